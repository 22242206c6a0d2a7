/*
 * Plays one restart on two devices, with the taker's side as host and then as guest. The host
 * begins it and calls the other device; the region then steps until each device has seen the
 * stoppage and the taker with the ball, and the elapsed time is checked.
 */
using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

/// <summary>Online, the master places a restart and the device of the taker's side ends it, on both devices alike.</summary>
public sealed class RestartOnlineTests
{
    /// <summary>More than a round trip and the glide of a replica.</summary>
    private const double NewsSeconds = 1;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestartWhoseTakerCannotReachHisSpotEndsOnBothDevicesOnceHisTimeIsUp(bool takerHosts)
    {
        using var region = new VirtualRegion { DelaySeconds = 0.1 };
        var match = OpenInPlay(region);
        var takers = takerHosts ? match.Host : match.Guest;
        int side = takers.Read(() => Match.OwnSide);
        const int Taker = (int)mFormationManager.Position_Names.Defender_1;
        takers.Do(() => Match.Find(side, Taker)!.MoveToPosition(RestartTests.InFrontOf(side)));
        // Gives the other device time to show the taker at his new place before the restart
        // begins.
        region.StepSeconds(NewsSeconds);

        double began = region.Now;
        match.Host.Do(() =>
        {
            var spot = RestartTests.BehindTheGoalLine(side);
            var defender = Match.Find(Sides.Other(side), (int)mFormationManager.Position_Names.Attacker_1)!;
            mBall.instance.ReleaseBall();
            MatchStateManager.instance.BeginRestart(spot, Match.Find(side, Taker)!, defender);
            mBall.instance.network_View.Call(
                nameof(mBall.NetworkOutOfBounds), CallTarget.Others, side, Taker, mBall.SlotOf(defender), spot);
        });
        // Seeing the stoppage on both devices first proves that the Playing awaited below is a
        // resumption.
        foreach (var device in match.Devices)
        {
            region.StepUntil(device, () => Match.State == Match_State.Ball_Out_Of_Bounds, NewsSeconds);
        }

        foreach (var device in match.Devices)
        {
            region.StepUntil(
                device, () => Match.State == Match_State.Playing && mBall.instance.owner == Match.Find(side, Taker),
                RestartPatience + NewsSeconds);
        }

        // The lower bound rules out a restart that ended early; the upper one limits both devices
        // together, since the waits above run one after the other.
        Assert.InRange(region.Now - began, RestartPatience, RestartPatience + NewsSeconds);
    }
}
