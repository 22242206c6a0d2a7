namespace Lacrosse.Platform;

/// <summary>
/// A text in a rectangle. What does not fit is made smaller and at last cut short; it never spills sideways.
/// A tab pushes the rest of its line to the right edge.
/// </summary>
public sealed class Text(string name, Node? parent, Place place, TextStyle style) : Control(name, parent, place)
{
    private (string Value, TextStyle Style, Vector2 Box, TextBlock Block)? _laidOut;

    public string Value { get; set; } = "";

    public TextStyle Style { get; set; } = style;

    public Color Color { get; set; } = Color.White;

    public Align Align { get; set; }

    public Align VerticalAlign { get; set; } = Align.Center;

    public bool Wraps { get; init; }

    /// <summary>Reads colour tags in the value. Leave it off for anything that a player or a peer wrote.</summary>
    public bool UsesMarkup { get; init; }

    /// <summary>Whether some of the text is lost for want of room.</summary>
    public bool Overflows => Size is var size && BlockFor(size) is var block && (block.IsCut || block.Height > size.Y);

    /// <summary>The width of the longest line as it is shown.</summary>
    public float InkWidth => BlockFor(Size).Width;

    /// <summary>The room that the text takes at its full size, wrapped to a width if it wraps.</summary>
    public Vector2 Measure(float width = float.MaxValue)
    {
        var block = new TextBlock(Letters(), Style, new Vector2(width, float.MaxValue), Wraps);
        return new Vector2(block.Width, block.Lines.Count * Style.LineHeight * block.Size);
    }

    /// <summary>How far from the start of the first line a character lies.</summary>
    internal float OffsetOf(int index)
    {
        var block = BlockFor(Size);
        return block.WidthOf(block.Lines[0].AsSpan(0, Math.Min(index, block.Lines[0].Length)));
    }

    private protected override void Draw(DrawList list, Vector2 size)
    {
        if (Value.Length == 0)
        {
            return;
        }

        var block = BlockFor(size);
        float baseline = Layout.Lead(VerticalAlign, size.Y - block.Height) + Style.Font.CapHeight * block.Size;
        foreach (var line in block.Lines)
        {
            float spare = size.X - block.WidthOf(line);
            var pen = new Vector2(Layout.Lead(Align, spare), baseline);
            if (Style.Outline > 0f)
            {
                // All outlines first, so that none covers a neighbouring letter.
                DrawLine(list, block, line, pen, spare - pen.X, asOutline: true);
            }

            DrawLine(list, block, line, pen, spare - pen.X, asOutline: false);
            baseline += Style.LineHeight * block.Size;
        }
    }

    private void DrawLine(DrawList list, TextBlock block, Letter[] line, Vector2 pen, float spare, bool asOutline)
    {
        var font = Style.Font;
        var brush = new Brush(BrushKind.Glyphs, font.Atlas);
        float spread = asOutline ? Style.Outline / (2f * font.DistanceRange) : 0f;
        for (int i = 0; i < line.Length; i++)
        {
            if (!char.IsWhiteSpace(line[i].Character))
            {
                var glyph = font[line[i].Character];
                var color = asOutline ? Style.OutlineColor : line[i].Color ?? Color.WithAlpha(1f);
                var box = new Rect(pen + glyph.Box.Min * block.Size, glyph.Box.Size * block.Size);
                list.AddQuad(brush, box, glyph.Region, color.WithAlpha(color.A * Color.A), shape: Vector4.UnitX * spread);
            }

            pen.X += block.Step(line, i);
            if (line[i].Character == '\t')
            {
                (pen.X, spare) = (pen.X + spare, 0f);
            }
        }
    }

    private IEnumerable<Letter> Letters() =>
        UsesMarkup ? Markup.Read(Value) : Value.Select(character => new Letter(character, null));

    private TextBlock BlockFor(Vector2 box)
    {
        if (_laidOut is not { } last || last.Value != Value || !ReferenceEquals(last.Style, Style) || last.Box != box)
        {
            _laidOut = last = (Value, Style, box, new TextBlock(Letters(), Style, box, Wraps));
        }

        return last.Block;
    }
}
