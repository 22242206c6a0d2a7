/*
 * Builds a row of three channel buttons over an empty grid. The holder fills the grid from the
 * Cell template, sets the click handlers with Bind, and picks a channel by moving ChannelMarker
 * onto its swatch. The marker's parent is the only record of the choice, and a callback derives
 * each button's Selected flag from it.
 */
namespace Lacrosse.Content;

/// <summary>The three colours of a uniform over a grid of colours to choose from.</summary>
public sealed class ColorPicker
{
    public static readonly Template<mUIColorButton> Cell = new(BuildCell);

    private const float ChannelHeight = 52f;
    private const float CellGap = 8f;

    public ColorPicker(Node parent, Place place)
    {
        var root = parent.Group("Colors", place);
        var channels = root.Split(Place.Row(0f, ChannelHeight), spacing: Theme.SpaceS);
        (Base, Primary, Secondary) =
            (AddChannel(channels, "Base"), AddChannel(channels, "Primary"), AddChannel(channels, "Secondary"));
        // The base colour is chosen at the start because the marker is created inside its swatch.
        ChannelMarker = Base.Swatch.Marker(Theme.Accent);
        var layout = new GridLayout(83f, 35f) { Spacing = CellGap, Padding = Theme.SpaceXs };
        Grid = root.Group("Grid", Place.Fill(0f, ChannelHeight + Theme.SpaceS, 0f, 0f), layout);
        root.Keeps(_ =>
        {
            foreach (var channel in (ReadOnlySpan<Channel>)[Base, Primary, Secondary])
            {
                // Setting Selected elsewhere has no lasting effect, since this overwrites it. The
                // marker has one parent, so at most one channel is selected.
                channel.Button.Selected = ChannelMarker.Parent == channel.Swatch;
            }
        });
    }

    public Channel Base { get; }

    public Channel Primary { get; }

    public Channel Secondary { get; }

    public Image ChannelMarker { get; }

    public Control Grid { get; }

    /// <summary>
    /// Assigns the handlers rather than adding to them, so a second call replaces those of the
    /// first.
    /// </summary>
    public void Bind(Action clickBase, Action clickPrimary, Action clickSecondary) =>
        (Base.Button.Clicked, Primary.Button.Clicked, Secondary.Button.Clicked) = (clickBase, clickPrimary, clickSecondary);

    private static Channel AddChannel(Control parent, string name)
    {
        var button = parent.Tile(name, default);
        button.Label = button.Label(Place.Fill(80f, 0f, Theme.SpaceS, 0f), name, Theme.Heading);
        var swatch = button.Box(Place.Left(12f, 0f, 52f, 30f), Color.White, Theme.Radius);
        (swatch.EdgeWidth, swatch.EdgeColor) = (1f, Theme.Faint);
        return new Channel(button, swatch);
    }

    private static mUIColorButton BuildCell(Node grid)
    {
        // The count is read before the new button joins the grid, so the first cell is "Color 1".
        var button = new Button($"Color {grid.Children.Count + 1}", grid, default)
        {
            Radius = Theme.Radius,
            Look = self =>
                (self.EdgeWidth, self.EdgeColor) = self.State == ButtonState.Normal ? (1f, Theme.Faint) : (3f, Theme.Ink),
        };
        var cell = button.Add(new mUIColorButton { _Background = button });
        // Set after construction because the handler belongs to the component, which itself needs
        // the finished button as its background.
        button.Clicked = cell.OnClickColor;
        return cell;
    }

    public sealed record Channel(Button Button, Image Swatch);
}
