/*
 * Picks one move per player per frame while the other side clears the ball. MakeActive sets the
 * formation and stances, then RunAI sorts the players by role: the goalie runs his own AI,
 * midfielders go through HandleMovement, and the rest chase the carrier if ShouldChaseBallCarrier
 * allows it. Those who may not chase fall back on marking or reaction movement.
 */
using static Lacrosse.Game.MovementStateManager;

namespace Lacrosse.Game;

/// <summary>The ride: whoever is near the clearing carrier hunts him, and the midfielders drop back to meet him.</summary>
public sealed class mDefensiveClearAI(mAIManager ai) : ISituationAI
{
    private const float _ATTACKER_CHASE_DISTANCE = 10f;

    /// <summary>A carrier nearer than this to his own net is left alone.</summary>
    private const float CreaseRespect = 5f;

    /// <summary>A player anchored in his own half chases only while the ball is this near to his anchor.</summary>
    private const float OwnHalfLeash = 10f;

    private const float MidfieldPickUpRange = 8f;
    private const float MidfieldDropLine = 16f;

    public void MakeActive()
    {
        ai.TakeFormation(FormationNames.Ride);
        ai.SetStances(
            defenders: MOVE_STATE.SPLIT_ENDFILED, midfielders: MOVE_STATE.SPLIT_ENDFILED, attackers: MOVE_STATE.STANDARD);
    }

    public void RunAI(mTeam team, Vector3 net)
    {
        foreach (var player in team.player_List)
        {
            if (Play.IsSpokenFor(player))
            {
                continue;
            }

            if (player._Position.IsGoalie)
            {
                ai._Goalie_AI.RunAI();
            }
            else if (player._Position.IsMidfielder)
            {
                // This branch precedes the chase test, so the leash and the crease rule do not
                // apply to midfielders.
                HandleMovement(player);
            }
            else if (Play.Carrier is { } carrier && ShouldChaseBallCarrier(player, carrier))
            {
                player.GetBrain().TryMoveTo(carrier.Position);
            }
            else if (player._Position.IsDefender)
            {
                Marking.MarkOwnMan(player);
            }
            else
            {
                player.GetBrain().UseReactionBasedMovement();
            }
        }
    }

    /// <summary>
    /// With no carrier the distance is null and the comparison is false, so nobody counts as within
    /// range.
    /// </summary>
    private static bool isWithinRange(mPlayer player, float range) =>
        Play.Carrier?.Position.FlatDistanceTo(player.Position) <= range;

    private bool CheckAvoidGoalieChase(mPlayerControl carrier) => carrier.Position.DistanceTo(ai.enemy_Net) >= CreaseRespect;

    private bool ShouldChaseBallCarrier(mPlayer player, mPlayerControl carrier)
    {
        // A player without a tether is not leashed. With an anchor in his own half and the ball 12
        // from it, he stays back even if the carrier is 3 away from him.
        bool isLeashed = player.Tether?._Center is { } anchor
            && anchor.X * Sides.OwnHalf(ai.Side) > 0f
            && anchor.DistanceTo(Play.BallPosition) > OwnHalfLeash;
        return !isLeashed && CheckAvoidGoalieChase(carrier) && isWithinRange(player, _ATTACKER_CHASE_DISTANCE);
    }

    private void HandleMovement(mPlayer midfielder)
    {
        var brain = midfielder.GetBrain();
        if (brain.GetAITarget() is { } man && !isWithinRange(midfielder, MidfieldPickUpRange))
        {
            // Holds a fixed depth in his own half and copies only his man's z: where OwnHalf gives
            // 1, a man at z = 7 sends him to (16, 0, 7). This also happens when nobody carries the
            // ball.
            brain.TryMoveTo(new Vector3(MidfieldDropLine * Sides.OwnHalf(ai.Side), 0f, man.Position.Z));
        }
        else
        {
            brain.UseReactionBasedMovement();
        }
    }
}
