/*
 * Checks what a finished match does to the season, the ratings and the tournament bracket. Most
 * tests prepare the stored career through Store, let Finish play a match to a given score, and
 * compare what is stored afterwards. Ratings takes a snapshot of all team ratings with the
 * player's team at index 0, so snapshots from before and after can be compared by place. The last
 * test stands apart and ends a running match with a key.
 */
using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game.Tests;

public sealed class LeagueResultTests
{
    private static mDataManager Store => mDataManager.instance;

    /// <summary>
    /// A win lifts a positive streak by one, 2 to 3, but restarts a negative one at 1. A loss turns
    /// 2 into -1, and a tie leaves -2 alone.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 2, "5 - 3 (W)", 3)]
    [InlineData(1, 0, -4, "1 - 0 (W)", 1)]
    [InlineData(0, 2, 2, "0 - 2 (L)", -1)]
    [InlineData(2, 2, -2, "2 - 2 (T)", -2)]
    public void ASeasonGameIsStoredWithEveryTeamsNewRating(int home, int visitor, int streak, string score, int newStreak)
    {
        using var device = Device.WithTeam();
        device.Do(() => Store.SetStreakCurrentSeason(streak));
        var before = device.Read(Ratings);

        Finish(device, home, visitor);
        // Taken before the restart, so that the comparison below tests the save rather than
        // memory.
        var after = device.Read(Ratings);
        device.Restart();

        // This holds for the tie too, where the player's own rating stays put: other teams'
        // ratings must have moved.
        Assert.NotEqual(before, after);
        Assert.Equal(after, device.Read(Ratings));
        // Points only change hands, so the sum over all teams stays the same.
        Assert.Equal(before.Sum(), after.Sum());
        Assert.Equal(Math.Sign(home - visitor), Math.Sign(after[0] - before[0]));
        using var scope = device.Engine.Enter();
        Assert.Equal((score, newStreak), (Store.GetGameScoreCurrentSeason(1), Store.GetStreakCurrentSeason()));
        Assert.Equal((home, 2), (Store.GetGoalsCurrentSeason(), Store.GetCurrentSeasonGame()));
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void TheTwelfthGameOpensTheTournament(int game, bool opens)
    {
        using var device = Device.WithTeam();
        device.Do(() => Store.SetCurrentSeasonGame(game));

        Finish(device, 1, 0);

        Assert.Equal(opens, device.Read(() => Store.isTournementActive()));
    }

    /// <summary>
    /// Losing places the team at 4 in round 1, 3 in round 3 and 2 in round 4; winning round 4
    /// places it at 1. A placement of 0 means still in the running. A draw leaves the round number
    /// unchanged, so round 3 stays 3.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 4, 2)]
    [InlineData(2, 1, 0, 3)]
    [InlineData(3, -1, 3, 4)]
    [InlineData(3, 0, 0, 3)]
    [InlineData(4, -1, 2, 5)]
    [InlineData(4, 1, 1, 5)]
    public void ATournamentGameMovesTheBracketAndPlacesTheTeam(int round, int margin, int placement, int nextRound)
    {
        using var device = Device.WithTeam();
        device.Do(() =>
        {
            Store.SetTournementActive(true);
            Store.SetTournementGameNumber(round);
            // The field halves each round: 32 >> round gives 16, 8, 4 and 2 teams. One place is
            // the player's, so round 3 takes 3 others.
            Store.SetTournementTeams(round, [GameController.instance._Team_Data, .. Store._Teams_Data.Take((32 >> round) - 1)]);
        });
        var ratings = device.Read(Ratings);

        // The visitor always scores 1, so margins of -1, 0 and 1 become 0-1, 1-1 and 2-1.
        Finish(device, 1 + margin, 1);

        using var scope = device.Engine.Enter();
        Assert.Equal((placement, nextRound), (Store.GetTournementPlacement(1), Store.GetTournementGameNumber()));
        Assert.Equal(margin < 0, Store.GetPlayerLose());
        // Only a win carries the team into the next round's list; after round 4 that list is the
        // one for round 5.
        Assert.Equal(margin > 0, Store.GetTournementTeams(round + 1).Contains(GameController.instance._Team_Data));
        Assert.Equal(ratings, Ratings());
    }

    [Theory]
    [InlineData(false, Match_State.Playing)]
    [InlineData(true, Match_State.Done)]
    public void BackspaceEndsAMatchOnlyWhenDebugging(bool debug, Match_State expected)
    {
        using var device = Device.WithTeam(configure: options => options with { Debug = debug });
        device.StartLeagueMatch();
        device.WaitForState(Match_State.Playing);

        device.Press(Key.Backspace);
        device.Step();

        Assert.Equal(expected, device.Read(() => Match.State));
    }

    /// <summary>The player's team first.</summary>
    private static List<int> Ratings() =>
        [GameController.instance._Team_Data._Rating, .. Store._Teams_Data.Select(team => team._Rating)];

    /// <summary>
    /// Waits for the face-off so that the match is really under way, then counts goals directly
    /// instead of playing them, and ends the match at once.
    /// </summary>
    private static void Finish(Device device, int home, int visitor)
    {
        device.StartLeagueMatch();
        device.WaitForState(Match_State.Face_Off);
        device.Do(() =>
        {
            foreach (int side in Enumerable.Repeat(Sides.Home, home).Concat(Enumerable.Repeat(Sides.Visitor, visitor)))
            {
                MatchStateManager.instance.CountGoal(side);
            }

            MatchStateManager.instance.EndMatch();
        });
    }
}
