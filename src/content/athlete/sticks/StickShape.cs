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
    private const float ShaftRadius = 0.018f;
    private const float RimRadius = 0.016f;
    private const float PocketDepth = 0.1f;

    /// <summary>The share of the head's length at which the ball lies.</summary>
    private const float BallSeat = 0.55f;

    /// <summary>
    /// One side of the rim from throat to scoop, in shares of the head's width and length, and how far it curls
    /// forward.
    /// </summary>
    private static readonly Vector3[] Rim =
    [
        new(0.12f, 0f, 0f), new(0.45f, 0.1f, -0.005f), new(0.58f, 0.35f, -0.02f), new(0.8f, 0.6f, -0.02f), new(1f, 0.8f, -0.005f),
        new(0.88f, 0.93f, 0.015f), new(0.45f, 1f, 0.03f),
    ];

    private static readonly Texture Netting = new PaintedTexture(128, 128, uv =>
    {
        const float Cord = 0.42f;
        bool onCord = Scalar.Wrap(uv.X * 5f + uv.Y * 8f, 1f) < Cord || Scalar.Wrap(uv.X * 5f - uv.Y * 8f, 1f) < Cord;

        // The shade of the pocket's depth is painted in: real light would leave its far side dull.
        float depth = MathF.Sin(uv.X * MathF.PI) * MathF.Sin(uv.Y * MathF.PI);
        return Color.Rgb(0xEEF0F4, onCord ? 1f : 0f).Shaded(1f - 0.22f * depth);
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
        mesh.Ellipsoid(Vector3.UnitY * Butt, new(0.026f, 0.03f, 0.026f), sides: 5);
        mesh.Region = TintAtlas.Third;
        mesh.Tube([Vector3.UnitY * (Throat + 0.02f), Vector3.UnitY * (Throat - 0.07f)], ShaftRadius * 1.4f);
        Vector3[] loop = [.. Rim.Select(point => OnHead(point, 1f)), .. Rim.Reverse().Select(point => OnHead(point, -1f))];
        mesh.Tube(loop, RimRadius, sides: 4);
        (mesh.Slot, mesh.Region) = (1, new Rect(Vector2.Zero, Vector2.One));
        return mesh.Surface(4, Rim.Length - 1, OnPocket).Build();
    }

    private Vector3 OnHead(Vector3 rim, float across) => new(rim.X * HeadWidth * across, Throat + rim.Y * HeadLength, rim.Z);

    private Vector3 OnPocket(Vector2 uv)
    {
        float place = uv.Y * (Rim.Length - 1);
        int below = Math.Min((int)place, Rim.Length - 2);
        var rim = Vector3.Lerp(Rim[below], Rim[below + 1], place - below);
        float across = uv.X * 2f - 1f;
        return OnHead(rim, across) - Vector3.UnitZ * PocketDepth * (1f - across * across) * MathF.Sin(rim.Y * MathF.PI);
    }
}
