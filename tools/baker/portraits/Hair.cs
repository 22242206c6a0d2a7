/*
 * Draws the hair and beard layers of a portrait as stacked vector shapes. Two arrays hold the
 * finished variants; Portraits.BakeAll hands them to Bake, which runs Paint on each one and names
 * the picture after its place in the array, so a new order renames the pictures. Coordinates
 * belong to the shared square before Bake enlarges it 1.1 times about (128, 100), so anything
 * above y 9 or so falls off the top. The builders make a mass of hair from path data, and many lay
 * it over the shared scalp shape.
 */
using static Lacrosse.Baker.Portraits;

namespace Lacrosse.Baker;

/// <summary>A haircut or a beard, in light greys that the game multiplies by a hair colour.</summary>
/// <param name="Full">Where it hides the skin.</param>
/// <param name="Clipped">Where it is so short that the skin shows through.</param>
/// <param name="Strands">Lines that show how it lies.</param>
internal sealed record Hair(SKPath? Full = null, SKPath? Clipped = null, SKPath? Strands = null)
{
    /// <summary>
    /// Static fields are set from top to bottom, so the shared shapes must stay above Cuts and
    /// Beards. A shape moved below them would still be null when the builders use it.
    /// </summary>
    private static readonly SKPath Scalp =
        Symmetric("M128 37C96 37 80 58 80 90L83 114H87L90 92L96 82L97 68Q110 64 128 65");

    /// <summary>
    /// Covers the face below the hairline and, at the sides, everything from y 102 down and out to
    /// x 60. Subtracting it opens the face and leaves a narrow sideburn on each side.
    /// </summary>
    private static readonly SKPath Forehead = Symmetric("M128 66Q110 64 99 69L96 82L90 92L87 114H83L80 102H60V200H128");

    private static readonly SKPath Jaw =
        Symmetric("M128 140Q114 139 108 144Q94 138 88 114H83L84 128Q85 146 93 156L111 175Q117 179 128 179");

    /// <summary>
    /// Centred on the axis, as (110 + 146) / 2 = 128, and cut out of the beards that would
    /// otherwise cover the mouth.
    /// </summary>
    private static readonly SKPath Lips = Box(110, 147, 146, 162, radius: 7);

    private static readonly SKPath Moustache = Symmetric("M128 140Q112 137 106 152Q116 146 128 146");

    public static readonly Hair[] Cuts =
    [
        Buzzed(), Quiff(), Flow(), Afro(), SideParting(), Spikes(), FlatTop(), Fringe(), Locks(), TopKnot(), Mohawk(), Curls(),
    ];

    public static readonly Hair[] Beards =
    [
        new(Clipped: Jaw.Minus(Lips)),
        new(Symmetric("M128 139Q114 138 107 144Q93 138 88 112H82Q81 146 90 160L108 180Q116 185 128 185").Minus(Lips)),
        new(Symmetric("M128 139Q108 138 105 152L108 174Q116 184 128 184").Minus(Lips)),
        new(Moustache),
        new(Symmetric("M128 169Q116 170 110 165Q93 150 87 112H82Q82 146 91 158L108 177Q116 182 128 182"), Jaw.Minus(Lips)),
        new(Symmetric("M128 138Q114 137 107 142Q93 136 88 112H82Q77 150 88 172Q104 200 128 202").Minus(Lips),
            Strands: Pair(Svg("M93 152Q95 168 104 180M112 172Q114 184 120 192"))),
    ];

    /// <summary>
    /// Clipped goes first so that Full can cover it. Strands are drawn inside Full, so a variant
    /// without Full shows none.
    /// </summary>
    public void Paint(SKCanvas canvas)
    {
        if (Clipped is not null)
        {
            canvas.Fill(Clipped, Grey(205).Faded(0.45f));
        }

        if (Full is { } full)
        {
            // The shape itself covers most of this copy, so the shadow shows only as a sliver 2
            // deep along the lower edges.
            canvas.Fill(full.Moved(0, 2), SKColors.Black.Faded(0.14f));
            canvas.Fill(full, Grey(172));
            canvas.Inside(full, () =>
            {
                // Shifting the lighter copy up and left leaves the darker grey as a rim on the
                // right and lower edges.
                canvas.Fill(full.Moved(-5, -4), Grey(222));
                // The gloss sits around y 46, so the clip hides it on beards, which lie below y
                // 100.
                canvas.Fill(Oval(110, 46, 24, 9).Turned(-22, 110, 46), Grey(250));
                canvas.Stroke(Strands ?? Group([]), Grey(150), 2);
            });
        }
    }

    private static SKColor Grey(byte level) => new(level, level, level);

