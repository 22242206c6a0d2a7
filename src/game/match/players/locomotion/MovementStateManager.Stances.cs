using static Lacrosse.Game.mBallStateManager;

namespace Lacrosse.Game;

// The defenders' two stances and the goalie's, in which a player shuffles without turning from the play.
public sealed partial class MovementStateManager
{
    // A stance is taken nearer to the destination, and more squarely goal-side, than it is given up.
    private const float DISTANCE_TO_SWAP_TO_GENERAL = 3f;
    private const float DistanceToTakeStance = 2f;
    private const float DotToTakeSplit = -0.5f;
    private const float DotToLeaveSplit = -0.2f;

    /// <summary>How much more the ball draws his eyes than his mark does.</summary>
    private const float BallAttention = 1.75f;

    private const float ShufflingStride = 0.05f;
    private const float SlowestShuffle = 0.4f;
    private const float ShuffleAnimationScale = 1.5f;

    // A step is forward or backward by its part along his facing, and sideways in between.
    private const float ForwardStep = 0.66f;
    private const float BackwardStep = -0.33f;
    private const float ForwardSpeedShare = 0.9f;
    private const float _SIDESTEP_SPEED_MULTIPLYER = 0.6f;
    private const float _BACKSTEP_SPEED_MULTIPLER = 0.45f;
    private const float GoalieStraightStep = 0.7f;

    private mPlayer? Mark => _Player.GetPlayer()?._AI.GetAITarget();

    /// <summary>Near -1 when he stands between his mark and his own net; 0 when he marks nobody.</summary>
    public float GetNearbyDot()
    {
        if (Mark is not { } mark)
        {
            return 0f;
        }

        if (!mark._Control.Exists())
        {
            Log.Write("Null brain target!");
            return 1f;
        }

        var toNet = (Sides.OwnNet(_Player.Side).Position - Position).Flat().Unit();
        return Vector3.Dot(toNet, (mark.Position - Position).Flat().Unit());
    }

    /// <summary>With the ball loose or in the air he would leave the stance again in the very next frame.</summary>
    private bool IsReadyForStance() => _Default_State is MOVE_STATE.FOCUSED_ENDFILED or MOVE_STATE.SPLIT_ENDFILED
        && Play.Carrier is not null && !_Player.HasBall && Match.IsOpenPlay && DistanceToGo <= DistanceToTakeStance
        && (_Default_State == MOVE_STATE.FOCUSED_ENDFILED || GetNearbyDot() <= DotToTakeSplit);

    /// <summary>A screener stays down while a pass is in the air, or his screen would put him back every other frame.</summary>
    private bool MustLeaveStance() => DistanceToGo >= DISTANCE_TO_SWAP_TO_GENERAL || !Match.IsOpenPlay
        || (!_Player.isBlocking && (isAnInputPlayer() || Play.Carrier is null));

    private void SplitEndfieldLook()
    {
        bool isBeaten = _Default_State == MOVE_STATE.SPLIT_ENDFILED && Mark is not null && GetNearbyDot() >= DotToLeaveSplit;
        if (isBeaten || MustLeaveStance())
        {
            SetToGeneral();
        }

        TurnToward(ToBall * BallAttention + DirectionTo(Mark?._Control));
        Shuffle(_Animation_Velocity_Average >= ShufflingStride);
    }

    private void FocusedEndFieldMove()
    {
        if (MustLeaveStance())
        {
            SetToGeneral();
        }

        TurnToward(_Player.isBlocking && Play.LatestCarrier is { } screened ? DirectionTo(screened) : ToBall);
        Shuffle(_Dir != Vector3.Zero);
    }

    private void Shuffle(bool isMoving)
    {
        float pace = isMoving ? Approach(SlowestShuffle) : 0f;
        var step = _Dir.Rotated(Quaternion.Conjugate(_Player.Node.Rotation));
        _Anim.EaseFloat(AthleteParameters.TravelX, step.X * pace * ShuffleAnimationScale, EasingRate);
        _Anim.EaseFloat(AthleteParameters.TravelZ, step.Z * pace * ShuffleAnimationScale, EasingRate);
        if (isMoving)
        {
            Agent.MaxSpeed = MathF.Max(pace, SlowestSpeedShare) * _SPEED_WITH_STATS * step.Z switch
            {
                >= ForwardStep => ForwardSpeedShare,
                >= BackwardStep => _SIDESTEP_SPEED_MULTIPLYER,
                _ => _BACKSTEP_SPEED_MULTIPLER,
            };
        }
    }

    private void GoalieMove()
    {
        if (!_Player.HasBall && Play.BallState is not (Ball_State.Shooting or Ball_State.Scored))
        {
            BallLook();
        }

        float along = Vector3.Dot(_Dir, _Player.Node.Forward);
        _Anim.SetFloat(AthleteParameters.TravelX, MathF.Abs(along) > GoalieStraightStep ? MathF.Sign(along) : 0f);
        if (_Animation_Velocity_Average > ShufflingStride)
        {
            _Anim.SetFloat(AthleteParameters.TravelZ, _Dir.Z > 0f ? 0f : 1f);
        }
    }
}
