/*
 * Exercises shooting from the scoring formula through the flight to the box score, on a
 * StagedMatch that each test builds and disposes for itself. A shot is decided at the moment it is
 * taken, and the ball then has to fly before a goal is counted, so tests that look at goals step
 * the device clock after shooting. PlayOut runs that whole path for one shot and can be called
 * repeatedly on the same match. The home side attacks the net at negative X.
 */
using static Lacrosse.Game.mConstants;
using static Lacrosse.Game.mShootingData;
using static Lacrosse.Game.Tests.StagedMatch;

namespace Lacrosse.Game.Tests;

public sealed class ShotTests(ITestOutputHelper output)
{
    /// <summary>
    /// Rows mostly come in pairs around a limit. Straight on, with equal ratings and a full meter,
    /// the limit lies between 15.9 and 16.1 units; at 40 degrees it falls to between 12.9 and 13.1.
    /// A shooter rated 50 below the goalie is already caught at 14.1. A fill of 0.85 still scores
    /// from 15.9, while 0.84 is caught from 13.7. At 70.5 degrees neither 3 units nor a lead of 50
    /// helps.
    /// </summary>
    [Theory]
    [InlineData(0f, 15.9f, 0, 1f, false, SCORE_EVENT.STANDARD_GOAL)]
    [InlineData(0f, 16.1f, 0, 1f, false, SCORE_EVENT.GOALIE_CAUGHT)]
    [InlineData(0f, 15.9f, 0, 1f, true, SCORE_EVENT.GOALIE_DEFLECT)]
    [InlineData(0f, 16.1f, 0, 1f, true, SCORE_EVENT.GOALIE_CAUGHT)]
    [InlineData(0f, 14.1f, -50, 1f, false, SCORE_EVENT.GOALIE_CAUGHT)]
    [InlineData(0f, 15.9f, 0, 0.85f, false, SCORE_EVENT.STANDARD_GOAL)]
    [InlineData(0f, 13.7f, 0, 0.84f, false, SCORE_EVENT.GOALIE_CAUGHT)]
    [InlineData(40f, 12.9f, 0, 1f, false, SCORE_EVENT.STANDARD_GOAL)]
    [InlineData(40f, 13.1f, 0, 1f, false, SCORE_EVENT.GOALIE_CAUGHT)]
    [InlineData(60f, 6.7f, 50, 0.6f, false, SCORE_EVENT.STANDARD_GOAL)]
    [InlineData(60f, 6.9f, 50, 0.6f, false, SCORE_EVENT.GOALIE_CAUGHT)]
    [InlineData(70.5f, 3f, 50, 1f, false, SCORE_EVENT.BAD_ANGLE)]
    public void TheFormulaWeighsAngleRatingsMeterAndLine(
        float angle, float length, int lead, float fill, bool atGoalie, SCORE_EVENT expected)
    {
        using var match = new StagedMatch();
        var center = Sides.AttackedNet(Sides.Home).GetCenter();
        // The angle is measured at the net, from the line back to the middle of the field. For 40
        // degrees and 12.9 units the origin lies about 8.3 units to the side and 9.9 units out.
        var side = Vector3.UnitZ * MathF.Sin(angle * Scalar.DegreesToRadians);
        var origin = center + length * (side - center.Unit() * MathF.Cos(angle * Scalar.DegreesToRadians));
        match._Team_2.Goalie._Data.REACTION = 49;
        match.Home.Slot._Data.SHOOTING = 49 + lead;

        Flight.SetBallShotData(SHOT_POSITION.Center, center, fill, origin);
        // Written after the shot data so that this position is the one judged. From 15.9 units,
        // 0.7 beside the aim point lets the ball in and 0.5 gets a deflection; from 16.1 units
        // both are caught.
        Flight._Last_Shooting_Data._Goalie_Pos = center + Vector3.UnitZ * (atGoalie ? 0.5f : 0.7f);

        Assert.Equal(expected, TryScoreGoal(match.Home));
    }

