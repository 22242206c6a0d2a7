namespace Lacrosse.Content;

/// <summary>Block digits for the jerseys: white inside a dark edge, which reads on any colour.</summary>
public static class JerseyNumbers
{
    // The digits are drawn as strokes on a grid 4 wide and 8 high.
    private const float GridWidth = 4f;
    private const float GridHeight = 8f;
    private const float HalfStroke = 0.78f;
    private const float HalfOutline = 1.12f;
    private const float Border = 1.25f;

    /// <summary>Each digit's lines, as runs of column and row.</summary>
    private static readonly string[] Strokes =
    [
        "10 30 41 47 38 18 07 01 10",
        "11 20 28|18 38",
        "01 10 30 41 43 06 08 48",
        "01 10 30 41 43 34 24|34 45 47 38 18 07",
        "38 30 05 06 46",
        "40 00 03 33 44 47 38 18 07",
        "41 30 10 01 07 18 38 47 45 34 04",
        "00 40 41 18",
        "10 30 41 43 34 14 03 01 10|34 45 47 38 18 07 05 14",
        "07 18 38 47 41 30 10 01 03 14 44",
    ];

    private static readonly Flipbook Digits = new([.. Strokes.Select(Paint)], ["_Number1NoNumber", "_Number1fornonumber"]);

    /// <summary>Shows the digit that either of its float properties is set to, as bright in the shade as in the sun.</summary>
    public static Material Digit() => new()
    {
        Shading = Shading.Unlit,
        Color = Color.White.Shaded(0.92f),
        Blend = Blend.Cutout,
        Flipbook = Digits,
        Texture = Digits.Pages[0],
    };

    private static Texture Paint(string strokes)
    {
        var lines = strokes.Split('|')
            .Select(run => run.Split(' ').Select(point => new Vector2(point[0] - '0', point[1] - '0')).ToArray())
            .SelectMany(points => points.Zip(points.Skip(1)))
            .ToArray();
        return new PaintedTexture(64, 96, uv =>
        {
            const float Softness = 0.08f;
            var point = uv * new Vector2(GridWidth + 2f * Border, GridHeight + 2f * Border) - new Vector2(Border);
            float distance = lines.Min(line => DistanceToLine(point, line.First, line.Second));
            return Color.Lerp(Color.Rgb(0x10141C), Color.White, Within(HalfStroke)).WithAlpha(Within(HalfOutline));

            float Within(float reach) => Scalar.InverseLerp(reach + Softness, reach - Softness, distance);
        });
    }

    private static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to)
    {
        float along = Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to);
        return Vector2.Distance(point, Vector2.Lerp(from, to, Scalar.Clamp01(along)));
    }
}
