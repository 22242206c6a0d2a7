/*
 * Builds the box-score screen and the mUIStats controller that fills it. Build lays out two
 * dropdowns, a title, a fixed head and an empty column, hands them to the controller, and then
 * connects the dropdowns' Changed events to it. The controller gets BuildRow as the factory for
 * player rows. Head and rows take their places from the same columns, with CountColumn computing
 * those of the nine counts.
 */
namespace Lacrosse.Content;

/// <summary>A league game's box score, under the two lists that choose it.</summary>
internal static class StatisticsScreen
{
    private const float ChoiceHeight = 48f;
    private const float HeadHeight = 40f;
    private const float RowHeight = 44f;
    private const float FirstCount = 400f;
    private const float CountWidth = 84f;
    private const string Legend =
        "GB ground balls  ·  TO turnovers  ·  CT caused turnovers  ·  FO face-offs won  ·  PEN penalties";

    /// <summary>
    /// The order must match the NextCount assignments in BuildRow. Both sides go by index alone, so
    /// a swap in one of them would put figures under the wrong caption.
    /// </summary>
    private static readonly string[] Counts = ["Goals", "Assists", "Passes", "Shots", "GB", "TO", "CT", "FO", "PEN"];
    private static readonly Place PositionColumn = Place.Column(Theme.SpaceS, 50f);
    private static readonly Place NumberColumn = Place.Column(60f, 50f);
    private static readonly Place NameColumn = Place.Column(124f, 270f);

    public static void Build(MenuFrame frame)
    {
        var screen = new MenuScreen(frame, "Statistics", Legend);
        var table = screen.Body.Panel("Box score", Place.Fill(0f, ChoiceHeight + Theme.SpaceM, 0f, 0f));
        // The side inset of SpaceM equals that of the content column below, so the same column
        // places line up in both.
        BuildHead(table.Group("Head", Place.Row(Theme.SpaceS, HeadHeight, Theme.SpaceM)));
        var nothing = table.EmptyNote("stats", "No games found", "Each league game that you finish leaves its box score here.");

        var statistics = frame.Controllers.Add(new mUIStats
        {
            _Obj = screen.Root,
            _Dropdown_Seasons = screen.Body.Dropdown("Season list", Place.TopLeft(0f, 0f, 200f, ChoiceHeight)),
            _Dropdown_Games = screen.Body.Dropdown("Game list", Place.TopLeft(200f + Theme.SpaceM, 0f, 320f, ChoiceHeight)),
            _Game_Title = screen.Body.Label(Place.TopRight(0f, 0f, 620f, ChoiceHeight), "", Theme.Title, align: Align.End),
            _Content_Rect = table.Column(Place.Fill(Theme.SpaceM, HeadHeight + Theme.SpaceS, Theme.SpaceM, 0f), spacing: 0f),
            _NO_GAMES_FOUND = nothing,
            _Panel_1_Backdrop = Theme.Raised,
            _Panel_2_Backdrop = Color.Clear,
            Row = new(BuildRow),
        });
        // Connected only now because the handlers belong to the controller, which itself needs the
        // dropdowns to be created first.
        statistics._Dropdown_Seasons.Changed += statistics.OnClickDropDownSeasons;
        statistics._Dropdown_Games.Changed += statistics.OnClickDropDownGames;
    }

    /// <summary>
    /// Columns follow one another without gaps: index 0 starts at 400, just past the name column's
    /// end at 394, and index 8 starts at 400 + 8 * 84 = 1072 and ends at 1156.
    /// </summary>
    private static Place CountColumn(int index) => Place.Column(FirstCount + index * CountWidth, CountWidth);

    private static void BuildHead(Control head)
    {
        head.Caption(PositionColumn, "Pos", Align.Center);
        head.Caption(NumberColumn, "No.", Align.Center);
        head.Caption(NameColumn, "Player");
        foreach (var (index, name) in Counts.Index())
        {
            head.Caption(CountColumn(index), name, Align.Center);
        }
    }

    private static mPlayerStatBlub BuildRow(Node list)
    {
        var row = list.Box(Place.Row(0f, RowHeight), Color.Clear, Theme.SpaceXs);
        int column = 0;
        // Each call takes the next column and advances the counter, so the fields below must be
        // assigned in the order of Counts: _Goal gets column 0, _PEN column 8. The color depends
        // on the text: exactly "0" is faint, anything else is drawn in ink.
        Text NextCount() => row.Label(CountColumn(column++), "", Theme.Heading, align: Align.Center)
            .Keeps(count => count.Color = count.Value == "0" ? Theme.Faint : Theme.Ink);
        return row.Add(new mPlayerStatBlub
        {
            _Background = row,
            _Pos = row.Label(PositionColumn, "", Theme.Heading, Theme.Accent, Align.Center),
            _Number = row.Label(NumberColumn, "", Theme.Heading, Theme.Muted, Align.Center),
            _Player_Name = row.Label(NameColumn, "", Theme.Strong),
            _Goal = NextCount(),
            _Assist = NextCount(),
            _Pass = NextCount(),
            _Shots = NextCount(),
            _GB = NextCount(),
            _TO = NextCount(),
            _CT = NextCount(),
            _FO = NextCount(),
            _PEN = NextCount(),
        });
    }
}
