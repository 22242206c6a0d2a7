using static Lacrosse.Game.mPlayerStateManager;

namespace Lacrosse.Game;

// Checks and pokes, and being pushed back by one.
public sealed partial class PlayerControl
{
    private const float durationCheck = 0.7f;
    private const float CheckBodyWeight = 0.5f;
    private const float KnockDownId = 1f;
    private const float KnockDownTime = 3f;
    private const float ShoveTime = 0.75f;

    private readonly ActionTimer timerTriggerCheck = ActionTimer.Guard();

    // Both are readings of the game clock.
    private float timerCheck;
    private float timerTriggerPushBack;

    private float durationTriggerPushBack = ShoveTime;
    private bool b_Pushback_Started;
    private bool _showsStumble;

    public float _Tackle_ID { get; private set; }

    /// <param name="checkName">"Poke" or "Check".</param>
    /// <param name="secondsIn">How long ago the check began elsewhere: a poke is shown that far on.</param>
    /// <param name="isReplay">
    /// The check was made on the other device, whose own guard has let it through. Calls held up behind a lost one come in
    /// the same frame, so a replay is not held to the guard here: a poke that came just after a check still strikes.
    /// </param>
    public void TriggerCheck(string checkName, float secondsIn = 0f, bool isReplay = false)
    {
        if (isReplay)
        {
            timerTriggerCheck.Expire();
        }

        if (!Claim(timerTriggerCheck))
        {
            return;
        }

        secondsIn = Math.Clamp(secondsIn, 0f, durationCheck);
        timerCheck = Clock.Time - secondsIn;
        playerBehaviour.checking = Checking.Active;
        if (checkName == "Poke")
        {
            playerBehaviour.checkType = CheckType.Poke;
            Announce("CheckB", CheckLayer, secondsIn);
        }
        else if (checkName == "Check")
        {
            playerBehaviour.checkType = CheckType.Crosse;
            Announce("CheckA", CheckLayer);
        }
    }

    /// <param name="_Tackler">Who hit this player.</param>
    /// <param name="triggerid">1 knocks him down; anything else is a shove.</param>
    public void TriggerPushBackStart(mPlayerControl _Tackler, float triggerid)
    {
        if (playerBehaviour.pushback == Pushback.Active)
        {
            return;
        }

        _Tackle_ID = triggerid;
        durationTriggerPushBack = triggerid == KnockDownId ? KnockDownTime : ShoveTime;
        if (triggerid != KnockDownId)
        {
            _Player.movement_Manager.TurnTo(_Tackler.Position);
        }

        animator.SetFloat("Tackle_ID", _Tackle_ID);
        animator.Play("PushBack", PushBackLayer);
        playerBehaviour.pushback = Pushback.Active;
        timerTriggerPushBack = Clock.Time;
        b_Pushback_Started = false;
    }

    private void UpdatePushBack()
    {
        if (playerBehaviour.pushback != Pushback.Active)
        {
            return;
        }

        if (!b_Pushback_Started)
        {
            animator.SetLayerWeight(PushBackLayer, 1f);
            b_Pushback_Started = true;
        }
        else if (Clock.Time - timerTriggerPushBack >= durationTriggerPushBack)
        {
            animator.SetLayerWeight(PushBackLayer, 0f);
            playerBehaviour.pushback = Pushback.Inactive;
        }
    }

    /// <summary>A stumble borrows the push-back's layer while that is free.</summary>
    private void UpdateStumble()
    {
        bool isLayerFree = playerBehaviour.pushback != Pushback.Active;
        bool stumbles = isLayerFree && ActionState == mPlayerState.STUMBLING;
        if (stumbles && !_showsStumble)
        {
            animator.Play("Stumble", PushBackLayer);
            animator.SetLayerWeight(PushBackLayer, 1f);
        }
        else if (_showsStumble && !stumbles && isLayerFree)
        {
            animator.SetLayerWeight(PushBackLayer, 0f);
        }

        _showsStumble = stumbles;
    }

    private void UpdateCheck()
    {
        if (playerBehaviour.checking != Checking.Active)
        {
            return;
        }

        bool goesOn = Clock.Time - timerCheck < durationCheck;
        animator.SetLayerWeight(CheckLayer, goesOn ? 1f : 0f);
        animator.SetLayerWeight(CheckFullBodyLayer, goesOn ? CheckBodyWeight : 0f);
        if (!goesOn)
        {
            playerBehaviour.checking = Checking.Inactive;
            _Player.stateManager.EndTackle();
        }
    }
}
