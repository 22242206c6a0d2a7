namespace Lacrosse.Content;

/// <summary>The canvases that lie over a scene's own, which is layer 0, from the back to the front.</summary>
internal static class CanvasLayers
{
    public const int Covers = 100;
    public const int SignIn = 200;
    public const int Focus = 900;
    public const int Notices = 1000;
    public const int FrameTime = 1100;
}
