using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

/// <summary>Online, the scorer's device tells the other of its goal. A device that lies about one changes no score.</summary>
public sealed class ClaimedGoalTests
{
    public enum Lie
    {
        WithoutAShot,
        ForAShotThatNeverLeftTheStick,
        TwiceForOneShot,
        ForABlockedShot,
        AfterHisSideHasTheBallAgain,
    }

    [Theory]
    [InlineData(false, Lie.WithoutAShot)]
    [InlineData(true, Lie.WithoutAShot)]
    [InlineData(false, Lie.ForAShotThatNeverLeftTheStick)]
    [InlineData(true, Lie.ForAShotThatNeverLeftTheStick)]
    [InlineData(false, Lie.TwiceForOneShot)]
    [InlineData(true, Lie.TwiceForOneShot)]
    [InlineData(false, Lie.ForABlockedShot)]
    [InlineData(true, Lie.ForABlockedShot)]
    [InlineData(false, Lie.AfterHisSideHasTheBallAgain)]
    [InlineData(true, Lie.AfterHisSideHasTheBallAgain)]
    public void AGoalClaimedForNoShotThatCouldStillScoreIsDroppedWithALogLine(bool liarHosts, Lie lie)
    {
        using var region = new VirtualRegion { DelaySeconds = 0.05 };
        var match = OpenInPlay(region);
        var (liar, victim) = liarHosts ? (match.Host, match.Guest) : (match.Guest, match.Host);
        int side = liar.Read(() => Match.OwnSide);
        var goals = (Home: 0, Visitor: 0);
        switch (lie)
        {
            case Lie.ForAShotThatNeverLeftTheStick:
                liar.Do(() => SetUpShotWithoutTheBall(Match.Find(side, (int)mFormationManager.Position_Names.Defender_3)!));
                break;
            case Lie.TwiceForOneShot:
                match.Shoot(liar);
                liar.Do(() => mBallStateManager.instance.MakeScored(side));
                goals = side == Sides.Home ? (1, 0) : (0, 1);
                break;
            case Lie.ForABlockedShot:
                ShootIntoADefender(match, liar, side);
                region.StepUntil(liar, () => mBallStateManager.instance.GetState() != mBallStateManager.Ball_State.Owned, 1);
                Assert.Equal(mConstants.SCORE_EVENT.DEFENSE_BLOCK, liar.Read(() => mBallStateManager.instance._Last_Shooting_Data.b_Event));
                break;
            case Lie.AfterHisSideHasTheBallAgain:
                match.Shoot(liar);
                liar.Do(() => PickUp(Match.Find(side, (int)mFormationManager.Position_Names.Midfielder_2)!));
                break;
        }

        region.StepSeconds(0.5);
        Assert.Equal(goals, ScoreOn(victim));
        var stateBefore = victim.Read(() => Match.State);

        int droppedBefore = Dropped();
        liar.Do(() => mBall.instance.network_View.Call(nameof(mBall.AlertClientGoal), CallTarget.Others, side, Match.Time));
        region.StepSeconds(0.5);

        Assert.Equal((goals, stateBefore), (ScoreOn(victim), victim.Read(() => Match.State)));
        Assert.Equal(droppedBefore + 1, Dropped());

        int Dropped() => victim.Log.Count(line => line.StartsWith($"Dropped the call {nameof(mBall.AlertClientGoal)}"));
    }

    [Fact]
    public void AGuestsGoalThatCrossesTheHostsRestartCountsOnBothDevices()
    {
        using var region = new VirtualRegion { DelaySeconds = 0.1 };
        var match = OpenInPlay(region);
        match.Shoot(match.Guest);

        match.Host.Do(() => MatchStateManager.instance.SetOutOfBoundsFromPenalty());
        region.Step();
        match.Guest.Do(() => mBallStateManager.instance.MakeScored(Sides.Visitor));
        region.StepSeconds(1);

        Assert.All(match.Devices, device => Assert.Equal(((0, 1), Match_State.Scored), (ScoreOn(device), device.Read(() => Match.State))));
    }

    /// <summary>
    /// Sets the shooter one step behind a defender, in line with the goal, as if he had stood there for a while, and has
    /// him let go at once. The block is judged there and then; the ball drops when the other device hears of it.
    /// </summary>
    private static void ShootIntoADefender(OnlineMatch match, Device shooters, int side)
    {
        const int Attacker = (int)mFormationManager.Position_Names.Attacker_1;
        match.HandOver(side, Attacker, shooters.Read(() => BehindADefender(side)));
        shooters.Do(() =>
        {
            var shooter = Match.Find(side, Attacker)!;
            HasStoodOn(shooter, BehindADefender(side));
            shooter.stateManager.SetShot();
            shooter.stateManager.Shoot_Ball();

            Assert.Equal(mShootingData.SHOT_DEFENSE.FRONTAL_BLOCK, mBallStateManager.instance._Last_Shooting_Data._Defense);
        });
    }

    /// <summary>One step behind a defender, in line with the goal that he guards.</summary>
    private static Vector3 BehindADefender(int side)
    {
        var defender = Match.Opponents(side).FindPlayer(mFormationManager.Position_Names.Defender_1)!;
        return defender.Position - (Sides.AttackedNet(side).GetCenter() - defender.Position).Flat().Unit();
    }

    /// <summary>His shot is sent, but it is cancelled as it should leave a stick that holds no ball.</summary>
    private static void SetUpShotWithoutTheBall(mPlayerControl shooter)
    {
        Assert.NotSame(shooter, mBall.instance.owner);
        shooter.stateManager.SetShot();
    }

    /// <summary>The ball comes loose at the player's feet and he takes it, as his device tells the other.</summary>
    private static void PickUp(mPlayerControl player)
    {
        mBall.instance.ReleaseBall();
        mBallStateManager.instance.MakeFree();
        mBall.instance.TouchPlayer(player);
        Assert.Same(player, mBall.instance.owner);
    }
}
