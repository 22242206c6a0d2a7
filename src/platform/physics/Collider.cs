namespace Lacrosse.Platform;

/// <summary>A shape on a node that a <see cref="Body"/> can meet. It moves and turns with the node, unscaled.</summary>
public abstract class Collider : Component
{
    /// <summary>Raised in every physics step in which a body touches the shape.</summary>
    public event Action<Contact>? Touched;

    public ColliderKind Kind { get; init; }

    /// <summary>For a solid shape, the share of a body's speed into it that comes back out.</summary>
    public float Bounciness { get; init; } = 0.5f;

    /// <summary>No part of the shape is farther than this from its node.</summary>
    internal abstract float Extent { get; }

    /// <summary>How far a world point lies outside the shape (negative inside), and which way is out.</summary>
    public float DistanceTo(Vector3 point, out Vector3 outward)
    {
        var pose = Node.WorldPose;
        float distance = LocalDistanceTo(pose.Inverse().Transform(point), out outward);
        outward = outward.Rotated(pose.Rotation);
        return distance;
    }

    internal void Report(Contact contact) => Touched?.Invoke(contact);

    private protected abstract float LocalDistanceTo(Vector3 point, out Vector3 outward);
}
