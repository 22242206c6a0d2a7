namespace Lacrosse.Baker;

/// <summary>Team crests: a rimmed, patterned plate with an outlined mascot that breaks over the rim.</summary>
internal static class Crests
{
    private const int Size = 256;
    private const float Middle = Size / 2f;
    private const float MascotOutline = 7;

    /// <summary>No outline of a leopard is to be had, so a plain big cat is given spots.</summary>
    private const string SpottedCrest = "LEOPARD_1";

    private static readonly (float X, float Y, float Radius)[] Spots =
    [
        (62, 128, 6), (82, 142, 7), (64, 156, 6), (88, 168, 6), (84, 116, 5), (103, 130, 5), (106, 152, 4), (108, 86, 4),
        (122, 76, 4), (124, 94, 3), (140, 80, 3), (72, 182, 5),
    ];

    public static void BakeAll()
    {
        foreach (var design in CrestDesign.ReadAll())
        {
            Picture.Bake("crests", design.Id, Size, Size, canvas => Paint(canvas, design));
        }
    }

    /// <summary>The area inside the rim, which stands <see cref="PaintPlate"/>'s widest margin out from it.</summary>
    public static SKPath Plate(CrestShape shape) => shape switch
    {
        CrestShape.Shield => Svg("M128 27Q168 44 214 44V122Q214 192 128 230Q42 192 42 122V44Q88 44 128 27Z"),
        CrestShape.Roundel => Circle(Middle, Middle, 101),
        CrestShape.Hexagon => Polygon(Enumerable.Range(0, 6).Select(corner => Around(Middle, Middle, 103, 60 * corner))),
        CrestShape.Pennant => Svg("M44 28H212V172L128 230L44 172Z"),
        CrestShape.Badge => Svg("M66 28H190Q194 50 218 54Q222 186 128 230Q34 186 38 54Q62 50 66 28Z"),
        _ => Box(45, 45, 211, 211, radius: 36).Turned(45, Middle, Middle),
    };

    public static void PaintPlate(SKCanvas canvas, SKPath plate, CrestPattern pattern, SKColor field, SKColor trim, SKColor edge)
    {
        canvas.Spread(plate, Palette.Ground, 23);
        canvas.Spread(plate, edge, 20);
        canvas.Spread(plate, Palette.Ground, 15);
        canvas.Spread(plate, trim, 12);
        canvas.Spread(plate, Palette.Ground, 3);
        canvas.Shade(plate, field.Toward(Palette.White, 0.1f), field, field.Toward(Palette.Ground, 0.2f));
        var tone = field.Lightness() < 0.2f ? Palette.White.Faded(0.12f) : Palette.Ground.Faded(0.2f);
        canvas.Inside(plate, () => canvas.Fill(Pattern(pattern), tone));
    }

    private static void Paint(SKCanvas canvas, CrestDesign design)
    {
        var plate = Plate(design.Shape);
        var mascot = IconSet.Mascots[design.Mascot];
        PaintPlate(canvas, plate, design.Pattern, design.Field, design.Trim, design.Figure);
        if (design.Pose == MascotPose.Bust)
        {
            var allButTheNeck = plate.Plus(Svg("M128 0H256V190H170L128 128Z"));
            canvas.Inside(allButTheNeck, () => PaintMascot(canvas, design, mascot.Fitted(122, 134, 186, 186)));
        }
        else
        {
            PaintMascot(canvas, design, mascot.Fitted(Middle, 120, 164, 154));
            PaintStars(canvas, design);
        }
    }

    private static void PaintMascot(SKCanvas canvas, CrestDesign design, SKPath mascot)
    {
        foreach (var contour in mascot.Contours())
        {
            canvas.Spread(contour, Palette.Ground, MascotOutline);
        }

        canvas.Fill(mascot, design.Figure.Toward(design.Field, 0.4f));
        canvas.Inside(mascot, () => canvas.Fill(mascot.Moved(-1.5f, -4), design.Figure));
        if (design.Id == SpottedCrest)
        {
            canvas.Fill(Group(Spots.Select(spot => Oval(spot.X, spot.Y, spot.Radius, 0.8f * spot.Radius))), Palette.Ground);
        }
    }

    private static void PaintStars(SKCanvas canvas, CrestDesign design)
    {
        var stars = design.Shape == CrestShape.Roundel
            ? Repeat(3, i => Star(Middle, 222, 12).Turned(20 * (i - 1), Middle, Middle))
            : Star(Middle, 216, 13);
        canvas.Spread(stars, Palette.Ground, 4);
        canvas.Fill(stars, design.Figure);
    }

    private static SKPath Pattern(CrestPattern pattern) => pattern switch
    {
        CrestPattern.Rays => Repeat(12, i => Svg("M128 128L108 -24H148Z").Turned(30 * i, Middle, Middle)),
        CrestPattern.Stripes => Repeat(5, i => Box(20, 0, 44, Size).Moved(48 * i, 0)),
        CrestPattern.Halves => Box(Middle, 0, Size, Size),
        CrestPattern.Chevrons => Repeat(6, i => Svg("M0 -60L128 10L256 -60V-36L128 34L0 -36Z").Moved(0, 48 * i)),
        _ => Repeat(5, i => Box(0, 20, Size, 44).Moved(0, 48 * i)),
    };
}
