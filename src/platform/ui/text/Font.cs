using System.Globalization;

namespace Lacrosse.Platform;

/// <summary>A typeface as a distance atlas with its metrics. All lengths are in ems.</summary>
public sealed class Font
{
    private const char Fallback = '?';

    private readonly Dictionary<char, Glyph> _glyphs = [];
    private readonly Dictionary<(char, char), float> _kerning = [];

    /// <summary>
    /// Reads metrics in atlas pixels. The first line is width, height, em, distance range, ascent, descent and cap height;
    /// then come "g,code,x,y,width,height,left,top,advance" for each glyph and "k,first,second,amount" for each kerning pair.
    /// </summary>
    public Font(Texture atlas, string metrics)
    {
        Atlas = atlas;
        string[] lines = metrics.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        float[] head = Numbers(lines[0]);
        var atlasSize = new Vector2(head[0], head[1]);
        float em = head[2];
        DistanceRange = head[3] / em;
        CapHeight = head[6] / em;
        foreach (string line in lines.Skip(1))
        {
            float[] row = Numbers(line[2..]);
            if (line[0] == 'k')
            {
                _kerning[((char)row[0], (char)row[1])] = row[2] / em;
                continue;
            }

            var size = new Vector2(row[3], row[4]);
            var region = new Rect(new Vector2(row[1], row[2]) / atlasSize, size / atlasSize);
            _glyphs[(char)row[0]] = new Glyph(region, new Rect(new Vector2(row[5], -row[6]) / em, size / em), row[7] / em);
        }
    }

    public Texture Atlas { get; }

    public float CapHeight { get; }

    /// <summary>How far outside a glyph the atlas still knows the distance.</summary>
    internal float DistanceRange { get; }

    internal Glyph this[char character] => _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[Fallback];

    internal float Kerning(char first, char second) => _kerning.GetValueOrDefault((first, second));

    private static float[] Numbers(string line) =>
        Array.ConvertAll(line.Split(','), field => float.Parse(field, CultureInfo.InvariantCulture));
}

/// <summary>A glyph's region of the atlas, its box measured from the pen on the baseline, and the pen's step.</summary>
internal readonly record struct Glyph(Rect Region, Rect Box, float Advance);
