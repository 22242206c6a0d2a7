/*
 * Runs the cradling wind-ups, the falls, the gaze and the passive stance. The cradle and falling
 * triggers first pass a guard through Claim, which refuses an NPC or a repeat that comes too soon,
 * and then start a state and its phase timer. OnFrame advances these timers but calls none of the
 * Update methods here, so their caller has to run them each frame: they turn the timers into layer
 * weights and behaviour flags. The cradle triggers read those flags back to tell a new wind-up
 * from a release.
 */
namespace Lacrosse.Game;

// What only the animation scene asks for: wind-ups, falls, hard cuts and watching the ball.
public sealed partial class PlayerControl
{
    private const float durationShotCradle = 0.3f;
    private const float durationPassCradle = 0.3f;
    private const float opacityShotCradle = 1f;
    private const float opacityPassCradle = 1f;
    private const float durationFalling = 2f;
    private const float LookWeight = 0.9f;
    private const float LookAhead = 0.5f;
    private const float LookPerDegree = 0.01f;
    private const float WidestLook = 90f;

    /// <summary>Fifteen yards. Further from the ball than this, a player lets his stick hang.</summary>
    private const float PassiveDistance = 13.716f;

    private readonly ActionTimer timerTriggerShuffling = ActionTimer.Guard();
    private readonly ActionTimer timerTriggerBackpedal = ActionTimer.Guard();
    private readonly ActionTimer timerTriggerLocomotionForwards = ActionTimer.Guard();
    private readonly ActionTimer timerTriggerStrafing = ActionTimer.Guard();
    private readonly ActionTimer timerTriggerShotCradle = ActionTimer.Guard();
    private readonly ActionTimer timerTriggerPassCradle = ActionTimer.Guard();
    private readonly ActionTimer timerTriggerFalling = ActionTimer.Guard();
    private readonly ActionTimer timerShotCradle = ActionTimer.Phase(durationShotCradle);
    private readonly ActionTimer timerPassCradle = ActionTimer.Phase(durationPassCradle);
    private readonly ActionTimer timerFalling = ActionTimer.Phase(durationFalling);

    private sPlayerControl sPlayerControl => Node.Get<sPlayerControl>();

