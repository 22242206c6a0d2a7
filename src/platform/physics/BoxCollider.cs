namespace Lacrosse.Platform;

/// <summary>A box along its node's axes, which a plane may cut into a wedge.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public required Vector3 Size { get; init; }

    /// <summary>In the node's space. What lies on the side of its normal is cut away.</summary>
    public Plane? Cut { get; init; }

    internal override float Extent => Center.Length() + Size.Length() / 2f;

    private protected override float LocalDistanceTo(Vector3 point, out Vector3 outward)
    {
        float distance = BoxDistanceTo(point - Center, out outward);
        if (Cut is { } cut && Plane.DotCoordinate(cut, point) is var beyondCut && beyondCut > distance)
        {
            outward = cut.Normal;
            return beyondCut;
        }

        return distance;
    }

    private float BoxDistanceTo(Vector3 offset, out Vector3 outward)
    {
        var beyondFaces = Vector3.Abs(offset) - Size / 2f;
        float farthest = MathF.Max(beyondFaces.X, MathF.Max(beyondFaces.Y, beyondFaces.Z));
        if (farthest > 0f)
        {
            var gap = Vector3.CopySign(Vector3.Max(beyondFaces, Vector3.Zero), offset);
            outward = gap.Unit();
            return gap.Length();
        }

        var nearestFace = farthest == beyondFaces.X ? Vector3.UnitX : farthest == beyondFaces.Y ? Vector3.UnitY : Vector3.UnitZ;
        outward = Vector3.CopySign(nearestFace, offset);
        return farthest;
    }
}
