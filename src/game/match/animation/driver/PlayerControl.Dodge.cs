namespace Lacrosse.Game;

// The dodge: a slide away from the stick hand, untouchable in its middle, that ends in a push along the human's stick.
public sealed partial class PlayerControl
{
    // In normalised clip time.
    private const float DodgeFade = 0.2f;
    private const float UntouchableFrom = 0.38f;
    private const float UntouchableUntil = 0.89f;

    private const float DodgeSideSpeed = 1.65f;
    private const float DodgeForwardSpeed = 2.5f;
    private const float DodgeExitSpeed = 7f;

    /// <summary>The share of his speed before the dodge at which his legs take up the run again.</summary>
    private const float DodgeExitStride = 0.5f;

    private const int DodgingPriority = 99;

    private bool dodge_Framelock;
    private Vector3 _Dodge_Start_Face;
    private float _Dodge_Start_Speed;
    private float _Dodge_Start_Max_Speed;

    public void TriggerDodge()
    {
        _Player.movement_Manager.PauseUpdate = true;
        playerBehaviour.dodgeState = DodgeState.Dodge1;
        animator.Play("Dodge", DodgeLayer);
        _Player.iFrames = false;
        dodge_Framelock = true;
        if (!_Player.IsReplica)
        {
            SetOnlineDodge(Node.Forward, _Player.NM_Agent.Velocity.Length(), _Player.NM_Agent.MaxSpeed);
        }
    }

    /// <summary>The facing, speed and top speed at the start of the dodge, as the dodger's own device measured them.</summary>
    public void SetOnlineDodge(Vector3 _Forward, float _Mag, float _Speed) =>
        (_Dodge_Start_Face, _Dodge_Start_Speed, _Dodge_Start_Max_Speed) = (_Forward, _Mag, _Speed);

    private void UpdateDodge()
    {
        // The slide is measured in frames, so it has to sit out a pause.
        if (playerBehaviour.dodgeState != DodgeState.Dodge1 || Clock.Delta == 0f)
        {
            return;
        }

        _Player.iFrames = false;
        float time = animator.StateOf(DodgeLayer).Time;
        if (dodge_Framelock)
        {
            dodge_Framelock = false;
        }
        else if (time >= 1f)
        {
            FinishDodge();
        }
        else
        {
            Slide(time);
        }

        if (_Player.HasBall)
        {
            mBall.instance.Node.LocalPosition = Vector3.Zero;
        }
    }

    private void Slide(float time)
    {
        animator.SetLayerWeight(DodgeLayer, MathF.Min(time, 1f - time) / DodgeFade);
        _Stick_Contorl.HoldInStickHand();
        _Player.NM_Agent.Priority = DodgingPriority;
        if (time is > UntouchableFrom and < UntouchableUntil)
        {
            _Player.iFrames = true;
            var sideways = Node.Right * (playerBehaviour.IsLeftHanded ? DodgeSideSpeed : -DodgeSideSpeed);
            Position += (_Dodge_Start_Face * DodgeForwardSpeed + sideways).Flat() * Clock.PhysicsStep;
        }
    }

    private void FinishDodge()
    {
        playerBehaviour.dodgeState = DodgeState.NoDodge;
        animator.SetLayerWeight(DodgeLayer, 0f);
        animator.AppliesRootMotion = false;
        _Player.stateManager.EndDodge();
        _Player.ResumeControl();
        _Player.movement_Manager.TakeUpStride(_Dodge_Start_Speed * DodgeExitStride);

        var push = (MatchInputManager.Existing?.GetLeftInput() ?? Vector3.Zero) * _Dodge_Start_Max_Speed;
        if (_Player.IsReplica)
        {
            _Player._Network_Character?.RestartPrediction(_Dodge_Start_Face, _Dodge_Start_Speed);
        }
        else
        {
            _Player.NM_Agent.Priority = Walker.DefaultPriority;
            _Player.NM_Agent.Destination = Position + push;
            _Player.NM_Agent.Velocity = _Dodge_Start_Face * DodgeExitSpeed;
        }

        Position += push * Clock.PhysicsStep;
    }
}
