using static Lacrosse.Game.mFormationManager;
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

/// <summary>
/// A poke is judged on the poker's device. The carrier's device hears of it a one-way lag later and shows it that far on,
/// so that it strikes there when it struck on the poker's device, or at once when that moment has gone by.
/// </summary>
public sealed class PokeOnlineTests
{
    private const int Carrier = (int)Position_Names.Attacker_1;
    private const int Poker = (int)Position_Names.Defender_1;

    /// <summary>Well inside a poke's reach.</summary>
    private const float Reach = 2f;

    private const double OneFrame = 1.0 / Clock.FramesPerSecond;

    [Fact]
    public void OnAShortLineThePokeStrikesOnBothDevicesAtOnce()
    {
        using var region = new VirtualRegion { DelaySeconds = 0.04 };
        var match = PokeTheVisitingCarrier(region);

        var loose = WhenEachDeviceSaw(region, match, IsLoose);

        Assert.InRange(loose[1][0] - loose[0][0], -OneFrame, OneFrame);
    }

    [Fact]
    public void APokeThatArrivesAfterItsStrikeStrikesAsSoonAsItIsShown()
    {
        using var region = new VirtualRegion { DelaySeconds = 0.15 };
        var match = PokeTheVisitingCarrier(region);

        var carriersDevice = WhenEachDeviceSaw(region, match, IsPoking, IsLoose)[1];

        Assert.Equal(carriersDevice[0], carriersDevice[1]);
        Assert.Equal(Sides.Visitor, match.Guest.Read(() => mBall.instance.last_Owner?.Side));
    }

    [Fact]
    public void APokeThatALossHeldUpOnAShortLineStrikesAsSoonAsItIsShown()
    {
        using var region = new VirtualRegion { DelaySeconds = 0.04 };
        var match = OpenInPlay(region);
        var spot = match.Guest.Read(() => Match.Find(Sides.Visitor, Carrier)!.Position);
        match.HandOver(Sides.Visitor, Carrier, spot);

        // The call was lost on the way and came a resend later: older than the line's usual delay, and than the strike.
        const float ResentLag = 0.35f;
        match.Guest.Do(() => Match.Find(Sides.Home, Poker)!.NetworkPoke(
            Sides.Visitor, Carrier, 0.5f, true, 10f * Vector3.UnitX, Match.Time, ResentLag));

        var carriersDevice = WhenEachDeviceSaw(region, match, IsPoking, IsLoose)[1];
        Assert.InRange(carriersDevice[1] - carriersDevice[0], 0, OneFrame);
    }

    [Fact]
    public void APokeThatALossBroughtInTheFrameOfTheCheckBeforeItStillStrikes()
    {
        using var region = new VirtualRegion { DelaySeconds = 0.1 };
        var match = OpenInPlay(region);
        var spot = match.Guest.Read(() => Match.Find(Sides.Visitor, Carrier)!.Position);
        match.HandOver(Sides.Visitor, Carrier, spot);

        // The check was lost on the way; its resend and the poke sent after it came together.
        match.Guest.Do(() =>
        {
            var poker = Match.Find(Sides.Home, Poker)!;
            poker.NetworkTackle((int)Position_Names.Attacker_2, Match.Time, 0.9f);
            poker.NetworkPoke(Sides.Visitor, Carrier, 0.5f, true, 10f * Vector3.UnitX, Match.Time, 0.5f);
        });

        var carriersDevice = WhenEachDeviceSaw(region, match, IsPoking, IsLoose)[1];
        Assert.InRange(carriersDevice[1] - carriersDevice[0], 0, OneFrame);
    }

    private static bool IsLoose() => mBall.instance.owner is null;

    private static bool IsPoking() =>
        Match.Find(Sides.Home, Poker)!.stateManager.getState() == mPlayerStateManager.mPlayerState.POKING;

    /// <summary>The home defender, standing by the visitors' carrier, has just made a perfect poke at him.</summary>
    private static OnlineMatch PokeTheVisitingCarrier(VirtualRegion region)
    {
        var match = OpenInPlay(region);
        var spot = match.Guest.Read(() => Match.Find(Sides.Visitor, Carrier)!.Position);
        match.HandOver(Sides.Visitor, Carrier, spot);
        match.Host.Do(() =>
        {
            var poker = Match.Find(Sides.Home, Poker)!;
            poker.MoveToPosition(spot + Vector3.UnitZ * Reach);
            mVisualMeter.instance.SetCheckBar();
            poker.stateManager.Poke(Match.Find(Sides.Visitor, Carrier)!, (mVisualMeter.instance._Last_Check_Low + mVisualMeter.instance._Last_Check_High) / 2f);
        });
        return match;
    }

    /// <summary>For each device, host first, when each condition first held there.</summary>
    private static double[][] WhenEachDeviceSaw(VirtualRegion region, OnlineMatch match, params Func<bool>[] conditions)
    {
        var seen = match.Devices.Select(_ => conditions.Select(_ => double.NaN).ToArray()).ToArray();
        for (int frame = 0; frame < Clock.FramesPerSecond && seen.Any(times => times.Any(double.IsNaN)); frame++)
        {
            for (int device = 0; device < seen.Length; device++)
            {
                for (int condition = 0; condition < conditions.Length; condition++)
                {
                    if (double.IsNaN(seen[device][condition]) && match.Devices[device].Read(conditions[condition]))
                    {
                        seen[device][condition] = region.Now;
                    }
                }
            }

            region.Step();
        }

        return seen;
    }
}
