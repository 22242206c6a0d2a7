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
            mBall.instance.RequestBallPickUp(Chaser, Sides.Visitor, drop + (float)touchAfterDrop);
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
            mBall.instance.RequestBallPickUp(Chaser, Sides.Visitor, touch);
        });

        Assert.Equal((Sides.Home, Ball_State.Owned), match.Host.Read(() => (mBall.instance.owner?.Side, mBallStateManager.instance.GetState())));
    }

    /// <summary>A match in play in which both devices agree that the home carrier has the ball.</summary>
    private static OnlineMatch InPlayWithTheBall(VirtualRegion region)
    {
        var match = OpenInPlay(region);
        match.HandOver(Sides.Home, Carrier, match.Host.Read(() => Match.Find(Sides.Home, Carrier)!.Position));
        return match;
    }
}
