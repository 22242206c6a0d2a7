namespace Lacrosse.Content;

/// <summary>Pieces that several menu screens share.</summary>
public static class MenuWidgets
{
    public const int TeamNameLength = 20;

    private const float CoinSize = 28f;

    /// <summary>A coin, and the amount beside it to fill in.</summary>
    public static Text Price(this Node parent, Place place, Color? color = null)
    {
        var group = parent.Group("Price", place);
        group.Icon(Place.Left(0f, 0f, CoinSize, CoinSize), "coin");
        return group.Label(Place.Fill(CoinSize + Theme.SpaceXs, 0f, 0f, 0f), "", Theme.Heading, color, Align.Center);
    }

    /// <summary>The small words over a value or a group.</summary>
    public static Text Caption(this Node parent, Place place, string text, Align align = Align.Start) =>
        parent.Label(place, text, Theme.Label, Theme.Muted, align);

    /// <summary>A ring to put round whichever control is chosen.</summary>
    public static Image Marker(this Node parent, Color color) => new("Marker", parent, Place.Fill(-Theme.SpaceXs))
    {
        Color = Color.Clear,
        Radius = Theme.Radius + Theme.SpaceXs,
        EdgeColor = color,
        EdgeWidth = 3f,
    };
}
