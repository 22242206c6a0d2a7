using static Lacrosse.Game.mFormationManager;
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

/// <summary>
/// A pass flies on the passer's device and is replayed on the other. Whichever device throws it, both show it caught at
/// the same moment, less the delay of the line, so that neither side's defenders learn of a catch before the other's.
/// </summary>
public sealed class PassOnlineTests
{
    private const int Passer = (int)Position_Names.Midfielder_2;
    private const int Receiver = (int)Position_Names.Midfielder_3;

    /// <summary>Each way between a device and the server.</summary>
    private const double DelaySeconds = 0.04;

    /// <summary>Well over any pass's flight.</summary>
    private const double LongestPass = 5;

    private const double OneFrame = 1.0 / Clock.FramesPerSecond;

    // Across the field in the passer's own half, where no opponent is near enough to reach the ball.
    private static readonly Vector3 PasserSpot = new(30f, 0f, -15f);
    private static readonly Vector3 ReceiverSpot = new(30f, 0f, 15f);

    private static readonly Vector3 FarCorner = new(-45f, 0f, 20f);

    [Theory]
    [InlineData(Sides.Home, 0.0)]
    [InlineData(Sides.Visitor, 0.0)]
    [InlineData(Sides.Home, DelaySeconds)]
    [InlineData(Sides.Visitor, DelaySeconds)]
    public void BothDevicesShowThePassCaughtTogetherLessTheLinesDelay(int side, double delaySeconds)
    {
        using var region = new VirtualRegion { DelaySeconds = delaySeconds };
        var match = OpenInPlay(region);
        var (passers, others) = side == Sides.Home ? (match.Host, match.Guest) : (match.Guest, match.Host);
        match.HandOver(side, Passer, Mirrored(side, PasserSpot));
        foreach (var device in match.Devices)
        {
            device.Do(() =>
            {
                Match.Find(side, Receiver)!.MoveToPosition(Mirrored(side, ReceiverSpot));
                Match.Opponents(side).player_List.ForEach(opponent => opponent.GetObject().MoveToPosition(FarCorner));
            });
        }

        passers.Do(() => Match.Find(side, Passer)!.stateManager.SetPass(Match.Find(side, Receiver)));
        double? caughtThere = null, caughtHere = null;
        for (double end = region.Now + LongestPass; caughtThere is null || caughtHere is null; region.Step())
        {
            Assert.True(region.Now < end, "The pass was never caught on both devices.");
            caughtThere ??= HasCaught(passers) ? region.Now : null;
            caughtHere ??= HasCaught(others) ? region.Now : null;
        }

        // The replay lands when the pass does on the passer's device, by the shared match time. Only the guest flies the
        // master's pass on for as long as the line delays the master's word on it: through the server and back out.
        double wait = passers == match.Host ? 2 * delaySeconds : 0;
        Assert.InRange(caughtHere.Value - caughtThere.Value, wait - OneFrame, wait + OneFrame);

        bool HasCaught(Device device) => device.Read(() => mBall.instance.owner == Match.Find(side, Receiver));
    }

    /// <summary>A spot in the home side's half, or the same spot in the visitor's.</summary>
    private static Vector3 Mirrored(int side, Vector3 spot) => side == Sides.Home ? spot : spot with { X = -spot.X };
}
