namespace Lacrosse.Content;

/// <summary>Which of a team's colours a spot takes.</summary>
internal enum Tint
{
    Base,
    Primary,
    Secondary,
    White,
}

/// <summary>A point on a piece of kit that is wrapped round the body.</summary>
/// <param name="Around">From 0 to 1, starting and ending at the back.</param>
/// <param name="Down">0 at the top edge and 1 at the bottom.</param>
internal readonly record struct Spot(float Around, float Down)
{
    /// <summary>As seen from in front: 1 at the wearer's right, 0 in the middle and -1 at his left.</summary>
    public float X => MathF.Sin(Around * MathF.Tau);

    /// <summary>0 in the middle, front or back, and 1 at either side.</summary>
    public float Out => MathF.Abs(X);

    /// <summary>1 at the front and -1 at the back.</summary>
    public float Z => -MathF.Cos(Around * MathF.Tau);
}

internal delegate Tint Pattern(Spot spot);

/// <summary>The layout that every tint mask shares: three patterns, one under the other, over a row of plain swatches.</summary>
internal static class TintAtlas
{
    private const int Size = 256;
    private const int SwatchCount = 4;
    private const float SwatchTop = 0.96f;

    /// <summary>Each pattern is painted this far past its edge, so that no other bleeds into it.</summary>
    private const float Margin = 0.02f;

    public static readonly Rect Main = new(0f, 0f, 1f, 0.52f);
    public static readonly Rect Second = new(0f, 0.56f, 1f, 0.22f);
    public static readonly Rect Third = new(0f, 0.82f, 1f, 0.12f);

    private static readonly Vector4[] MaskColors =
        [Color.Black.ToVector(), Color.Red.ToVector(), Color.Green.ToVector(), Color.Blue.ToVector()];

    public static Rect Swatch(Tint tint) => new(((int)tint + 0.5f) / SwatchCount, (SwatchTop + 1f) / 2f, 0f, 0f);

    public static Rect Flipped(Rect region) => region with { X = region.X + region.Width, Width = -region.Width };

    public static PaintedTexture Paint(Pattern main, Pattern second, Pattern third)
    {
        const float Quarter = 0.25f / Size;
        return new PaintedTexture(Size, Size, uv =>
        {
            // Four samples a pixel smooth the edges of the stripes.
            var mean = (Sample(uv.X - Quarter, uv.Y - Quarter) + Sample(uv.X + Quarter, uv.Y - Quarter)
                + Sample(uv.X - Quarter, uv.Y + Quarter) + Sample(uv.X + Quarter, uv.Y + Quarter)) / 4f;
            return new Color(mean.X, mean.Y, mean.Z, mean.W);
        });

        Vector4 Sample(float u, float v) => MaskColors[(int)(
            v < Main.Max.Y + Margin ? main(Within(Main, u, v))
            : v < Second.Max.Y + Margin ? second(Within(Second, u, v))
            : v < SwatchTop ? third(Within(Third, u, v))
            : (Tint)(int)(u * SwatchCount))];
    }

    private static Spot Within(Rect region, float u, float v) => new(u, Scalar.InverseLerp(region.Y, region.Max.Y, v));
}
