/*
 * Runs the four ball actions, each on its own animation layer. A Trigger method checks whether the
 * action may start, announces its animation and raises a flag; the matching Update method does
 * nothing until that flag is up, then drives the layer's weight and the PlayerBehaviour value and
 * lowers the flag at the end. Timers end shots, passes and catches, while a scoop ends by its
 * animation's progress. A refused shot or pass is remembered until ReleaseRefusedThrow frees the
 * player from the state it would have left him in.
 */
using static Lacrosse.Game.mPlayerStateManager;

namespace Lacrosse.Game;

// Shots, passes, catches and ground balls.
public sealed partial class PlayerControl
{
    public const string MirroredSuffix = "_Mirrored";

    private const float durationShooting = 1f;
    /// <summary>
    /// A shot ends here, at 0.8 s, before its timer's full second has passed.
    /// </summary>
    private const float timeShootingOut = 0.8f;
    private const float opacityShooting = 1f;
    private const float durationPass = 0.8f;
    /// <summary>
    /// Splits the pass: it fades in and counts as passing up to 0.5 s, then has until 0.8 s to fade
    /// out. A catch is divided alike.
    /// </summary>
    private const float timePassOut = 0.5f;
    private const float durationCatch = 0.8f;
    private const float timeCatchOut = 0.5f;
    /// <summary>
    /// A layer at or below this weight counts as gone, so easing need not reach exactly zero.
    /// </summary>
    private const float FadedOut = 0.05f;

    /// <summary>The normalised time at which a scoop is over.</summary>
    private const float ScoopEnd = 0.9f;

    private const float SlowestScoop = 0.5f;
    private const float StandingVelocity = 0.3f;

    private readonly ActionTimer timerTriggerShoot = ActionTimer.Guard();
    private readonly ActionTimer timerTriggerPass = ActionTimer.Guard();
    private readonly ActionTimer timerTriggerCatch = ActionTimer.Guard();
    private readonly ActionTimer timerTriggerGroundBall = ActionTimer.Guard();
    private readonly ActionTimer timerShooting = ActionTimer.Phase(durationShooting);
    private readonly ActionTimer timerPass = ActionTimer.Phase(durationPass);
    private readonly ActionTimer timerCatch = ActionTimer.Phase(durationCatch);

    /// <summary>
    /// Each flag stays up from the trigger until its action's end, fade-out included, so it can
    /// outlast the PlayerBehaviour value.
    /// </summary>
    private bool b_Shooting_Triggered;
    private bool b_Passing_Triggered;
    private bool b_CatchBall_Trigger;
    private bool b_PickUp_Trigger;
    /// <summary>
    /// Shared by shots and passes, and cleared by ReleaseRefusedThrow.
    /// </summary>
    private bool _throwWasRefused;

    public void TriggerShoot(string shootName)
    {
        if (!Allows(timerTriggerShoot))
        {
            _throwWasRefused = true;
            return;
        }

        timerShooting.Restart();
        // A left-handed player gets the mirrored state, named by the suffix, so each shot name
        // passed in needs such a twin in the animator.
        Announce(playerBehaviour.IsLeftHanded ? shootName + MirroredSuffix : shootName, ShootLayer);
        b_Shooting_Triggered = true;
    }

    public void TriggerPass(string passName)
    {
        // A pass asks only its guard timer, where the other three actions go through Allows.
        if (!timerTriggerPass.HasRunOut)
        {
            _throwWasRefused = true;
            return;
        }

        timerPass.Restart();
        Announce(passName, PassLayer);
        b_Passing_Triggered = true;
    }

    public void TriggerCatch(string catchName)
    {
        if (Allows(timerTriggerCatch))
        {
            timerCatch.Restart();
            Announce(catchName, CatchLayer);
            b_CatchBall_Trigger = true;
        }
    }

