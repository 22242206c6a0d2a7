namespace Lacrosse.Game;

/// <summary>A way of turning the human's input into play. The drills bring their own.</summary>
public interface mMatchInputInterface
{
    /// <summary>A direction on the field that aims the pass in place of the left stick; zero when there is none.</summary>
    Vector3 HeldAim => Vector3.Zero;

    void UpdateInput();
}
