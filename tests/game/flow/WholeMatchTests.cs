/*
 * Plays scripted league matches to check that the statistics and the payout agree, and that a
 * match can be repeated exactly. The first test runs whole matches with random pauses, then has
 * CheckTheBooks compare the two teams through CheckSide and work out the coins due, which must
 * still be there after a restart. The second test records the ball's path on two separate devices
 * with the same seed and expects equal lists.
 */
namespace Lacrosse.Game.Tests;

public sealed class WholeMatchTests
{
    /// <summary>
    /// As a chance per frame, 1/300 gives one pause in 300 frames on average, which is ten seconds
    /// at thirty frames a second.
    /// </summary>
    private const float AboutEveryTenSeconds = 1f / 300f;

    [Theory]
    [InlineData(1, 69)]
    [InlineData(2, 35)]
    [InlineData(4, 0)]
    public void ALeagueMatchFullOfPausesEndsWithItsBooksInOrder(int seed, int opponent)
    {
        using var device = Device.WithTeam(seed);
        device.StartLeagueMatch(opponent);
        var match = new ScriptedMatch(device, seed) { PauseChance = AboutEveryTenSeconds };

        Assert.True(match.PlayToTheEnd(), match.Watcher.Fault ?? "The match never ended.");
        Assert.InRange(match.Watcher.LongestStall, 0f, 20f);
        Assert.True(match.Pauses > 10);

        // The books have to be read before "Main menu" is clicked, while the match and its screen
        // are still there.
        int earned = device.Read(CheckTheBooks);
        device.Click("Main menu");
        device.WaitForScene(GameController.MenuSceneIndex);
        device.Restart();
        Assert.Equal(earned, device.Coins);
    }

    [Fact]
    public void TheSameSeedAndInputPlayTheSameMatch()
    {
        static List<Vector3> BallTrack()
        {
            using var device = Device.WithTeam(seed: 7);
            device.StartLeagueMatch();
            var match = new ScriptedMatch(device, seed: 7);
            List<Vector3> track = [];
            while (match.Frames < 60 * Clock.FramesPerSecond)
            {
                match.Step();
                track.Add(device.Read(() => mBall.instance.Position));
            }

            return track;
        }

        var track = BallTrack();

        // Guards the comparison below, which two tracks of a ball that hardly moves would also
        // pass.
        Assert.True(track.Distinct().Count() > 500);
        Assert.Equal(track, BallTrack());
    }

    /// <summary>Returns the coins that the match should pay.</summary>
    private static int CheckTheBooks()
    {
        var (home, visitor, flow) = (Match.Home._Team_Stats, Match.Visitor._Team_Stats, MatchStateManager.instance);
        CheckSide(home, MatchController.instance.GetLocalScore(), visitor);
        CheckSide(visitor, MatchController.instance.GetVisitorScore(), home);

        // One face-off opens each quarter and one follows each goal.
        Assert.Equal(4 + home.GetScores() + visitor.GetScores(), home._Face_Offs_Won + visitor._Face_Offs_Won);
        Assert.True(home.GetShots() > 0 && visitor.GetShots() > 0 && home.GetPasses() > 0 && visitor.GetPasses() > 0);

        // With 3 goals to 2, 5 face-offs won and 2 perfect plays, the feats are 3 + 5 + 2 = 10.
        // They pay 5 * 10 = 50 coins, and the win adds 250, for 300 in total. A draw adds nothing.
        int feats = home.GetScores() + home._Face_Offs_Won + flow._Perfect_Shots + flow._Perfect_FaceOffs + flow._Perfect_Pokes;
        int coins = 5 * feats + (home.GetScores() - visitor.GetScores()) switch { > 0 => 250, < 0 => 150, _ => 0 };
        Assert.Equal($"{coins}", mMatchUI.instance.coins_Total.Value);
        return coins;
    }

    private static void CheckSide(mTeamStatsData side, int score, mTeamStatsData other)
    {
        var players = side.GetData();
        Assert.Equal(score, side.GetScores());
        Assert.Equal(score, side._Goals_Q1 + side._Goals_Q2 + side._Goals_Q3 + side._Goals_Q4);
        Assert.Equal(score, players.Sum(player => player.GetGoals()));
        Assert.InRange(players.Sum(player => player.GetAssists()), 0, score);
        Assert.Equal(side.GetShots(), players.Sum(player => player.GetShots()));
        Assert.Equal(side.GetTurnovers(), players.Sum(player => player.GetTurnOvers()));
        // Shots on goal are kept with the team that faces them, so this side's are read from the
        // other. They must lie between its goals and its shots.
        Assert.InRange(other.GetShotsOnGoal(), score, side.GetShots());
        Assert.InRange(other.GetSaves(), 0, other.GetShotsOnGoal());
        Assert.Equal(side._Face_Offs_Won, other._Face_Offs_Lost);
    }
}
