/*
 * Lays out a scrolling list of starters beside three lines for the position and the two players of
 * a swap. The constructor makes the empty frame, and RosterScreen hands its nodes to
 * mPlayerManagementUI together with Row, which builds one list entry.
 */
namespace Lacrosse.Content;

/// <summary>The roster's hidden list of starters, with the chosen pair named beside it.</summary>
internal sealed class SwapPanel
{
    private const float RowHeight = 48f;

    public SwapPanel(Node parent)
    {
        Root = parent.Panel("Swap panel", Place.Fill());
        var halves = Root.Split(Place.Fill(Theme.SpaceM));
        // Exposes the content node of the scroll list, the parent under which rows belong, and not
        // the list around it.
        Starters = halves.ScrollList("Starters", default).Content;
        var pair = halves.Column(default, align: Align.Center);
        Position = pair.Caption(Place.Row(0f, RowHeight), "", Align.Center);
        Starter = pair.Label(Place.Row(0f, RowHeight), "", Theme.Title, align: Align.Center);
        Substitute = pair.Label(Place.Row(0f, RowHeight), "", Theme.Title, Theme.Accent, Align.Center);
    }

    public Control Root { get; }

    public Control Starters { get; }

    public Text Position { get; }

    public Text Starter { get; }

    public Text Substitute { get; }

    public static mPlayerSwapBurb Row(Node list)
    {
        var tile = list.Tile("Swap row", Place.Row(0f, RowHeight));
        // The name stops 128 short of the right edge, which leaves room for the rating's column of
        // 104.
        var row = tile.Add(new mPlayerSwapBurb
        {
            LBL_Formation_Position = tile.Caption(Place.Column(Theme.SpaceM, 40f), ""),
            LBL_Player_Name = tile.Label(Place.Fill(64f, 0f, 128f, 0f), "", Theme.Heading),
            LBL_Rating = tile.Label(Place.RightColumn(Theme.SpaceM, 104f), "", Theme.Heading, align: Align.End),
        });
        tile.Clicked = row.OnClickPlayerButton;
        return row;
    }
}
