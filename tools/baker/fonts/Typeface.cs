using HarfBuzzSharp;

namespace Lacrosse.Baker;

/// <summary>A font file, as outlines and spacing. Lengths are in ems and y runs down from the baseline.</summary>
internal sealed class Typeface
{
    /// <summary>Outlines are taken at this size, at which rounding to pixels no longer shows.</summary>
    private const int Units = 1000;

    /// <summary>Digits of one width keep a running clock still; the game sets one glyph for each character.</summary>
    private static readonly Feature[] Features = [Feature.Parse("tnum"), Feature.Parse("-liga"), Feature.Parse("-calt")];

    private readonly SKFont _outlines;
    private readonly Font _shaper;

    private Typeface(string file)
    {
        var path = Folders.Package($"@expo-google-fonts/{file}.ttf");
        _outlines = new SKFont(SKTypeface.FromFile(path), Units) { Hinting = SKFontHinting.None };
        _shaper = new Font(new HarfBuzzSharp.Face(Blob.FromFile(path), 0));
        _shaper.SetScale(Units, Units);
    }

    public static Typeface Display { get; } = new("barlow-condensed/800ExtraBold_Italic/BarlowCondensed_800ExtraBold_Italic");

    public static Typeface Heading { get; } = new("barlow-condensed/600SemiBold/BarlowCondensed_600SemiBold");

    public static Typeface Body { get; } = new("barlow/500Medium/Barlow_500Medium");

    public static Typeface Strong { get; } = new("barlow/600SemiBold/Barlow_600SemiBold");

    public float Ascent => -_outlines.Metrics.Ascent / Units;

    public float Descent => _outlines.Metrics.Descent / Units;

    public float CapHeight => _outlines.Metrics.CapHeight / Units;

    public float Advance(string text) => Shape(text).Sum(glyph => glyph.Advance) / (float)Units;

    /// <summary>The text's outline at a size in pixels per em, with <paramref name="tracking"/> ems between letters.</summary>
    public SKPath Outline(string text, float size, float tracking = 0)
    {
        using var outline = new SKPathBuilder();
        var pen = 0f;
        foreach (var (id, advance) in Shape(text))
        {
            using var glyph = _outlines.GetGlyphPath(id);
            outline.AddPath(glyph, pen, 0);
            pen += advance + tracking * Units;
        }

        var path = outline.Detach();
        path.Transform(SKMatrix.CreateScale(size / Units, size / Units));
        return path;
    }

    private List<(ushort Id, int Advance)> Shape(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = Direction.LeftToRight;
        buffer.Script = Script.Latin;
        _shaper.Shape(buffer, Features);
        if (buffer.GlyphInfos.Any(glyph => glyph.Codepoint == 0))
        {
            throw new InvalidDataException($"{_outlines.Typeface.FamilyName} cannot set '{text}'.");
        }

        return [.. buffer.GlyphInfos.Zip(buffer.GlyphPositions, (glyph, place) => ((ushort)glyph.Codepoint, place.XAdvance))];
    }
}
