using static Lacrosse.Baker.Portraits;

namespace Lacrosse.Baker;

internal enum Expression { Set, Smirk, Smile, Grin }

/// <summary>A bald athlete's head and shoulders, flat-shaded and lit from the left. Widths are pixels from the axis.</summary>
/// <param name="Frown">How far the inner ends of the brows are drawn down.</param>
/// <param name="EyeHeight">How far the eyes are open.</param>
internal sealed record Face(
    string SkinHex, string IrisHex, float Chin, float Nose, float Frown, float EyeHeight, Expression Expression,
    bool EyeBlack = false)
{
    public static readonly Face[] All =
    [
        new("F3C9A8", "3F7CB5", Chin: 14, Nose: 9, Frown: 3, EyeHeight: 8, Expression.Smirk),
        new("8A5636", "2E1A10", Chin: 18, Nose: 12, Frown: 1, EyeHeight: 8, Expression.Grin),
        new("D9A273", "4A2C17", Chin: 12, Nose: 10, Frown: 5, EyeHeight: 7, Expression.Set, EyeBlack: true),
        new("EDC397", "2E1A10", Chin: 13, Nose: 10, Frown: 2, EyeHeight: 6, Expression.Smile),
        new("66402A", "24140C", Chin: 17, Nose: 13, Frown: 4, EyeHeight: 8, Expression.Smirk),
        new("F6D3BC", "4C8558", Chin: 19, Nose: 9, Frown: 0, EyeHeight: 9, Expression.Grin),
        new("B97F53", "3A2212", Chin: 15, Nose: 11, Frown: 2, EyeHeight: 8, Expression.Smile),
        new("E8B48F", "5C7485", Chin: 20, Nose: 10, Frown: 5, EyeHeight: 7, Expression.Smirk, EyeBlack: true),
        new("A06A42", "2E1A10", Chin: 12, Nose: 12, Frown: 4, EyeHeight: 7, Expression.Set),
        new("CC9264", "6B5A26", Chin: 17, Nose: 10, Frown: 2, EyeHeight: 8, Expression.Grin, EyeBlack: true),
        new("774A30", "24140C", Chin: 14, Nose: 12, Frown: 1, EyeHeight: 9, Expression.Smile),
        new("E2B184", "33200F", Chin: 16, Nose: 9, Frown: 4, EyeHeight: 6, Expression.Set),
    ];

    private static readonly SKColor Ink = SKColor.Parse("241612");
    private static readonly SKColor Ivory = SKColor.Parse("FAF6F0");

    private SKColor Skin => SKColor.Parse(SkinHex);

    private SKColor Shadow => Skin.Toward(SKColor.Parse("58201C"), 0.26f);

    private SKColor Crease => Skin.Toward(SKColor.Parse("2E0F0C"), 0.62f);

    private SKColor Light => Skin.Toward(SKColor.Parse("FFEBD6"), 0.2f);

    public void Paint(SKCanvas canvas)
    {
        PaintShoulders(canvas);
        PaintHead(canvas);
        PaintEye(canvas);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Scale(-1, 1, Axis, 0);
            PaintEye(canvas);
        }

        canvas.Fill(Pair(Circle(108, 106.5f, 1.3f)), Palette.White);
        PaintNose(canvas);
        PaintMouth(canvas);
    }

    private void PaintShoulders(SKCanvas canvas)
    {
        var jersey = Symmetric("M128 196L92 186L46 203Q20 212 15 256H128");
        canvas.Fill(jersey, SKColor.Parse("E9EEF6"));
        canvas.Inside(jersey, () =>
        {
            canvas.Fill(Pair(Svg("M0 190H50Q62 220 56 256H0Z")), SKColor.Parse("22335A"));
            canvas.Stroke(Pair(Svg("M42 198Q53 224 47 256")), Palette.Accent, 4);
            canvas.Fill(Svg("M160 180L176 256H256V180Z"), Palette.Ground.Faded(0.16f));
        });

        var neck = Symmetric("M128 140H97V174Q96 184 88 190Q102 214 128 226");
        canvas.Fill(neck, Skin);
        canvas.Inside(neck, () => canvas.Fill(Svg("M90 140V164Q108 194 134 196L142 230H180V140Z"), Shadow));
        canvas.Fill(Symmetric("M128 220Q104 208 93 184L81 189Q96 220 128 235"), SKColor.Parse("22335A"));
    }

    private void PaintHead(SKCanvas canvas)
    {
        canvas.Fill(Oval(80, 117, 8, 14).Turned(-10, 80, 117), Skin);
        canvas.Fill(Oval(176, 117, 8, 14).Turned(10, 176, 117), Shadow);
        canvas.Stroke(Pair(Svg("M80 110Q75 110 79 122")), Crease.Faded(0.5f), 2.2f);

        var head = Symmetric($"M128 40C98 40 82 60 82 90L84 128Q85 146 93 156L{Axis - Chin} 175Q{Axis - Chin + 5} 179 128 179");
        canvas.Fill(head, Skin);
        canvas.Inside(head, () =>
        {
            canvas.Fill(Svg("M146 36Q166 62 163 96L165 122L154 144L150 160L134 182H190V36Z"), Shadow);
            canvas.Fill(Svg("M96 82Q98 56 124 52Q138 52 142 60Q108 58 96 82Z"), Light);
            canvas.Fill(Pair(Svg("M95 102L121 100L120 110L97 109Z")), Shadow.Faded(0.55f));
        });
    }

    private void PaintEye(SKCanvas canvas)
    {
        var lid = $"M97 108C102 {108 - EyeHeight} 113 {108 - EyeHeight} 118 110";
        var eye = Svg($"{lid}Q106 {109 + EyeHeight * 0.7f} 97 108Z");
        canvas.Fill(eye, Ivory);
        canvas.Inside(eye, () =>
        {
            canvas.Fill(Circle(108.5f, 107.5f, 5.2f), SKColor.Parse(IrisHex));
            canvas.Fill(Circle(108.5f, 107.5f, 2.6f), Ink);
        });
        canvas.Stroke(Svg(lid), Ink, 2.2f);
        canvas.Fill(Svg($"M92 98L101 90L120 {90 + Frown}L121 {96 + Frown}L102 95.5Z"), Ink.Toward(Skin, 0.1f));
        if (EyeBlack)
        {
            canvas.Fill(Svg("M94 118L114 120L113 126L96 125Z"), Ink);
        }
    }

    private void PaintNose(SKCanvas canvas)
    {
        canvas.Fill(Svg($"M132 104L{Axis + Nose + 1} 132L128 139L{Axis - Nose} 133L131 131Z"), Shadow);
        canvas.Stroke(Svg("M126 112L124.5 126"), Light, 3);
        canvas.Stroke(Pair(Svg($"M{Axis - Nose} 132Q{Axis - Nose + 1} 135 123 135")), Crease, 2);
    }

    private void PaintMouth(SKCanvas canvas)
    {
        if (Expression == Expression.Grin)
        {
            var mouth = Svg("M110 148Q128 151 146 148Q142 160 128 160Q114 160 110 148Z");
            canvas.Spread(mouth, Crease, 1.2f);
            canvas.Fill(mouth.Within(Oval(128, 147, 26, 10)), Ivory);
        }
        else
        {
            var (left, dip, right) = Expression switch
            {
                Expression.Smirk => (152, 155, 147),
                Expression.Smile => (149, 157, 149),
                _ => (152, 152, 152),
            };
            var lips = $"M113 {left}Q129 {dip} 143 {right}";
            canvas.Fill(Svg($"{lips}C138 162 119 162 113 {left}Z"), Skin.Toward(SKColor.Parse("B04A48"), 0.35f));
            canvas.Stroke(Svg(lips), Crease, 2.4f);
        }

        canvas.Stroke(Svg("M122 165Q128 167 134 165"), Shadow, 2.4f);
    }
}
