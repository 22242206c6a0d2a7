using static Lacrosse.Game.mFormationManager;
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

/// <summary>
/// Each device times the other's news by its own clock and the server's: a peer whose stamps read wrong, or who says that
/// he touched the ball long ago, or who pauses play, wins nothing by it.
/// </summary>
public sealed class LyingClockTests
{
    /// <summary>Each way between a device and the server.</summary>
    private const double Delay = 0.05;

    /// <summary>What the news between the devices can take on this line, and a little: the two ways and a frame.</summary>
    private const float LongestHonestLag = 0.15f;

    private const int Carrier = (int)Position_Names.Attacker_1;

    [Theory]
    [InlineData(true, -1.0)]
    [InlineData(true, 1.0)]
    [InlineData(false, -1.0)]
    [InlineData(false, 1.0)]
    public void APeerWhoseStampsReadASecondOffIsTimedByTheLineAsItIs(bool liarHosts, double lateBy)
    {
        using var region = new VirtualRegion { DelaySeconds = Delay };
        var match = OpenInPlay(region, hostsStampsLateBy: liarHosts ? lateBy : 0, guestsStampsLateBy: liarHosts ? 0 : lateBy);
        var victim = liarHosts ? match.Guest : match.Host;

        // Long enough for the master to set the guest's clocks again, by a call that he stamps.
        region.StepSeconds(6);
        for (int frame = 0; frame < 3 * Clock.FramesPerSecond; frame++)
        {
            region.Step();
            Assert.InRange(victim.Read(() => Line.Delay), 0f, LongestHonestLag);
            Assert.InRange(match.Guest.Read(() => Match.Time) - match.Host.Read(() => Match.Time), -LongestHonestLag, LongestHonestLag);
        }
    }

