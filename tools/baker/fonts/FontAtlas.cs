/*
 * Bakes each typeface into a PNG and a CSV that share a name and must be used together. Each
 * character is traced to a padded distance field, the fields are packed on shelves, and the places
 * found there drive both the copying of pixels and the table. Measures from the typeface are in
 * ems and are scaled to atlas pixels for the table.
 */
using System.Runtime.InteropServices;

namespace Lacrosse.Baker;

/// <summary>Packs a typeface's glyphs into one distance-field picture, with a table of where they are and how they sit.</summary>
internal static class FontAtlas
{
    private const int Width = 1024;
    private const int EmPixels = 64;
    private const int RangePixels = 8;

    /// <summary>In atlas pixels. Less is not seen at any size the game uses.</summary>
    private const float LeastKerning = 0.4f;

    /// <summary>
    /// Each character may stand here only once, since the table of advances is keyed by character
    /// and a duplicate would throw.
    /// </summary>
    private static readonly char[] Characters =
        [.. Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code), .. "·•×–—…‹›©°"];

    public static void BakeAll()
    {
        Bake("display", Typeface.Display);
        Bake("heading", Typeface.Heading);
        Bake("body", Typeface.Body);
        Bake("strong", Typeface.Strong);
    }

    private static void Bake(string name, Typeface face)
    {
        var glyphs = Pack(face);
        // The lowest glyph edge, rounded up to a power of two: 700 rows become 1024.
        var height = (int)BitOperations.RoundUpToPowerOf2((uint)glyphs.Max(glyph => glyph.Place.Y + glyph.Box.Height));
        WritePicture(Folders.Asset("fonts", $"{name}.png"), glyphs, height);
        File.WriteAllText(Folders.Asset("fonts", $"{name}.csv"), string.Join('\n', Table(face, glyphs, height)) + '\n');
    }

    /// <summary>Lays the glyphs out in shelves, tallest first.</summary>
    private static List<Glyph> Pack(Typeface face)
    {
        var packed = new List<Glyph>();
        var pen = SKPointI.Empty;
        var shelfBottom = 0;
        // Sorting by height puts glyphs of like height side by side, so little room is lost above
        // the next shelf.
        foreach (var glyph in Characters.Select(character => Trace(face, character)).OrderByDescending(glyph => glyph.Box.Height))
        {
            // A glyph that would cross the right edge starts a new shelf below the lowest box so
            // far. At x 1000, a box 40 wide moves down, as 1040 exceeds 1024.
            if (pen.X + glyph.Box.Width > Width)
            {
                pen = new SKPointI(0, shelfBottom);
            }

            packed.Add(glyph with { Place = pen });
            pen.X += glyph.Box.Width;
            shelfBottom = Math.Max(shelfBottom, pen.Y + glyph.Box.Height);
        }

        return packed;
    }

    private static Glyph Trace(Typeface face, char character)
    {
        using var outline = face.Outline($"{character}", EmPixels);
        if (outline.IsEmpty)
        {
            // A blank such as the space takes no room in the atlas, but stays in the list so that
            // the table still gives its advance.
            return new Glyph(character, SKRectI.Empty, []);
        }

        // The margin equals the distance range, so the field has room to fall to black outside the
        // edge. Rounding outwards keeps the box on whole pixels without cutting into it.
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.TightBounds, RangePixels, RangePixels), outwards: true);
        return new Glyph(character, box, DistanceField.Of(outline, box, RangePixels));
    }

    private static void WritePicture(string path, List<Glyph> glyphs, int height)
    {
        var pixels = new byte[Width * height];
        foreach (var (_, box, field, place) in glyphs)
        {
            for (var row = 0; row < box.Height; row++)
            {
                // Rows are copied one by one because the field is as wide as its box and the atlas
                // is 1024 wide.
                Array.Copy(field, row * box.Width, pixels, (place.Y + row) * Width + place.X, box.Width);
            }
        }

        using var picture = new SKBitmap(Width, height, SKColorType.Gray8, SKAlphaType.Opaque);
        Marshal.Copy(pixels, 0, picture.GetPixels(), pixels.Length);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>A line of sizes, a "g" line for each glyph, then a "k" line for each kerned pair; all in atlas pixels.</summary>
    private static IEnumerable<string> Table(Typeface face, List<Glyph> glyphs, int height)
    {
        var heights = $"{Pixels(face.Ascent)},{Pixels(face.Descent)},{Pixels(face.CapHeight)}";
        yield return $"{Width},{height},{EmPixels},{RangePixels},{heights}";

        var advances = Characters.ToDictionary(character => character, character => face.Advance($"{character}"));
        foreach (var (character, box, _, place) in glyphs.OrderBy(glyph => glyph.Character))
        {
            var rectangle = $"{place.X},{place.Y},{box.Width},{box.Height}";
            // Since y runs down, the top is negated to give a height above the origin: a top of
            // -50 is written as 50.
            yield return $"g,{(int)character},{rectangle},{box.Left},{-box.Top},{Pixels(advances[character])}";
        }

        foreach (var (first, second) in Characters.SelectMany(_ => Characters, (first, second) => (first, second)))
        {
            // Kerning is what the pair's advance differs from the two single ones: 1.2 - 0.65 -
            // 0.65 is -0.1 em, or -6.4 pixels. Order matters, so both orders of a pair are
            // measured.
            var kerning = Pixels(face.Advance($"{first}{second}") - advances[first] - advances[second]);
            if (Math.Abs(kerning) >= LeastKerning)
            {
                yield return $"k,{(int)first},{(int)second},{kerning}";
            }
        }
    }

    private static float Pixels(float ems) => MathF.Round(ems * EmPixels, 2);

    /// <summary>A glyph's padded box around the pen, the distances within it, and the box's corner in the atlas.</summary>
    private sealed record Glyph(char Character, SKRectI Box, byte[] Field, SKPointI Place = default);
}
