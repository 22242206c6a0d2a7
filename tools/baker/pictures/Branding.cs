namespace Lacrosse.Baker;

/// <summary>The game's own marks: its logo, its emblem and its coin.</summary>
internal static class Branding
{
    /// <summary>The side of the square on which the emblem is drawn, as the crests are.</summary>
    private const float EmblemSide = 256;

    public static void BakeAll()
    {
        Picture.Bake("art", "logo", 1024, 512, PaintLogo);
        Picture.Bake("art", "emblem", 512, 512, canvas => PaintEmblem(canvas, 256, 256, 512));
        Picture.Bake("icons", "coin", 128, 128, PaintCoin);
    }

    public static void PaintEmblem(SKCanvas canvas, float x, float y, float side)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x - side / 2, y - side / 2);
        canvas.Scale(side / EmblemSide);
        var shield = Crests.Plate(CrestShape.Shield);
        Crests.PaintPlate(canvas, shield, CrestPattern.Rays, Palette.Panel, Palette.Accent, Palette.White);

        var stick = Gear.Stick(weight: 2, butt: 62).Scaled(1.24f).Turned(33).Moved(128, 150);
        PaintCrossed(canvas, stick, 128, outline: 5);
        canvas.Spread(Circle(128, 66, 13), Palette.Ground, 5);
        canvas.Fill(Circle(128, 66, 13), Palette.Accent);
    }

    /// <summary>A bar that leans as the display lettering does.</summary>
    private static SKPath SlantedBar(float left, float top, float right, float bottom)
    {
        var lean = 0.07f * (bottom - top);
        return Polygon([new(left + lean, top), new(right + lean, top), new(right - lean, bottom), new(left - lean, bottom)]);
    }

    public static SKPath Lettering(string text, float x, float y, float width, float height, float tracking = 0.01f) =>
        Typeface.Display.Outline(text, height, tracking).Fitted(x, y, width, height);

    private static void PaintCrossed(SKCanvas canvas, SKPath stick, float axis, float outline)
    {
        foreach (var each in (SKPath[])[stick.Mirrored(axis), stick])
        {
            canvas.Spread(each, Palette.Ground, outline);
            canvas.Fill(each, Palette.White);
        }
    }

    private static void PaintLogo(SKCanvas canvas)
    {
        var stick = Gear.Stick(weight: 1.4f, butt: 112).Moved(0, -22).Scaled(3.2f).Turned(50).Moved(512, 306);
        PaintCrossed(canvas, stick, 512, outline: 8);

        var word = Lettering("LACROSSE", 512, 330, 900, 190);
        var plate = SlantedBar(44, 218, 980, 442);
        canvas.Spread(plate, Palette.Ground, 14);
        canvas.Spread(plate, Palette.Accent, 7);
        canvas.Shade(plate, Palette.Panel, Palette.Ground);
        canvas.Shade(word, Palette.White, Palette.White, SKColor.Parse("C4D0E4"));

        var tab = SlantedBar(382, 134, 642, 222);
        canvas.Spread(tab, Palette.Ground, 8);
        canvas.Fill(tab, Palette.Accent);
        canvas.Fill(Lettering("FIELD", 512, 178, 220, 64, tracking: 0.09f), Palette.Ground);

        canvas.Spread(Circle(512, 76, 28), Palette.Ground, 8);
        canvas.Fill(Gear.Ball().Fitted(512, 76, 56, 56), Palette.White);
    }

    private static void PaintCoin(SKCanvas canvas)
    {
        var (bright, gold, deep) = (SKColor.Parse("FFEE9C"), SKColor.Parse("F7B91E"), SKColor.Parse("B46F08"));
        canvas.Fill(Circle(64, 67, 58), deep);
        canvas.Shade(Circle(64, 61, 58), bright, gold);
        canvas.Shade(Circle(64, 61, 46), deep, bright);
        canvas.Shade(Circle(64, 61, 42), gold, gold.Toward(deep, 0.35f));
        canvas.Spread(Star(64, 67, 29), deep, 2);
        canvas.Spread(Star(64, 63, 29), bright, 2);
    }
}
