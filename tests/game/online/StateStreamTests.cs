/*
 * Plays a two-device match through a simulated region whose delay and packet loss each test sets,
 * then compares what the devices hold. The region is stepped first and both sides are read
 * afterwards, so positions are compared at the same simulated moment. Two tests follow player and
 * ball positions; the other two check the delay that the devices work out for the line.
 */
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

public sealed class StateStreamTests
{
    [Fact]
    public void ReplicasKeepCloseToTheirPlayersAndNeverJump()
    {
        using var region = new VirtualRegion { DelaySeconds = 0.03 };
        var match = OpenInPlay(region);
        // Leaves a second for the delayed stream to settle, so the frame checks do not start on
        // opening positions.
        region.StepSeconds(1);
        var start = match.Guest.Read(Visitors);
        var shown = match.Host.Read(Visitors);

        for (int frame = 0; frame < 3 * Clock.FramesPerSecond; frame++)
        {
            region.Step();
            // The tuple takes the old value of shown before the next statement overwrites it,
            // which gives the host's previous frame for the jump check.
            var (real, before) = (match.Guest.Read(Visitors), shown);
            shown = match.Host.Read(Visitors);
            Assert.InRange(shown.Zip(real, Vector3.Distance).Max(), 0f, 2.5f);
            Assert.InRange(shown.Zip(before, Vector3.Distance).Max(), 0f, 1f);
        }

        // Without real movement the two distance checks would pass on players standing still.
        Assert.True(shown.Zip(start, Vector3.Distance).Max() > 5f, "Nobody ran.");

        static Vector3[] Visitors() => [.. Match.Visitor.player_List.Select(slot => slot.GetObject().Position)];
    }

    [Fact]
    public void OnAPerfectLineTheLineAddsNoDelayThoughTheStampsAreRoundedToTheMillisecond()
    {
        using var region = new VirtualRegion();
        var match = OpenInPlay(region);

        for (int frame = 0; frame < 20 * Clock.FramesPerSecond; frame++)
        {
            region.Step();
            foreach (var device in match.Devices)
            {
                Assert.Equal(0f, device.Read(() => Line.Delay));
            }
        }
    }

    /// <summary>
    /// Each device reads the line's delay from the other side's records: news goes to the relay and on, so the delay is
    /// twice the delay of a device's own line, as the frames in which the news is sent and read can make it.
    /// </summary>
    [Theory]
    [InlineData(0.02)]
    [InlineData(0.075)]
    public void BothDevicesReadTheDelayOfTheLineBetweenThem(double delaySeconds)
    {
        using var region = new VirtualRegion { DelaySeconds = delaySeconds };
        var match = OpenInPlay(region);
        float oneWay = (float)(2 * delaySeconds);
        // With 0.02 s per device line, the expected delay is 0.04 s, give or take one frame plus
        // one stamp step.
        const float Grain = Clock.FrameLength + Protocol.StampResolution;

        for (int frame = 0; frame < 3 * Clock.FramesPerSecond; frame++)
        {
            region.Step();
            foreach (var device in match.Devices)
            {
                Assert.InRange(device.Read(() => Line.Delay), oneWay - Grain, oneWay + Grain);
            }
        }
    }

    [Fact]
    public void TheGuestsLooseBallComesToRestWhereTheMastersDoes()
    {
        using var region = new VirtualRegion { Loss = 0.2, DelaySeconds = 0.1 };
        var match = Open(region);
        match.Dispose();
        region.StepSeconds(5);
        var spot = new Vector3(-45f, 0f, 20f);
        Array.ForEach(match.Devices, device => device.Do(() => mBallStateManager.instance.DropBall(Vector3.Zero)));

        // Only the host places and pushes the ball, so the guest's can reach the same spot only
        // through the stream.
        match.Host.Do(() => mBall.instance.PutDown(spot));
        match.Host.Do(() => mBall.instance.rBody.Velocity = new Vector3(0f, 0f, -5f));
        region.StepSeconds(6);

        var rest = match.Host.Read(() => mBall.instance.Position);
        // At least 1 unit of travel proves that the ball rolled before it stopped.
        Assert.InRange(rest.DistanceTo(spot), 1f, 10f);
        Assert.InRange(match.Guest.Read(() => mBall.instance.Position).DistanceTo(rest), 0f, 0.1f);
    }
}
