using static Lacrosse.Game.mPlayerStateManager;

namespace Lacrosse.Game;

// Getting somewhere: the one entry for movement goals with its contact rule, and the errands built on it.
public sealed partial class mAIBrain
{
    /// <summary>Bodies only get in each other's way this near to the carrier.</summary>
    private const float ContactZone = 2f;
    private const float ContactGap = 0.7f;
    private const float ContactSlowdown = 0.75f;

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
        if (IsInContactZone() && TryStopForOpponent(goal))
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

    private void GoToSlotIn(mFormation formation) => TryMoveTo(formation.GetTransformPosition(_Player._Position, _Player.Side));

    private bool IsInContactZone() =>
        Play.Carrier is { } carrier && carrier.Position.DistanceTo(_Player.Position) < ContactZone && Match.IsOpenPlay;

    /// <summary>
    /// Stops the player short of an opponent who stands close ahead, and slows him; whether one stopped him. Online the
    /// carrier's opponents here are replicas that trail their men, who on their own device stood toward a replica of him:
    /// failing that, one who stood close ahead of him as their device showed him holds him where he is.
    /// </summary>
    private bool TryStopForOpponent(Vector3 goal)
    {
        var me = _Player.GetObject();
        var position = me.Position;
        var heading = position.DirectionTo(goal);
        if (TryStopForOpponentAhead(position, heading, isHeldWhereHeIs: false))
        {
            return true;
        }

        var seen = me.HasBall ? me.AsOpponentsSawHim() : position;
        return seen != position && TryStopForOpponentAhead(seen, heading, isHeldWhereHeIs: true);
    }

    /// <summary>
    /// Meets each opponent close ahead of a place in turn until one stops him: offline any, and online one whose replica is
    /// shown where the news of him puts him, which is then held there. Whether one stopped him. Those who do not stop him
    /// still slow him.
    /// </summary>
    private bool TryStopForOpponentAhead(Vector3 place, Vector3 heading, bool isHeldWhereHeIs)
    {
        foreach (var player in Play.OpponentsOf(_Player.Side))
        {
            var opponent = player.GetObject();
            if (!IsInTheWay(opponent, place, heading, isHeldWhereHeIs))
            {
                continue;
            }

            Meet(opponent, place, isHeldWhereHeIs);
            if (!Match.IsOnline)
            {
                return true;
            }

            if (opponent._Network_Character is { } replica && !replica.IsShownAstray)
            {
                replica.PinWhereShown();
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether an opponent stands close ahead of a place. Held where he is, the player meets only those who are not close
    /// ahead of him already, for they have had their turn.
    /// </summary>
    private bool IsInTheWay(mPlayerControl opponent, Vector3 place, Vector3 heading, bool isHeldWhereHeIs)
    {
        var (reach, cosine) = opponent.isBlocking ? Screen : Body;
        return IsCloseAhead(opponent.Position - place, heading, reach, cosine)
            && !(isHeldWhereHeIs && IsCloseAhead(opponent.Position - _Player.Position, heading, reach, cosine));
    }

    /// <summary>Halts the player short of an opponent close ahead of a place, or where he is when held there, and slows him.</summary>
    private void Meet(mPlayerControl opponent, Vector3 place, bool isHeldWhereHeIs)
    {
        var toOpponent = opponent.Position - place;
        Legs.SetMovementGoal(isHeldWhereHeIs ? _Player.Position : opponent.Position - toOpponent.Unit() * ContactGap);
        _Player.GetObject().NM_Agent.Velocity *= ContactSlowdown;
    }

    private static bool IsCloseAhead(Vector3 toOpponent, Vector3 heading, float reach, float cosine) =>
        toOpponent.Length() <= reach && Vector3.Dot(heading, toOpponent.Unit()) >= cosine;
}
