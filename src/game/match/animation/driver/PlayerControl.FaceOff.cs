namespace Lacrosse.Game;

// The crouch at a face-off, and the rise out of it.
public sealed partial class PlayerControl
{
    private readonly ActionTimer timerTriggerFaceOff = ActionTimer.Guard();

    /// <summary>Gives a new face-off one frame before the layer's state is believed.</summary>
    private bool faceoff_FrameLock;

    /// <summary>How far down he is in a face-off stance, as the layer plays it: 0 standing, 1 crouched over the ball.</summary>
    public float FaceOffCrouch => playerBehaviour.faceOff == FaceOff.Inactive ? 0f : animator.StateOf(FaceOffLayer) switch
    {
        { Name: "FaceOffA" or "FaceOffB" } down => Scalar.Clamp01(down.Time),
        { Name: "ClampFaceOffFinish" } rise => 1f - Scalar.Clamp01(rise.Time),
        _ => 1f,
    };

    public void TriggerFaceOff(string faceOffName)
    {
        if (timerTriggerFaceOff.HasRunOut)
        {
            timerTriggerFaceOff.Restart();
            Announce(faceOffName, FaceOffLayer);
            faceoff_FrameLock = true;
        }
        else if (playerBehaviour.faceOff == FaceOff.Inactive)
        {
            // This is the only moment to start the stance. Started any later, it could undo the rise and hold him for good.
            animator.Play("FaceOffA", FaceOffLayer);
        }

        playerBehaviour.faceOff = FaceOff.Active;
        animator.SetLayerWeight(FaceOffLayer, 1f);
    }

    /// <summary>Starts the rise out of the face-off. The player is free when that has played.</summary>
    public void TriggerExitFaceOff() => animator.SetTrigger("FaceOffOut");

    /// <summary>Frees the player from the face-off at once.</summary>
    public void EvacuateFaceOff()
    {
        playerBehaviour.faceOff = FaceOff.Inactive;
        animator.SetLayerWeight(FaceOffLayer, 0f);
        _Player.ResumeControl();
        animator.AppliesRootMotion = false;
        _Player.stateManager.EndFaceOff();
    }

    private void UpdateFaceOff()
    {
        if (playerBehaviour.faceOff == FaceOff.Inactive)
        {
            return;
        }

        if (faceoff_FrameLock)
        {
            faceoff_FrameLock = false;
        }
        else if (animator.StateOf(FaceOffLayer) is { Name: "ClampFaceOffFinish", Time: >= 1f })
        {
            EvacuateFaceOff();
        }
    }
}
