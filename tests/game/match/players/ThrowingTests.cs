/*
 * Tests passes and shots from the choice of target to the moment the ball leaves the stick.
 * StagedPlay puts the home Carrier at (-20, 0), attacking towards negative X. Some tests ask his
 * managers directly for a target, a grade or a block; others press keys or start a throw and step
 * the device, because a throw has a wind-up in which the ball can still be lost.
 */
using static Lacrosse.Game.mBallStateManager;
using static Lacrosse.Game.mFormationManager;
using static Lacrosse.Game.mPassingData;
using static Lacrosse.Game.mPlayerStateManager;
using static Lacrosse.Game.mShootingData;

namespace Lacrosse.Game.Tests;

public sealed class ThrowingTests : StagedPlay
{
    private static Ball_State BallState => mBallStateManager.instance.GetState();

    [Fact]
    public void ThePassGoesToTheBestAimedMateInReachButNeverBackOverTheCenterLine()
    {
        var ahead = Place(Home(Position_Names.Attacker_1), -30f, 1f);
        var wide = Place(Home(Position_Names.Attacker_2), -20f, 15f);
        var behind = Place(Home(Position_Names.Attacker_3), 1f, 0f);
        mPlayerControl? Aimed(float x, float z) => Carrier.event_Manager.GetPassTarget(new Vector3(x, 0f, z));

        // The target follows the aimed direction, not the shortest distance: the mate ahead is
        // about 10 units away and the wide one 15, yet aiming along positive Z picks the wide one.
        Assert.Same(ahead, Aimed(-1f, 0f));
        Assert.Same(wide, Aimed(0f, 1f));
        Assert.NotSame(behind, Aimed(1f, 0f));

        // The same aim now finds him, because he has moved from X 1 to X -1 and the pass no longer
        // crosses the center line at X 0.
        Place(behind, -1f, 0f);
        Assert.Same(behind, Aimed(1f, 0f));
    }

    /// <summary>
    /// A passer rated 0 is green at 10 units, yellow at 14.9 and red from 15, while one rated 99 is
    /// still green at 30. That last mate stands across the center line, which does not matter here
    /// because the grade is asked for directly.
    /// </summary>
    [Theory]
    [InlineData(0, 10f, PASS_ACCURACY_COLOR.Green)]
    [InlineData(0, 14.9f, PASS_ACCURACY_COLOR.Yellow)]
    [InlineData(0, 15f, PASS_ACCURACY_COLOR.Red)]
    [InlineData(99, 30f, PASS_ACCURACY_COLOR.Green)]
    public void APassIsGradedByThePassersRange(int passing, float distance, PASS_ACCURACY_COLOR grade)
    {
        Carrier.Slot._Data.PASSING = passing;

        Carrier.event_Manager.CalculatePassData(Place(Home(Position_Names.Attacker_1), -20f + distance, 0f));

        Assert.Equal(grade, Carrier.event_Manager._Last_Passing_Data._Pass_Color);
    }

    [Fact]
    public void ThePassLineStopsShortOfBothPlayersTakesThePassesColorAndGoesWithTheBall()
    {
        var manager = mPassLineManager.instance;
        var line = manager._Line_Renderer;
        Carrier.Slot._Data.PASSING = 0;
        Place(Home(Position_Names.Attacker_1), -32f, 0f);

        Device.StepSeconds(0.5f);

        Assert.True(line.IsRunning);
        // The players are 12 units apart, so the line leaves 1.5 units free in all. For a passer
        // rated 0, 12 lies between the green and red distances, hence the warning colour.
        Assert.Equal(10.5f, line.Points[0].DistanceTo(line.Points[1]), 0.01f);
        Assert.Equal(manager._Warning_Color, line.Material.Color);

        mBallStateManager.instance.DropBall();
        Device.Step();

        Assert.False(line.IsRunning);
    }

