namespace Lacrosse.Platform;

/// <summary>A position with a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity);

    /// <summary>A point of this pose's own space, seen from outside.</summary>
    public Vector3 Transform(Vector3 point) => Position + point.Rotated(Rotation);

    /// <summary>A pose given in this pose's own space, seen from outside.</summary>
    public Pose Transform(Pose local) => new(Transform(local.Position), Rotation * local.Rotation);

    public Pose Inverse()
    {
        var back = Quaternion.Conjugate(Rotation);
        return new Pose(-Position.Rotated(back), back);
    }

    public Matrix4x4 ToMatrix() => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };
}
