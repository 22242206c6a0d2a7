/*
 * Checks how the game clock is formatted and when it runs, using matches opened at a chosen state
 * and disposed at the end of the test.
 */
using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game.Tests;

public sealed class ClockTests : PresentationFixture
{
    [Theory]
    [InlineData(900f, "15:00")]
    [InlineData(900.2f, "15:00")]
    [InlineData(901.5f, "15:01")]
    [InlineData(61.25f, "1:01")]
    [InlineData(9.99f, "0:09")]
    public void TheGameClockRoundsDown(float seconds, string face)
    {
        using var _ = MatchAt(Match_State.PreGame);
        Hud.MakeMatchTime(seconds);
        Assert.Equal(face, Hud.GetFormatedMatchTime());
    }

    [Fact]
    public void TheGameClockWaitsForTheBallAndThenRunsTenTimesFast()
    {
        using var _ = MatchAt(Match_State.Face_Off_Struggle);
        Assert.Equal(("15:00", "1ST"), (Hud._Timer.Value, Hud._Quarter.Value));
        Device.WaitForState(Match_State.Face_Off_Free);
        // Read only once the ball is free, so time spent in the struggle cannot count towards the
        // ten clock seconds expected from one real second.
        float before = Hud.MATCH_TIME;
        Device.StepSeconds(1f);
        Assert.Equal(10f, before - Hud.MATCH_TIME, 0.01f);
    }
}
