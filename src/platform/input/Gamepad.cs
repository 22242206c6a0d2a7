namespace Lacrosse.Platform;

/// <summary>The running device's gamepad.</summary>
public static class Gamepad
{
    private const float DeadZone = 0.2f;

    /// <summary>Whether the player last used a gamepad's buttons, so that prompts should name those.</summary>
    public static bool IsInUse => Engine.Current.Input.UsesGamepad;

    public static bool IsHeld(PadButton button) => Engine.Current.Input.PadButtons.IsHeld((int)button);

    /// <summary>Whether the button went down in this frame.</summary>
    public static bool WasPressed(PadButton button) => Engine.Current.Input.PadButtons.WasPressed((int)button);

    public static bool WasReleased(PadButton button) => Engine.Current.Input.PadButtons.WasReleased((int)button);

    /// <summary>A stick's lean, x right and y up, at most 1 long and exactly zero near the centre.</summary>
    public static Vector2 Stick(PadStick stick)
    {
        var raw = Engine.Current.Input.PadSticks[(int)stick];
        return raw.Unit() * Scalar.InverseLerp(DeadZone, 1f, raw.Length());
    }
}