    [Theory]
    [InlineData(Sides.Home)]
    [InlineData(Sides.Visitor)]
    public void TheFlightPlaysOutWhatTheFormulaDecidedAtEveryAimPointAndAngle(int side)
    {
        using var match = new StagedMatch();
        var shooter = side == Sides.Home ? match.Home : match.Visitor;
        // Each zone gets 34 shots: eight angles under 90 degrees with four ranges each, and two
        // wider angles with the 5.5 range only. ToList matters because PlayOut changes the match:
        // a lazy query would play the shots again for each later enumeration.
        var shots = (
            from zone in Enum.GetValues<SHOT_POSITION>()
            from angle in new[] { -110f, -66f, -45f, -28f, 0f, 15f, 35f, 58f, 80f, 160f }
            from range in new (float Length, float Fill)[] { (5.5f, 1f), (11f, 1f), (11f, 0.3f), (22f, 0.7f) }
            where MathF.Abs(angle) < 90f || range.Length < 10f
            let outcome = PlayOut(match, shooter, zone, angle, range.Length, range.Fill)
            select (zone, angle, range, outcome.Decided, outcome.Scored)).ToList();

        foreach (var outcome in shots.GroupBy(shot => shot.Decided))
        {
            output.WriteLine($"{outcome.Key}: {outcome.Count(shot => shot.Scored)} of {outcome.Count()} scored");
        }

        // Four different decisions must turn up, or the comparison below would pass without having
        // tried them.
        Assert.Equal(4, shots.Select(shot => shot.Decided).Distinct().Count());
        // Compares in both directions: a decided goal that stays out fails, and so does a ball
        // that goes in after any other decision.
        Assert.DoesNotContain(shots, shot => shot.Scored != (shot.Decided == SCORE_EVENT.STANDARD_GOAL));
    }

    /// <summary>
    /// The two sides look at the goal from opposite ends, so z 0.4 is Right for a home shooter and
    /// Left for a visitor. At 0.4 to the side, height 2 is still plain Left and 2.1 is a top zone,
    /// whereas at 0.3 to the side a height of 1.5 already counts as Top_Center.
    /// </summary>
    [Theory]
    [InlineData(Sides.Home, 0.4f, 1.5f, SHOT_POSITION.Right)]
    [InlineData(Sides.Visitor, 0.4f, 2f, SHOT_POSITION.Left)]
    [InlineData(Sides.Home, -0.4f, 2.1f, SHOT_POSITION.Top_Left)]
    [InlineData(Sides.Visitor, -0.4f, 0.4f, SHOT_POSITION.Buttom_Right)]
    [InlineData(Sides.Home, 0.3f, 1.5f, SHOT_POSITION.Top_Center)]
    public void TheSaveIsChosenByWhereTheShooterSeesTheBallBesideTheGoalie(int side, float z, float height, SHOT_POSITION zone)
    {
        using var match = new StagedMatch();
        // The call under test takes no side, so holding the ball first is what tells it whose view
        // to use. The release shows that the last holder still counts once the ball is free.
        Give(side == Sides.Home ? match.Home : match.Visitor);
        Ball.ReleaseBall();

        Assert.Equal(zone, Flight._Last_Shooting_Data.GetRelativeShotTypeToNet(new Vector3(0f, height, z), Vector3.Zero));
    }

    [Fact]
    public void ABlockedShotFliesBackAndIsNotBooked()
    {
        using var match = new StagedMatch();
        Stand(match.Home, new Vector3(-30f, 0f, 0f));
        // He stands 1.2 units in front of the shooter on the way to the net at negative X, so a
        // positive X velocity below means that the ball comes back.
        Stand(match.Visitor, new Vector3(-31.2f, 0f, 0f));

        Assert.Equal(SCORE_EVENT.DEFENSE_BLOCK, match.Shoot(match.Home, SHOT_POSITION.Left));

        Assert.Equal(mBallStateManager.Ball_State.Recently_Free, Flight.GetState());
        Assert.InRange(Ball.rBody.Velocity.X, 9f, 10f);
        Assert.Equal(0, match._Team_1._Team_Stats.GetShots());
    }

