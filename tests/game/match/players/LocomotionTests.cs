/*
 * Tests how players run, turn and change stance, mainly through their MovementStateManager.
 * StagedPlay provides the pitch, the home Carrier and the Place helper. The tests give a movement
 * goal, a key or a default state, step the device, and then read the position, facing or move
 * state. Stance depends on the state a player was in before, so the order of steps inside a test
 * matters.
 */
using static Lacrosse.Game.mFormationManager;
using static Lacrosse.Game.MovementStateManager;

namespace Lacrosse.Game.Tests;

public sealed class LocomotionTests : StagedPlay
{
    [Fact]
    public void AStraightRunBecomesASprintAndAStandingCarrierTurnsToTheGoal()
    {
        var legs = Carrier.movement_Manager;
        Device.Hold(Key.D);
        Device.StepSeconds(1.5f);
        // Holding one direction for 1.5 seconds brings him to 2.5 above his rated speed, which is
        // the sprint.
        Assert.Equal(legs._SPEED_WITH_STATS + 2.5f, legs.velocity.Z, tolerance: 0.05f);
        Assert.True(Carrier.Node.Forward.Z > 0.99f);

        Device.Hold(Key.D, down: false);
        Device.StepSeconds(1.5f);
        Assert.Equal(Vector3.Zero, legs.velocity);
        var toGoal = MatchController.instance.Visitor_Net.Position - Carrier.Position;
        // No key is held now, so he is not facing his way of running: he has turned by himself
        // from positive Z to within 2 degrees of the net.
        Assert.InRange(Vectors.Angle(Carrier.Node.Forward, toGoal), 0f, 2f);
    }

    [Fact]
    public void OnlyTheDefendingSideMayEnterACrease()
    {
        // A spot one unit in front of the net that the visitors defend. Both players start equally
        // far from it, so only their side explains why the attacker stops about 2 units short and
        // the defender arrives.
        var crease = MatchController.instance.Visitor_Net.Position + Vector3.UnitX;
        var attacker = Place(Home(Position_Names.Attacker_1), -30f, 5f);
        var defender = Place(Visitor(Position_Names.Defender_1), -30f, -5f);

        attacker.movement_Manager.SetMovementGoal(crease);
        defender.movement_Manager.SetMovementGoal(crease);
        Device.StepSeconds(3f);

        Assert.InRange(attacker.Position.DistanceTo(crease), 1.9f, 2.2f);
        Assert.InRange(defender.Position.DistanceTo(crease), 0f, 0.1f);
    }

    [Fact]
    public void ADefenderTakesHisStanceNearHisSpotAndLeavesItOnlyForALongerWay()
    {
        var defender = Place(Visitor(Position_Names.Defender_1), -30f, 0f);
        var legs = defender.movement_Manager;
        // Puts him back on the same spot before giving a goal at the given distance, so that the
        // only thing carried from one call to the next is his stance.
        MOVE_STATE SentOff(float distance)
        {
            Place(defender, -30f, 0f);
            legs.SetMovementGoal(defender.Position + Vector3.UnitZ * distance);
            Device.Step();
            return legs.GetCurrentMoveState();
        }

        legs.SetDefaultState(MOVE_STATE.FOCUSED_ENDFILED);

        // The limits for leaving and resuming the stance differ, so these calls must stay in this
        // order. 2.6 keeps a stance that he already has, 3.4 breaks it, 2.6 is then not near
        // enough to resume it, and 1.8 is.
        Assert.Equal(MOVE_STATE.FOCUSED_ENDFILED, SentOff(2.6f));
        Assert.Equal(MOVE_STATE.STANDARD, SentOff(3.4f));
        Assert.Equal(MOVE_STATE.STANDARD, SentOff(2.6f));
        Assert.Equal(MOVE_STATE.FOCUSED_ENDFILED, SentOff(1.8f));
    }

    [Fact]
    public void NobodyFlickersInAndOutOfHisStanceWhileTheBallIsLoose()
    {
        var legs = Place(Visitor(Position_Names.Defender_1), -30f, 15f).movement_Manager;
        legs.SetDefaultState(MOVE_STATE.FOCUSED_ENDFILED);

        mBallStateManager.instance.DropBall();

        // Checks after every frame, because a stance that came and went between two frames would
        // not show at the end.
        for (int frame = 0; frame < 5; frame++)
        {
            Device.Step();
            Assert.Equal(MOVE_STATE.STANDARD, legs.GetCurrentMoveState());
        }
    }

    [Fact]
    public void AScreenerHoldsHisStanceAndWatchesThePasserWhileThePassFlies()
    {
        var passer = Carrier;
        var screener = Place(Visitor(Position_Names.Defender_1), -20f, 6f);
        passer.event_Manager.PassBall(Place(Home(Position_Names.Attacker_1), 10f, 0f));
        // The screen must begin while nobody owns the ball, so that he has to find the passer
        // without a current carrier to look at.
        Device.StepUntil(() => mBall.instance.owner is null);

        screener.event_Manager.BeginScreen();

        for (int frame = 0; frame < 15; frame++)
        {
            Device.Step();
            Assert.Equal(MOVE_STATE.FOCUSED_ENDFILED, screener.movement_Manager.GetCurrentMoveState());
        }

        Assert.InRange(Vectors.Angle(screener.Node.Forward, passer.Position - screener.Position), 0f, 10f);
    }

    [Fact]
    public void AGoalieTakesUpHisStanceAgainAfterARestart()
    {
        var goalie = Place(Visitor(Position_Names.Goalie), -38.5f, 0f);
        var keeping = Match.Visitor._AI._Goalie_AI;
        // The first run puts the goalie in his stance and the reset takes it away. The second must
        // set it again, even though the same AI has already done so once.
        keeping.RunAI();

        MatchStateManager.instance.ResetAllMovementState();
        keeping.RunAI();

        Assert.Equal(MOVE_STATE.GOALIE, goalie.movement_Manager.GetCurrentMoveState());
    }

    [Fact]
    public void APlayerTurnsToHisWayInEveryCelebrationNotOnlyTheFirst()
    {
        var player = Place(Home(Position_Names.Attacker_1), -30f, 0f);
        // The second run goes the opposite way, so a player who kept his facing from the first
        // celebration would fail. Multiplying by the sign of z makes 0.9 mean facing his way in
        // both.
        foreach (float z in new[] { 8f, -8f })
        {
            player.movement_Manager.SetDefaultState(MOVE_STATE.GOAL_CELEBRATION);
            player.Slot._AI.TryMovePostGoal(new Vector3(-30f, 0f, z));
            Device.StepSeconds(0.8f);
            Assert.True(player.Node.Forward.Z * MathF.Sign(z) > 0.9f);
            Device.StepSeconds(3f);
        }
    }
}
