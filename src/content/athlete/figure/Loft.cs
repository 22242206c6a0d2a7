namespace Lacrosse.Content;

/// <summary>A smooth skin over rings, from the top one down. The middle of its texture is at the front.</summary>
/// <param name="First">The bone that it follows.</param>
/// <param name="Second">The bone that its rings blend toward.</param>
/// <param name="Sides">How many faces go round it at the coarsest.</param>
/// <param name="Rings">The cross-sections that it passes through.</param>
internal sealed record Loft(Bone First, Bone Second, int Sides, params Ring[] Rings)
{
    /// <summary>How far to the right its axis is. On the left of the body, outward is to the left.</summary>
    public float X { get; init; }

    /// <summary>2 gives ellipses, and more gives boxier rings.</summary>
    public float Squareness { get; init; } = 2f;

    /// <summary>The part that is skinned, in degrees from the front toward the left.</summary>
    public (float From, float To) Arc { get; init; } = (-180f, 180f);

    /// <summary>How deep each spot is pressed in, for folds and grooves. Only a fine mesh shows it.</summary>
    public Func<Spot, float>? Relief { get; init; }

    /// <summary>The share of the light that each spot loses, besides its ring's.</summary>
    public Func<Spot, float>? Shade { get; init; }

    /// <summary>The cross-section at a place that counts rings from the top one, 0.</summary>
    public Ring RingAt(float place)
    {
        int upper = Math.Clamp((int)place, 0, Rings.Length - 2);
        var (from, to) = (Rings[upper], Rings[upper + 1]);
        var before = upper > 0 ? Rings[upper - 1] : from.Beyond(to);
        var after = upper + 2 < Rings.Length ? Rings[upper + 2] : to.Beyond(from);
        return Ring.Between(before, from, to, after, place - upper);
    }

    /// <summary>The cross-section that is about so high.</summary>
    public Ring RingNear(float y)
    {
        int lower = Math.Max(1, Array.FindIndex(Rings, ring => ring.Y <= y));
        return RingAt(lower - 1 + Scalar.InverseLerp(Rings[lower - 1].Y, Rings[lower].Y, y));
    }

    public BoneWeights BonesOf(Ring ring) => new((ushort)First, (ushort)Second, ring.Blend);

    /// <summary>How far the skin is from a ring's middle, front or back, at some distance to the side.</summary>
    public float DepthAt(Ring ring, float x) =>
        ring.Depth * MathF.Pow(1f - MathF.Pow(MathF.Abs(x) / ring.Width, Squareness), 1f / Squareness);

    public Vector3 Point(Ring ring, float degrees) => Point(ring, Outline(degrees));

    /// <summary>A point of the outline that every ring shares, as it is on a ring of width and depth 1.</summary>
    public Vector2 Outline(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new Vector2(-sin, cos)
            * MathF.Pow(MathF.Pow(MathF.Abs(sin), Squareness) + MathF.Pow(MathF.Abs(cos), Squareness), -1f / Squareness);
    }

    public Vector3 Point(Ring ring, Vector2 outline, float inset = 0f)
    {
        float forward = outline.Y * (ring.Depth - inset);
        float middle = X < 0f ? X - ring.X : X + ring.X;
        return new Vector3(middle + outline.X * (ring.Width - inset), ring.Y - ring.Dip * forward, ring.Z + forward);
    }
}
