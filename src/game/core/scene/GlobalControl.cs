namespace Lacrosse.Game;

/// <summary>A scene's switches for how its athletes move.</summary>
public sealed class GlobalControl : Singleton<GlobalControl>
{
    public int frameCount { get; private set; }

    public bool playersCanHardTurn { get; set; }

    public bool playersCanLook { get; set; }

    protected override void OnFrame() => frameCount++;
}
