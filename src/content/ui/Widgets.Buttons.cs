namespace Lacrosse.Content;

public static partial class Widgets
{
    private const float OutlineWidth = 2f;
    private const float ButtonIconSize = 24f;

    extension(Button button)
    {
        /// <summary>The icon of a button that was made with one.</summary>
        public Image Glyph => button.Children.OfType<Image>().First();

        /// <summary>The caption of a button that was made with one.</summary>
        public Text Wording => button.Label ?? throw new InvalidOperationException($"'{button.Name}' has no caption.");
    }

    /// <summary>A slanted button with a caption, which is also its name. Selected, it takes the accent.</summary>
    public static Button Button(
        this Node parent, Place place, string caption, Action? clicked = null, ButtonTone? tone = null, string? icon = null)
    {
        var button = new Button(caption, parent, place) { Clicked = clicked, Slant = Theme.Slant, Radius = 3f };
        float left = icon is null ? Theme.SpaceM : Theme.SpaceM + ButtonIconSize + Theme.SpaceS;
        var glyph = icon is null ? null : button.Icon(Place.Left(Theme.SpaceM, 0f, ButtonIconSize, ButtonIconSize), icon);
        button.Label = button.Label(Place.Fill(left, 0f, Theme.SpaceM, 0f), caption, Theme.Heading, align: Align.Center);

        // The caption is centred in what the icon leaves, and the icon follows it.
        glyph?.Keeps(_ => glyph.Offset = Vector2.UnitX * (button.Label.Size.X - button.Label.InkWidth) / 2f);
        return Dressed(button, tone, glyph);
    }

    /// <summary>A button that shows only an icon.</summary>
    public static Button IconButton(
        this Node parent, Place place, string name, string icon, Action? clicked = null, ButtonTone? tone = null)
    {
        var button = new Button(name, parent, place) { Clicked = clicked, Radius = Theme.Radius };
        return Dressed(button, tone, button.Icon(Place.Share(0.22f, 0.22f, 0.78f, 0.78f), icon));
    }

    /// <summary>A clickable row, cell or card to put things on. Selected, it is outlined in the accent.</summary>
    public static Button Tile(this Node parent, string name, Place place, Action? clicked = null) => new(name, parent, place)
    {
        Clicked = clicked,
        Radius = Theme.Radius,
        Look = tile =>
        {
            tile.Color = ButtonTone.Plain.FillFor(tile.State);
            (tile.EdgeWidth, tile.EdgeColor) = (tile.Selected ? OutlineWidth : 0f, Theme.Accent);
        },
    };

    /// <summary>Makes Esc and the gamepad's east button click it.</summary>
    public static Button AsCancel(this Button button)
    {
        button.Keys = [Key.Escape];
        button.PadButtons = [PadButton.East];
        return button;
    }

    /// <summary>Makes Enter and the gamepad's south button click it.</summary>
    public static Button AsDefault(this Button button)
    {
        button.Keys = [Key.Enter];
        button.PadButtons = [PadButton.South];
        return button;
    }

    /// <summary>For a dialogue's only button: the confirming and the cancelling keys all click it.</summary>
    public static Button AsDismiss(this Button button)
    {
        button.Keys = [Key.Enter, Key.Escape];
        button.PadButtons = [PadButton.South, PadButton.East];
        return button;
    }

    private static Button Dressed(Button button, ButtonTone? tone, Image? glyph)
    {
        button.Look = _ =>
        {
            var colors = button.Selected ? ButtonTone.Primary : tone ?? ButtonTone.Plain;
            button.Color = colors.FillFor(button.State);
            button.Label?.Color = colors.InkFor(button.State);
            glyph?.Color = colors.InkFor(button.State);
        };
        return button;
    }
}
