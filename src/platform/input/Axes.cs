namespace Lacrosse.Platform;

/// <summary>The two movement axes, -1..1: W A S D or the arrows, else the gamepad's left stick.</summary>
public static class Axes
{
    /// <summary>Both axes: x is right and y is up. Two keys together give (1, 1), which is longer than 1.</summary>
    public static Vector2 Movement
    {
        get
        {
            var keys = new Vector2(
                Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down));
            return keys != Vector2.Zero ? keys : Gamepad.Stick(PadStick.Left);
        }
    }

    private static float Either(Key first, Key second) => Keyboard.IsHeld(first) || Keyboard.IsHeld(second) ? 1f : 0f;
}
