using static Lacrosse.Game.mBallStateManager;
using static Lacrosse.Game.mFormationManager;
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

/// <summary>
/// Online, the shooter's device sees the goalie as the news of him last showed him. A shot that the formula gave the goalie
/// is his on both devices, even where late news leaves him out of its way and it gets to the goal.
/// </summary>
public sealed class SaveOnlineTests
{
    private const double DelaySeconds = 0.1;

    /// <summary>Longer than the shot takes to get to the goal, and short of what the watch on the ping puts up with.</summary>
    private const double CongestedDelaySeconds = 2.5;

    private const int Shooter = (int)Position_Names.Attacker_1;

    /// <summary>A weak shot from this far out is too long for any rating to beat the goalie.</summary>
    private const float ShotLength = 20f;

    /// <summary>Where the goalie's last news put him: well out of his crease, to one side of the shot's way.</summary>
    private static readonly Vector3 OutOfHisGoal = new(8f, 0f, 8f);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShotGivenToTheGoalieIsHisOnBothDevicesWhereverTheLateNewsOfHimShowsHim(bool shooterHosts)
    {
        using var region = new VirtualRegion { DelaySeconds = DelaySeconds };
        var match = OpenInPlay(region);
        var (shooters, keepers) = shooterHosts ? (match.Host, match.Guest) : (match.Guest, match.Host);
        int side = shooters.Read(() => Match.OwnSide);
        match.HandOver(side, Shooter, shooters.Read(() => InFrontOfTheGoal(side)));

        // The goalie's device is stuck behind a congested line: the news that he is back in his goal is a while coming.
        region.LineOf(keepers).DelaySeconds = CongestedDelaySeconds;
        region.StepSeconds(2 * DelaySeconds + mNetworkCharacter.GlideLag);
        shooters.Do(() =>
        {
            var goalie = Match.Opponents(side).Goalie.GetObject();
            var lastNews = Sides.AttackedNet(side).Position.Flat() + (OutOfHisGoal with { X = OutOfHisGoal.X * Sides.OwnHalf(side) });
            goalie.MoveToPosition(lastNews);
            goalie._Network_Character!.realPosition = goalie._Network_Character.estimatedGoal = lastNews;

            mBallStateManager.instance._Shot_Meter_Fill = 0.3f;
            var shooter = Match.Find(side, Shooter)!;
            shooter.event_Manager._Expected_Shot_Position = mShootingData.SHOT_POSITION.Center;
            shooter.event_Manager._Expected_Shot_Target = Sides.AttackedNet(side).GetCenter();
            shooter.stateManager.SetShot();
        });
        region.StepUntil(shooters, () => mBallStateManager.instance.GetState() != Ball_State.Owned, 2);
        Assert.Equal(mConstants.SCORE_EVENT.GOALIE_CAUGHT, shooters.Read(() => mBallStateManager.instance._Last_Shooting_Data.b_Event));

        region.StepSeconds(CongestedDelaySeconds);
        region.LineOf(keepers).DelaySeconds = DelaySeconds;
        region.StepSeconds(CongestedDelaySeconds + 1);

        Assert.All(match.Devices, device => Assert.Equal(
            ((0, 0), (int)Position_Names.Goalie, Sides.Other(side)),
            (ScoreOn(device), device.Read(() => mBall.SlotOf(mBall.instance.owner)), device.Read(() => mBall.SideOf(mBall.instance.owner)))));
    }

    /// <summary>Straight out in front of the goal that the side attacks.</summary>
    private static Vector3 InFrontOfTheGoal(int side)
    {
        var net = Sides.AttackedNet(side).Position.Flat();
        return net - Vector3.UnitX * (MathF.Sign(net.X) * ShotLength);
    }
}
