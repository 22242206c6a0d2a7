namespace Lacrosse.Game;

/// <summary>Keeps a side's goalie on his arc, square to the ball, and settles what a shot that touches him does.</summary>
public sealed partial class mGoalieAI(mAIManager ai)
{
    // He takes his crouch this near to the net, and keeps it until he is this far away or behind the goal line.
    private const float EnterCreaseDistance = 3f;
    private const float LeaveCreaseDistance = 5f;

    // The ball's angle off the net's axis from which he takes one step, or two, toward that post.
    private const float OneStepAngle = 30f;
    private const float TwoStepAngle = 60f;

    // His arc: the top of it is this far out, and each step takes him across and back toward the goal line.
    private const float ArcDepth = 1.25f;
    private const float StepAcross = 0.75f;
    private const float StepBack = 0.25f;

    private const float TRACKING_DELAY = 0.25f;

    private bool isInNet;
    private GOALIE_STANCE c_Stance = GOALIE_STANCE.CENTER;
    private mStickControl.Stick_Position _Stick_State;
    private bool newTargetTracking;
    private float _Tracking_Time;

    /// <summary>Where he stands on his arc, as he sees it looking out at the field.</summary>
    public enum GOALIE_STANCE
    {
        LEFT,
        LEFT_FORWARD,
        CENTER,
        RIGHT_FORWARD,
        RIGHT,
    }

    private Vector3 _Net => ai.friendly_Net;

    private mPlayer? Goalie => ai._Team[mFormationManager.Position_Names.Goalie];

    /// <summary>The sign of x in the half that he defends.</summary>
    private int End => MathF.Sign(_Net.X);

    public GOALIE_STANCE GetCurrentStance() => c_Stance;

    public void RunAI()
    {
        if (Goalie is not { } goalie)
        {
            return;
        }

        checkIfIsInNet(goalie);
        if (Play.BallState == mBallStateManager.Ball_State.Owned && Play.Carrier?.Side == ai.Side)
        {
            goalie.GetBrain().GoToDefensivePosition();
        }
        else
        {
            MovementTracking(goalie);
        }

        UpdateGoalieVariables();
    }

    /// <summary>Mirrors the carrier's stick with his own, a moment late.</summary>
    public void StickTracking()
    {
        if (Play.Carrier?.GetStick()?.GetTargetState() is not { } seen || seen == _Stick_State)
        {
            newTargetTracking = false;
        }
        else if (!newTargetTracking)
        {
            newTargetTracking = true;
            _Tracking_Time = Clock.Time;
        }
        else if (Clock.Time - _Tracking_Time > TRACKING_DELAY)
        {
            _Stick_State = seen;
            Goalie?._Control?.GetStick()?.ShiftStick(seen switch
            {
                mStickControl.Stick_Position.Left => new Vector3(0f, 0f, 0.33f),
                mStickControl.Stick_Position.Right => new Vector3(0f, 0f, -0.33f),
                mStickControl.Stick_Position.Forward_Left => new Vector3(0f, 0.66f, 0.33f),
                mStickControl.Stick_Position.Forward_Right => new Vector3(0f, 0.5f, -0.33f),
                _ => Vector3.Zero,
            });
        }
    }

    private void checkIfIsInNet(mPlayer goalie)
    {
        // Restarts and a spell with the ball put him back on field locomotion behind this AI's back.
        isInNet &= Play.IsSpokenFor(goalie) || goalie.GetMovementState() == MovementStateManager.MOVE_STATE.GOALIE;

        float distance = goalie.Position.DistanceTo(_Net);
        float inFront = (_Net.X - goalie.Position.X) * End;
        if (isInNet && (distance > LeaveCreaseDistance || inFront < 0f))
        {
            isInNet = false;
            goalie.GetObject().movement_Manager.SetToGeneral();
        }
        else if (!isInNet && distance < EnterCreaseDistance && inFront > 0f)
        {
            isInNet = true;
            goalie.GetObject().movement_Manager.SetToGoalie();
        }
    }

    /// <summary>How many steps toward +z the ball, or the man about to catch it, draws him: -2 to 2.</summary>
    private int GetGoaliePos()
    {
        var watched = (Play.Receiver ?? Play.Carrier)?.Position ?? Play.BallPosition;
        int steps = Sight.Angle((_Net - watched).Flat(), Vector3.UnitX * End) switch
        {
            > TwoStepAngle => 2,
            > OneStepAngle => 1,
            _ => 0,
        };
        return watched.Z >= _Net.Z ? steps : -steps;
    }

    private void MovementTracking(mPlayer goalie)
    {
        int steps = GetGoaliePos();
        float depth = ArcDepth - StepBack * Math.Abs(steps);
        goalie.GetBrain().TryMoveTo(_Net + new Vector3(-depth * End, 0f, StepAcross * steps));
        c_Stance = GOALIE_STANCE.CENTER + steps * End;
    }
}