    [Fact]
    public void AShotMeantForTheGoalieScoresWhenHeHasLeftHisGoal()
    {
        using var match = new StagedMatch();
        Stand(match.Home, new Vector3(-20f, 0f, 0f));
        Give(match.Home);

        Assert.Equal(SCORE_EVENT.GOALIE_CAUGHT, match.Shoot(match.Home, SHOT_POSITION.Left));
        // He is moved only after the shot was judged a catch. The catch still needs him at the
        // ball, so it flies on over the goal line and into the net.
        Stand(match._Team_2.Goalie.GetObject(), new Vector3(-30f, 0f, 20f));
        match.Device.StepSeconds(2f);

        Assert.Equal([Sides.Home], match.Goals);
        Assert.InRange(Ball.Position.X, -Field.GoalLine - Field.NetDepth, -Field.GoalLine);
    }

    [Fact]
    public void TheBoxScoreCreditsTheFeederTheSaveAndTheShotsFaced()
    {
        using var match = new StagedMatch();
        var (goalie, defence) = (match._Team_2.Goalie._Data._Stats, match._Team_2._Team_Stats);
        Stand(match.Home, new Vector3(-32f, 0f, 0f));
        Stand(match.HomeMate, new Vector3(-10f, 0f, 0f));
        match.Pass(match.HomeMate, match.Home);
        // The shooter must own the ball before he shoots, and getting it by this pass is what
        // earns the feeder his assist.
        match.Device.StepUntil(() => Ball.owner == match.Home);
        match.Shoot(match.Home, SHOT_POSITION.Top_Left);
        match.Device.StepUntil(() => match.Goals.Count == 1);

        // These two shots have no feeder, so assists stay at one. With the goal above, the totals
        // expect one more goal and one save: two goals from three shots, all three on goal.
        PlayOut(match, match.Home, SHOT_POSITION.Right, angle: 0f, length: 8f, fill: 1f);
        PlayOut(match, match.Home, SHOT_POSITION.Right, angle: 0f, length: 22f, fill: 1f);

        Assert.Equal((2, 3), (match.Home.Slot._Data._Stats.GetGoals(), match.Home.Slot._Data._Stats.GetShots()));
        Assert.Equal(1, match.HomeMate.Slot._Data._Stats.GetAssists());
        Assert.Equal((1, 3, 3), (goalie.GetSaves(), goalie.GetShotsOnGoal(), defence.GetShotsOnGoal()));
    }

    /// <summary>
    /// Stages one shot and returns what was decided when it was taken along with whether a goal was
    /// then counted, so that callers can compare the two.
    /// </summary>
    private static (SCORE_EVENT Decided, bool Scored) PlayOut(
        StagedMatch match, mPlayerControl shooter, SHOT_POSITION zone, float angle, float length, float fill)
    {
        var net = Sides.AttackedNet(shooter.Side);
        // An earlier shot may have scored and taken the match out of play, so play is resumed
        // before the shooter is set up.
        MatchStateManager.instance.SetState(MatchStateManager.Match_State.Playing);
        Stand(shooter, net.Position + net.Node.Forward.Rotated(Rotations.Yaw(angle)) * length);
        Give(shooter);
        match.Device.StepSeconds(1f);
        // Counted after the one-second wait and just before the shot, so that goals of earlier
        // calls do not pass for this one.
        int goals = match.Goals.Count;

        var decided = match.Shoot(shooter, zone, fill);
        // The decision is known at once, but the goal list is final only when the shot is no
        // longer live.
        match.Device.StepUntil(() => !Flight.IsShotLive);
        return (decided, match.Goals.Count > goals);
    }
}