    public void TriggerGroundBall(string groundBallName)
    {
        // No timer is restarted here, because UpdateGroundBall reads the end of the scoop from the
        // animation.
        if (playerBehaviour.faceOff != FaceOff.Struggling && Allows(timerTriggerGroundBall))
        {
            Announce(groundBallName, GroundBallLayer);
            b_PickUp_Trigger = true;
        }
    }

    private void UpdateShot()
    {
        if (!b_Shooting_Triggered)
        {
            return;
        }

        if (timerShooting.Elapsed < timeShootingOut)
        {
            EaseLayer(ShootLayer, opacityShooting);
            playerBehaviour.shooting = Shooting.Shooting;
            return;
        }

        b_Shooting_Triggered = false;
        playerBehaviour.shooting = Shooting.NotShooting;
        // Cuts the layer at once, without the fade-out that passes and catches get.
        animator.SetLayerWeight(ShootLayer, 0f);
        // Comes last, so the flag and the behaviour already say that the shot is over when the
        // state manager hears of it.
        _Player.stateManager.SetShootEnd();
    }

    private void UpdateGroundBall()
    {
        if (!b_PickUp_Trigger)
        {
            return;
        }

        // One comparison settles flag, weight and behaviour, so on the frame the scoop passes 0.9
        // all three switch off together.
        b_PickUp_Trigger = animator.StateOf(GroundBallLayer).Time < ScoopEnd;
        animator.SetLayerWeight(GroundBallLayer, b_PickUp_Trigger ? 1f : 0f);
        playerBehaviour.groundBalling = b_PickUp_Trigger ? GroundBalling.GroundBalling : GroundBalling.NotGroundBalling;
        float velocity = animator.GetFloat(AthleteParameters.Velocity);
        // Running speeds up the scoop, and near standstill it keeps its slowest pace: velocity 0.2
        // gives 0.5, while 0.6 gives 1.1.
        animator.SetFloat("VelocityForGroundBall", SlowestScoop + (velocity < StandingVelocity ? 0f : velocity));
    }

    private void UpdatePass()
    {
        if (b_Passing_Triggered)
        {
            // Turns to NotPassing when the fade-out begins, while the flag stays up until the
            // layer has faded.
            playerBehaviour.passing = timerPass.Elapsed < timePassOut ? Passing.Passing : Passing.NotPassing;
            b_Passing_Triggered = FadeInAndOut(PassLayer, timerPass, timePassOut);
        }
    }

    private void UpdateCatch()
    {
        if (b_CatchBall_Trigger)
        {
            playerBehaviour.catching = timerCatch.Elapsed < timeCatchOut ? Catching.Catching : Catching.NotCatching;
            b_CatchBall_Trigger = FadeInAndOut(CatchLayer, timerCatch, timeCatchOut);
        }
    }

    /// <returns>Whether the action goes on.</returns>
    private bool FadeInAndOut(int layer, ActionTimer phase, float timeOut)
    {
        bool fadesIn = phase.Elapsed < timeOut;
        EaseLayer(layer, fadesIn ? 1f : 0f);
        // After timeOut the action goes on only while time remains and the layer is still visible.
        // A pass at 0.6 s with weight 0.3 continues; at weight 0.05, or from 0.8 s on, it stops.
        if (fadesIn || (phase.IsRunning && animator.GetLayerWeight(layer) > FadedOut))
        {
            return true;
        }

        // Removes whatever weight is left, so a slow fade cannot leave the layer partly blended
        // in.
        animator.SetLayerWeight(layer, 0f);
        return false;
    }

    /// <summary>Only its animation ends a pass or a shot, so one that never started must not hold the player.</summary>
    private void ReleaseRefusedThrow()
    {
        // The state is checked too, so a refusal does not disturb a player who is doing something
        // else by now.
        if (_throwWasRefused && ActionState is mPlayerState.SHOOTING or mPlayerState.PASSING)
        {
            _Player.stateManager.SetState(mPlayerState.CONTROLLING);
        }

        // Cleared whether or not it was acted on, so an old refusal cannot cut short a later
        // throw.
        _throwWasRefused = false;
    }
}
