namespace Lacrosse.Platform;

/// <summary>
/// A patch of ground, centred on its node, that only some walkers may enter: a rectangle along the world's axes grown by
/// <see cref="Radius"/>, so a circle when it has no size. Zones may lie inside each other but must not partly overlap.
/// </summary>
public sealed class WalkZone : Component
{
    /// <summary>The area number that a walker's mask must allow; null for an obstacle that nobody enters.</summary>
    public int? Area { get; init; }

    /// <summary>Half the rectangle along x and z.</summary>
    public Vector2 HalfSize { get; init; }

    public float Radius { get; init; }

    /// <summary>What the zone keeps a walker out of, if anything. His body clears an obstacle; only his centre an area.</summary>
    internal Barrier? BarrierFor(Walker walker, Vector2 center) => Area switch
    {
        null => new Barrier(center, HalfSize, Radius + walker.Radius),
        { } area when (walker.AreaMask & (1 << area)) == 0 => new Barrier(center, HalfSize, Radius),
        _ => null,
    };
}
