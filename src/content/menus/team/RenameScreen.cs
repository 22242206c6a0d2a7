/*
 * Lays out the team list and the rename popup, and hands their parts to two controllers. Build
 * registers mUIChangeEnemyTeam with the scroll list, two stripe sprites and BuildRow as its row
 * factory, so no row is made here. A click on a row goes to that row's own OnClick. The popup
 * closes through its controller's CloseUI, whichever way the player finishes.
 */
namespace Lacrosse.Content;

/// <summary>The list of all teams, and the popup that renames one.</summary>
internal static class RenameScreen
{
    private const float ListWidth = 860f;
    private const float RowHeight = 52f;
    private const float HeadHeight = 44f;
    /// <summary>
    /// The icon takes 100 to 144 in a row, so names start 20 units after it. The header's "Team"
    /// caption uses the same value.
    /// </summary>
    private const float NameLeft = 164f;

    private static readonly Place RankColumn = Place.Column(Theme.SpaceS, 72f);
    private static readonly Sprite EvenStripe = Flat(Color.Clear);
    private static readonly Sprite OddStripe = Flat(Theme.Ground.WithAlpha(0.3f));

    public static void Build(MenuFrame frame)
    {
        var screen = new MenuScreen(
            frame, "Edit teams", "Click a team to rename it. Your own team is first, then the league from the top.");
        var panel = screen.Body.Panel("Teams", Place.Center(0f, 0f, ListWidth, MenuScreen.Height));
        var head = panel.Group("Head", Place.Row(0f, HeadHeight, Theme.SpaceM));
        head.Caption(RankColumn, "Rank", Align.Center);
        head.Caption(Place.Column(NameLeft, 200f), "Team");
        // The left inset equals the header's, Theme.SpaceM. Change both together, or the captions
        // no longer stand over their columns.
        var list = panel.ScrollList("Team list", Place.Fill(Theme.SpaceM, HeadHeight, Theme.SpaceS, Theme.SpaceM));
        frame.Controllers.Add(new mUIChangeEnemyTeam
        {
            _Obj = screen.Root,
            _Team_Ranking_Scroll = list,
            _Team_Ranking_Content_Pane = list.Content,
            Row = new(BuildRow),
            _BG_1 = EvenStripe,
            _BG_2 = OddStripe,
        });
        BuildPopup(frame);
    }

    private static Sprite Flat(Color color) => new(new PaintedTexture(1, 1, _ => color));

    private static mUITeamsEditInfoButton BuildRow(Node list)
    {
        var tile = list.Tile("Team row", Place.Row(0f, RowHeight));
        var row = tile.Add(new mUITeamsEditInfoButton
        {
            _Background = new Image("Stripe", tile, Place.Fill()) { Stretches = true, NeedsSprite = true },
            _Rating = tile.Label(RankColumn, "", Theme.Heading, Theme.Muted, Align.Center),
            _Icon = tile.Picture(Place.Left(100f, 0f, 44f, 44f)),
            _Team_Name = tile.Label(Place.Fill(NameLeft, 0f, 160f, 0f), "", Theme.Heading),
        });
        tile.Caption(Place.RightColumn(52f, 100f), "Rename", Align.End);
        tile.Icon(Place.Right(Theme.SpaceM, 0f, 24f, 24f), "edit", Theme.Accent);
        (tile.Label, tile.Clicked) = (row._Team_Name, row.OnClick);
        return row;
    }

    private static void BuildPopup(MenuFrame frame)
    {
        var dialog = new Dialog(frame.Popups, "Rename popup", "Rename team", 560f, 248f);
        var input = dialog.Body.TextField(
            "New name", Place.Row(Theme.SpaceS, Theme.ButtonHeight), "Team name", MenuWidgets.TeamNameLength);
        var popup = frame.Controllers.Add(new mUIChangeTeamNamePopup { _Obj = dialog.Root, _Input = input });
        // Enter ends the edit just as Done does. The submitted text is ignored here because the
        // controller holds the input field itself.
        input.Submitted += _ => popup.CloseUI();
        dialog.AddButton("Done", popup.CloseUI, ButtonTone.Primary).AsDismiss();
    }
}
