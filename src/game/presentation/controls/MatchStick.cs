namespace Lacrosse.Game;

/// <summary>The one direction that the human gives, whether by keys, gamepad or the on-screen stick.</summary>
public static class MatchStick
{
    public const string Left = "L_Joystick";
    public const string Right = "R_Joystick";

    /// <summary>x is right and y is up on the screen. Keys and gamepad win over the on-screen stick.</summary>
    public static Vector2 Position => Axes.Movement is var axes && axes != Vector2.Zero ? axes : Joystick.PositionOf(Left);

    /// <summary>The same push as a direction on the field, for whichever end this device looks from.</summary>
    public static Vector3 OnField => ToField(Position) * MatchCamera.instance._Player_Offset;

    /// <summary>Lays a screen direction on the field as side 1 sees it.</summary>
    public static Vector3 ToField(Vector2 stick) => new(-stick.Y, 0f, stick.X);

    /// <summary>A shot's aim on the goal's face as the shooter sees it: x is right, z is up and zero is the middle.</summary>
    public static Vector3 ShotAim => new Vector3(Position.X, 0f, Position.Y).Unit();
}
