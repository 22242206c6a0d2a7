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

    /// <summary>Says what a purchase would leave of the balance, or how much is missing for it.</summary>
    public static void ShowBalanceAfter(this Text line, int cost)
    {
        int left = mDataManager.instance.GetCoins() - cost;
        (line.Value, line.Color) = left >= 0
            ? ($"You will have {left} coins left.", Theme.Muted)
            : ($"You need {-left} more coins.", Theme.Warning);
    }

    /// <summary>The small words over a value or a group.</summary>
    public static Text Caption(this Node parent, Place place, string text, Align align = Align.Start) =>
        parent.Label(place, text, Theme.Label, Theme.Muted, align);

    /// <summary>Says, in the middle of a list with nothing in it, what would put something there.</summary>
    public static Control EmptyNote(this Node parent, string icon, string title, string advice)
    {
        var note = parent.Group(title, Place.Center(0f, 0f, 640f, 170f));
        note.Icon(Place.Top(0f, 0f, 80f, 80f), icon, Theme.Faint);
        note.Label(Place.Row(92f, 40f), title, Theme.Title, align: Align.Center);
        note.Paragraph(Place.Row(136f, 30f), advice, Align.Center);
        return note;
    }

    /// <summary>A ring to put round whichever control is chosen.</summary>
    public static Image Marker(this Node parent, Color color) => new("Marker", parent, Place.Fill(-Theme.SpaceXs))
    {
        Color = Color.Clear,
        Radius = Theme.Radius + Theme.SpaceXs,
        EdgeColor = color,
        EdgeWidth = 3f,
    };
}
