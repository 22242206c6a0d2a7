/*
 * Two states are kept: the target, which input or a forced move sets, and the current one, which
 * UpdateStick brings up to it later. On-screen input runs from UpdateStickMovement through
 * HandleStickDirection and PositionFor, and tells the player's control which protection to use.
 * ForceMove instead places the model itself and stamps a time that all sticks share. Forward is
 * special: it blocks further input, and ForceMove leaves it only for the centre.
 */
namespace Lacrosse.Game;

/// <summary>Which way a carrier wants his stick held, and which way it has settled.</summary>
public sealed class mStickControl(mStick stick_ref)
{
    /// <summary>Seconds after a forced move, of any stick, before a stick settles.</summary>
    public const float Transition_Time = 0.1f;

    private const float DeadZone = 0.4f;

    /// <summary>Degrees to either side of straight up that count as forward, and of straight down as back.</summary>
    private const float StraightAngle = 15f;

    private static readonly PerEngine<float> LastForcedMove = new(() => 0f);

    /// <summary>
    /// Kept after the shift, so later forced moves add it too, until ShiftStick is given another
    /// offset.
    /// </summary>
    private Vector3 _TEMP_STICK_OFFSET;
    private Stick_Position current_State;
    private Stick_Position target_State;

    public enum Stick_Position
    {
        Center,
        Back,
        Left,
        Right,
        Forward,
        Forward_Left,
        Forward_Right,
        Back_Right,
        Back_Left,
    }

    /// <summary>Game time.</summary>
    private static float _Stick_Move_TimeStamp
    {
        get => LastForcedMove.Value;
        set => LastForcedMove.Value = value;
    }

    public Stick_Position GetStickState() => current_State;

    public Stick_Position GetTargetState() => target_State;

    public void UpdateStick()
    {
        // Forward never becomes the current state, so GetStickState goes on reporting the last
        // settled one while the target is Forward.
        if (target_State != current_State && target_State != Stick_Position.Forward
            && Clock.Time - _Stick_Move_TimeStamp > Transition_Time)
        {
            current_State = target_State;
        }
    }

    public void UpdateStickMovement(Vector3 direction)
    {
        // The ball is asked about last because mPlayer throws when nobody carries the stick.
        if (target_State != Stick_Position.Forward && Play.Human is { IsInControl: true } && stick_ref.mPlayer.HasBall)
        {
            HandleStickDirection(direction);
        }
    }

    public void HandleStickDirection(Vector3 direction)
    {
        var position = PositionFor(direction);
        // Input may repeat the same direction frame after frame; stopping here makes a held
        // direction trigger the protection change once.
        if (position == target_State)
        {
            return;
        }

        target_State = position;
        // Forward has no id, so the protection that was set before it stays.
        if (ProtectionId(position) is { } id)
        {
            stick_ref.mPlayer._Control.TriggerStickProtectionChange(id);
        }
    }

    /// <summary>Moves the model at once. A stick held forward only comes back to the centre.</summary>
    public void ForceMove(Stick_Position state)
    {
        if (state != Stick_Position.Center && target_State == Stick_Position.Forward)
        {
            return;
        }

        target_State = state;
        _Stick_Move_TimeStamp = Clock.Time;
        // Back_Left and Back_Right have no point: the target and the time change, but the model
        // stays where it is.
        if (PosePoint(state) is { } point)
        {
            stick_ref.Model_Obj.LocalPose = point.LocalPose with { Position = point.LocalPosition + _TEMP_STICK_OFFSET };
        }
    }

    public void ShiftStick(Vector3 offset)
    {
        // While the target is Forward, ForceMove returns early, so the offset is only stored and
        // shows with the next move that is accepted.
        _TEMP_STICK_OFFSET = offset;
        ForceMove(target_State);
    }

    public void SetDefaultPosition() => stick_ref.Node.LocalPose = Pose.Identity;

    private static int? ProtectionId(Stick_Position position) => position switch
    {
        Stick_Position.Center => StickControl.Unprotected,
        Stick_Position.Back => StickControl.ProtectedBehind,
        Stick_Position.Right => StickControl.ProtectedOnStickSide,
        Stick_Position.Left => StickControl.ProtectedOnOffSide,
        _ => null,
    };

    /// <summary>
    /// Left and Right come out relative to the stick hand, with Right as the stick side. Pushed
    /// fully left, degreesLeft is 90: a right-hander gets Left, a left-hander Right. The order of
    /// the arms matters, since each relies on those above it: -170 is Back, -90 a side, and exactly
    /// 15 still Forward.
    /// </summary>
    private Stick_Position PositionFor(Vector3 direction)
    {
        if (direction.Length() <= DeadZone)
        {
            return Stick_Position.Center;
        }

        float degreesLeft = -direction.Yaw();
        return degreesLeft switch
        {
            <= StraightAngle - 180f or > 180f - StraightAngle => Stick_Position.Back,
            <= -StraightAngle => stick_ref._Behaviour_Ref.ByHand(Stick_Position.Right, Stick_Position.Left),
            <= StraightAngle => Stick_Position.Forward,
            _ => stick_ref._Behaviour_Ref.ByHand(Stick_Position.Left, Stick_Position.Right),
        };
    }

    private Node? PosePoint(Stick_Position position)
    {
        var player = stick_ref.mPlayer;
        var points = player.stick_Point_References;
        return position switch
        {
            Stick_Position.Center => player._Animator.GetBool(AthleteParameters.Offense) ? points.Defense_Idle : points.Idle,
            Stick_Position.Back or Stick_Position.Forward => points.Shooting_1,
            Stick_Position.Left => points.Left,
            Stick_Position.Right => points.Right,
            Stick_Position.Forward_Left => points.Left_Forward,
            Stick_Position.Forward_Right => points.Right_Forward,
            _ => null,
        };
    }
}
