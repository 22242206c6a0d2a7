/*
 * Checks which verdict appears on the screen after a shot is blocked, saved, missed or scored, and
 * when. The offline tests stage one shot in a StagedMatch, compare the event decided at the
 * release, and then read the banner; the online test does the same across two devices on a delayed
 * link. Shown is the common measure: it filters a device's texts down to the verdicts.
 */
using static Lacrosse.Game.mConstants;
using static Lacrosse.Game.mShootingData;
using static Lacrosse.Game.Tests.StagedMatch;

namespace Lacrosse.Game.Tests;

public sealed class ShotStopBannerTests
{
    /// <summary>
    /// A verdict must be listed here to be seen by Shown, and other texts, such as a reward for a
    /// perfect shot, are ignored. The exclamation mark goes with news that is good for the device's
    /// own side: a home player reads "Goal!" for his goal and "Goal" for the visitors'.
    /// </summary>
    private static readonly string[] Verdicts = ["Goal!", "Goal", "Blocked", "Blocked!", "Saved", "Saved!", "Bad angle"];

    [Theory]
    [InlineData(Sides.Home, "Blocked")]
    [InlineData(Sides.Visitor, "Blocked!")]
    public void AShotBlockedAtItsReleaseSaysSoBesideItsPerfectReward(int side, string banner)
    {
        using var match = new StagedMatch();
        var (shooter, blocker) = side == Sides.Home ? (match.Home, match.Visitor) : (match.Visitor, match.Home);
        Stand(shooter, new Vector3(-Sides.OwnHalf(side) * 30f, 0f, 0f));
        // Both x values have the same sign, so the blocker stands 1.2 units beyond the shooter,
        // straight in line and farther from midfield.
        Stand(blocker, new Vector3(-Sides.OwnHalf(side) * 31.2f, 0f, 0f));
        Give(shooter);
        MatchStateManager.instance.SetState(MatchStateManager.Match_State.Playing);

        Assert.Equal(SCORE_EVENT.DEFENSE_BLOCK, match.Shoot(shooter, SHOT_POSITION.Left, fill: 1f));

        Assert.Equal([banner], Shown(match.Device));
        // Only the home side's perfect shot is counted, though both rows shoot with a full meter.
        Assert.Equal(side == Sides.Home ? 1 : 0, MatchStateManager.instance._Perfect_Shots);
        match.Device.StepSeconds(1.5f);
        Assert.Empty(Shown(match.Device));
    }

    [Theory]
    [InlineData(Sides.Home, SHOT_POSITION.Center, 0f, 22f, SCORE_EVENT.GOALIE_CAUGHT, "Saved")]
    [InlineData(Sides.Visitor, SHOT_POSITION.Center, 0f, 22f, SCORE_EVENT.GOALIE_CAUGHT, "Saved!")]
    [InlineData(Sides.Home, SHOT_POSITION.Center, 0f, 8f, SCORE_EVENT.GOALIE_DEFLECT, "Saved")]
    [InlineData(Sides.Visitor, SHOT_POSITION.Center, 0f, 8f, SCORE_EVENT.GOALIE_DEFLECT, "Saved!")]
    [InlineData(Sides.Home, SHOT_POSITION.Left, 160f, 5.5f, SCORE_EVENT.BAD_ANGLE, "Bad angle")]
    [InlineData(Sides.Home, SHOT_POSITION.Center, 80f, 5.5f, SCORE_EVENT.BAD_ANGLE, "Bad angle")]
    [InlineData(Sides.Visitor, SHOT_POSITION.Right, -110f, 5.5f, SCORE_EVENT.BAD_ANGLE, "Bad angle")]
    [InlineData(Sides.Home, SHOT_POSITION.Right, 0f, 8f, SCORE_EVENT.STANDARD_GOAL, "Goal!")]
    [InlineData(Sides.Visitor, SHOT_POSITION.Right, 0f, 8f, SCORE_EVENT.STANDARD_GOAL, "Goal")]
    public void AShotInFlightIsCalledWhenItIsStopped(
        int side, SHOT_POSITION zone, float angle, float length, SCORE_EVENT decided, string banner)
    {
        using var match = new StagedMatch();
        var shooter = side == Sides.Home ? match.Home : match.Visitor;
        var net = Sides.AttackedNet(side);
        // Starts from the net, turns its forward axis by the row's angle and goes out by the
        // length. Angle 0 is straight in front, while 160 is well round behind the goal.
        Stand(shooter, net.Position + net.Node.Forward.Rotated(Rotations.Yaw(angle)) * length);
        Give(shooter);
        // The staged match goes on running the goalies' AI, so this second lets the keeper adjust
        // to the shooter's spot before the shot.
        match.Device.StepSeconds(1f);

        Assert.Equal(decided, match.Shoot(shooter, zone));
        // The outcome is already decided at the release, but the banner must not give it away
        // while the ball is still in flight.
        Assert.Empty(Shown(match.Device));

        match.Device.StepUntil(() => Shown(match.Device).Count > 0, seconds: 2f);
        Assert.Equal([banner], Shown(match.Device));
    }

    [Theory]
    [InlineData(true, "Blocked", "Blocked!")]
    [InlineData(false, "Saved", "Saved!")]
    public void OnlineBothDevicesCallAStopOnTheShootersOwnWords(bool isBlocked, string shooters, string defenders)
    {
        using var region = new VirtualRegion { DelaySeconds = 0.1 };
        var match = OnlineMatch.OpenInPlay(region);
        var shooter = match.Host.Read(() => Match.Home.Attacker_1!.GetObject());
        match.Host.Do(() =>
        {
            Give(shooter);
            mBall.instance.AnnouncePickUp(shooter);
        });
        // The guest learns of the new carrier only after the link's delay, so the shot waits until
        // his device agrees on who has the ball.
        region.StepUntil(match.Guest, () => mBall.instance.owner?.Side == Sides.Home);

        match.Host.Do(() =>
        {
            var net = Sides.AttackedNet(Sides.Home);
            Stand(shooter, net.Position + net.Node.Forward * (isBlocked ? 9f : 22f));
            // Target and fill are in place before SetShot, in the same order as StagedMatch.Shoot
            // uses.
            shooter.event_Manager._Expected_Shot_Position = SHOT_POSITION.Center;
            shooter.event_Manager._Expected_Shot_Target = net.GetCenter();
            mBallStateManager.instance._Shot_Meter_Fill = 1f;
            shooter.stateManager.SetShot();
            if (isBlocked)
            {
                // Released at once, before the defender's own device moves him off. The block is judged where the
                // defender's device has seen the shooter, so he has stood there a while.
                var inTheWay = shooter.Position + 1.2f * shooter.Position.DirectionTo(net.Position);
                Stand(Match.Visitor.Defender_1!.GetObject(), inTheWay);
                OnlineMatch.HasStoodOn(shooter, shooter.Position);
                shooter.stateManager.Shoot_Ball();
            }
        });

        foreach (var (device, banner) in new[] { (match.Host, shooters), (match.Guest, defenders) })
        {
            // Each device is waited for separately, as the delayed link lets the verdict reach
            // them at different moments.
            region.StepUntil(device, () => Shown(device).Count > 0);
            Assert.Equal([banner], Shown(device));
        }
    }

    /// <summary>
    /// Repeated texts are kept, so a verdict shown twice at once fails the comparison with a single
    /// banner.
    /// </summary>
    private static List<string> Shown(Device device) => [.. device.Texts.Where(Verdicts.Contains)];
}
