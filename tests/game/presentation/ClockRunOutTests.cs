/*
 * Steps a running match to the frame before a clock expires and then one frame further, so that
 * ending either early or late fails.
 */
using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game.Tests;

public sealed class ClockRunOutTests : StagedPlay
{
    private static mMatchUI Hud => mMatchUI.instance;

    /// <summary>30 s on the shot clock and a quarter's 900 clock seconds at ten a second, in frames of play.</summary>
    [Theory]
    [InlineData(true, 900, "00.03", Match_State.Ball_Out_Of_Bounds)]
    [InlineData(false, 2700, "0:00", Match_State.At_Menus)]
    public void AClockRunsOutOnItsLastFrame(bool isShotClock, int frames, string lastFace, Match_State after)
    {
        var face = isShotClock ? Hud._Shot_Clock : Hud._Timer;
        if (isShotClock)
        {
            Hud.UseShotClock = true;
            Hud.EnableShotClock();
        }
        else
        {
            GameController.instance.isMatchClockActive = true;
            Hud.ResetClock();
        }

        Device.Step(frames - 1);
        // One frame of 1/30 s is left here. The game clock, ten times as fast, still holds a third
        // of a second but already shows 0:00.
        Assert.Equal((Match_State.Playing, lastFace), (Match.State, face.Value));
        Device.Step();
        Assert.Equal(after, Match.State);
    }
}
