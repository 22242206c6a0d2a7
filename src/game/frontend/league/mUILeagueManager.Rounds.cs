namespace Lacrosse.Game;

// Building the tournament round by round. A match's end calls these from the arena, so they touch no screen.
public sealed partial class mUILeagueManager
{
    /// <summary>The tournament's game number once the final has been played.</summary>
    public const int BracketComplete = 5;

    /// <summary>The first round's seeds, less one, from the top of the bracket down: neighbours meet.</summary>
    private static readonly int[] FirstRoundOrder = [0, 15, 7, 8, 3, 12, 4, 11, 1, 14, 6, 9, 2, 13, 5, 10];

    public static void MakeRoundTwo() => MakeRoundAfter(1);

    public static void MakeRoundThree() => MakeRoundAfter(2);

    public static void MakeRoundFour() => MakeRoundAfter(3);

    public static void MakeWinner() => MakeRoundAfter(4);

    /// <summary>Stores the winners of a round as the next. Every game but the player's own is simulated.</summary>
    public static void MakeRoundAfter(int round) =>
        Data.SetTournementTeams(round + 1, [.. GamesOf(round).Select(game => WinnerOf(game[0], game[1]))]);

    /// <summary>A round's games from the top of the bracket down, each as its two teams.</summary>
    private static IEnumerable<mTeamData[]> GamesOf(int round)
    {
        var teams = Data.GetTournementTeams(round);
        var inOrder = round == 1 ? FirstRoundOrder.Where(seed => seed < teams.Count).Select(seed => teams[seed]) : teams;
        return inOrder.Chunk(2).Where(game => game.Length == 2);
    }

    private static mTeamData WinnerOf(mTeamData first, mTeamData second)
    {
        if (!first.isPlayerTeam && !second.isPlayerTeam)
        {
            return mConstants.PlayTwoTeamsBehindScenes(first, second) == 1 ? first : second;
        }

        if (GameController.instance._Last_Game_Winner is { } winner)
        {
            return winner;
        }

        Log.Write("No game played last, use player");
        return Team;
    }

    private static void SimulateFrom(int firstRound)
    {
        for (int round = firstRound; round < BracketComplete; round++)
        {
            MakeRoundAfter(round);
        }

        Data.SetTournementGameNumber(BracketComplete);
    }
}
