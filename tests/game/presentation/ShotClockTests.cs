/*
 * Runs the shot clock down from 30 seconds and checks how a pause and a pass in flight affect its
 * expiry. Both tests switch the clock on themselves, then follow the timer, its text and the match
 * state.
 */
using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game.Tests;

public sealed class ShotClockTests : StagedPlay
{
    private static mMatchUI Hud => mMatchUI.instance;

    [Fact]
    public void APauseHoldsTheShotClockAndItsExpiryTurnsTheBallOver()
    {
        Hud.UseShotClock = true;
        Hud.EnableShotClock();
        Assert.Equal("30.00", Hud._Shot_Clock.Value);
        Device.StepSeconds(20.5f);
        // 30 less 20.5 leaves 9.5; summed frame times may show it a hundredth lower.
        Assert.Matches(@"^09\.(49|50)$", Hud._Shot_Clock.Value);

        Device.Click("Pause");
        Device.StepSeconds(15f);
        Device.Click("Resume");
        Device.StepSeconds(9f);
        // 29.5 seconds have run if the 15 paused ones do not count. The next 0.6 bring it to 30.1,
        // past the limit.
        Assert.Equal(Match_State.Playing, Match.State);

        Device.StepSeconds(0.6f);
        Assert.Equal(Match_State.Ball_Out_Of_Bounds, Match.State);
        Assert.Same(Match.Visitor, MatchStateManager.instance.GetOutOfBoundsPlayer()!.Slot._Team);
        Assert.False(Hud._Shot_Clock.Active);
    }

    [Fact]
    public void AtZeroItWaitsForAPassInFlightToBeCaught()
    {
        var receiver = Place(Home(mFormationManager.Position_Names.Attacker_1), -20f, 9f);
        Hud.UseShotClock = true;
        Hud.EnableShotClock();
        // Passing this late puts the ball in the air as the timer reaches zero.
        Device.StepUntil(() => Hud.SHOT_TIMER < 0.4f, 31f);
        Carrier.event_Manager.PassBall(receiver);
        Device.StepUntil(() => Hud.SHOT_TIMER == 0f);
        Assert.Equal((Match_State.Playing, "00.00"), (Match.State, Hud._Shot_Clock.Value));

        Device.StepUntil(() => Match.State == Match_State.Ball_Out_Of_Bounds, 2f);
    }
}
