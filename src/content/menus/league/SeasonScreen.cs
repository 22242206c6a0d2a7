/*
 * Builds the view of a season in progress as three panels: the next game, the schedule and the
 * totals. The constructor makes one row per game and leaves the totals empty; LeagueScreens.Build
 * then calls AddTotal once for each figure it hands to the league controller. That controller
 * receives the labels and pictures made here, while the current game's edge and the score colors
 * are worked out by the rows themselves. The dialog that confirms abandoning the season is also
 * made here, under the frame's popups.
 */
namespace Lacrosse.Content;

/// <summary>The season in progress: the next game, the schedule with its scores, and the totals.</summary>
internal sealed class SeasonScreen
{
    private const float NextGameWidth = 420f;
    private const float TotalsWidth = 270f;
    private const float HeadHeight = 60f;

    /// <summary>
    /// Kept after construction because AddTotal appends to it later.
    /// </summary>
    private readonly Control _totals;

    public SeasonScreen(MenuFrame frame)
    {
        var screen = new MenuScreen(
            frame, "Season", "Finish the season among the sixteen best-rated teams to reach the tournament.");
        Root = screen.Root;

        // The height stops one button and one gap short of the screen's, which leaves room for the
        // Rankings and Abandon buttons below the panel.
        var next = screen.Body.Panel(
            "Next game", Place.TopLeft(0f, 0f, NextGameWidth, MenuScreen.Height - Theme.ButtonHeight - Theme.SpaceM));
        next.Caption(Place.Row(Theme.SpaceM, 20f), "Up next", Align.Center);
        GameNumber = next.Label(Place.Row(38f, 52f), "", Theme.Display with { Size = 52f }, align: Align.Center);
        // The offsets are measured from the panel's middle. A crest 150 wide at -100 spans -175 to
        // -25 and its partner 25 to 175, so 50 units stay free between them.
        Own = BuildSide(next, -100f);
        Opponent = BuildSide(next, 100f);
        Pairing = next.Label(Place.Row(296f, 104f, Theme.SpaceM), "", Theme.Heading with { Size = 27f }, align: Align.Center);
        var foot = Place.BottomRow(Theme.SpaceM, 64f, Theme.SpaceL);
        // Unlike the other buttons, this one reads frame.Transitions during construction, so the
        // frame must have its transitions before the screen is built.
        next.Button(foot, "Play Game", frame.Transitions.LeagueContinueToConfirm, ButtonTone.Primary, "play").AsDefault();
        var more = screen.Body.Split(Place.BottomLeft(Theme.SpaceXs, 0f, NextGameWidth - Theme.SpaceS, Theme.ButtonHeight));
        more.Button(default, "Rankings", () => LeagueScreens.League.OnClickTeamRankings(), icon: "stats");
        more.Button(default, "Abandon", () => LeagueScreens.League.ClickAbandon(), icon: "flag");

        var schedule = screen.Body.Panel(
            "Schedule", Place.Fill(NextGameWidth + Theme.SpaceM, 0f, TotalsWidth + Theme.SpaceM, 0f));
        Title = schedule.Label(Place.Row(0f, HeadHeight, Theme.SpaceM), "", Theme.Title);
        // Shares its place with the title: the title starts at the left and the record ends at the
        // right of the same row.
        Record = schedule.Label(Place.Row(0f, HeadHeight, Theme.SpaceM), "", Theme.Title, Theme.Accent, Align.End);
        var games = schedule.Split(
            Place.Fill(Theme.SpaceM, HeadHeight, Theme.SpaceM, Theme.SpaceM), Axis.Vertical, Theme.SpaceXs);
        Games = [.. Enumerable.Range(1, mDataManager.GamesPerSeason).Select(game => BuildGame(games, game))];

        var totals = screen.Body.Panel("Totals", Place.RightColumn(0f, TotalsWidth));
        totals.Label(Place.Row(0f, HeadHeight, Theme.SpaceM), "Totals", Theme.Title);
        _totals = totals.Split(Place.Fill(Theme.SpaceM, HeadHeight, Theme.SpaceM, Theme.SpaceM), Axis.Vertical, 0f);
        Abandon = BuildAbandon(frame);
    }

    public Control Root { get; }

    public Text Title { get; }

    public Text Record { get; }

    public Text GameNumber { get; }

    public Text Pairing { get; }

    public (Image Crest, Text Rank) Own { get; }

    public (Image Crest, Text Rank) Opponent { get; }

    public IReadOnlyList<mTeamsButton> Games { get; }

    public Node Abandon { get; }

    /// <summary>Adds a line under the totals so far.</summary>
    public Text AddTotal()
    {
        // The group carries its own one-unit rule at the top, so lines stay separated however many
        // are added. The label returned is empty, and its caller decides what it shows.
        var line = _totals.Group("Total", default);
        line.Box(Place.Row(0f, 1f), Theme.Line);
        return line.Label(Place.Fill(), "", Theme.Heading with { Size = 21f });
    }

    private static (Image, Text) BuildSide(Control panel, float x) => (
        panel.Picture(Place.Top(x, 104f, 150f, 150f)),
        panel.Label(Place.Top(x, 260f, 160f, 24f), "", Theme.Heading with { Size = 20f }, Theme.Accent, Align.Center));

    private static mTeamsButton BuildGame(Control list, int game)
    {
        var style = Theme.Heading with { Size = 20f };
        var row = list.Box(default, Theme.Raised, Theme.SpaceXs);
        row.EdgeColor = Theme.Accent;
        row.Label(Place.Column(Theme.SpaceXs, 30f), $"{game}", style, Theme.Muted, Align.Center);
        var score = row.Label(Place.RightColumn(Theme.SpaceM, 100f), "", style, align: Align.End);
        row.Keeps(_ =>
        {
            // The current game is compared with the row's number, which starts at 1. If
            // GetCurrentSeasonGame returns 4, the fourth row gets the edge of 2 and the others get
            // 0.
            row.EdgeWidth = game == mDataManager.instance.GetCurrentSeasonGame() ? 2f : 0f;
            // The result is read from the end of the score text, so whoever writes it must keep
            // the "(W)" and "(L)" endings. Text with neither ending takes the warning color; that
            // includes an empty score, where nothing is visible.
            score.Color = score.Value.EndsWith("(W)") ? Theme.Good : score.Value.EndsWith("(L)") ? Theme.Bad : Theme.Warning;
        });
        // The name's right inset of 164 clears the position caption, which spans 120 to 160 from
        // the right edge, with the score beyond it.
        return row.Add(new mTeamsButton
        {
            _ID = game,
            _Flag_SPR = row.Picture(Place.Left(40f, 0f, 32f, 32f)),
            _Team_Name = row.Label(Place.Fill(80f, 0f, 164f, 0f), "", style),
            _Positon = row.Caption(Place.RightColumn(120f, 40f), "", Align.End),
            _Game_Score = score,
        });
    }

    private static Node BuildAbandon(MenuFrame frame)
    {
        // Neither button changes the season here: both call the league controller, which receives
        // the dialog's root as _Abandon_PopUp.
        var dialog = new Dialog(frame.Popups, "Abandon season", "Abandon the season?", 560f, 250f);
        dialog.Body.Paragraph(
            Place.Fill(),
            "Its results and totals are wiped and you pick twelve new opponents. You keep your rating and your coins.");
        dialog.AddButton("Keep Playing", () => LeagueScreens.League.CancleAbandon()).AsCancel();
        dialog.AddButton("Abandon Season", () => LeagueScreens.League.ConfirmAbandon(), ButtonTone.Danger);
        return dialog.Root;
    }
}
