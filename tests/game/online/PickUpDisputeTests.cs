using static Lacrosse.Game.mBallStateManager;
using static Lacrosse.Game.mFormationManager;
using static Lacrosse.TestSupport.OnlineMatch;

namespace Lacrosse.Game.Tests;

/// <summary>
/// The guest picks up at once and asks the master afterwards. The master settles the dispute: the earlier touch of the loose
/// ball wins it, whichever side had the ball before.
/// </summary>
public sealed class PickUpDisputeTests
{
    private const int Carrier = (int)Position_Names.Attacker_1;
    private const int TeamMate = (int)Position_Names.Attacker_2;
    private const int Chaser = (int)Position_Names.Defender_1;

    /// <summary>Shorter than the ball stays out of reach after it comes loose, so nobody else can pick it up meanwhile.</summary>
    private const double Moment = 0.1;

    /// <summary>Each way between a device and the server, so a message between the devices takes 0.3 s.</summary>
    private const double LongDelaySeconds = 0.15;

    /// <summary>Longer than a round trip between the devices, far shorter than anyone takes to run across the field.</summary>
    private const double Settle = 1;

    private static readonly Vector3 OpenField = new(-20f, 0f, 10f);
    private static readonly Vector3 FarCorner = new(45f, 0f, 20f);
    private static readonly Vector3 OtherCorner = new(-45f, 0f, -20f);

    /// <summary>The guest's player who picks up the loose ball.</summary>
    private static mPlayerControl Picker => Match.Find(Sides.Visitor, Carrier)!;

    [Theory]
    [InlineData(0.0, Sides.Visitor)]
    [InlineData(2 * Moment, Sides.Home)]
    public void ALooseBallThatItsSideWinsBackGoesToTheEarlierTouch(double touchAfterDrop, int winner)
    {
        using var region = new VirtualRegion();
        var match = InPlayWithTheBall(region);

        float drop = match.Host.Read(() =>
        {
            mBallStateManager.instance.DropBall();
            return Match.Time;
        });
        region.StepSeconds(Moment);
        match.Host.Do(() =>
        {
            mBall.instance.TryPickUpBall(Match.Find(Sides.Home, TeamMate)!);
            mBall.instance.RequestBallPickUp(Chaser, Sides.Visitor, drop + (float)touchAfterDrop, lag: 0f);
        });

        Assert.Equal(winner, match.Host.Read(() => mBall.instance.owner?.Side));
    }

    [Fact]
    public void ATouchWhileTheBallWentFromHandToHandOnTheMastersSideIsRefused()
    {
        using var region = new VirtualRegion();
        var match = InPlayWithTheBall(region);
        float touch = match.Host.Read(() => Match.Time);
        region.StepSeconds(Moment);

        match.Host.Do(() =>
        {
            // A pass caught within the side: the ball was never loose here.
            mBall.instance.ReleaseBall();
            mBall.instance.AdjustOwner(Match.Find(Sides.Home, TeamMate));
            mBall.instance.RequestBallPickUp(Chaser, Sides.Visitor, touch, lag: 0f);
        });

        Assert.Equal((Sides.Home, Ball_State.Owned), match.Host.Read(() => (mBall.instance.owner?.Side, mBallStateManager.instance.GetState())));
    }

    [Fact]
    public void OnALongLineTheMastersWordOnAPickUpDoesNotPutTheBallBackOnAPlayerWhoHasLostItSince()
    {
        using var region = new VirtualRegion { DelaySeconds = LongDelaySeconds };
        var match = WithTheBallFreeForThePicker(region);

        // Worn out, he loses the ball in his next frame, long before the master's word on his pick-up comes.
        match.Guest.Do(() => Picker.Slot._Data._Current_Stamina = 0f);
        region.Step();
        match.Guest.Do(() => Picker.MoveToPosition(OtherCorner));
        Assert.Equal(Ball_State.Recently_Free, match.Guest.Read(() => mBallStateManager.instance.GetState()));

        // The master gives him the ball, and says so, before he hears of the knock-out.
        region.StepUntil(match.Host, () => mBall.instance.last_Owner == Picker && mBall.instance.owner is null);
        region.StepSeconds(Settle);
        Assert.All(match.Devices, device => Assert.Null(device.Read(() => mBall.instance.owner)));
    }

    [Theory]
    [InlineData(nameof(mBall.TriggerPassMiss))]
    [InlineData(nameof(mBall.NetworkBounceOffNet))]
    [InlineData(nameof(mBall.BallBlockState))]
    [InlineData(nameof(mPlayerControl.NetworkPoke))]
    public void WhenTheMastersOwnNewsTookTheBallFromThePickerTheMastersWordOnHimStands(string news)
    {
        using var region = new VirtualRegion { DelaySeconds = LongDelaySeconds };
        var match = WithTheBallFreeForThePicker(region);

        // News that left the master before he heard of the pick-up, and comes after it here.
        match.Guest.Do(() => TakeTheBallFromThePicker(news));
        region.StepUntil(match.Guest, () => mBall.instance.owner is null);
        match.Guest.Do(() => mBall.instance.ConfirmBallPickUp(Carrier, Sides.Visitor));

        Assert.True(match.Guest.Read(() => mBall.instance.owner == Picker));
    }

    /// <summary>
    /// A loose ball with only the guest's picker near it, kept out of reach until both devices show him beside it, and then
    /// picked up by him on the guest, which has asked the master for it.
    /// </summary>
    private static OnlineMatch WithTheBallFreeForThePicker(VirtualRegion region)
    {
        var match = OpenInPlay(region);
        region.StepSeconds(Settle);
        foreach (var device in match.Devices)
        {
            device.Do(() =>
            {
                var ownPlayers = Match.Team(Match.OwnSide).player_List.Select(slot => slot.GetObject()).ToList();
                ownPlayers.ForEach(player => player.MoveToPosition(player == Picker ? OpenField : FarCorner));
                mBall.instance.ReleaseBall();
                mBall.instance.PutDown(OpenField);
                mBallStateManager.instance.MakeRecentlyFree();
                mBallStateManager.instance.ProlongRecentlyFree(float.MaxValue);
            });
        }

        region.StepSeconds(Settle);
        Array.ForEach(match.Devices, device => device.Do(() => mBallStateManager.instance.MakeFree()));
        region.StepUntil(match.Guest, () => mBall.instance.owner == Picker);
        return match;
    }

    private static void TakeTheBallFromThePicker(string news)
    {
        var ball = mBall.instance;
        switch (news)
        {
            case nameof(mBall.TriggerPassMiss):
                ball.TriggerPassMiss(0f, 0f);
                break;
            case nameof(mBall.NetworkBounceOffNet):
                ball.NetworkBounceOffNet(ball.Position, Vector3.UnitX, 0f);
                break;
            case nameof(mBall.BallBlockState):
                ball.BallBlockState(mShootingData.SHOT_DEFENSE.LEFT_BLOCK);
                break;
            default:
                Match.Find(Sides.Home, Chaser)!.NetworkPoke(Sides.Visitor, Carrier, 0f, true, Vector3.UnitX, Match.Time, 0f);
                break;
        }
    }

    /// <summary>A match in play in which both devices agree that the home carrier has the ball.</summary>
    private static OnlineMatch InPlayWithTheBall(VirtualRegion region)
    {
        var match = OpenInPlay(region);
        match.HandOver(Sides.Home, Carrier, match.Host.Read(() => Match.Find(Sides.Home, Carrier)!.Position));
        return match;
    }
}
