namespace Lacrosse.Content;

/// <summary>A level cross-section of a <see cref="Loft"/>.</summary>
/// <param name="Y">Its height.</param>
/// <param name="Width">Half its width.</param>
/// <param name="Depth">Half its depth.</param>
/// <param name="Z">How far forward its middle is.</param>
/// <param name="Blend">How much it follows the loft's second bone.</param>
internal readonly record struct Ring(float Y, float Width, float Depth, float Z = 0f, float Blend = 0f);

/// <summary>A skin stretched over rings, from the top one down. The middle of its texture is at the front.</summary>
internal sealed record Loft(Bone First, Bone Second, int Sides, params Ring[] Rings)
{
    private const float Nudge = 0.01f;

    /// <summary>How far to the right it stands.</summary>
    public float X { get; init; }

    /// <summary>2 gives ellipses, and more gives boxier rings.</summary>
    public float Squareness { get; init; } = 2f;

    /// <summary>The part that is skinned, in degrees from the front toward the left.</summary>
    public (float From, float To) Arc { get; init; } = (-180f, 180f);

    public void AddTo(MeshBuilder mesh)
    {
        int first = -1;
        for (int row = 0; row < Rings.Length; row++)
        {
            var ring = Rings[row];
            var (above, below) = (Rings[Math.Max(row - 1, 0)], Rings[Math.Min(row + 1, Rings.Length - 1)]);
            var around = ring.Width > 0f ? ring : row == 0 ? below : above;
            mesh.Bones = BonesOf(ring);
            for (int side = 0; side <= Sides; side++)
            {
                float degrees = Scalar.Lerp(Arc.From, Arc.To, (float)side / Sides);
                var across = Point(around, degrees + 1f) - Point(around, degrees - 1f);
                var down = Point(below, degrees) - Point(above, degrees);
                var uv = new Vector2((float)side / Sides, Scalar.InverseLerp(Rings[0].Y, Rings[^1].Y, ring.Y));
                int vertex = mesh.AddVertex(Point(ring, degrees), Vector3.Cross(across / Nudge, down / Nudge), uv);
                first = first < 0 ? vertex : first;
            }
        }

        mesh.Stitch(first, Sides, Rings.Length - 1);
    }

    public BoneWeights BonesOf(Ring ring) => new((ushort)First, (ushort)Second, ring.Blend);

    /// <summary>The cross-section at any height.</summary>
    public Ring RingAt(float y)
    {
        int lower = Math.Max(1, Array.FindIndex(Rings, ring => ring.Y <= y));
        var (a, b) = (Rings[lower - 1], Rings[lower]);
        float t = Scalar.InverseLerp(a.Y, b.Y, y);
        return new Ring(y, Mix(a.Width, b.Width), Mix(a.Depth, b.Depth), Mix(a.Z, b.Z), Mix(a.Blend, b.Blend));

        float Mix(float from, float to) => Scalar.Lerp(from, to, t);
    }

    /// <summary>How far the skin is from a ring's middle, front or back, at some distance to the side.</summary>
    public float DepthAt(Ring ring, float x) =>
        ring.Depth * MathF.Pow(1f - MathF.Pow(MathF.Abs(x) / ring.Width, Squareness), 1f / Squareness);

    public Vector3 Point(Ring ring, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        float reach = MathF.Pow(MathF.Pow(MathF.Abs(sin), Squareness) + MathF.Pow(MathF.Abs(cos), Squareness), -1f / Squareness);
        return new Vector3(X - sin * reach * ring.Width, ring.Y, ring.Z + cos * reach * ring.Depth);
    }
}
