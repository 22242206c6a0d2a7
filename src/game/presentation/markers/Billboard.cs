namespace Lacrosse.Game;

/// <summary>Keeps a label in the world face-on to the main camera.</summary>
public sealed class Billboard : Component
{
    private Camera m_Camera => field ??= Camera.Main;

    protected override void OnFirstFrame() => OnLateFrame();

    protected override void OnLateFrame() => Node.Rotation = m_Camera.Node.Rotation;
}
