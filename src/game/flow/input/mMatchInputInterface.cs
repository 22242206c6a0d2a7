namespace Lacrosse.Game;

/// <summary>A way of turning the human's input into play. The drills bring their own.</summary>
public interface mMatchInputInterface
{
    void UpdateInput();
}
