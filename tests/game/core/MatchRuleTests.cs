/*
 * Checks two kinds of match rule against a live league match: the numbers used for blocks and
 * tackles, and the box score that has to outlast a restart. Both tests get their device from
 * AgainstTheBestTeam and reach the running match through Mode, which looks up the controller
 * singleton on each use. Those singletons are only touched inside an entered engine scope or a
 * device callback.
 */
namespace Lacrosse.Game.Tests;

public sealed class MatchRuleTests
{
    private static mMatchInterface Mode => GameController.instance.active_Interface;

    [Fact]
    public void OnlyTheComputerIsScaledByDifficultyAndACheckHurtsMostHeadOn()
    {
        using var device = AgainstTheBestTeam();
        using var scope = device.Engine.Enter();
        // Both teams get a REACTION of 99, so the gap between the two block ranges cannot come
        // from the players: 2.7 is 1.2 times 2.25.
        var (ours, theirs) = (Mode.GetLocalTeam().player_List[0], Mode.GetVisitorTeam().player_List[0]);
        ours._Data.REACTION = theirs._Data.REACTION = 99;
        (theirs._Data.STRENGTH, ours._Data.HANDLES) = (90, 50);

        Assert.Equal(2.25f, mConstants.CalculateBlockRange(ours), tolerance: 1e-4f);
        Assert.Equal(2.7f, mConstants.CalculateBlockRange(theirs), tolerance: 1e-4f);
        // The angles straddle two limits: damage falls between 44 and 46 degrees, stays at 43.2 up
        // to 89, and falls again by 91.
        foreach (var (angle, damage) in new[] { (44f, 58.32f), (46f, 43.2f), (89f, 43.2f), (91f, 32.4f) })
        {
            var (tackler, victim) = (theirs.GetObject(), ours.GetObject());
            // The angle is measured from the way the victim faces, so a small one puts the tackler
            // in front of him.
            tackler.Position = victim.Position + victim.Node.Forward.Rotated(Rotations.Yaw(angle));
            Assert.Equal(damage, mConstants.GetTackleDamage(tackler, victim), tolerance: 1e-3f);
        }
    }

    [Fact]
    public void ABoxScoreIsReadBackAfterARestart()
    {
        using var device = AgainstTheBestTeam();
        var goalie = device.Team.Goalie;
        device.Do(() =>
        {
            var side = Mode.GetLocalTeam();
            side._Team_Stats.AddSaves(side.Goalie.GetObject());
            side._Team_Stats.AddScores(side.player_List[0].GetObject(), side.Goalie.GetObject());
            side._Team_Stats.SaveData();
        });
        device.Restart();

        var stored = new mTeamStatsData();
        device.Do(() => stored.LoadData("SEASON_1_GAME_1_STATS"));
        // The goalie made one save and fed the one goal, which player 0 scored; hence the goal is
        // looked up under index 0 below.
        var line = Assert.Single(stored.GetData(), line => line._Pos == "G");
        Assert.Equal((goalie._Display_Name, goalie._Jersey_Number), (line._Name, line._Number));
        Assert.Equal((1, 1, 0), (line._Saves, line._Assists, line._Goals));
        Assert.Equal((Device.TeamName, 10), (stored._Team_Name, stored.GetData().Count));
        Assert.Equal(1, device.Save.Read()["SEASON_1_GAME_1_STATS_0_GOALS"]);
    }

    private static Device AgainstTheBestTeam()
    {
        var device = Device.WithTeam();
        device.StartLeagueMatch(opponent: 0);
        return device;
    }
}
