using static Lacrosse.Game.mFormationManager;

namespace Lacrosse.Game.Tests;

/// <summary>A staged play with no human in it. A test runs one piece of the AI and reads the goals that it gives.</summary>
public abstract class StagedAI : StagedPlay
{
    protected static mAIManager HomeAI => Match.Home._AI;

    protected static mAIManager VisitorAI => Match.Visitor._AI;

    /// <summary>Stands a player on a spot with the ball, won from the other side or not.</summary>
    protected static mPlayerControl Give(mPlayerControl player, float x, float z, bool isTurnover = false)
    {
        StagedMatch.Give(Place(player, x, z));
        mBall.instance.Position = player.Position;
        MatchController.instance.SetInputPlayer(null);
        (MatchController.instance.isFreshlyTurnedOver, MatchController.instance.isFastBreak) = (isTurnover, false);
        return player;
    }

    protected static mPlayerControl Player(int side, Position_Names slot) => Match.Team(side).FindPlayer(slot)!;

    protected static void AssertGoesTo(mPlayerControl player, float x, float z)
    {
        var goal = player.movement_Manager.GetMovementGoal();
        Assert.True(goal.DistanceTo(new Vector3(x, 0f, z)) < 0.02f, $"{player.Slot._Position} goes to {goal}, not ({x}, {z}).");
    }
}
