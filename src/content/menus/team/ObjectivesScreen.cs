/*
 * Lists five career goals, each as a row with a meter, a few words and a tick. Build gives each
 * row a function that returns its share and words, and the row's Keeps callback calls it again to
 * stay current. No controller is registered here; the finished screen goes back to the caller.
 */
namespace Lacrosse.Content;

/// <summary>The road of a career, with how far along it the team is.</summary>
internal static class ObjectivesScreen
{
    private const int SeasonGames = mDataManager.GamesPerSeason;
    private const int StrongOverall = 60;
    private const float ProgressWidth = 280f;

    private static mDataManager Data => mDataManager.instance;

    private static mTeamData Team => GameController.instance._Team_Data;

    public static MenuScreen Build(MenuFrame frame)
    {
        var screen = new MenuScreen(frame, "Objectives", "Every season ends in a tournament, and then a new season begins.");
        var list = screen.Body.Split(Place.Fill(), Axis.Vertical, Theme.SpaceS);
        Add(list, "calendar", "Play a season", "Choose twelve opponents in the League and play each of them once.",
            SeasonProgress);
        // The cast keeps the fraction: an average of 45 against 60 fills 0.75 of the meter.
        Add(list, "training", "Build a strong squad", $"Train and recruit until your starters average {StrongOverall}.",
            () => ((float)Team.GetAverageTeamRating() / StrongOverall, $"Overall {Team.GetAverageTeamRating()}"));
        // The words spell out sixteen while the goal comes from TournamentSize, so a change to
        // that constant needs new words here.
        Add(list, "medal", "Reach the top 16", "Wins raise your rating. Only the sixteen best teams enter the tournament.",
            () => Climb(mDataManager.TournamentSize));
        Add(list, "trophy", "Win the tournament", "Four knockout rounds decide the title. The top three places pay coins.",
            Titles);
        Add(list, "star", "Become number one", "Rise above every other team in the league's rankings.", () => Climb(1));
        return screen;
    }

    private static (float, string) SeasonProgress()
    {
        // The current game is counted from 1 and is not played yet, so game 5 means 4 played.
        // During the tournament the season counts as complete.
        int played = Data.isTournementActive() ? SeasonGames : Data.GetCurrentSeasonGame() - 1;
        return ((float)played / SeasonGames, $"{played} of {SeasonGames} games");
    }

    private static (float, string) Climb(int goal)
    {
        int rank = Data.GetPlayerRankRelativeToTeams();
        // Progress runs from the last place, one more than the number of teams listed, down to the
        // goal. With 31 teams and a goal of 16, rank 24 gives (24 - 32) / (16 - 32) = 0.5.
        return (Scalar.InverseLerp(Data._Teams_Data.Count + 1, goal, rank), $"Rank #{rank}");
    }

    private static (float, string) Titles()
    {
        // Tournaments are numbered from 1, and a count of 0 gives no titles.
        int titles = Enumerable.Range(1, Data.GetTournementNumber())
            .Count(tournament => Data.GetTournementPlacement(tournament) == 1);
        // The number of titles serves as the share, so a single title already earns the tick.
        return (titles, titles == 1 ? "1 title" : $"{titles} titles");
    }

    private static void Add(Control list, string icon, string title, string line, Func<(float Share, string Words)> progress)
    {
        const float TextLeft = 108f;
        var row = list.Panel(title, default);
        row.Icon(Place.Left(Theme.SpaceL, 0f, 56f, 56f), icon, Theme.Accent);
        row.Label(Place.Left(TextLeft, -15f, 680f, 36f), title, Theme.Title with { Size = 32f });
        row.Label(Place.Left(TextLeft, 19f, 680f, 26f), line, Theme.Body, Theme.Muted);
        var words = row.Label(Place.Right(88f, -13f, ProgressWidth, 30f), "", Theme.Heading, align: Align.End);
        var meter = row.Meter(Place.Right(88f, 16f, ProgressWidth, 12f));
        var tick = row.Icon(Place.Right(Theme.SpaceL, 0f, 40f, 40f), "check");
        row.Keeps(_ =>
        {
            (meter.Fill, words.Value) = progress();
            // The tick reads the meter back, so the fill must be set first.
            tick.Color = meter.Fill >= 1f ? Theme.Good : Theme.Line;
        });
    }
}
