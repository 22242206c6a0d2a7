namespace Lacrosse.Platform;

/// <summary>The running device's mouse, or the finger that moved last.</summary>
public static class Pointer
{
    /// <summary>In canvas units from the top left.</summary>
    public static Vector2 Position => Router.Position;

    public static bool IsHeld => Router.IsHeld;

    /// <summary>Whether it is a finger.</summary>
    public static bool IsTouch => Router.IsTouch;

    /// <summary>The control that took the last press.</summary>
    public static Control? Selected => Router.Selected;

    private static PointerRouter Router => Engine.Current.Ui.Pointers;
}
