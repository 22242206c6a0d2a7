namespace Lacrosse.Platform;

/// <summary>Vector helpers for a left-handed world with y up. Angles are in degrees.</summary>
public static class Vectors
{
    private const float ShortestLength = 1e-5f;

    /// <summary>The vector scaled to length 1, or zero when it has no direction.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        float length = vector.Length();
        return length > ShortestLength ? vector / length : Vector3.Zero;
    }

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 vector)
    {
        float length = vector.Length();
        return length > ShortestLength ? vector / length : Vector2.Zero;
    }

    /// <summary>The vector laid on the ground: y is 0.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0f };

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    /// <summary>The distance over the ground, whatever the heights.</summary>
    public static float FlatDistanceTo(this Vector3 from, Vector3 to) => (to - from).Flat().Length();

    public static Vector3 DirectionTo(this Vector3 from, Vector3 to) => (to - from).Unit();

    public static Vector3 Limited(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Unit() * maxLength : vector;

    public static Vector2 Limited(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Unit() * maxLength : vector;

    public static bool IsFinite(this Vector3 vector) =>
        float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    /// <summary>The heading over the ground: 0 is +z and 90 is +x.</summary>
    public static float Yaw(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.RadiansToDegrees;

    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    /// <summary>The unsigned angle, 0..180; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        float lengths = a.Length() * b.Length();
        return lengths < ShortestLength * ShortestLength
            ? 0f
            : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * Scalar.RadiansToDegrees;
    }

    /// <summary>The angle about the up axis, positive when <paramref name="to"/> lies to the right.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to) =>
        Vector3.Cross(from, to).Y < 0f ? -Angle(from, to) : Angle(from, to);

    /// <summary>Interpolates with the factor held to 0..1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

    public static Vector3 MoveToward(Vector3 from, Vector3 to, float maxStep) =>
        from.DistanceTo(to) <= maxStep ? to : from + from.DirectionTo(to) * maxStep;

    /// <inheritdoc cref="Scalar.Damp"/>
    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime) => new(
        Scalar.Damp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
        Scalar.Damp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
        Scalar.Damp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime));
}
