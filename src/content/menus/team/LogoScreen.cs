/*
 * Shows the current crest and team name beside a scrolling grid of logos. Build passes the grid's
 * content and the cell builder to mUILogoManager, so the cells are not made here. Each cell pairs
 * a tile with an mTeamsButton, which takes the clicks, and keeps its own price, status and
 * selection up to date from that button and the team data.
 */
namespace Lacrosse.Content;

/// <summary>The logo picker: the team's crest at the left and the whole catalogue at the right.</summary>
internal static class LogoScreen
{
    private const float PreviewWidth = 300f;
    private const float FootHeight = 34f;

    private static mTeamData Team => GameController.instance._Team_Data;

    public static void Build(MenuFrame frame)
    {
        var screen = new MenuScreen(frame, "Logos", "Click a locked logo to buy it, and a logo that you own to wear it.");
        var preview = screen.Body.Panel("Current logo", Place.Column(0f, PreviewWidth));
        // The sprite is read again from the main menu's flag, so the preview follows a change of
        // logo without being told.
        preview.Picture(Place.Center(0f, -50f, 240f, 240f))
            .Keeps(crest => crest.Sprite = MainMenuController.instance._Flag.Sprite);
        preview.Caption(Place.Center(0f, 104f, 260f, 24f), "Your logo", Align.Center);
        preview.Label(Place.Center(0f, 138f, 268f, 40f), "", Theme.Heading, align: Align.Center)
            .Keeps(name => name.Value = Team._Display_Name);

        var catalogue = screen.Body.Panel("Catalogue", Place.Fill(PreviewWidth + Theme.SpaceM, 0f, 0f, 0f));
        var layout = new GridLayout(134f, 146f) { Spacing = Theme.SpaceS };
        var grid = catalogue.Scroller(
            "Logo grid", Place.Fill(Theme.SpaceM, Theme.SpaceM, Theme.SpaceS, Theme.SpaceM), Axis.Vertical, layout);
        frame.Controllers.Add(
            new mUILogoManager { _Object = screen.Root, _Scroll_Container = grid.Content, LogoButton = new(BuildCell) });
    }

    private static mTeamsButton BuildCell(Node grid)
    {
        // The new tile is not counted yet, so the first cell is named Logo 1.
        var tile = grid.Tile($"Logo {grid.Children.Count + 1}", default);
        var crest = tile.Picture(Place.Top(0f, Theme.SpaceS, 100f, 100f));
        var padlock = tile.Icon(Place.TopRight(Theme.SpaceS, Theme.SpaceS, 20f, 20f), "lock");
        // The button holds the padlock, and the callback below reads the padlock's Active as the
        // sign that the logo is still for sale.
        var button = tile.Add(new mTeamsButton { _Flag_SPR = crest, _Lock = padlock });
        var sale = tile.Group("For sale", Place.BottomRow(Theme.SpaceXs, FootHeight));
        var price = sale.Price(Place.Center(0f, 0f, 84f, FootHeight));
        var status = tile.Label(Place.BottomRow(Theme.SpaceXs, FootHeight), "", Theme.Label, Theme.Accent, Align.Center);
        tile.Clicked = button.OnClickButton;
        tile.Keeps(_ =>
        {
            // Selection is set first because the status text below depends on it.
            tile.Selected = button.icon_Data?._ID == Team._Team_Flag_ID;
            (sale.Active, status.Active) = (padlock.Active, !padlock.Active);
            // While the button has no icon data, this gives an empty text instead of failing.
            price.Value = $"{button.icon_Data?._Cost}";
            status.Value = tile.Selected ? "Wearing" : "Owned";
        });
        return button;
    }
}
