/*
 * Builds the main menu and creates MainMenuController from widgets of several owners: the shared
 * top bar, the team plate, the sync dialog and the showcase athletes. Build makes the widgets
 * first, gives them to the controller, and then assigns the handlers that live on it. The tiles
 * lead on through the transitions, while Keeps callbacks refresh the guidance and the league line
 * from mDataManager. Debug hosts also get a button that opens a panel of cheats.
 */
namespace Lacrosse.Content;

/// <summary>The main menu: the team at the left, and the four ways to play and manage it at the right.</summary>
internal static class MainMenuScreen
{
    private const float LinkHeight = 44f;
    private const float TileIconSize = 104f;
    private const int MaxLinks = 3;

    public static MenuScreen Build(MenuFrame frame)
    {
        var screen = new MenuScreen(frame, "Main menu", "");
        screen.Guidance.Keeps(line => line.Value = Advice(mDataManager.instance));
        var plate = new TeamPlate(screen.Body);
        AddTiles(screen.Body.Group("Tiles", MenuScreen.BesideStage), frame.Transitions);

        var bar = frame.TopBar;
        // Built before the controller, which takes it as _Sync_Info. AddEntry and AddTool add at
        // the right end, so the order of the calls sets the order of the buttons.
        var sync = SyncDialog.Build(frame);
        var sound = bar.AddTool("Sound", "sound-on");
        // The panel is built on any host because the controller is given its root; the button that
        // opens it and the cheats depend on Host.IsDebug.
        var debug = new Dialog(frame.Popups, "Debug panel", "Debug", 640f, 360f);
        var menu = frame.Controllers.Add(new MainMenuController
        {
            _Main_Menu_Obj = screen.Root,
            _Background = frame.Backdrop,
            _Top_Bar_Obj = bar.Root,
            _Flag = bar.Flag,
            _Team_Name = bar.TeamName,
            _Coins = bar.Coins,
            _Coin_Field = bar.Coins,
            _Menu_Label = bar.Caption,
            _Control_Button = bar.Back,
            _Rank = plate.Fact("League", ""),
            _Online_Record = plate.Fact("Online record", ""),
            _Sync_Info = sync,
            chatManager = ChatPanel.Build(bar.Tools, frame.Popups, ChatPanel.UnderTopRight),
            _Sound_Image = sound.Glyph,
            _Unmuted = Assets.Sprite("icons/sound-on"),
            _Muted = Assets.Sprite("icons/sound-off"),
            _DEBUG_OBJECT = debug.Root,
            _Player_1 = frame.Showcase.Player1,
            _Player_2 = frame.Showcase.Player2,
        });
        sound.Clicked = menu.ClickSound;
        // SyncDialog leaves its top bar button without a handler, because the method to call
        // belongs to this controller.
        sync.Button_Icon.Clicked = menu.ClickPlayerSyncMenu;
        if (Host.IsDebug)
        {
            var opener = bar.AddTool("Debug", "bug", () => debug.Root.Active = true);
            // The top bar is shared with other screens, so the debug button follows the main
            // menu's root.
            bar.Root.Keeps(_ => opener.Active = screen.Root.Active);
            AddCheats(debug, menu);
        }

        return screen;
    }

    private static void AddTiles(Control area, mMenuTransitions go)
    {
        const float BannerHeight = 264f;
        // The links are added first because their presence decides the tiles' height: without one,
        // foot is 0 and the row reaches the bottom.
        float foot = AddLinks(area) ? LinkHeight + Theme.SpaceM : 0f;
        new MenuTile("League", "trophy", "", go.MainMenuToLeagueContinue) { IsFeatured = true }
            .Banner(area, Place.Row(0f, BannerHeight))
            .Keeps(line => line.Value = LeagueStatus(mDataManager.instance));

        var row = area.Split(Place.Fill(0f, BannerHeight + Theme.SpaceM, 0f, foot));
        new MenuTile("My Team", "team", "Train and recruit players, and design your look.", go.MainMenuToTeam)
            .Tall(row, TileIconSize);
        new MenuTile("Practice", "whistle", "A scrimmage, mini-games and drills for every skill.", go.MainMenuToPractice)
            .Tall(row, TileIconSize);
        new MenuTile("Online", "globe", "Take your team into a match against another player.", go.MainMenuToOnline)
            .Tall(row, TileIconSize);
    }

    /// <summary>
    /// A season number above 1 covers the gap between seasons: with season 2 not yet started and no
    /// tournament on, the player still gets the advice for a running career.
    /// </summary>
    private static string Advice(mDataManager data) =>
        data.isTournementActive() || data.isSeasonActive() || data.GetCurrentSeason() > 1
            ? "Your career is saved as you go. Spend your coins under My Team to make your team stronger."
            : "New to lacrosse? Learn the controls in Practice, then start a season in the League.";

    /// <summary>
    /// The tournament is tested first and so wins if both are on. In season 2 with game 5 next, the
    /// line reads "Season 2: play game 5".
    /// </summary>
    private static string LeagueStatus(mDataManager data) =>
        data.isTournementActive() ? "The tournament is on"
        : data.isSeasonActive() ? $"Season {data.GetCurrentSeason()}: play game {data.GetCurrentSeasonGame()}"
        : $"Start season {data.GetCurrentSeason()}";

    /// <summary>Adds a button for each configured link, and tells whether there was one.</summary>
    private static bool AddLinks(Control area)
    {
        var row = area.Split(Place.BottomRow(0f, LinkHeight));
        // Blank addresses are dropped before the limit is applied, so they use up no place: of
        // five links with two blank, three still show.
        foreach (var (name, address) in Host.Settings.Links.Where(link => link.Value.Length > 0).Take(MaxLinks))
        {
            row.Button(default, name, () => Host.OpenLink(address), icon: "link");
        }

        return row.Children.Count > 0;
    }

    private static void AddCheats(Dialog dialog, MainMenuController menu)
    {
        var grid = dialog.Body.Group("Cheats", Place.Fill(), new GridLayout(280f, Theme.ButtonHeight) { Spacing = Theme.SpaceM });
        grid.Button(default, "Rating -25", menu.CheatDecreaseRating);
        grid.Button(default, "Rating +25", menu.CheatIncreaseRating);
        grid.Button(default, "Coins -50", menu.CheatDecreaseCoins);
        grid.Button(default, "Coins +50", menu.CheatIncreaseCoins);
        grid.Button(default, "Start tournament", menu.ClickCheatStartTournement);
        grid.Button(default, "Skip a game", menu.CheatIncreaseTournementIndex);
        dialog.AddButton("Close", menu.ClickDebugPrompt).AsCancel();
    }
}
