/*
 * Checks who has the ball, who loses it and where it ends up when nobody does. Each test stages
 * its own match, places players with Stand, hands over or throws the ball with Give and Pass, and
 * steps until the flight state or owner changes. Ball and Flight come from StagedMatch and refer
 * to the match in progress, so the tests read results there as well as in the players' statistics.
 */
using static Lacrosse.Game.mBallStateManager;
using static Lacrosse.Game.Tests.StagedMatch;

namespace Lacrosse.Game.Tests;

public sealed class PossessionTests
{
    [Fact]
    public void OnlyAChangeOfSidesBooksATurnoverAndRestartsTheShotClock()
    {
        using var match = new StagedMatch();
        float firstPickUp = Ball._Last_Pickup_Time;
        match.Pass(match.Home, match.HomeMate);
        match.Device.StepUntil(() => Ball.owner == match.HomeMate);

        Assert.Equal((0, 1), (match._Team_1._Team_Stats.GetTurnovers(), match._Team_1._Team_Stats.GetPasses()));
        // A pass within the team counts as a pass but keeps the old pick-up time, so passing
        // around cannot restart the shot clock.
        Assert.Equal(firstPickUp, Ball._Last_Pickup_Time);
        Assert.Same(match.HomeMate, MatchController.instance.GetInputPlayer());

        var checker = match.Player(Sides.Visitor, mFormationManager.Position_Names.Defender_1);
        match.Visitor.Slot._Data._Current_Stamina = 12f;
        // The forced drop has to be noted before the other side picks up, as that pick-up is when
        // the turnover is booked to the last holder and credited to the checker.
        Ball.NoteForcedDrop(checker);
        Give(match.Visitor);

        Assert.Equal((1, 1), (match.HomeMate.Slot._Data._Stats.GetTurnOvers(), checker.Slot._Data._Stats.GetCausedTurnOvers()));
        // The pick-up also lifts the new owner's stamina from 12 to 20.
        Assert.Equal((Match.Time, 20f), (Ball._Last_Pickup_Time, match.Visitor.Slot._Data._Current_Stamina));
    }

    [Theory]
    [InlineData(mPlayer.STICK_SIZE.LONG_STICK, true)]
    [InlineData(mPlayer.STICK_SIZE.SHORT_STICK, false)]
    public void ALongStickCatchesAPassThatAShortOneMisses(mPlayer.STICK_SIZE stick, bool caught)
    {
        using var match = new StagedMatch();
        match.HomeMate.Slot.stick_size = stick;
        Stand(match.Home, Vector3.Zero);
        Stand(match.HomeMate, new Vector3(-17f, 0f, 0f));
        match.Pass(match.Home, match.HomeMate);

        // The receiver is moved 3.2 off the target only after the throw, so the aim stays as it
        // was and just the reach of his stick decides.
        Stand(match.HomeMate, Flight.GetPassTargetPosition() + Vector3.UnitZ * 3.2f);
        match.Device.StepUntil(() => Flight.GetState() != Ball_State.Passing);

        Assert.Equal(caught, Ball.owner == match.HomeMate);
        // The pass flies toward negative X. A missed ball keeps going at 15 or more, while a
        // caught one no longer has that speed.
        Assert.Equal(caught, Ball.rBody.Velocity.X > -15f);
    }

    [Fact]
    public void APassIntoTheNetIsDeadAndNobodyGoesOnChasingIt()
    {
        using var match = new StagedMatch();
        Stand(match.Home, new Vector3(-40.2f, 0f, 3.5f));
        Stand(match.HomeMate, new Vector3(-40.2f, 0f, -3.5f));
        match.Pass(match.Home, match.HomeMate);
        // The origin is set by hand so that the flight starts low, at 0.3, and crosses from z 3.5
        // to -3.5 through the net between the two players.
        Flight.GetPassData()._Origin_Vector = new Vector3(-40.2f, 0.3f, 3.5f);

        match.Device.StepUntil(() => Flight.GetState() != Ball_State.Passing);

        Assert.Equal(Ball_State.Recently_Free, Flight.GetState());
        // With the target cleared, no receiver is left to run after a ball that the net has
        // stopped.
        Assert.Null(Flight.GetPassTarget());
    }

    [Fact]
    public void ALooseBallNeverComesToRestInOrOnAGoalOrItsCrease()
    {
        using var match = new StagedMatch();
        // The goalie is switched off so that he cannot pick the ball up; it has to leave the
        // crease by itself.
        match._Team_1.Goalie.GetObject().Node.Active = false;
        var goal = MatchController.instance.Local_Net.Position;
        // Six places in depth, two heights and four across give 48 drops around the goal, among
        // them points inside it and well above it.
        var drops =
            from x in new[] { -2f, 0f, 0.4f, 1f, 1.8f, 2.3f }
            from y in new[] { 0.2f, 3.5f }
            from z in new[] { -1.7f, -1.3f, 0f, 1.5f }
            select goal + new Vector3(x, y, z);

        foreach (var drop in drops)
        {
            Stand(match._Team_1.Goalie.GetObject(), Vector3.Zero);
            match.Roll(drop, Vector3.Zero);
            match.Device.StepSeconds(8f);

            // Distance is taken along the ground, so a ball lying on top of the goal fails just
            // like one inside it.
            Assert.True(Ball.Position.FlatDistanceTo(goal) > Field.CreaseRadius, $"From {drop} it stayed at {Ball.Position}.");
        }

        // Dropping a ball into the goal in this way must not have counted as scoring in any of the
        // 48 cases.
        Assert.Empty(match.Goals);
    }
}
