/*
 * Draws the tournament as columns of game boxes joined by lines, with a champion panel, a button
 * to play on and a result dialog. The constructor builds the columns through BuildRound, BuildGame
 * and BuildLine, and exposes the parts as properties for other code to fill in. Nothing here
 * decides a result: a box's two lines read their teams back from the mUITournementBurb on that
 * box, and clicks go to LeagueScreens.League.
 */
namespace Lacrosse.Content;

/// <summary>The tournament's four rounds from left to right, the champion after them, and the player's result.</summary>
internal sealed class BracketScreen
{
    private const float BoxWidth = 220f;
    private const float BoxHeight = 60f;
    private const float ColumnPitch = 245f;
    private const float HeadHeight = 24f;
    private const float LineWidth = 2f;
    /// <summary>
    /// Half the gap between two columns, (245 - 220) / 2 = 12.5, so that lines from both sides meet
    /// in the middle.
    /// </summary>
    private const float Gutter = (ColumnPitch - BoxWidth) / 2f;

    /// <summary>
    /// Each name makes one column, so the count must suit TournamentSize: the last round should
    /// come out at one game.
    /// </summary>
    private static readonly string[] RoundNames = ["Round of 16", "Quarterfinals", "Semifinals", "Final"];

    public BracketScreen(MenuFrame frame)
    {
        var screen = new MenuScreen(
            frame, "Tournament", "Lose and you are out; a tie is played again. The top three places win coins.");
        Root = screen.Root;
        Rounds = [.. RoundNames.Select((name, round) => BuildRound(screen.Body, name, round))];

        // The offset of HeadHeight / 2 levels the panel with the final, whose box is centered in
        // the space below the captions.
        var podium = screen.Body.Panel("Champion", Place.Right(0f, HeadHeight / 2f, BoxWidth, 220f));
        podium.Icon(Place.Top(0f, Theme.SpaceL, 100f, 100f), "trophy", Theme.Warning);
        podium.Caption(Place.Row(136f, 22f), "National champion", Align.Center);
        Champion = podium.Label(Place.Row(160f, 40f, Theme.SpaceS), "", Theme.Title with { Size = 28f }, align: Align.Center);
        Onward = screen.Body.Button(
            Place.BottomRight(Theme.SpaceS, 0f, 280f, 64f),
            "Start Match",
            () => LeagueScreens.League.OnClickTournementNextGame(),
            ButtonTone.Primary);
        Onward.AsDefault();

        var dialog = new Dialog(frame.Popups, "Tournament result", "Season's end", 600f, 400f);
        Result = dialog.Root;
        Headline = dialog.Body.Label(Place.Row(0f, 36f), "", Theme.Heading, align: Align.Center);
        Placing = dialog.Body.Label(
            Place.Row(44f, 120f), "", Theme.Display with { Size = 128f, Capitals = false }, Theme.Accent, Align.Center);
        Reward = dialog.Body.Icon(Place.Top(-170f, 60f, 88f, 88f), "coin");
        Footnote = dialog.Body.Paragraph(Place.Row(170f, 60f), "", Align.Center, Theme.Strong with { Size = 21f });
        dialog.AddButton("See Bracket", () => LeagueScreens.League.CloseTournementPopUp(), ButtonTone.Primary).AsDismiss();
    }

    public Control Root { get; }

    public IReadOnlyList<IReadOnlyList<mUITournementBurb>> Rounds { get; }

    public Text Champion { get; }

    public Button Onward { get; }

    public Node Result { get; }

    public Text Headline { get; }

    public Text Placing { get; }

    public Text Footnote { get; }

    public Image Reward { get; }

    private static IReadOnlyList<mUITournementBurb> BuildRound(Control body, string name, int round)
    {
        float x = round * ColumnPitch;
        // Halves the field once more per round: with 16 teams, round 0 has 16 >> 1 = 8 games and
        // round 3 has 16 >> 4 = 1.
        int games = mDataManager.TournamentSize >> (round + 1);
        float pitch = (MenuScreen.Height - HeadHeight) / games;
        body.Caption(Place.TopLeft(x, 0f, BoxWidth, HeadHeight), name, Align.Center);
        // The spread builds the boxes now and once; a lazy query would add new panels whenever it
        // was enumerated.
        return [.. Enumerable.Range(0, games).Select(game =>
        {
            // Centers a game in its share of the height, which puts it midway between the two
            // games that feed it.
            float y = HeadHeight + (game + 0.5f) * pitch;
            // The final's line runs 25 instead of 12.5, as no later round draws the other half.
            body.Box(Place.TopLeft(x + BoxWidth, y - LineWidth / 2f, games > 1 ? Gutter : 2f * Gutter, LineWidth), Theme.Faint);
            if (round > 0)
            {
                body.Box(Place.TopLeft(x - Gutter, y - LineWidth / 2f, Gutter, LineWidth), Theme.Faint);
                // The two feeding games stand a quarter of this pitch above and below y, so a bar
                // of half a pitch joins them.
                body.Box(Place.TopLeft(x - Gutter - LineWidth / 2f, y - pitch / 4f, LineWidth, pitch / 2f), Theme.Faint);
            }

            return BuildGame(body.Panel($"{name} {game + 1}", Place.TopLeft(x, y - BoxHeight / 2f, BoxWidth, BoxHeight)));
        })];
    }

    private static mUITournementBurb BuildGame(Image box)
    {
        box.Color = Theme.Raised;
        var first = BuildLine(box, 0f, game => game.Teams.First);
        var second = BuildLine(box, BoxHeight / 2f, game => game.Teams.Second);
        box.Box(Place.Row(BoxHeight / 2f, 1f, Theme.SpaceS), Theme.Panel);
        return box.Add(new mUITournementBurb
        {
            _Name_1 = first.Name,
            _Number_1 = first.Seed,
            _Name_2 = second.Name,
            _Number_2 = second.Seed,
        });
    }

    /// <summary>One team's half of a box. The player's own team is picked out.</summary>
    private static (Text Name, Text Seed) BuildLine(Control box, float y, Func<mUITournementBurb, mTeamData?> teamOf)
    {
        var line = box.Group("Team", Place.Row(y, BoxHeight / 2f));
        var crest = line.Picture(Place.Left(6f, 0f, 24f, 24f));
        var name = line.Label(Place.Fill(36f, 0f, 30f, 0f), "", Theme.Heading with { Size = 18f });
        // The mUITournementBurb is put on the box only after both lines exist, so it is looked up
        // in the callback. A null team clears the crest and leaves the name in the plain color.
        line.Keeps(_ =>
        {
            var team = teamOf(box.Get<mUITournementBurb>());
            crest.Sprite = team is null ? null : mDataManager.instance.GetIconSprite(team._Team_Flag_ID);
            name.Color = team is { isPlayerTeam: true } ? Theme.Accent : Theme.Ink;
        });
        return (name, line.Caption(Place.RightColumn(Theme.SpaceS, 22f), "", Align.End));
    }
}
