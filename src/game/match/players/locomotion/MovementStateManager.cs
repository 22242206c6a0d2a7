namespace Lacrosse.Game;

/// <summary>
/// A player's locomotion. Goals go to his navigation agent; once a frame, after everything has moved, it measures how he
/// really moved, sets the agent's speed, turns his body and feeds the animation, by the rules of its state.
/// </summary>
public sealed partial class MovementStateManager(mPlayerControl _Player)
{
    public const float BASE_MOVE_SPEED = 6f;

    /// <summary>What a straight run adds to the run speed.</summary>
    public const float SprintBoost = 2.5f;

    /// <summary>What top SPEED adds to the run speed.</summary>
    private const float RatedSpeed = 2f;

    /// <summary>How far ahead of him the human's stick puts the goal.</summary>
    private const float StickLead = 2f;

    private const float RunningRadius = 0.33f;
    private const float GoalieRadius = 0.2f;
    private const float CelebrationRadius = 0.66f;
    private const float GoalieSpeed = 3f;
    private const float ScorersSpeed = 6f;
    private const float ConcedersSpeed = 2f;

    private MOVE_STATE _Move_State = MOVE_STATE.STANDARD;
    private MOVE_STATE _Default_State = MOVE_STATE.STANDARD;
    private Vector3? _Movement_Goal;
    private float _Magnitude;

    /// <summary>Remote calls carry these numbers.</summary>
    public enum MOVE_STATE
    {
        GOALIE,
        STANDARD,
        AT_BALL,

        /// <summary>The defensive stance that watches both the mark and the ball.</summary>
        SPLIT_ENDFILED,

        /// <summary>The defensive stance that faces the ball.</summary>
        FOCUSED_ENDFILED,
        GOAL_CELEBRATION,
    }

    /// <summary>The values of <see cref="AthleteParameters.Gait"/>.</summary>
    private enum Gait
    {
        Running,
        Goalie,
        Stance,
    }

    /// <summary>His run speed, in units a second.</summary>
    public float _SPEED_WITH_STATS { get; private set; } = BASE_MOVE_SPEED + RatedSpeed / 2f;

    /// <summary>A replica's destination on his own device.</summary>
    public Vector3 _Online_Movement_Goal { get; set; }

    /// <summary>Suspends the per-frame step while an animation has the body.</summary>
    public bool PauseUpdate { get; set; }

    private Walker Agent => _Player.NM_Agent;

    private Animator _Anim => _Player._Animator;

    private Vector3 Position => _Player.Position;

    private static mPlayerControl? Scorer => mBallStateManager.Existing?._Last_Shooting_Data._Shooter;

    public void UpdateSpeedWithStats()
    {
        if (_Player.GetPlayer() is { } slot)
        {
            _SPEED_WITH_STATS = BASE_MOVE_SPEED + RatedSpeed * slot._Data.SPEED / mConstants.TopRating;
        }
    }

    public MOVE_STATE GetCurrentMoveState() => _Move_State;

    public MOVE_STATE GetDefaultMoveState() => _Default_State;

    public void SetToGeneral()
    {
        Become(MOVE_STATE.STANDARD, Gait.Running, RunningRadius);
        ResetForwardMovementData();
    }

    public void SetToGoalie()
    {
        Become(MOVE_STATE.GOALIE, Gait.Goalie, GoalieRadius);
        Agent.MaxSpeed = GoalieSpeed;
    }

    public void SetToEndFieldStrafe() => Become(MOVE_STATE.SPLIT_ENDFILED, Gait.Stance, RunningRadius);

    public void SetToEndFieldNormal() => Become(MOVE_STATE.FOCUSED_ENDFILED, Gait.Stance, RunningRadius);

    public void SetToCelebrate()
    {
        Become(MOVE_STATE.GOAL_CELEBRATION, Gait.Running, CelebrationRadius);
        Agent.MaxSpeed = Scorer is { } scorer && scorer.Side != _Player.Side ? ConcedersSpeed : ScorersSpeed;
        hasReachedCelebrateGoal = false;
    }

    /// <summary>Chooses the state that he keeps coming back to. The human's player and the carrier only remember it.</summary>
    public void SetDefaultState(MOVE_STATE _nState)
    {
        _Default_State = _nState;
        if (Play.Human == _Player || _Player.HasBall)
        {
            return;
        }

        Enter(_nState);
        _Player.event_Manager.EndScreen();
        if (!_Player.IsReplica)
        {
            _Player._Tidewire_View.Call(nameof(mPlayerControl.UpdateMovementState), CallTarget.Others, (int)_nState);
        }
    }

    public void ResetToDefaultState() => Enter(_Default_State);

    public void Move(Vector3 t_Dir, float n_Mag)
    {
        _Magnitude = n_Mag;
        _Player.Slot._AI.TryMoveTo(Position + t_Dir.Unit() * StickLead);
    }

    public void SetMovementGoal(Vector3 _Move)
    {
        if (Agent.IsRunning)
        {
            _Movement_Goal = Agent.Destination = _Move;
            _Magnitude = 1f;
        }
    }

    public float GetLastMagnitude() => _Magnitude;

    public Vector3 GetMovementGoal() => _Movement_Goal ?? Position;

    public Vector3 GetMovementDestination() => _Player.IsReplica ? _Online_Movement_Goal : Agent.Destination;

    /// <summary>Whether a human steers him, on this device or the other.</summary>
    public bool isAnInputPlayer() => Play.Human == _Player || mMatchUI.Existing?._Online_Player_Selected == _Player;

    internal void Enter(MOVE_STATE state)
    {
        switch (state)
        {
            case MOVE_STATE.GOALIE:
                SetToGoalie();
                break;
            case MOVE_STATE.STANDARD:
                SetToGeneral();
                break;
            case MOVE_STATE.SPLIT_ENDFILED:
                SetToEndFieldStrafe();
                break;
            case MOVE_STATE.FOCUSED_ENDFILED:
                SetToEndFieldNormal();
                break;
            case MOVE_STATE.GOAL_CELEBRATION:
                SetToCelebrate();
                break;
        }
    }

    private void Become(MOVE_STATE state, Gait gait, float radius)
    {
        _Move_State = state;
        _Player.GetPlayer()?.SetMovementState(state);
        _Anim.SetInt(AthleteParameters.Gait, (int)gait);
        Agent.Radius = radius;
    }
}
