using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game;

// Running, sprinting on a straight line, and the walk after a goal.
public sealed partial class MovementStateManager
{
    private const float ScreeningSpeedShare = 0.8f;
    private const float ArrivedDistance = 0.05f;
    private const float SlowestApproach = 0.65f;
    private const float SlowestSpeedShare = 0.2f;

    // A run is straight while he keeps this stride and turns no more than this in a frame; after the delay he sprints.
    private const float StraightAngle = 15f;
    private const float StraightStride = 0.9f;
    private const float SprintDelay = 0.25f;

    private const float CelebrationSpotReach = 0.5f;

    /// <summary>The game time at which the straight run began.</summary>
    private float _Timer_Moving_Strait;

    private Vector3 forward_movement;
    private bool hasReachedCelebrateGoal;

    private float DistanceToGo => Position.DistanceTo(GetMovementDestination());

    private bool HasStoodAWhile => _STAND_STILLE_TIMER >= mConstants._STANDSTILLE_TURN_TIMEOUT;

    public void ResetForwardMovementData() => (_Timer_Moving_Strait, forward_movement) = (Clock.Time, _Player.Node.Forward);

    /// <summary>The share of his speed that he uses within the last unit before his destination.</summary>
    private float Approach(float slowest) => DistanceToGo < ArrivedDistance ? 0f : Math.Clamp(DistanceToGo, slowest, 1f);

    private void StandardMove()
    {
        if (_Player.isBlocking)
        {
            Agent.MaxSpeed = _SPEED_WITH_STATS * ScreeningSpeedShare;
            SetToEndFieldNormal();
            return;
        }

        bool isSteered = isAnInputPlayer();
        if (!isSteered && IsReadyForStance())
        {
            ResetToDefaultState();
            if (_Move_State == MOVE_STATE.SPLIT_ENDFILED)
            {
                return;
            }
        }

        float boost = KeepStraightRun() ? SprintBoost : 0f;
        TurnToward(isSteered ? SteeredFacing() : OwnFacing());
        Agent.MaxSpeed = MathF.Max(Approach(SlowestApproach), SlowestSpeedShare) * (_SPEED_WITH_STATS + boost) * _Magnitude;
    }

    /// <summary>Whether he has run straight for long enough to sprint.</summary>
    private bool KeepStraightRun()
    {
        if (_Animation_Velocity_Average < StraightStride || Vectors.Angle(forward_movement, _Player.Node.Forward) > StraightAngle)
        {
            ResetForwardMovementData();
            return false;
        }

        if (Clock.Time - _Timer_Moving_Strait <= SprintDelay)
        {
            return false;
        }

        _Anim.SetFloat(AthleteParameters.Velocity, SprintStride);
        forward_movement = _Player.Node.Forward;
        return true;
    }

    /// <summary>A human's player who is left standing turns to what matters: the goal, the carrier or the ball.</summary>
    private Vector3 SteeredFacing()
    {
        if (!HasStoodAWhile || _Animation_Velocity_Average != 0f)
        {
            return _Dir;
        }

        if (Play.Carrier is { } carrier)
        {
            return DirectionTo(carrier.Side == _Player.Side ? Sides.AttackedNet(carrier.Side) : carrier);
        }

        return mBall.Existing is null ? DirectionTo(MatchController.instance.Local_Net) : ToBall;
    }

    private Vector3 OwnFacing()
    {
        var carrier = Play.Carrier;
        if (Match.State is Match_State.Face_Off or Match_State.Face_Off_Struggle)
        {
            return carrier is not null ? DirectionTo(Sides.OwnNet(carrier.Side)) : _Dir != Vector3.Zero ? _Dir : ToBall;
        }

        if (!HasStoodAWhile)
        {
            return _Dir;
        }

        return _Player.Slot.Marks(carrier) ? DirectionTo(carrier) : carrier == _Player ? Vector3.Zero : ToBall;
    }

    private void CelebrateMove()
    {
        if (hasReachedCelebrateGoal || Scorer == _Player)
        {
            return;
        }

        if (DistanceToGo <= CelebrationSpotReach)
        {
            hasReachedCelebrateGoal = true;
            Agent.Destination = Position;
        }

        var watched = Scorer?.Side == _Player.Side ? _Player.Slot._Team.Goalie._Control : Scorer;
        TurnToward(hasReachedCelebrateGoal ? DirectionTo(watched) : _Dir);
    }
}
