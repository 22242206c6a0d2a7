namespace Lacrosse.Game;

/// <summary>The ball's state, the timers that lead a loose ball back to being free, and the flight of passes and shots.</summary>
public sealed partial class mBallStateManager : Singleton<mBallStateManager>
{
    public const float TIME_IN_DROP_STATE = 0.5f;
    public const float TIME_IN_FACE_OFF_RELEASE = 0.25f;
    public const float _TIME_IN_RECENTLY_FREE = 0.5f;

    // Each horizontal part of a fumble's push is a whole number of half units a second.
    private const int FewestFumbleSteps = 10;
    private const int FumbleStepsLimit = 20;
    private const float FumbleStep = 0.5f;

    private Ball_State _State = Ball_State.Free;
    private Ball_State _Last_State;
    private Ball_State _Last_Bounds_State;
    private float _Drop_Time_Stamp;
    private float f_Release_Time;
    private Vector3 b_Past_Last_Frame;

    public enum Ball_State
    {
        Owned,
        Free,

        /// <summary>Loose, but not yet to be picked up.</summary>
        Recently_Free,
        Shooting,
        Passing,
        Dropped,
        Scored,
        Face_Off,
        Face_Off_Free,
    }

    /// <summary>Game time at which the ball last came loose.</summary>
    public float _Recently_Free_Time_Stamp { get; set; }

    private static mBall Ball => mBall.instance;

    /// <summary>Online, a shot of this side's that was blocked and waits in the shooter's stick for the line.</summary>
    public BlockedShotHold HeldBlock { get; } = new();

    public Ball_State GetState() => _State;

    public Ball_State GetLastState() => _Last_State;

    /// <summary>How the ball last left a stick, which decides who gets it when it goes out of bounds.</summary>
    public Ball_State GetLastBoundsState() => _Last_Bounds_State;

    public void SetState(Ball_State state)
    {
        if (state == _State)
        {
            return;
        }

        (_Last_State, _State) = (_State, state);
        if (_Last_State == Ball_State.Passing)
        {
            b_Pass_Player = null;
        }

        if (state is Ball_State.Shooting or Ball_State.Passing or Ball_State.Dropped or Ball_State.Face_Off_Free)
        {
            _Last_Bounds_State = state;
        }
    }

    public void MakeOwned()
    {
        isShot = false;
        Hold();
        SetState(Ball_State.Owned);
    }

    public void MakeFree()
    {
        Ball.SetLoose(true);
        SetState(Ball_State.Free);
    }

    /// <summary>On the device that does not own the ball, it follows the owner's stream instead of the physics.</summary>
    public void MakeRecentlyFree()
    {
        _Recently_Free_Time_Stamp = Clock.Time;
        SetState(Ball_State.Recently_Free);
        Ball.SetLoose(Ball.network_View.IsMine);
        if (Ball.network_View.IsMine)
        {
            MatchController.instance.ResetButtonStates();
        }
    }

    /// <summary>Keeps a ball that has just come loose out of reach for longer than usual.</summary>
    public void ProlongRecentlyFree(float seconds) => _Recently_Free_Time_Stamp += seconds;

    public void MakeFaceOff()
    {
        Ball.ReleaseBall();
        Ball.SetLoose(true);
        SetState(Ball_State.Face_Off);
    }

    public void EndFaceOff()
    {
        f_Release_Time = Match.Time;
        SetState(Ball_State.Face_Off_Free);
    }

    /// <summary>A fumble: the ball squirts away in a random direction.</summary>
    public void DropBall()
    {
        _Drop_Time_Stamp = Clock.Time;
        SetState(Ball_State.Dropped);
        DropBall(new Vector3(FumblePush(), 0f, FumblePush()));
    }

    public void DropBall(Vector3 velocity)
    {
        Ball.ReleaseBall();
        MakeRecentlyFree();
        Ball.rBody.Velocity = velocity;
    }

    /// <summary>Match time runs on in a pause; this lets whatever is timed by it go on from where it stood.</summary>
    public void Postpone(float seconds)
    {
        f_Release_Time += seconds;
        _Pass_Data._Time_Stamp += seconds;
        _Pass_Data._Completion_Time += seconds;
        _Last_Shooting_Data.b_Shot_Origin_Time += seconds;
    }

    protected override void OnFrame()
    {
        if (Match.State is MatchStateManager.Match_State.Done or MatchStateManager.Match_State.Paused || mBall.Existing is null)
        {
            return;
        }

        switch (_State)
        {
            case Ball_State.Recently_Free when Clock.Time - _Recently_Free_Time_Stamp > _TIME_IN_RECENTLY_FREE:
            case Ball_State.Face_Off_Free when Match.Time - f_Release_Time > TIME_IN_FACE_OFF_RELEASE:
                MakeFree();
                break;
            case Ball_State.Dropped when Clock.Time - _Drop_Time_Stamp > TIME_IN_DROP_STATE:
                SetState(Ball_State.Free);
                break;
            case Ball_State.Shooting when Ball.last_Owner is { } shooter && Match.Simulates(shooter.Side):
                FlyShot(shooter);
                break;
            case Ball_State.Passing when Ball.last_Owner is { } passer && Match.Simulates(passer.Side):
                FlyPass();
                break;
        }

        // Where a carried ball is would have to be worked out through the carrier's bones, and nothing needs it.
        if (_State != Ball_State.Owned)
        {
            b_Past_Last_Frame = Ball.Position;
        }
    }

    private static float FumblePush()
    {
        float speed = Dice.Range(FewestFumbleSteps, FumbleStepsLimit) * FumbleStep;
        return Dice.Range(0, 2) == 0 ? -speed : speed;
    }

    private static void Hold()
    {
        Ball.SetLoose(false);
        Ball.rBody.Velocity = Vector3.Zero;
    }
}
