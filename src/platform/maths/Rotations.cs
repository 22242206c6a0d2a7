namespace Lacrosse.Platform;

/// <summary>
/// Rotation helpers. Euler angles are (pitch, yaw, roll) in degrees and apply roll, then pitch, then yaw:
/// yaw 90 faces +x and a positive pitch looks down.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Scalar.DegreesToRadians);

    /// <summary>The Euler angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = Vector3.UnitZ.Rotated(rotation);
        var right = Vector3.UnitX.Rotated(rotation);
        float level = forward.Flat().Length();
        float pitch = MathF.Atan2(-forward.Y, level) * Scalar.RadiansToDegrees;

        // Straight up or down, yaw and roll are the same turn; it is all reported as yaw.
        bool vertical = level < 1e-4f;
        float yaw = vertical ? right.Yaw() - 90f : forward.Yaw();
        float roll = vertical ? 0f : MathF.Atan2(right.Y, Vector3.UnitY.Rotated(rotation).Y) * Scalar.RadiansToDegrees;
        return new Vector3(FullTurn(pitch), FullTurn(yaw), FullTurn(roll));
    }

    /// <summary>Faces a direction without rolling; no rotation for a zero vector.</summary>
    public static Quaternion Facing(Vector3 direction) => direction.Unit() == Vector3.Zero
        ? Quaternion.Identity
        : Euler(MathF.Atan2(-direction.Y, direction.Flat().Length()) * Scalar.RadiansToDegrees, direction.Yaw(), 0f);

    /// <summary>The rotation with the given right and up axes, which are of length 1 and at right angles.</summary>
    public static Quaternion FromAxes(Vector3 right, Vector3 up)
    {
        var forward = Vector3.Cross(right, up);
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new Vector4(right, 0f), new Vector4(up, 0f), new Vector4(forward, 0f), Vector4.UnitW));
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        from = from.Unit();
        to = to.Unit();
        float cosine = Vector3.Dot(from, to);
        return cosine < -0.9999f
            ? About(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX), 180f)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
    }

    /// <summary>Interpolates along the shortest arc with the factor held to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Scalar.RadiansToDegrees;

    public static Quaternion TurnToward(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    // Rounding noise just below zero would otherwise read as 360.
    private static float FullTurn(float degrees) => degrees < -1e-3f ? degrees + 360f : MathF.Max(degrees, 0f);
}
