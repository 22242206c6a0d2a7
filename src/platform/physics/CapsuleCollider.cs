namespace Lacrosse.Platform;

/// <summary>A rod with round ends, along its node's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set; }

    public required float Radius { get; set; }

    /// <summary>From tip to tip.</summary>
    public required float Height { get; set; }

    internal override float Extent => Center.Length() + HalfAxis + Radius;

    private float HalfAxis => MathF.Max(Height / 2f - Radius, 0f);

    private protected override float LocalDistanceTo(Vector3 point, out Vector3 outward)
    {
        var offset = point - Center;
        offset.Y -= Math.Clamp(offset.Y, -HalfAxis, HalfAxis);
        outward = offset.Unit();
        return offset.Length() - Radius;
    }
}
