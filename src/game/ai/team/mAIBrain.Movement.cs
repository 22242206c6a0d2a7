using static Lacrosse.Game.mPlayerStateManager;

namespace Lacrosse.Game;

// Getting somewhere: the one entry for movement goals with its contact rule, and the errands built on it.
public sealed partial class mAIBrain
{
    /// <summary>Bodies only get in each other's way this near to the carrier.</summary>
    private const float ContactZone = 2f;
    private const float ContactGap = 0.7f;
    private const float ContactSlowdown = 0.75f;

    /// <summary>A replica shown farther than this from where it really is blocks nobody.</summary>
    private const float TrustedReplicaError = 2f;

    /// <summary>A chaser aims this far past the ball, so that he scoops it at full speed.</summary>
    private const float ChaseOvershoot = 3f;

    private const float RestartGuardMaxX = 44f;
    private const float RestartGuardMaxZ = 18f;
    private const float RestartGuardTolerance = 0.25f;

    // An opponent blocks within this distance, and within this cosine of the running direction.
    private static readonly (float Reach, float Cosine) Body = (1.2f, 0.8f);
    private static readonly (float Reach, float Cosine) Screen = (1.5f, 0.3f);

    private MovementStateManager Legs => _Player.GetObject().movement_Manager;

    /// <summary>Gives the player a movement goal, from the AI or from the human's stick. A busy player stands still.</summary>
    public void TryMoveTo(Vector3 goal)
    {
        goal = goal.Flat();
        if (IsInContactZone() && RunsIntoOpponent(goal))
        {
            return;
        }

        bool canMove = _Player.GetObject().stateManager.getState()
            is mPlayerState.CONTROLLING or mPlayerState.Passing_Target or mPlayerState.POKING or mPlayerState.DODGING;
        Legs.SetMovementGoal(canMove ? goal : _Player.Position);
    }

    /// <summary>A movement goal for a celebration: nobody blocks it and nothing holds it up.</summary>
    public void TryMovePostGoal(Vector3 goal) => Legs.SetMovementGoal(goal.Flat());

    public void ChaseBall()
    {
        var ball = Play.BallPosition.Flat();
        TryMoveTo(ball + _Player.Position.DirectionTo(ball) * ChaseOvershoot);
    }

    public void ChasePass()
    {
        if (mBall.instance.last_Owner is null)
        {
            Log.Write("Chase pass bad");
            return;
        }

        TryMoveTo(mBallStateManager.instance.GetPassTargetPosition());
    }

    public void GoToDefensivePosition() => GoToSlotIn(_Player._Team._AI.GetDefensiveFormation());

    public void OffensiveStickPoint() => GoToSlotIn(_Player._Team._AI.GetOffensiveFormation());

    public void GoToCurrentPosition() => TryMoveTo(_Player._Team._AI.AnchorOf(_Player._Position));

    /// <summary>Guards a restart from a few steps inside the field, facing the taker.</summary>
    public void HandleOutOfBoundsDefend()
    {
        var spot = MatchStateManager.instance.GetOutOfBoundsPosition();
        var goal = new Vector3(
            Math.Clamp(spot.X, -RestartGuardMaxX, RestartGuardMaxX), 0f, Math.Clamp(spot.Z, -RestartGuardMaxZ, RestartGuardMaxZ));
        TryMoveTo(goal);
        if (goal.DistanceTo(_Player.Position) < RestartGuardTolerance)
        {
            Legs.TurnTo(spot);
        }
    }

    /// <summary>Runs to the restart spot, then waits for the whistle facing the net that he attacks.</summary>
    public void HandleOutOfBoundsChase()
    {
        if (Match.State == MatchStateManager.Match_State.Ball_Out_Of_Bounds)
        {
            TryMoveTo(MatchStateManager.instance.GetOutOfBoundsPosition());
        }
        else if (Match.State == MatchStateManager.Match_State.Ball_Out_Of_Bounds_Waiting)
        {
            Legs.TurnTo(_Player._Team._AI.enemy_Net);
        }
    }

    /// <summary>
    /// Holds a replica where it is shown, so that the contact is seen, unless the news of him puts him somewhere else by now.
    /// </summary>
    private static bool PinsReplica(mPlayerControl opponent)
    {
        if (opponent._Network_Character is not { } replica
            || replica.PlaceByNow.DistanceTo(opponent.Position) > TrustedReplicaError)
        {
            return false;
        }

        replica.estimatedGoal = replica.realPosition = opponent.Position;
        return true;
    }

    private void GoToSlotIn(mFormation formation) => TryMoveTo(formation.GetTransformPosition(_Player._Position, _Player.Side));

    private bool IsInContactZone() =>
        Play.Carrier is { } carrier && carrier.Position.DistanceTo(_Player.Position) < ContactZone && Match.IsOpenPlay;

    /// <summary>
    /// Stops the player short of an opponent who stands close ahead, and slows him. Online the carrier's opponents here are
    /// replicas that trail their men, who on their own device stood toward a replica of him: failing that, one who stood
    /// close ahead of him as their device showed him holds him where he is.
    /// </summary>
    private bool RunsIntoOpponent(Vector3 goal)
    {
        var me = _Player.GetObject();
        var position = me.Position;
        var heading = position.DirectionTo(goal);
        if (RunsInto(position, heading, isHeldWhereHeIs: false))
        {
            return true;
        }

        var seen = me.HasBall ? me.AsOpponentsSawHim() : position;
        return seen != position && RunsInto(seen, heading, isHeldWhereHeIs: true);
    }

    /// <summary>
    /// Slows him for each opponent close ahead of a place, and halts him short of that opponent or where he is, until one
    /// stops him: offline any, and online one whose replica is held where it is shown. Held where he is, he meets only those
    /// who are not close ahead of him already, for they have had their turn.
    /// </summary>
    private bool RunsInto(Vector3 place, Vector3 heading, bool isHeldWhereHeIs)
    {
        foreach (var player in Play.OpponentsOf(_Player.Side))
        {
            var opponent = player.GetObject();
            var (reach, cosine) = opponent.isBlocking ? Screen : Body;
            var toOpponent = opponent.Position - place;
            if (!IsCloseAhead(toOpponent, heading, reach, cosine)
                || (isHeldWhereHeIs && IsCloseAhead(opponent.Position - _Player.Position, heading, reach, cosine)))
            {
                continue;
            }

            Legs.SetMovementGoal(isHeldWhereHeIs ? _Player.Position : opponent.Position - toOpponent.Unit() * ContactGap);
            _Player.GetObject().NM_Agent.Velocity *= ContactSlowdown;
            if (!Match.IsOnline || PinsReplica(opponent))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsCloseAhead(Vector3 toOpponent, Vector3 heading, float reach, float cosine) =>
        toOpponent.Length() <= reach && Vector3.Dot(heading, toOpponent.Unit()) >= cosine;
}