    /// <summary>
    /// On a perfect line all news is a frame old when it is read. A peer whose stamps read early or late is heard as if they
    /// read true: his replicas are no fresher or staler than an honest peer's, so no look-back turns on or off for him.
    /// </summary>
    [Theory]
    [InlineData(true, 0.0)]
    [InlineData(true, -1.0)]
    [InlineData(true, 1.0)]
    [InlineData(false, -1.0)]
    [InlineData(false, 1.0)]
    public void OnAPerfectLineAPeerWhoseStampsReadASecondOffIsHeardAFrameLateAsAnHonestOneIs(bool liarHosts, double lateBy)
    {
        using var region = new VirtualRegion();
        var match = OpenInPlay(region, hostsStampsLateBy: liarHosts ? lateBy : 0, guestsStampsLateBy: liarHosts ? 0 : lateBy);
        var victim = liarHosts ? match.Guest : match.Host;

        region.StepSeconds(2);
        for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            region.Step();
            foreach (float lag in victim.Read(() => Match.Team(Match.RemoteSide).player_List.Select(player => player._Control!._Network_Character!.Lag).ToList()))
            {
                Assert.InRange(lag, Clock.FrameLength - Protocol.StampResolution, Clock.FrameLength + Protocol.StampResolution);
            }

            Assert.Equal(0f, victim.Read(() => Line.Delay));
        }
    }

    [Theory]
    [InlineData(true, -1.0)]
    [InlineData(false, 1.0)]
    [InlineData(false, -1.0)]
    public void AMatchWithAPeerWhoseStampsReadASecondOffEndsAndBothAgree(bool liarHosts, double lateBy)
    {
        using var region = new VirtualRegion(seed: 5) { DelaySeconds = Delay };
        using var match = Open(region, seed: 5, hostsStampsLateBy: liarHosts ? lateBy : 0, guestsStampsLateBy: liarHosts ? 0 : lateBy);

        Assert.True(match.PlayToTheEnd(), match.Fault ?? "The match never ended.");
        Assert.Equal(ScoreOn(match.Host), ScoreOn(match.Guest));
    }

    [Fact]
    public void APickUpRequestFromBeforeTheCarrierCouldHaveBeenSeenTakesNoBallAndIsDroppedWithALogLine()
    {
        using var region = new VirtualRegion { DelaySeconds = Delay };
        var match = OpenInPlay(region);
        match.HandOver(Sides.Home, Carrier, match.Host.Read(() => Match.Find(Sides.Home, Carrier)!.Position));
        var ball = match.Guest.Read(() => mBall.instance.network_View);

        // Play may take the ball from him before a request is heard: such a request shows nothing, and another is sent.
        int heard = 0;
        for (int sent = 0; heard < 5; sent++)
        {
            Assert.True(sent < 20, "Play kept taking the ball before the requests were heard.");
            region.StepUntil(match.Host, () => mBall.instance.owner?.Side == Sides.Home && Match.Time - mBall.instance._Last_Pickup_Time > 0.5f);
            var carrier = match.Host.Read(() => mBall.instance.owner);
            var (droppedBefore, givenBefore) = (Dropped(), Given());
            match.Guest.Do(() => ball.Call(nameof(mBall.RequestBallPickUp), CallTarget.Master, Carrier, Sides.Visitor, 0f));

            for (double end = region.Now + 0.5; region.Now < end && Dropped() == droppedBefore; region.Step())
            {
                Assert.Equal(givenBefore, Given());
                if (match.Host.Read(() => mBall.instance.owner) != carrier)
                {
                    break;
                }
            }

            Assert.Equal(givenBefore, Given());
            if (Dropped() > droppedBefore)
            {
                Assert.Equal(carrier, match.Host.Read(() => mBall.instance.owner));
                Assert.Equal(droppedBefore + 1, Dropped());
                heard++;
            }
            else
            {
                Assert.NotEqual(carrier, match.Host.Read(() => mBall.instance.owner));
            }

            region.StepSeconds(1);
        }

        int Dropped() => match.Host.Log.Count(line => line.StartsWith($"Dropped the call {nameof(mBall.RequestBallPickUp)}"));

        int Given() => match.Host.Log.Count(line => line.Contains("ADJUSTING OWNER  REQUEST"));
    }

    [Theory]
    [InlineData(1e8f)]
    [InlineData(0f)]
    public void ACheckIsTimedNoLaterThanNowAndNoEarlierThanItCouldHaveBeenDealt(float stampedAt)
    {
        using var region = new VirtualRegion { DelaySeconds = Delay };
        var match = OpenInPlay(region);
        var checker = match.Guest.Read(() => Match.Find(Sides.Visitor, Carrier)!);
        var target = match.Host.Read(() => Match.Find(Sides.Home, (int)Position_Names.Defender_1)!);
        var checkersView = match.Guest.Read(() => checker._Tidewire_View);

        match.Guest.Do(() => checkersView.Call(
            nameof(mPlayerControl.NetworkTackle), CallTarget.Others, (int)Position_Names.Defender_1, stampedAt));
        region.StepUntil(match.Host, () => target.LastChecker is not null, 1);

        var (now, hitAt) = match.Host.Read(() => (Match.Time, target._TIME_SINCE_LAST_STAM_HIT));
        // A check is dealt no sooner than the frame before the call leaves.
        Assert.InRange(hitAt, now - LongestHonestLag - Clock.FrameLength, now);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALagPauseFromTheOtherDeviceEndsWithinTheLinkTimeoutAndIsNotHeededAgain(bool liarHosts)
    {
        using var region = new VirtualRegion { DelaySeconds = Delay };
        var match = OpenInPlay(region);
        var (liar, victim) = liarHosts ? (match.Host, match.Guest) : (match.Guest, match.Host);
        var ball = liar.Read(() => mBall.instance.network_View);

        liar.Do(() => ball.Call(nameof(mBall.PauseForDisconnect), CallTarget.Others));
        region.StepUntil(victim, () => Clock.Scale == 0f, 1);
        double pausedAt = region.Now;
        region.StepUntil(victim, () => Clock.Scale == 1f, Protocol.TimeoutSeconds + 1);
        Assert.InRange(region.Now - pausedAt, Protocol.TimeoutSeconds - 0.1, Protocol.TimeoutSeconds + 0.1);

        liar.Do(() => ball.Call(nameof(mBall.PauseForDisconnect), CallTarget.Others));
        region.StepUntil(victim, () => victim.Log.Any(line => line.StartsWith($"Dropped the call {nameof(mBall.PauseForDisconnect)}")), 1);
        region.StepSeconds(1);
        Assert.Equal(1f, victim.Read(() => Clock.Scale));
        Assert.False(victim.Read(() => mMatchUI.instance._Connection_Interupted.Active));
    }
}
