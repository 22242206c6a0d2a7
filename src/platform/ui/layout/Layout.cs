namespace Lacrosse.Platform;

public enum Axis
{
    Horizontal,
    Vertical,
}

public enum Align
{
    Start,
    Center,
    End,
}

/// <summary>Places a control's active children in their order, instead of their own anchors.</summary>
public abstract record Layout
{
    public float Padding { get; init; }

    public float Spacing { get; init; }

    /// <summary>Gives each child its rectangle and returns the size that they need together.</summary>
    internal abstract Vector2 Arrange(Control container, Vector2 size);

    internal static float Lead(Align align, float spare) => spare * (int)align / 2f;
}

/// <summary>A row or a column. Each child keeps its own length along the axis and is stretched across it.</summary>
public sealed record ListLayout(Axis Axis) : Layout
{
    public Align Align { get; init; }

    /// <summary>Shares the container's length equally instead.</summary>
    public bool Stretches { get; init; }

    internal override Vector2 Arrange(Control container, Vector2 size)
    {
        int along = (int)Axis;
        var inner = size - new Vector2(2f * Padding);
        int count = 0;
        float wanted = 0f;
        foreach (var child in container.ActiveChildren)
        {
            count++;
            wanted += child.Place.In(inner).Size[along];
        }

        float gaps = Spacing * Math.Max(count - 1, 0);
        float length = Stretches ? inner[along] : wanted + gaps;
        var corner = new Vector2(Padding);
        corner[along] += Lead(Align, MathF.Max(inner[along] - length, 0f));
        foreach (var child in container.ActiveChildren)
        {
            var cell = inner;
            cell[along] = Stretches ? (length - gaps) / count : child.Place.In(inner).Size[along];
            child.Slot = new Rect(corner, cell);
            corner[along] += cell[along] + Spacing;
        }

        size[along] = length + 2f * Padding;
        return size;
    }
}

/// <summary>Equal cells that fill each row from the left, with the whole block centred.</summary>
public sealed record GridLayout(float CellWidth, float CellHeight) : Layout
{
    internal override Vector2 Arrange(Control container, Vector2 size)
    {
        var pitch = new Vector2(CellWidth + Spacing, CellHeight + Spacing);
        int columns = Math.Max(1, (int)((size.X - 2f * Padding + Spacing + 0.01f) / pitch.X));
        var corner = new Vector2((size.X - columns * pitch.X + Spacing) / 2f, Padding);
        int index = 0;
        foreach (var child in container.ActiveChildren)
        {
            child.Slot = new Rect(corner + new Vector2(index % columns, index / columns) * pitch, new(CellWidth, CellHeight));
            index++;
        }

        int rows = (index + columns - 1) / columns;
        return size with { Y = rows * pitch.Y - Spacing + 2f * Padding };
    }
}