    /// <summary>
    /// Here the scalp is Full and so opaque and shaded; as Clipped, under other cuts, it lets the
    /// skin through.
    /// </summary>
    private static Hair Buzzed() => new(Scalp);

    private static Hair Quiff() => new(
        Svg("M86 76C78 52 92 34 112 28C130 22 146 24 160 16Q164 24 162 32C176 42 176 60 170 76L160 66Q128 74 98 66Z"),
        Scalp,
        Svg("M102 62Q108 42 132 34M120 65Q128 46 152 36M140 65Q148 54 162 46"));

    private static Hair Flow() => new(
        Symmetric("M128 33C92 24 72 56 72 92C71 120 72 140 58 156Q68 160 74 154Q74 166 66 172Q86 178 97 166L92 156" +
            "Q84 144 84 128L87 96Q106 84 112 66Q122 60 128 64"),
        Strands: Pair(Svg("M124 44Q96 46 84 84M120 56Q106 62 98 78M78 112Q80 140 82 162")));

    /// <summary>
    /// The tufts reach 54 + 10 = 64 to each side, just within the 68 that Forehead spans, so the
    /// cut leaves no stray hair beside the jaw.
    /// </summary>
    private static Hair Afro() => new(Tufts(128, 68, 54, 44, count: 22, size: 10).Minus(Forehead));

    private static Hair SideParting() => new(
        Svg("M83 112L78 84C76 60 84 46 98 42C112 24 152 26 168 44C180 56 180 78 177 90L173 112H169L166 90L158 76" +
            "Q128 80 104 62L96 80L90 92L87 112Z"),
        Strands: Svg("M104 62L99 44M110 52Q136 68 164 66M116 42Q142 50 166 54"));

    private static Hair Spikes() => new(
        Svg("M85 80L76 56L88 56L84 36L100 42L104 22L118 34L130 16L139 33L156 22L157 41L174 37L169 56L180 58L171 80" +
            "L160 68L150 74L142 67L130 75L120 67L108 74L98 67Z"),
        Scalp,
        Svg("M106 62L101 48M122 58L119 42M138 58L140 42M153 62L158 48"));

    private static Hair FlatTop() => new(Symmetric("M128 24L92 26Q85 27 84 36L82 76H95L97 67Q110 64 128 65"), Scalp);

    private static Hair Fringe() => new(
        Svg("M83 112L75 98L72 80C72 46 96 28 126 30L138 23L137 31C166 32 184 52 183 82L180 98L173 112L167 86L160 76L156 88" +
            "L144 74L136 87L126 73L112 86L108 74L94 88L90 86Z"),
        Strands: Svg("M108 72Q110 54 122 42M126 71L131 46M144 72Q146 56 141 44M160 74Q162 60 154 48"));

    private static Hair Locks()
    {
        var locks = Pair(Svg("M124 40Q70 30 66 118M122 48Q78 44 76 140M122 56Q88 56 85 104" +
            "M124 38Q100 22 80 44M124 58Q108 60 102 78"));
        var partings = Pair(Svg("M122 43Q73 37 71 122M122 52Q83 50 81 106M120 55Q98 58 95 82"));
        // The scalp fills the gaps between the thick strokes, and the partings then mark where one
        // lock ends and the next begins.
        return new(locks.Stroked(12).Plus(Scalp), Strands: partings);
    }

    private static Hair TopKnot() => new(
        Symmetric("M128 35C102 35 88 50 86 70L97 70Q110 62 128 66").Plus(Oval(128, 27, 16, 13)),
        Scalp,
        Pair(Svg("M128 37Q120 36 114 38M102 62Q106 48 118 42M118 60L124 44")));

    private static Hair Mohawk() => new(
        Symmetric("M128 13L120 25L113 20L111 34L104 33Q104 54 110 67L128 72"), Scalp, Pair(Svg("M120 62L118 36")));

    /// <summary>
    /// The nine curls span 8 × 7.6 = 60.8, roughly centred on the axis, and alternate between two
    /// rows 17 apart.
    /// </summary>
    private static Hair Curls() => new(
        Tufts(128, 52, 39, 17, count: 14, size: 10),
        Scalp,
        Repeat(9, i => Svg("M94 52a4.5 4.5 0 1 0 8 -2").Moved(7.6f * i, i % 2 == 0 ? 6 : -11)));

    /// <summary>An oval mass of hair with round tufts along its edge.</summary>
    private static SKPath Tufts(float x, float y, float radiusX, float radiusY, int count, float size) =>
        Oval(x, y, radiusX, radiusY).Plus(Repeat(count, i =>
            Circle(x + radiusX * float.SinPi(2f * i / count), y - radiusY * float.CosPi(2f * i / count), size)));
}
