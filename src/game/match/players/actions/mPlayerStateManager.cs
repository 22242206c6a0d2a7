namespace Lacrosse.Game;

/// <summary>
/// What a player is doing with his stick and body. It performs the actions that are asked of him, starts their
/// animations, tells the other device and keeps the timers that end them. Nearly all start from CONTROLLING.
/// </summary>
public sealed partial class mPlayerStateManager(mPlayerControl _Player)
{
    public const float TIME_TO_TACKLE = 1.5f;
    public const float TIME_TO_STUMBLE = 0.5f;

    private const float RadiusAfterFaceOff = 0.6f;

    private mPlayerState _State;

    /// <summary>Game time.</summary>
    private float _Stumble_Time_Stamp;

    public enum mPlayerState
    {
        CONTROLLING = 0,
        SHOOTING = 1,
        PASSING = 2,
        In_Face_Off = 5,
        Face_Off_Struggle = 7,

        /// <summary>A pass is flying to him.</summary>
        Passing_Target = 8,

        /// <summary>A poke or a body check.</summary>
        POKING = 9,
        STUMBLING = 10,
        DODGING = 11,
    }

    public mPlayerState getState() => _State;

    public void SetState(mPlayerState nState) => _State = nState;

    public void Update()
    {
        mBallStateManager.Existing?.HeldBlock.DropIfDue(_Player);
        bool isOver = _State switch
        {
            mPlayerState.POKING => Clock.Time - _Tackle_Time_Stamp > TIME_TO_TACKLE,
            mPlayerState.STUMBLING => Clock.Time - _Stumble_Time_Stamp > TIME_TO_STUMBLE,
            mPlayerState.Passing_Target => !Play.IsPassing,
            _ => false,
        };
        if (isOver)
        {
            _State = mPlayerState.CONTROLLING;
        }
        else if (_State == mPlayerState.POKING && _Tackle_Target.Exists())
        {
            _Player.Node.LookAt(_Tackle_Target.Position);
        }
    }

    public void Stumble()
    {
        _Stumble_Time_Stamp = Clock.Time;
        _State = mPlayerState.STUMBLING;
    }

    public void SetFaceOff()
    {
        _State = mPlayerState.In_Face_Off;
        _Player._Control.TriggerFaceOff("FaceOffA");
        _Player._Collider.Enabled = false;
        _Player.movement_Manager.TurnTo(Vector3.Zero);
        _Player._Control.TriggerSwitchHandsToRight();
        _Player.NM_Agent.Radius = 0f;
    }

    public void SetFaceOffStruggle()
    {
        _State = mPlayerState.Face_Off_Struggle;
        _Player._Control.playerBehaviour.faceOff = FaceOff.Struggling;
        _Player._Animator.SetTrigger("FaceOffStart");
    }

    public void EndFaceOff()
    {
        _State = mPlayerState.CONTROLLING;
        _Player._Collider.Enabled = true;
        _Player.NM_Agent.Radius = RadiusAfterFaceOff;
    }
}
