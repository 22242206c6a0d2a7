/*
 * Checks how a face-off is decided and how a goal leads to the next one. Both tests start a league
 * match and wait for the state they need before entering the scope, since taps and goals only make
 * sense there. The first hands in both sides' taps and reads the ball's velocity and the
 * statistics; the second scores a goal and steps past the delay that follows it.
 */
using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game.Tests;

public sealed class FaceOffTests
{
    /// <summary>
    /// The smaller tap value wins, even for a man 10 weaker. Equal taps go to the stronger man, and
    /// a lead of 0 goes to the visitor.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.2f, -10, true)]
    [InlineData(0.2f, 0.1f, 10, false)]
    [InlineData(0f, 0f, 1, true)]
    [InlineData(0f, 0f, 0, false)]
    public void TheBetterTapWinsAndStrengthSettlesATie(float home, float visitor, int strengthLead, bool homeWins)
    {
        using var device = Device.WithTeam();
        device.StartLeagueMatch();
        device.WaitForState(Match_State.Face_Off_Struggle);
        using var scope = device.Engine.Enter();
        var ours = Match.Home.player_List.Single(IsFaceOffMan)._Data;
        var theirs = Match.Visitor.player_List.Single(IsFaceOffMan)._Data;
        ours.STRENGTH = theirs.STRENGTH + strengthLead;

        MatchStateManager.instance.SetFaceOffResolveData(Sides.Home, -Vector2.UnitX, home);
        MatchStateManager.instance.SetFaceOffResolveData(Sides.Visitor, Vector2.UnitY, visitor);
        device.WaitForState(Match_State.Face_Off_Free);

        // The ball leaves at speed 15 in the winner's own direction. The tap's second axis becomes
        // Z on the field, so the visitor's UnitY is expected as UnitZ.
        Assert.Equal((homeWins ? -Vector3.UnitX : Vector3.UnitZ) * 15f, mBall.instance.rBody.Velocity);
        Assert.Equal(homeWins ? (1, 0) : (0, 1), (ours._Stats.GetFaceOffWins(), theirs._Stats.GetFaceOffWins()));
    }

    [Fact]
    public void AGoalIsCountedPaidAndFollowedByAFaceOff()
    {
        using var device = Device.WithTeam();
        device.StartLeagueMatch();
        device.WaitForState(Match_State.Playing);
        using var scope = device.Engine.Enter();
        // Holding the ball and letting it go makes a home player its last holder, while leaving it
        // loose as it would be after a shot.
        StagedMatch.Give(Match.Home.player_List[^2].GetObject());
        mBall.instance.ReleaseBall();

        mBallStateManager.instance.MakeScored(Sides.Home);
        // The two steps bracket the delay: 0.1 seconds before its end the match is still in
        // Scored, and 0.1 seconds after it the face-off has begun.
        device.StepSeconds(SCORE_DELAY - 0.1f);
        Assert.Equal((Match_State.Scored, 1), (Match.State, MatchController.instance.GetLocalScore()));
        Assert.Equal(5, mMatchUI.instance._Coins_This_Match);
        device.StepSeconds(0.2f);

        Assert.Equal((Match_State.Face_Off, Vector3.Zero), (Match.State, mBall.instance.Position.Flat()));
        Assert.Same(Match.Home.player_List.Single(IsFaceOffMan), MatchController.instance.GetInputPlayer()?.Slot);
    }

    /// <summary>
    /// Callers use Single, so each team must have exactly one Midfielder_1.
    /// </summary>
    private static bool IsFaceOffMan(mPlayer player) => player._Position == mFormationManager.Position_Names.Midfielder_1;
}
