namespace Lacrosse.Baker;

/// <summary>Player-card frames in two sizes, the back of a card, and the pack that cards come in.</summary>
internal static class Cards
{
    private static readonly Layout Full = new(Prefix: "", Width: 400, Height: 560, Rim: 9, NameTop: 316, NameBottom: 376);
    private static readonly Layout Half = new(Prefix: "half-", Width: 240, Height: 280, Rim: 8, NameTop: 206, NameBottom: 280);

    /// <summary>In order of rarity: each has one star, and a few facets, more than the one before.</summary>
    private static readonly Metal[] Metals =
    [
        new("bronze", SKColor.Parse("FAC59A"), SKColor.Parse("A55A28")),
        new("silver", SKColor.Parse("F1F4F9"), SKColor.Parse("7C889B")),
        new("gold", SKColor.Parse("FFE98C"), SKColor.Parse("D0930C")),
        new("platinum", SKColor.Parse("C8FFF4"), SKColor.Parse("17A9A6")),
        new("diamond", SKColor.Parse("C5E6FF"), SKColor.Parse("8A4DF5")),
    ];

    private static readonly Metal House = new("card-back", Palette.Accent, Palette.Accent.Toward(Palette.Ground, 0.4f));

    public static void BakeAll()
    {
        foreach (var (rarity, metal) in Metals.Index())
        {
            foreach (var layout in (Layout[])[Full, Half])
            {
                Picture.Bake("cards", layout.Prefix + metal.Name, layout.Width, layout.Height, canvas =>
                    PaintFramed(canvas, layout, metal, () => PaintFace(canvas, layout, metal, rarity)));
            }
        }

        Picture.Bake("art", House.Name, Full.Width, Full.Height, canvas => PaintFramed(canvas, Full, House, () =>
        {
            PaintBurst(canvas, y: 280);
            Branding.PaintEmblem(canvas, 200, 280, 250);
        }));
        Picture.Bake("art", "pack", Full.Width, Full.Height, PaintPack);
    }

    private static void PaintFramed(SKCanvas canvas, Layout layout, Metal metal, Action paintFace)
    {
        var face = layout.Outline(layout.Rim);
        canvas.Shade(layout.Outline(1), metal.Light, metal.Deep, metal.Light, metal.Deep);
        canvas.Shade(face, Palette.Panel, Palette.Ground);
        canvas.Inside(face, paintFace);
        canvas.Stroke(face, Palette.Ground, 2.5f);
    }

    private static void PaintFace(SKCanvas canvas, Layout layout, Metal metal, int rarity)
    {
        canvas.Inside(Box(0, 0, layout.Width, layout.NameTop), () => PaintBackdrop(canvas, layout, metal, rarity));

        var starSize = 0.026f * layout.Width;
        var stars = Repeat(rarity + 1, i => Star(0.11f * layout.Width, layout.NameTop - starSize * (2.2f + 2.3f * i), starSize));
        canvas.Fill(stars, metal.Light);

        canvas.Fill(Box(0, layout.NameTop, layout.Width, layout.NameBottom), metal.Deep.Toward(Palette.Ground, 0.74f));
        canvas.Fill(Box(0, layout.NameTop, layout.Width, layout.NameTop + 3), metal.Light);
        if (layout == Full)
        {
            canvas.Fill(Box(0, layout.NameBottom, layout.Width, layout.NameBottom + 1.5f), metal.Deep);
            canvas.Stroke(Svg("M200 398V526"), metal.Light.Faded(0.25f), 1.5f);
        }
    }

    /// <summary>Bright behind the head, so that dark hair shows, and dark on the left, where the rating is written.</summary>
    private static void PaintBackdrop(SKCanvas canvas, Layout layout, Metal metal, int rarity)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(layout.Width / 100f, layout.NameTop / 100f);
        canvas.Fill(Box(0, 0, 100, 100), metal.Deep.Toward(Palette.Ground, 0.66f));
        var sash = Svg("M40 0H100V100H16Z");
        canvas.Shade(sash, metal.Deep, metal.Deep.Toward(Palette.Ground, 0.35f));
        canvas.Inside(sash, () =>
        {
            canvas.Glow(59, 50, 58, metal.Light.Faded(0.95f));
            var facets = 3 + 3 * rarity;
            var ray = Svg($"M60 60L{60 - 150f / facets} -40H{60 + 150f / facets}Z");
            var rays = Repeat(facets, i => ray.Turned(360f * i / facets + 55, 60, 60));
            canvas.Fill(rays, Palette.White.Faded(0.06f + 0.025f * rarity));
        });
        canvas.Fill(Svg("M39 0H40.4L16.4 100H15Z"), metal.Light.Faded(0.7f));
    }

    private static void PaintBurst(SKCanvas canvas, float y)
    {
        canvas.Glow(200, y, 270, Palette.Accent.Faded(0.3f));
        canvas.Fill(Repeat(18, i => Svg("M0 0L-40 -460H40Z").Turned(20 * i).Moved(200, y)), Palette.White.Faded(0.05f));
    }

    private static void PaintPack(SKCanvas canvas)
    {
        var teeth = Repeat(24, i => Svg("M20 4H35L27.5 13ZM20 556H35L27.5 547Z").Moved(15 * i, 0));
        var wrapper = Svg("M20 5H380V50Q368 280 380 510V555H20V510Q32 280 20 50Z").Minus(teeth);
        canvas.Shade(wrapper, Palette.Panel.Toward(Palette.White, 0.08f), Palette.Panel);
        canvas.Inside(wrapper, () =>
        {
            PaintBurst(canvas, y: 200);
            Branding.PaintEmblem(canvas, 200, 200, 240);
            canvas.Fill(Box(-20, 344, 420, 424).Turned(-7, 200, 384), Palette.Accent);
            canvas.Fill(Branding.Lettering("PLAYER PACK", 200, 384, 312, 56).Turned(-7, 200, 384), Palette.Ground);
            canvas.Fill(Branding.Lettering("3 CARDS · KEEP 1", 206, 458, 240, 26, 0.06f).Turned(-7, 200, 458), Palette.White);
            PaintSeal(canvas, top: 0);
            PaintSeal(canvas, top: 510);
            canvas.Fill(Svg("M150 0H250L20 420V240ZM270 0H290L20 494V458Z"), Palette.White.Faded(0.07f));
            canvas.Stroke(wrapper, Palette.White.Faded(0.22f), 5);
        });
    }

    private static void PaintSeal(SKCanvas canvas, float top)
    {
        canvas.Shade(Box(0, top, Full.Width, top + 50), House.Deep, House.Light, House.Deep);
        canvas.Fill(Repeat(53, i => Box(0, top, 2, top + 50).Moved(7.5f * i + 4, 0)), Palette.Ground.Faded(0.2f));
    }

    private sealed record Metal(string Name, SKColor Light, SKColor Deep);

    /// <summary>In pixels. The portrait stands on the name band; on a full card the ratings go under it.</summary>
    private sealed record Layout(string Prefix, int Width, int Height, float Rim, float NameTop, float NameBottom)
    {
        /// <summary>The card's edge, with two opposite corners cut off, drawn in by <paramref name="inset"/>.</summary>
        public SKPath Outline(float inset)
        {
            var (right, bottom, cut) = (Width - inset, Height - inset, 0.1f * Width - 0.6f * inset);
            return Polygon(
            [
                new(inset, inset), new(right - cut, inset), new(right, inset + cut),
                new(right, bottom), new(inset + cut, bottom), new(inset, bottom - cut),
            ]);
        }
    }
}