    [Fact]
    public void APassLeavesAtOnceAndLeadsARunner()
    {
        var runner = Place(Home(Position_Names.Attacker_1), -35f, -15f);
        runner.movement_Manager.SetMovementGoal(new Vector3(-35f, 0f, 25f));
        // Gives the runner a second to get up speed towards positive Z, so that there is a
        // movement for the pass to lead.
        Device.StepSeconds(1f);

        Device.Press(Key.J);
        Device.StepUntil(() => BallState == Ball_State.Passing, seconds: 0.2f);

        // The target lies more than 2 units ahead of where he is now, in the direction he runs.
        Assert.True(mBallStateManager.instance.GetPassTargetPosition().Z > runner.Position.Z + 2f);
        Device.StepUntil(() => runner.HasBall, seconds: 2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhoLosesTheBallInHisWindUpThrowsNothing(bool shoots)
    {
        var thief = Place(Visitor(Position_Names.Defender_1), -10f, 10f);
        if (shoots)
        {
            Carrier.event_Manager.ShootBall(Vector3.Zero, 1f);
        }
        else
        {
            Carrier.event_Manager.PassBall(Home(Position_Names.Attacker_1));
        }

        Assert.NotEqual(mPlayerState.CONTROLLING, Carrier.stateManager.getState());
        // The ball changes hands during the wind-up. When that ends, the throw must neither take
        // the ball from its new owner nor leave the carrier stuck in his throwing state.
        mBall.instance.AdjustOwner(thief);
        Device.StepSeconds(0.4f);

        Assert.True(thief.HasBall);
        Assert.Equal(mPlayerState.CONTROLLING, Carrier.stateManager.getState());
    }

    /// <summary>
    /// X is measured from the shooter, with negative X in front of him. At 1.6 in front a
    /// midfielder is too far off but a defender, with his longer stick, still blocks; 1.6 behind,
    /// the defender does not. A goalie does not count even at 1 unit.
    /// </summary>
    [Theory]
    [InlineData(Position_Names.Midfielder_1, -1f, 0f, SHOT_DEFENSE.FRONTAL_BLOCK)]
    [InlineData(Position_Names.Midfielder_1, 0f, 1.1f, SHOT_DEFENSE.LEFT_BLOCK)]
    [InlineData(Position_Names.Midfielder_1, 0f, -1.1f, SHOT_DEFENSE.RIGHT_BLOCK)]
    [InlineData(Position_Names.Midfielder_1, -1.6f, 0f, SHOT_DEFENSE.UNHINDERED)]
    [InlineData(Position_Names.Defender_1, -1.6f, 0f, SHOT_DEFENSE.FRONTAL_BLOCK)]
    [InlineData(Position_Names.Defender_1, 1.6f, 0f, SHOT_DEFENSE.UNHINDERED)]
    [InlineData(Position_Names.Goalie, -1f, 0f, SHOT_DEFENSE.UNHINDERED)]
    public void ADefenderBlocksByHisPlaceAndTheLengthOfHisStick(Position_Names who, float x, float z, SHOT_DEFENSE expected)
    {
        // Difficulty and reaction are fixed, so that the rows differ only in slot and place.
        Match.Visitor._Data._diffuculty = mTeamData.DIFFICULTY.MEDIUM;
        Place(Visitor(who), -20f + x, z).Slot._Data.REACTION = 0;

        Assert.Equal(expected, Carrier.stateManager.GetShotDefence());
    }

    [Fact]
    public void AShotAskedForInADodgeGoesOffWhenTheDodgeEnds()
    {
        Device.Press(Key.Q);
        Device.Press(Key.K);
        // The shot was asked for while the dodge runs, so it has to be remembered until the dodge
        // is over. It then goes off with a fill of 0.7.
        Device.Step(2);
        Assert.Equal(mPlayerState.DODGING, Carrier.stateManager.getState());

        Device.StepUntil(() => BallState == Ball_State.Shooting, seconds: 2f);

        Assert.Equal(0.7f, mBallStateManager.instance._Last_Shooting_Data._Meter_Fill);
    }
}
