/*
 * Lays text out once, in the constructor, and then gives Text the lines and measures to draw by.
 * Break splits the letters at the current Size, and runs again after each shrink; Shortened then
 * trims lines that are still too wide. Widths come from Step, which reads Size, so Size must be
 * set before Break runs.
 */
namespace Lacrosse.Platform;

/// <summary>A text broken into lines to fit a box: wrapped if it may be, then made smaller, then cut short.</summary>
internal sealed class TextBlock
{
    private const float SmallestShare = 0.6f;
    private const float ShrinkStep = 0.96f;
    private const float SpacesInTab = 4f;
    private const char Ellipsis = '…';

    private readonly TextStyle _style;

    public TextBlock(IEnumerable<Letter> text, TextStyle style, Vector2 box, bool wraps)
    {
        _style = style;
        Letter[] letters = [.. style.Capitals ? text.Select(Capital) : text];
        Size = style.Size;
        Lines = Break(letters, wraps ? box.X : float.MaxValue);
        // The limit is tested before the step, so the last step may pass it: an em of 20 can end
        // at about 11.8, under 12.
        while ((Width > box.X || Height > box.Y) && Size > style.Size * SmallestShare)
        {
            Size *= ShrinkStep;
            Lines = Break(letters, wraps ? box.X : float.MaxValue);
        }

        // Must be read before shortening, which hides the excess width. Excess height is left for
        // Text.Overflows to check.
        IsCut = Width > box.X;
        Lines = Lines.ConvertAll(line => Shortened(line, box.X));
    }

    /// <summary>The em that was settled on.</summary>
    public float Size { get; }

    public List<Letter[]> Lines { get; }

    public bool IsCut { get; }

    public float Width => Lines.Max(line => WidthOf(line));

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    public float Height => (_style.Font.CapHeight + (Lines.Count - 1) * _style.LineHeight) * Size;

    public float WidthOf(ReadOnlySpan<Letter> line)
    {
        float width = 0f;
        for (int i = 0; i < line.Length; i++)
        {
            width += Step(line, i);
        }

        return width;
    }

    /// <summary>How far the pen moves after a letter.</summary>
    public float Step(ReadOnlySpan<Letter> line, int index)
    {
        var font = _style.Font;
        char character = line[index].Character;
        float advance = character == '\t' ? SpacesInTab * font[' '].Advance : font[character].Advance;
        bool isLast = index == line.Length - 1;
        // The last letter has no neighbour, so it gets neither tracking nor kerning.
        return Size * (isLast ? advance : advance + _style.Tracking + font.Kerning(character, line[index + 1].Character));
    }

    private static Letter Capital(Letter letter) => letter with { Character = char.ToUpperInvariant(letter.Character) };

    private List<Letter[]> Break(Letter[] letters, float maxWidth)
    {
        List<Letter[]> lines = [];
        int start = 0;
        int lastSpace = -1;
        for (int i = 0; i < letters.Length; i++)
        {
            char character = letters[i].Character;
            if (character == '\n')
            {
                lines.Add(letters[start..i]);
                start = i + 1;
            }
            else if (character == ' ')
            {
                lastSpace = i;
            }
            else if (maxWidth < float.MaxValue && i > start && WidthOf(letters.AsSpan(start, i - start + 1)) > maxWidth)
            {
                // A space from an earlier line lies before start and does not count. With room for
                // four equal letters, "ab cde" overflows at d and becomes "ab" and "cde"; the
                // space is dropped.
                bool atSpace = lastSpace > start;
                lines.Add(letters[start..(atSpace ? lastSpace : i)]);
                start = atSpace ? lastSpace + 1 : i;
            }
        }

        // Added even when empty, so that Width and Text.OffsetOf find at least one line.
        lines.Add(letters[start..]);
        return lines;
    }

    private Letter[] Shortened(Letter[] line, float maxWidth)
    {
        // Each turn makes the line one letter shorter: abcd, ab…, a…. A single letter stays even
        // if it is too wide.
        while (line.Length > 1 && WidthOf(line) > maxWidth)
        {
            line = [.. line[..^2], line[^2] with { Character = Ellipsis }];
        }

        return line;
    }
}
