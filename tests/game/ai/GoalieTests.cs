/*
 * Checks how a goalie answers the ball: where he stands, which stance he takes and what he calls
 * out. An opposing attacker is given the ball at a chosen spot, then the goalie's AI and his calls
 * are run by hand. The second test steps the device frame by frame to follow the calls as sounds.
 */
using static Lacrosse.Game.mFormationManager.Position_Names;
using static Lacrosse.Game.mGoalieAI;
using static Lacrosse.Game.mGoalieCalls;

namespace Lacrosse.Game.Tests;

public sealed class GoalieTests : StagedAI
{
    /// <summary>
    /// Rows two and three mirror each other: X changes sign, Z stays, and right becomes left. The
    /// last row keeps the stance and place of the first, but a ball at 14 is too far out for a
    /// call.
    /// </summary>
    [Theory]
    [InlineData(Sides.Home, 25f, 3f, 38.25f, 0f, GOALIE_STANCE.CENTER, Call_Positions.CENTER)]
    [InlineData(Sides.Home, 29.5f, 10f, 38.5f, 0.75f, GOALIE_STANCE.RIGHT_FORWARD, Call_Positions.TOP_RIGHT)]
    [InlineData(Sides.Visitor, -29.5f, 10f, -38.5f, 0.75f, GOALIE_STANCE.LEFT_FORWARD, Call_Positions.TOP_LEFT)]
    [InlineData(Sides.Visitor, -39f, -10f, -38.75f, -1.5f, GOALIE_STANCE.RIGHT, Call_Positions.SIDE_RIGHT)]
    [InlineData(Sides.Home, 46f, -1f, 38.75f, -1.5f, GOALIE_STANCE.LEFT, Call_Positions.X)]
    [InlineData(Sides.Home, 14f, 0f, 38.25f, 0f, GOALIE_STANCE.CENTER, Call_Positions.NONE)]
    public void HeFollowsTheBallOnHisArcAndCallsWhereItIs(
        int side, float ballX, float ballZ, float x, float z, GOALIE_STANCE stance, Call_Positions call)
    {
        Give(Player(Sides.Other(side), Attacker_1), ballX, ballZ);
        var ai = Match.Team(side)._AI;
        var calls = new mGoalieCalls(ai);
        ai._Goalie_AI.RunAI();
        calls.UpdateGoalieVoiceCall();

        AssertGoesTo(Player(side, mFormationManager.Position_Names.Goalie), x, z);
        Assert.Equal((stance, call), (ai._Goalie_AI.GetCurrentStance(), calls._Last_Call_Position));
    }

    [Fact]
    public void HeFinishesOneCallBeforeTheNextAndDoesNotRepeatIt()
    {
        var (calls, sounds) = (new mGoalieCalls(HomeAI), mSoundManager.instance);
        var carrier = Give(Visitor(Attacker_1), 25f, 0f);
        calls.UpdateGoalieVoiceCall();
        // The ball moves while the first call is still sounding, so the second has to wait its
        // turn.
        Place(carrier, 29.5f, 10f);
        List<Sound?> heard = [];
        for (int frame = 0; frame < 5 * Clock.FramesPerSecond; frame++, Device.Step())
        {
            calls.UpdateGoalieVoiceCall();
            heard.Add(sounds._Goalie_Source.Playing);
        }

        // Distinct keeps first-seen order, so silence, the null, may come only after both calls
        // and not between them.
        Assert.Equal([sounds._Goalie_Top_Center, sounds._Goalie_Top_Right, null], heard.Distinct());
    }
}
