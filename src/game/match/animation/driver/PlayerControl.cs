using static Lacrosse.Game.mPlayerStateManager;

namespace Lacrosse.Game;

/// <summary>
/// The animation driver. It turns the action code's requests into layer weights, parameters and played states, tells the
/// action states when an action is over, and lends the body to root motion while an animation has to move it.
/// </summary>
public sealed partial class PlayerControl : Component
{
    public const int BaseLayer = 0;
    public const int LeaningTurnLayer = 1;
    public const int OffenseOnBallLayer = 2;
    public const int OffenseOnBallBodyLayer = 3;
    public const int OffenseOffBallLayer = 4;
    public const int OffenseOffBallBodyLayer = 5;
    public const int SwitchHandsLayer = 6;
    public const int ShotCradleLayer = 7;
    public const int ShootLayer = 8;
    public const int GroundBallLayer = 9;
    public const int PassCradleLayer = 10;
    public const int PassLayer = 11;
    public const int PushBackLayer = 12;
    public const int CatchLayer = 13;
    public const int FaceOffLayer = 14;
    public const int GoalieLayer = 15;
    public const int FallingLayer = 16;
    public const int CheckLayer = 17;
    public const int CheckFullBodyLayer = 18;
    public const int LookLayer = 19;
    public const int CelebrateLayer = 20;
    public const int DodgeLayer = 21;

    // Shares of the remaining way that an eased value covers in a second.
    private const float QuickRate = 10f;
    private const float GentleRate = 5f;

    private readonly ActionTimer[] _timers;

    public PlayerControl() => _timers =
    [
        timerTriggerShuffling, timerTriggerBackpedal, timerTriggerLocomotionForwards, timerTriggerStrafing,
        timerTriggerSwitchHands, timerTriggerShotCradle, timerTriggerShoot, timerTriggerPassCradle, timerTriggerPass,
        timerTriggerCatch, timerTriggerGroundBall, timerTriggerFaceOff, timerTriggerGoalie, timerTriggerFalling,
        timerTriggerCheck, timerSwitchingHands, timerShotCradle, timerShooting, timerPassCradle, timerPass, timerCatch,
        timerFalling, _celebrationTimer,
    ];

    public required Animator animator { get; init; }

    public required PlayerBehaviour playerBehaviour { get; init; }

    public required StickControl _Stick_Contorl { get; init; }

    public mPlayerControl _Player => field ??= Node.Get<mPlayerControl>();

    private bool IsHuman => playerBehaviour.humanOrNPC == HumanOrNPC.Human;

    private mPlayerState ActionState => _Player.stateManager.getState();

    protected override void OnFrame()
    {
        float delta = Clock.Delta;
        foreach (var timer in _timers)
        {
            timer.Advance(delta);
        }

        UpdateCarry();
        UpdateLean();
        UpdateHandSwitch();
        UpdateShot();
        UpdateGroundBall();
        UpdateCelebration();
        UpdatePass();
        UpdateCatch();
        ReleaseRefusedThrow();
        KeepStickAwayFromNet();
        UpdatePushBack();
        UpdateStumble();
        UpdateFaceOff();
        UpdateSave();
        UpdateCheck();
        UpdateDodge();
        UpdateRootMotion();
        animator.SetBool("LeftRightHandedBinary", playerBehaviour.IsLeftHanded);
    }

    private void UpdateRootMotion()
    {
        var flags = playerBehaviour;
        bool acts = flags.dodgeState == DodgeState.Dodge1 || flags.shooting == Shooting.Shooting || flags.goalie == Goalie.Active;
        bool wanted = acts || flags.faceOff != FaceOff.Inactive || isCelebrating;
        if (wanted == animator.AppliesRootMotion)
        {
            return;
        }

        if (wanted)
        {
            _Player.PauseControl();
        }
        else
        {
            if (ActionState == mPlayerState.DODGING)
            {
                _Player.stateManager.EndDodge();
            }

            _Player.ResumeControl();
        }

        animator.AppliesRootMotion = wanted;
    }

    /// <summary>Whether an action that an NPC never takes may start.</summary>
    private bool Allows(ActionTimer guard) => IsHuman && guard.HasRunOut;

    /// <summary>Like <see cref="Allows"/>, and a yes restarts the guard.</summary>
    private bool Claim(ActionTimer guard)
    {
        bool allowed = Allows(guard);
        if (allowed)
        {
            guard.Restart();
        }

        return allowed;
    }

    /// <summary>
    /// Plays a state from its start, or as though it began some seconds ago, and tells the other layers through the trigger
    /// of the same name.
    /// </summary>
    private void Announce(string state, int layer, float secondsIn = 0f)
    {
        animator.PlayFrom(state, layer, secondsIn);
        animator.SetTrigger(state);
    }

    private void EaseLayer(int layer, float target, float rate = QuickRate) =>
        animator.SetLayerWeight(layer, Scalar.Approach(animator.GetLayerWeight(layer), target, rate * Clock.Delta));

    private void EaseFloat(string name, float target, float rate = QuickRate) => animator.EaseFloat(name, target, rate);

    private void PlayInStride(string state, int layer) => animator.Play(state, layer, animator.StateOf(BaseLayer).Time % 1f);
}