    /// <summary>1 when a direction lies to the right of <paramref name="fwd"/>, -1 to the left, and 0 in line with it.</summary>
    public static float AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) =>
        MathF.Sign(Vector3.Dot(Vector3.Cross(fwd, targetDir), up));

    public bool isShufflingOrBackpedalling() =>
        playerBehaviour.travelTypeState is TravelTypeState.Backwards or TravelTypeState.Left or TravelTypeState.Right;

    public void TriggerShuffling() => Claim(timerTriggerShuffling);

    public void TriggerBackpedal() => Claim(timerTriggerBackpedal);

    public void TriggerLocomotionForwards() => Claim(timerTriggerLocomotionForwards);

    public void TriggerStrafing() => Claim(timerTriggerStrafing);

    public void HardCut() => animator.SetTrigger("triggerHardCut");

    /// <summary>Winds up for a shot, or lets go of the wind-up.</summary>
    public void TriggerShotCradle()
    {
        if (!Claim(timerTriggerShotCradle))
        {
            return;
        }

        // UpdateShotCradle raises this flag, not the trigger, so the choice between winding up and
        // letting go rests on what the last update left.
        if (playerBehaviour.shotCradling == ShotCradling.NotShotCradling)
        {
            BeginCradle("ShotCradleBlend", ShotCradleLayer, timerShotCradle);
            animator.SetTrigger("triggerShotCradle");
        }
        else
        {
            DropCradle(ShotCradleLayer, timerTriggerShotCradle, timerShotCradle);
            playerBehaviour.shotCradling = ShotCradling.NotShotCradling;
        }
    }

    /// <summary>Winds up for a pass, or lets go of the wind-up.</summary>
    public void TriggerPassCradle()
    {
        if (!Claim(timerTriggerPassCradle))
        {
            return;
        }

        if (playerBehaviour.passCradling == PassCradling.NotPassCradling)
        {
            BeginCradle("PassCradleBlend", PassCradleLayer, timerPassCradle);
        }
        else
        {
            DropCradle(PassCradleLayer, timerTriggerPassCradle, timerPassCradle);
            playerBehaviour.passCradling = PassCradling.NotPassCradling;
        }
    }

    /// <summary>
    /// Raises the layer only while the 0.3 s phase runs. At 60 frames a second each frame covers a
    /// sixth of the remaining way, which brings the weight from 0 to about 0.96. It then holds
    /// there until a shot or a release takes it down.
    /// </summary>
    public void UpdateShotCradle()
    {
        if (timerShotCradle.IsRunning)
        {
            EaseLayer(ShotCradleLayer, opacityShotCradle);
            playerBehaviour.shotCradling = ShotCradling.ShotCradling;
        }

        PlayInStride("ShotCradleBlend", ShotCradleLayer);
        // Comes after the raise so that a shot wins when both happen in one frame: the flag ends
        // up cleared even if the phase is still running.
        if (playerBehaviour.shooting == Shooting.Shooting)
        {
            EaseLayer(ShotCradleLayer, 0f);
            playerBehaviour.shotCradling = ShotCradling.NotShotCradling;
        }
    }

    /// <summary>
    /// Works like UpdateShotCradle, with the pass as the action that ends the wind-up.
    /// </summary>
    public void UpdatePassCradle()
    {
        if (timerPassCradle.IsRunning)
        {
            EaseLayer(PassCradleLayer, opacityPassCradle);
            playerBehaviour.passCradling = PassCradling.PassCradling;
        }

        PlayInStride("PassCradleBlend", PassCradleLayer);
        if (playerBehaviour.passing == Passing.Passing)
        {
            EaseLayer(PassCradleLayer, 0f);
            playerBehaviour.passCradling = PassCradling.NotPassCradling;
        }
    }

    public void TriggerFalling(string fallingName)
    {
        if (Claim(timerTriggerFalling))
        {
            timerFalling.Restart();
            Announce(fallingName, FallingLayer);
            playerBehaviour.falling = Falling.Active;
        }
    }

    public void UpdateFalling()
    {
        // TriggerFalling refuses an NPC as well, so his layer weight and flag are left untouched
        // here.
        if (!IsHuman)
        {
            return;
        }

        // The weight follows the 2 s phase by easing, so the layer is still fading out after the
        // flag has gone inactive.
        EaseLayer(FallingLayer, timerFalling.IsRunning ? 1f : 0f);
        if (timerFalling.HasRunOut)
        {
            playerBehaviour.falling = Falling.Inactive;
        }
    }

    public void UpdateLookAt()
    {
        var mover = sPlayerControl;
        // Kept on the mover, as 1 for right and -1 for left. A ball straight behind gives 0, just
        // like one dead ahead.
        mover.dirNum = AngleDir(Node.Forward, mover._Ball.Position - Position, Node.Up);
        bool looks = GlobalControl.instance.playersCanLook;
        animator.SetLayerWeight(LookLayer, looks ? LookWeight : 0f);
        // Tested before the side is used: a ball at 90 degrees or more brings the head back to the
        // middle instead of turning it further.
        if (looks && mover.ball_Angle >= WidestLook)
        {
            EaseFloat("LookLeftRight", LookAhead);
        }
        else if (looks && mover.dirNum != 0f)
        {
            // The middle of the blend is 0.5 and each degree adds or takes 0.01, so a ball 30
            // degrees to the right eases towards 0.8 and one 30 degrees to the left towards 0.2.
            // With a side of 0 the parameter keeps its last value.
            EaseFloat("LookLeftRight", LookAhead + mover.dirNum * LookPerDegree * mover.ball_Angle);
        }
    }

    public void UpdateReadyToCatch()
    {
        bool far = Position.DistanceTo(sPlayerControl._Ball.Position) > PassiveDistance;
        // The pose eases over at the gentle rate, while the flag below flips in the same frame. At
        // exactly the limit he still counts as near.
        EaseFloat("ReadyCatchBlend", far ? 1f : 0f, GentleRate);
        playerBehaviour.passivePosition = far ? PassivePosition.Active : PassivePosition.Inactive;
    }

    /// <summary>
    /// Sets neither weight nor flag. Both follow from the restarted phase when the cradle's Update
    /// method next runs.
    /// </summary>
    private void BeginCradle(string state, int layer, ActionTimer phase)
    {
        phase.Restart();
        animator.Play(state, layer);
    }

    private void DropCradle(int layer, ActionTimer guard, ActionTimer phase)
    {
        // Claim has just restarted this guard for the release. Ending it early lets the next
        // wind-up start without the wait.
        guard.Expire();
        // Were the phase left running, the next update would raise the layer and the flag again
        // and undo the release.
        phase.Expire();
        animator.SetLayerWeight(layer, 0f);
    }
}
