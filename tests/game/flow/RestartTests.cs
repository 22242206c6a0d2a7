/*
 * Checks how play restarts after the ball goes out, after a shot clock penalty, and when the taker
 * cannot get to his spot. Each test stages the players, brings about the stoppage, and lets
 * RunTheRestart move both teams until play is on again. What counts is who then has the ball,
 * where it lay and how long it took. The two helpers above RunTheRestart give places on either
 * side of a goal line, from the view of the team that owns the net.
 */
using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.Game.Tests.StagedMatch;

namespace Lacrosse.Game.Tests;

public sealed class RestartTests
{
    /// <summary>
    /// The spot is the exit point drawn back to at most 50 in X and 26 in Z: (52, -27.5) becomes
    /// (50, -26), while a coordinate within the limits stays.
    /// </summary>
    [Theory]
    [InlineData(45f, 29f, 45f, 26f)]
    [InlineData(-53f, 10f, -50f, 10f)]
    [InlineData(52f, -27.5f, 50f, -26f)]
    [InlineData(0f, 27.1f, 0f, 26f)]
    public void TheNearerSideRestartsFromJustInsideTheLine(float x, float z, float spotX, float spotZ)
    {
        using var match = new StagedMatch();
        var spot = new Vector3(spotX, 0f, spotZ);
        // The visitor stands at four fifths of the way from the centre to the spot and the home
        // player at three fifths, so the visitor is the nearer in every row.
        Stand(match.Visitor, spot * 0.8f);
        Stand(match.Home, spot * 0.6f);

        match.Roll(new Vector3(x, 0f, z), Vector3.Zero);
        Assert.Equal((Match_State.Ball_Out_Of_Bounds, spot), (Match.State, Ball.Position.Flat()));
        RunTheRestart(match);

        Assert.Same(match.Visitor, Ball.owner);
        Assert.Same(match.Home, MatchController.instance.GetInputPlayer());
    }

    [Fact]
    public void APassThatGoesOutIsLostHoweverNearTheReceiverIs()
    {
        using var match = new StagedMatch();
        Stand(match.Home, new Vector3(0f, 0f, 10f));
        Stand(match.HomeMate, new Vector3(0f, 0f, 25f));
        match.Pass(match.Home, match.HomeMate);
        // Moved only after the pass is on its way to his old place, so he is close by but misses
        // it and the ball runs over the line.
        Stand(match.HomeMate, new Vector3(6f, 0f, 25f));

        match.Device.WaitForState(Match_State.Ball_Out_Of_Bounds);

        Assert.Equal(Sides.Visitor, MatchStateManager.instance.GetOutOfBoundsPlayer()?.Side);
    }

    [Fact]
    public void HoldingTheBallThroughTheShotClockIsAPenaltyAndATurnover()
    {
        using var match = new StagedMatch();
        // Letting go and resetting first makes this a fresh possession, so the shot clock counts
        // for the home player from here.
        Ball.ReleaseBall();
        Ball.ResetData();
        Ball.ForceBallChange(match.Home);
        mMatchUI.instance.UseShotClock = true;

        match.Device.StepUntil(() => Match.State == Match_State.Ball_Out_Of_Bounds, seconds: 31f);
        RunTheRestart(match);

        Assert.Equal(Sides.Visitor, Ball.owner?.Side);
        // The penalty is entered twice, once for the player who held the ball and once for his
        // team.
        Assert.Equal((1, 1), (match.Home.Slot._Data._Stats.GetPenalties(), match._Team_1._Team_Stats.GetPenallties()));
    }

    [Fact]
    public void ATakerWhoCannotReachHisSpotIsGivenTheBallWhereHeStandsOnceHisTimeIsUp()
    {
        using var match = new StagedMatch();
        var taker = match.Player(Sides.Home, mFormationManager.Position_Names.Defender_1);
        Stand(taker, InFrontOf(Sides.Home));
        Ball.ReleaseBall();
        // The spot lies inside the net while the taker stands in front of it, so he can never walk
        // there and only the time limit can end the restart.
        MatchStateManager.instance.BeginRestart(BehindTheGoalLine(Sides.Home), taker, match.Visitor);

        float began = Clock.Time;
        RunTheRestart(match);

        // The last argument is the tolerance: time is only seen at frame ends, so the wait may be
        // off by up to a frame.
        Assert.Equal(RestartPatience, Clock.Time - began, Clock.FrameLength);
        Assert.Same(taker, Ball.owner);
    }

    /// <summary>In the goal itself, where nobody may walk.</summary>
    public static Vector3 BehindTheGoalLine(int side) =>
        Sides.OwnNet(side).Position.Flat() + Vector3.UnitX * (Sides.OwnHalf(side) * Field.NetDepth / 2f);

    /// <summary>In his own crease, on the side of the goal that faces the field.</summary>
    public static Vector3 InFrontOf(int side) => Sides.OwnNet(side).Position.Flat() - Vector3.UnitX * (Sides.OwnHalf(side) * 2f);

    /// <summary>
    /// The condition also does work: each check updates the AI of both teams, which is what walks
    /// the players to their places. Ends when play is on, or fails after 20 seconds.
    /// </summary>
    private static void RunTheRestart(StagedMatch match) => match.Device.StepUntil(
        () =>
        {
            match._Team_1.UpdateAI();
            match._Team_2.UpdateAI();
            return Match.State == Match_State.Playing;
        },
        seconds: 20f);
}
