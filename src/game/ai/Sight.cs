namespace Lacrosse.Game;

/// <summary>Angles as the AI judges them.</summary>
internal static class Sight
{
    public const float RightAngle = 90f;

    /// <summary>The angle between two directions, 0..180 degrees. A zero vector is square to everything.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(a.Unit(), b.Unit()), -1f, 1f)) * Scalar.RadiansToDegrees;

    /// <summary>The angle over the ground between two points as seen from a third.</summary>
    public static float AngleSeenFrom(Vector3 eye, Vector3 a, Vector3 b) => Angle((a - eye).Flat(), (b - eye).Flat());
}
