using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

/// <summary>
/// A face-off flings the ball on both devices together. The guest then steers its copy by the master's news of the ball,
/// which on a long line still shows it at rest on the spot for a while.
/// </summary>
public sealed class FaceOffOnlineTests
{
    /// <summary>A line on which a round trip outlasts the ball's release from the face-off.</summary>
    private const double LongDelaySeconds = 0.15;

    /// <summary>Long enough for the master's news of the ball on the spot to come, and short of the countdown.</summary>
    private const double NewsOfTheSpot = 1;

    /// <summary>A kick across the field, which only the master's news can tell the guest of.</summary>
    private static readonly Vector3 Kick = new(0f, 0f, 10f);

    /// <summary>Where nobody is in the flung ball's way while it is watched.</summary>
    private static readonly Vector3 FarCorner = new(45f, 0f, 20f);

    [Fact]
    public void OnALongLineTheGuestsCopyOfTheFlungBallRunsOnAsFlungUntilTheMastersNewsOfItComes()
    {
        using var region = new VirtualRegion { DelaySeconds = LongDelaySeconds };
        var match = OpenInPlay(region);
        foreach (var device in match.Devices)
        {
            device.Do(() =>
            {
                MatchStateManager.instance.EnterFaceOff();
                var everybody = Match.Home.player_List.Concat(Match.Visitor.player_List);
                everybody.ToList().ForEach(slot => slot.GetObject().MoveToPosition(FarCorner));
            });
        }

        region.StepSeconds(NewsOfTheSpot);
        foreach (var device in match.Devices)
        {
            device.Do(() =>
            {
                var flow = MatchStateManager.instance;
                flow.SetFaceOffStruggle();
                flow.SetFaceOffResolveData(Sides.Home, Vector2.UnitX, 0f);
                flow.SetFaceOffResolveData(Sides.Visitor, -Vector2.UnitX, 1f);
                flow.BreakFaceOff();
            });
        }

        var spot = match.Guest.Read(() => MatchController.instance.Ball_Start.Position).Flat();
        float farthest = 0f;
        for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            region.Step();
            float distance = match.Guest.Read(() => mBall.instance.Position.Flat().DistanceTo(spot));
            Assert.True(distance >= farthest, $"In frame {frame} the guest's ball came back from {farthest} to {distance}.");
            farthest = distance;
        }

        // Then the guest follows the master's ball again.
        match.Host.Do(() => mBall.instance.rBody.Velocity = Kick);
        region.StepSeconds(NewsOfTheSpot);
        var (guests, masters) = (match.Guest.Read(() => mBall.instance.Position), match.Host.Read(() => mBall.instance.Position));
        Assert.True(farthest > 3f, $"The guest's ball went only {farthest} units off the spot.");
        Assert.True(masters.Z > 3f, $"The master's ball went only {masters.Z} units across.");
        Assert.InRange(guests.Flat().DistanceTo(masters.Flat()), 0f, 1.5f);
    }
}
