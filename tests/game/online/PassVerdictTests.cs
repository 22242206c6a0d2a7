using static Lacrosse.Game.mBallStateManager;
using static Lacrosse.Game.mFormationManager;
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

/// <summary>
/// Each device flies its own side's passes and replays the other's, from a replica of the receiver that the line has left
/// behind. The passer's device has the last word on a catch, except where the master's own player has picked the ball up
/// since: then the master's word stands on both.
/// </summary>
public sealed class PassVerdictTests
{
    private const int Passer = (int)Position_Names.Attacker_1;
    private const int Receiver = (int)Position_Names.Attacker_2;
    private const int Chaser = (int)Position_Names.Defender_1;

    /// <summary>Each way between a device and the server, so a message between the devices takes 0.3 s.</summary>
    private const double LongDelaySeconds = 0.15;

    /// <summary>Longer than a round trip between the devices, far shorter than anyone takes to run across the field.</summary>
    private const double Settle = 1;

    private static readonly Vector3 PasserSpot = new(-5f, 0f, -6f);
    private static readonly Vector3 ReceiverSpot = new(-5f, 0f, -2f);
    private static readonly Vector3 FarCorner = new(45f, 0f, 20f);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APassCaughtWhereItWasThrownIsCaughtOnBothDevicesWhenTheReplayMissedIt(bool isThrownByTheHost)
    {
        using var region = new VirtualRegion { DelaySeconds = LongDelaySeconds };
        var match = OpenInPlay(region);
        var (passers, replayers) = isThrownByTheHost ? (match.Host, match.Guest) : (match.Guest, match.Host);
        int side = ThrowAPass(match, passers);

        // The replayer's copy of the receiver stood too far off, and the ball went loose there.
        region.StepUntil(replayers, () => mBallStateManager.instance.GetState() == Ball_State.Passing);
        replayers.Do(MissTheReplay);
        region.StepUntil(passers, () => mBall.instance.owner == Match.Find(side, Receiver));
        region.StepSeconds(Settle);

        Assert.All(match.Devices, device => Assert.True(device.Read(() => mBall.instance.owner == Match.Find(side, Receiver))));
    }

    [Fact]
    public void TheMastersPickUpOfTheLooseBallStandsOnBothDevicesWhenTheGuestsCatchIsToldAfterIt()
    {
        using var region = new VirtualRegion { DelaySeconds = LongDelaySeconds };
        var match = OpenInPlay(region);
        ThrowAPass(match, match.Guest);
        region.StepUntil(match.Host, () => mBallStateManager.instance.GetState() == Ball_State.Passing);
        match.Host.Do(MissTheReplay);
        region.StepUntil(match.Guest, () => mBall.instance.owner == Match.Find(Sides.Visitor, Receiver));

        // The master's player takes the loose ball before the news of the catch has crossed the line.
        match.Host.Do(() =>
        {
            var chaser = Match.Find(Sides.Home, Chaser)!;
            mBall.instance.TryPickUpBall(chaser);
            mBall.instance.AnnouncePickUp(chaser);
        });
        region.StepSeconds(Settle);

        Assert.All(match.Devices, device => Assert.True(device.Read(() => mBall.instance.owner == Match.Find(Sides.Home, Chaser))));
    }

    [Fact]
    public void ARestartThatTheMasterCalledBeforeTheGuestsCatchWasToldStandsOnBothDevices()
    {
        using var region = new VirtualRegion { DelaySeconds = LongDelaySeconds };
        var match = OpenInPlay(region);
        ThrowAPass(match, match.Guest);
        region.StepUntil(match.Host, () => mBallStateManager.instance.GetState() == Ball_State.Passing);
        match.Host.Do(MissTheReplay);
        region.StepUntil(match.Guest, () => mBall.instance.owner == Match.Find(Sides.Visitor, Receiver));

        // The loose ball here has left the field before the news of the catch has crossed the line.
        match.Host.Do(() => MatchStateManager.instance.SetOutOfBounds());
        region.StepSeconds(Settle);

        Assert.All(match.Devices, device => Assert.Equal(
            (MatchStateManager.Match_State.Ball_Out_Of_Bounds, (mPlayerControl?)null),
            device.Read(() => (Match.State, mBall.instance.owner))));
    }

    /// <summary>
    /// Gives the ball to a passer of the device's side, with the receiver standing beside him and everyone else far off, and
    /// has him pass. Returns the side.
    /// </summary>
    private static int ThrowAPass(OnlineMatch match, Device passers)
    {
        int side = passers.Read(() => Match.OwnSide);
        foreach (var device in match.Devices)
        {
            device.Do(() =>
            {
                foreach (var slot in Match.Team(Match.OwnSide).player_List)
                {
                    var player = slot.GetObject();
                    bool isInThePass = player.Side == side && (int)player.Slot._Position is Passer or Receiver;
                    player.MoveToPosition(isInThePass ? SpotOf(player) : FarCorner);
                }
            });
        }

        match.HandOver(side, Passer, PasserSpot);
        passers.Do(() => Match.Find(side, Passer)!.stateManager.SetPass(Match.Find(side, Receiver)));
        return side;
    }

    private static Vector3 SpotOf(mPlayerControl player) =>
        (int)player.Slot._Position == Passer ? PasserSpot : ReceiverSpot;

    /// <summary>The replay of the other side's pass ends uncaught here, as it does when it ends out of the receiver's reach.</summary>
    private static void MissTheReplay()
    {
        if (Net.IsMaster)
        {
            mBallStateManager.instance.PassGoFree();
        }
        else
        {
            mBall.instance.networkBall!.NetworkPassGoFree();
        }
    }
}
