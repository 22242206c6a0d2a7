/*
 * Drives passing, shooting and player switching through real keys, buttons and stick, then looks
 * at the ball or the controlled player. Each test places the players it needs with Stand, gives
 * input, and steps the device until the effect shows. Stick right means +Z on the field, and stick
 * up raises a shot.
 */
using static Lacrosse.Game.mBallStateManager;
using static Lacrosse.Game.Tests.StagedMatch;

namespace Lacrosse.Game.Tests;

public sealed class ButtonTests
{
    [Fact]
    public void APassGoesWhereTheStickPointsAndLeavesAtOnce()
    {
        using var match = new StagedMatch();
        Stand(match.Home, Vector3.Zero);
        Stand(match.HomeMate, new Vector3(0f, 0f, 10f));
        match.Device.Lean(Vector2.UnitX);
        match.Device.Step(2);

        match.Device.Press(PadButton.South);

        // The short limit is the point of the test: a pass that waited for a long wind-up would
        // miss it.
        match.Device.StepUntil(() => Flight.GetPassTarget() == match.HomeMate, seconds: 0.2f);
    }

    [Fact]
    public void AShotLeavesSoonAfterBIsLetGoTowardTheAimedCorner()
    {
        using var match = new StagedMatch();
        Stand(match.Home, new Vector3(-28f, 0f, 0f));
        match.Device.Hold(Key.K);
        match.Device.StepSeconds(0.5f);
        // Half a second of holding must not release the shot by itself; only letting go does.
        Assert.Same(match.Home, Ball.owner);

        match.Device.Lean(new Vector2(0.7f, 0.7f));
        match.Device.Hold(Key.K, down: false);
        match.Device.StepUntil(() => Flight.GetState() == Ball_State.Shooting, seconds: 0.3f);

        Assert.InRange(Flight.GetShotTarget().DistanceTo(new Vector3(-39.5f, 2.2f, 1f)), 0f, 0.01f);
    }

    /// <summary>
    /// The home goal side is +X here. Home stays chosen when the mate is nearer but on the wrong
    /// side (-5 against 8), or goal side but farther (8 against -5). Only a mate who is both, at 5
    /// against 8, takes over.
    /// </summary>
    [Theory]
    [InlineData(8f, -5f, true)]
    [InlineData(-5f, 8f, true)]
    [InlineData(8f, 5f, false)]
    public void TheSwitchKeepsAGoalSidePlayerUnlessANearerOneIsGoalSideToo(float firstX, float secondX, bool picksFirst)
    {
        using var match = new StagedMatch();
        Stand(match.Visitor, new Vector3(0f, 0f, 15f));
        Stand(match.Home, new Vector3(firstX, 0f, 15f));
        Stand(match.HomeMate, new Vector3(secondX, 0f, 15f));
        Give(match.Visitor);
        // With nobody controlled, the switch has to choose between the two on position alone.
        MatchController.instance.SetInputPlayer(null);

        match.Device.Press(Key.J);
        match.Device.Step();

        Assert.Same(picksFirst ? match.Home : match.HomeMate, MatchController.instance.GetInputPlayer());
    }
}
