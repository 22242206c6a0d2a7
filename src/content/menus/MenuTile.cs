namespace Lacrosse.Content;

/// <summary>A big button with an icon, a title and a line that says where it leads.</summary>
public sealed record MenuTile(string Title, string Icon, string Line, Action Clicked)
{
    private const float Margin = 20f;
    private const float HoverScale = 1.015f;

    /// <summary>The screen's main way forward, in the accent.</summary>
    public bool IsFeatured { get; init; }

    private ButtonTone Tone => IsFeatured ? ButtonTone.Primary : ButtonTone.Plain;

    private Color IconColor => IsFeatured ? Theme.Ground : Theme.Accent;

    /// <summary>The icon over the words, for a tile at least 130 higher than its icon.</summary>
    public Button Tall(Node parent, float iconSize, Place place = default)
    {
        const float TitleHeight = 48f;
        const float WordsHeight = 46f;
        var tile = Blank(parent, place);
        float half = (iconSize + Theme.SpaceXs + TitleHeight + WordsHeight) / 2f;
        var block = tile.Group("Block", Band(Margin, Margin, half));
        block.Icon(Place.Top(0f, 0f, iconSize, iconSize), Icon, IconColor);
        tile.Label = block.Label(Place.BottomRow(WordsHeight, TitleHeight), Title, Theme.Title, Tone.Ink, Align.Center);
        Words(block, Place.BottomRow(0f, WordsHeight), Align.Center);
        return tile;
    }

    /// <summary>The icon at the left and the words beside it.</summary>
    public Button Wide(Node parent, Place place = default)
    {
        const float IconSize = 52f;
        var tile = Blank(parent, place);
        tile.Icon(Place.Left(Margin, 0f, IconSize, IconSize), Icon, IconColor);
        var words = tile.Group("Words", Band(2f * Margin + IconSize, Theme.SpaceM, 42f));
        tile.Label = words.Label(Place.Row(0f, 36f), Title, Theme.Title with { Size = 30f }, Tone.Ink);
        Words(words, Place.Fill(0f, 40f, 0f, 0f), Align.Start);
        return tile;
    }

    /// <summary>The largest, with a big icon at its right. Its line is returned for the screen to keep up to date.</summary>
    public Text Banner(Node parent, Place place)
    {
        const float Indent = 32f;
        var tile = Blank(parent, place);
        tile.Slab(new Place(new(0.62f, 0f), new(0.94f, 1f), Vector2.Zero, Vector2.Zero), Tone.Ink.WithAlpha(0.1f));
        tile.Icon(Place.Share(0.64f, 0.14f, 0.92f, 0.86f), Icon, IconColor);
        tile.Label = tile.Label(Place.Left(Indent, -28f, 420f, 90f), Title, Theme.Display with { Size = 96f }, Tone.Ink);
        return tile.Label(Place.Left(Indent, 44f, 420f, 32f), Line, Theme.Heading, Tone.Ink);
    }

    /// <summary>A strip across the middle of a tile.</summary>
    private static Place Band(float left, float right, float halfHeight) =>
        new(new(0f, 0.5f), new(1f, 0.5f), new(left, -halfHeight), new(-right, halfHeight));

    private void Words(Control parent, Place place, Align align)
    {
        var words = parent.Paragraph(place, Line, align, Theme.Body with { Size = 17f });
        words.VerticalAlign = Align.Start;
        words.Color = IsFeatured ? Theme.Ground : Theme.Muted;
    }

    private Button Blank(Node parent, Place place) => new(Title, parent, place)
    {
        Clicked = Clicked,
        Radius = Theme.Radius,
        Look = tile =>
        {
            bool lit = tile.State == ButtonState.Hovered;
            tile.Color = Tone.FillFor(tile.State);
            tile.GradientTo = tile.Color.Shaded(IsFeatured ? 0.86f : 0.62f);
            tile.Scale = new Vector2(lit ? HoverScale : 1f);
            tile.EdgeWidth = lit ? 3f : 1f;
            tile.EdgeColor = !lit ? Theme.Line : IsFeatured ? Theme.Ink : Theme.Accent;
        },
    };
}
