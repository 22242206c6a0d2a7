/*
 * Stores a node's place relative to its parent and works out its place in the world on demand.
 * World reads climb through Resolve to the top-level node and combine poses and scales on the way
 * back down. Nothing is cached, so a moved parent shows at the next read. World writes are
 * converted by the parent's present place and end in _local.
 */
namespace Lacrosse.Platform;

public partial class Node
{
    private Pose _local = Pose.Identity;

    /// <summary>When set, supplies the local pose each time it is read: a node on a bone costs nothing until then.</summary>
    public IPoseSource? PoseSource { get; set; }

    public Pose LocalPose
    {
        // A pose source wins over _local on reads, while the setters still write to _local, which
        // shows again once the source is null.
        get => PoseSource?.LocalPose ?? _local;
        set => _local = value;
    }

    public Vector3 LocalPosition
    {
        get => LocalPose.Position;
        set => _local = _local with { Position = value };
    }

    public Quaternion LocalRotation
    {
        get => LocalPose.Rotation;
        set => _local = _local with { Rotation = value };
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Pose WorldPose
    {
        get => IsTopLevel ? LocalPose : Resolve().Pose;
        set => (Position, Rotation) = (value.Position, value.Rotation);
    }

    public Vector3 Position
    {
        get => WorldPose.Position;
        set => LocalPosition = IsTopLevel ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => WorldPose.Rotation;
        // For a unit quaternion the conjugate is the inverse, so this takes the parent's turn out
        // of the world rotation.
        set => LocalRotation = IsTopLevel ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in the world, in degrees; they read as 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);

    public Vector3 Right => Vector3.UnitX.Rotated(Rotation);

    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var (pose, scale) = Resolve();
            return Matrix4x4.CreateScale(scale) * pose.ToMatrix();
        }
    }

    /// <summary>
    /// True for the root and its direct children. The root's own transform is therefore never
    /// applied to them, and Resolve stops here.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(false, nameof(Parent))]
    private bool IsTopLevel => Parent?.Parent is null;

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var (pose, scale) = Resolve();
        return pose.Transform(localPoint * scale);
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var (pose, scale) = Resolve();
        return pose.Inverse().Transform(worldPoint) / scale;
    }

    /// <summary>Turns the node to face a point; a point at its own position leaves it as it is.</summary>
    public void LookAt(Vector3 target)
    {
        var direction = Position.DirectionTo(target);
        if (direction != Vector3.Zero)
        {
            Rotation = Rotations.Facing(direction);
        }
    }

    private (Pose Pose, Vector3 Scale) Resolve()
    {
        var local = LocalPose;
        if (IsTopLevel)
        {
            return (local, LocalScale);
        }

        var (above, scale) = Parent.Resolve();
        // A parent at x = 10 with scale 2 puts a child at local x = 1 at world x = 12, if neither
        // is turned.
        return (above.Transform(local with { Position = local.Position * scale }), scale * LocalScale);
    }
}
