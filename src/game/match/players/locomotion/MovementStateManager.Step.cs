/*
 * Once a frame, LateUpdate turns the distance a player really covered into velocity and _Dir, and
 * the rest of the step reads those. The move method of his state then steers body and animation,
 * and the lean, the turn to a passer and the reported behaviour follow. Last, the frame's stride
 * joins an average that later frames read. The reset methods write the same _Last_Pos and average,
 * so one that takes a new position must be called after he has been put there.
 */
namespace Lacrosse.Game;

// The per-frame step, and what it measures.
public sealed partial class MovementStateManager
{
    /// <summary>A sprint pins the stride to exactly this, which is how the animation driver knows of it.</summary>
    public const float SprintStride = 1.6f;

    /// <summary>Anything slower counts as standing.</summary>
    private const float SlowestMove = 0.7f;

    // A stride is a speed as the animation takes it: 1.33 at the player's own run speed.
    private const float RunStride = 1.33f;
    /// <summary>
    /// Lies just above RunStride, so he leans only when faster than his own run speed: at a run
    /// speed of 7, above about 7.37 units a second.
    /// </summary>
    private const float LeaningStride = 1.4f;
    /// <summary>
    /// Serves twice: as the floor of VelocityClamped, and as the average below which he counts as
    /// still.
    /// </summary>
    private const float SlowestStride = 0.1f;

    /// <summary>Seconds over which the stride is averaged.</summary>
    private const float _TIMER_RESET = 0.1f;

    private const float EasingRate = 10f;
    private const float SmallestLeaningTurn = 0.01f;

    private Vector3 _Last_Pos;
    private Vector3 _Dir;
    private Vector3 _Prev_Dir;
    private float _STAND_STILLE_TIMER;
    private float _TIMER;
    private float _Animation_Velocity_Sum;
    private int _Animation_Velocity_Count = 1;
    private float _Animation_Velocity_Average;

    public enum Turninglean
    {
        Neutral,
        Right,
        Left,
    }

    /// <summary>As measured, in units a second; zero when he stands.</summary>
    public Vector3 velocity { get; private set; }

    public Turninglean turning_Lean { get; private set; }

    /// <summary>
    /// With a run speed of 7, moving at 7 gives 1.33 and moving at 3.5 gives 0.665.
    /// </summary>
    private float Stride => velocity.Length() * RunStride / _SPEED_WITH_STATS;

    public void LateUpdate()
    {
        // Measure divides by Clock.Delta, so a frame in which no time passes must stop here.
        if (MatchController.Existing is null || PauseUpdate || Clock.Scale == 0f || Clock.Delta == 0f)
        {
            return;
        }

        Measure();
        _Anim.EaseFloat(AthleteParameters.Velocity, Stride, EasingRate);
        _Anim.SetFloat("VelocityClamped", Math.Clamp(_Animation_Velocity_Average / SprintStride, SlowestStride, 1f));
        MoveByState();
        // Lean compares _Dir with the last frame's, so it must run before _Prev_Dir is
        // overwritten. It also sees a state that MoveByState has just changed.
        turning_Lean = Lean();
        TurnToPasser();
        ReportBehaviour();
        _Prev_Dir = _Dir;
        AverageStride();
    }

    public Vector3 GetMovementVector() => velocity.Unit();

    /// <summary>Where he is about to be.</summary>
    public Vector3 GetAheadVector() =>
        _Player is { IsReplica: true, _Network_Character: { } replica } ? replica.estimatedGoal : Position + velocity.Unit();

    public Vector3 GetLastPosition() => _Player._Network_Character?._Last_Pos ?? _Last_Pos;

    /// <summary>Keeps a jump to another place from being measured as speed.</summary>
    public void ResetLastPosition() => _Last_Pos = Position;

    public void ResetVelocityAverage()
    {
        (_TIMER, _Animation_Velocity_Sum, _Animation_Velocity_Count) = (0f, 0f, 1);
        TakeUpStride(0f);
        ResetLastPosition();
    }

    /// <summary>
    /// Leaves velocity and the averaged stride as they are; ResetVelocityAverage is what clears the
    /// average.
    /// </summary>
    public void ClearMovementInformation()
    {
        (_Magnitude, _Dir) = (0f, Vector3.Zero);
        _Anim.SetFloat(AthleteParameters.Velocity, 0f);
        ResetLastPosition();
    }

    internal void TakeUpStride(float stride) => _Anim.SetFloat(AthleteParameters.Velocity, _Animation_Velocity_Average = stride);

    private void Measure()
    {
        var moved = (Position - _Last_Pos) / Clock.Delta;
        bool stands = moved.Length() < SlowestMove;
        velocity = stands ? Vector3.Zero : moved;
        _Dir = velocity.Unit();
        _STAND_STILLE_TIMER = stands ? _STAND_STILLE_TIMER + Clock.Delta : 0f;
        ResetLastPosition();
    }

    private void MoveByState()
    {
        switch (_Move_State)
        {
            case MOVE_STATE.GOALIE:
                GoalieMove();
                break;
            case MOVE_STATE.STANDARD:
                StandardMove();
                break;
            case MOVE_STATE.SPLIT_ENDFILED:
                SplitEndfieldLook();
                break;
            case MOVE_STATE.FOCUSED_ENDFILED:
                FocusedEndFieldMove();
                break;
            case MOVE_STATE.GOAL_CELEBRATION:
                CelebrateMove();
                break;
        }
    }

    /// <summary>
    /// The turn is read from the change in Z, with its sign set by the heading along X. Going from
    /// (1, 0, 0) to (0.98, 0, -0.2) gives 0.2, a lean to the right; when he heads along -X, the
    /// same change in Z is a lean to the left. With no X part he stays neutral.
    /// </summary>
    private Turninglean Lean()
    {
        float rightward = _Dir.X == 0f ? 0f : (_Prev_Dir.Z - _Dir.Z) * MathF.CopySign(1f, _Dir.X);
        bool leans = _Move_State == MOVE_STATE.STANDARD && _Animation_Velocity_Average > LeaningStride;
        return rightward switch
        {
            > SmallestLeaningTurn when leans => Turninglean.Right,
            < -SmallestLeaningTurn when leans => Turninglean.Left,
            _ => Turninglean.Neutral,
        };
    }

    private void ReportBehaviour()
    {
        var behaviour = _Player._Control.playerBehaviour;
        if (behaviour.humanOrNPC == HumanOrNPC.Human)
        {
            behaviour.travelTypeState = _Dir == Vector3.Zero ? TravelTypeState.Idle : TravelTypeState.Forwards;
        }

        behaviour.turnTypeState = AnimatorStateBehaveHardCut.TurnOf(_Anim);
    }

    /// <summary>Each window's average also counts as the first sample of the next.</summary>
    private void AverageStride()
    {
        _TIMER += Clock.Delta;
        if (_TIMER > _TIMER_RESET)
        {
            // A window that starts from 1.2 and takes two strides of 1.4 averages 4 / 3, about
            // 1.33. This frame's stride is added only below, so it belongs to the new window.
            float average = _Animation_Velocity_Sum / _Animation_Velocity_Count;
            (_TIMER, _Animation_Velocity_Sum, _Animation_Velocity_Count) = (0f, average, 1);
            _Animation_Velocity_Average = average < SlowestStride ? 0f : average;
        }

        _Animation_Velocity_Sum += Stride;
        _Animation_Velocity_Count++;
    }
}
