namespace Lacrosse.Platform;

/// <summary>The running device's keyboard. While a text field has the focus, no key shows here.</summary>
public static class Keyboard
{
    public static bool IsHeld(Key key) => Engine.Current.Input.Keys.IsHeld((int)key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => Engine.Current.Input.Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => Engine.Current.Input.Keys.WasReleased((int)key);

    /// <summary>A press of a key that cheats or destroys: it counts only under --debug.</summary>
    public static bool DebugKeyPressed(Key key) => Host.IsDebug && WasPressed(key);
}
