namespace Lacrosse.Content;

/// <summary>
/// The measures of one kind of stick, up the shaft from the lower hand. Heads are oversized, to be seen from the
/// stands.
/// </summary>
/// <param name="Throat">Where the shaft meets the head.</param>
/// <param name="HeadLength">From the throat to the scoop.</param>
/// <param name="HeadWidth">Half the width of the head at its widest.</param>
internal sealed record StickShape(float Throat, float HeadLength, float HeadWidth)
{
    private const float Butt = -0.11f;
    private const float ShaftRadius = 0.02f;
    private const float RimRadius = 0.014f;

    /// <summary>Shallower than the ball, which must bulge through it to be seen from behind.</summary>
    private const float PocketDepth = 0.025f;

    /// <summary>The share of the head's length at which the ball lies.</summary>
    private const float BallSeat = 0.55f;

    /// <summary>
    /// One side of the rim from throat to scoop, in shares of the head's width and length, and how far it curls
    /// forward.
    /// </summary>
    private static readonly Vector3[] Rim =
    [
        new(0.1f, 0f, 0f), new(0.33f, 0.05f, -0.002f), new(0.45f, 0.15f, -0.008f), new(0.55f, 0.36f, -0.02f),
        new(0.76f, 0.57f, -0.02f), new(0.96f, 0.73f, -0.01f), new(1f, 0.82f, -0.002f), new(0.9f, 0.905f, 0.01f),
        new(0.64f, 0.968f, 0.023f), new(0.24f, 1f, 0.03f),
    ];

    private static readonly Texture Netting = new PaintedTexture(128, 128, uv =>
    {
        const float Cord = 0.42f;
        bool onCord = Scalar.Wrap(uv.X * 6f + uv.Y * 9f, 1f) < Cord || Scalar.Wrap(uv.X * 6f - uv.Y * 9f, 1f) < Cord;

        // The shade of the pocket's depth is painted in: real light would leave its far side dull.
        float depth = MathF.Sin(uv.X * MathF.PI) * MathF.Sin(uv.Y * MathF.PI);
        return Color.Rgb(0xDDE1E8, onCord ? 1f : 0f).Shaded(1f - 0.3f * depth);
    });

    public Vector3 BallPoint => new(0f, Throat + HeadLength * BallSeat, 0.012f);

    /// <summary>For the mesh's second slot: diamond mesh that is seen through close up, and closes up from afar.</summary>
    public static Material Pocket() =>
        new() { Shading = Shading.Unlit, Texture = Netting, Blend = Blend.Cutout, TwoSided = true };

    public Mesh Model()
    {
        var mesh = new MeshBuilder { Region = TintAtlas.Main };
        mesh.Tube([Vector3.UnitY * (Throat + 0.01f), Vector3.UnitY * Butt], ShaftRadius);
        mesh.Region = TintAtlas.Second;
        mesh.Ellipsoid(Vector3.UnitY * Butt, new(0.027f, 0.03f, 0.027f), sides: 6);
        mesh.Region = TintAtlas.Third;
        mesh.Tube([Vector3.UnitY * (Throat + 0.02f), Vector3.UnitY * (Throat - 0.07f)], ShaftRadius * 1.3f);
        Vector3[] loop = [.. Rim.Select(point => OnHead(point, 1f)), .. Rim.Reverse().Select(point => OnHead(point, -1f))];
        mesh.Tube(loop, RimRadius, sides: 5);
        (mesh.Slot, mesh.Region) = (1, new Rect(Vector2.Zero, Vector2.One));
        return mesh.Surface(4, Rim.Length - 1, OnPocket).Build();
    }

    private Vector3 OnHead(Vector3 rim, float across) => new(rim.X * HeadWidth * across, Throat + rim.Y * HeadLength, rim.Z);

    private Vector3 OnPocket(Vector2 uv)
    {
        int above = Math.Max(1, Array.FindIndex(Rim, point => point.Y >= uv.Y));
        var rim = Vector3.Lerp(Rim[above - 1], Rim[above], Scalar.InverseLerp(Rim[above - 1].Y, Rim[above].Y, uv.Y));
        float across = uv.X * 2f - 1f;
        return OnHead(rim, across) - Vector3.UnitZ * PocketDepth * (1f - across * across) * MathF.Sin(rim.Y * MathF.PI);
    }
}
