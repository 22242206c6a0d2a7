namespace Lacrosse.Game;

// The scorer's celebration.
public sealed partial class PlayerControl
{
    /// <summary>
    /// Well past the next face-off, which is what ends a celebration. A scorer that it misses must still play on.
    /// </summary>
    private const float LongestCelebration = 4f;

    private readonly ActionTimer _celebrationTimer = ActionTimer.Phase(LongestCelebration);

    private float celebration_ID;

    public bool isCelebrating { get; private set; }

    public bool isWaitingToCelebrate { get; private set; }

    /// <summary>Queues a celebration for when the shot has played out.</summary>
    /// <param name="celebrateID">0 claps; anything else pumps a fist.</param>
    public void TriggerCelebrate(int celebrateID)
    {
        celebration_ID = celebrateID;
        isCelebrating = false;
        isWaitingToCelebrate = true;
        _celebrationTimer.Restart();
    }

    /// <summary>Ends a running celebration. One that is only queued stays queued.</summary>
    public void EndCelebrate()
    {
        if (isCelebrating)
        {
            StopCelebrating();
        }
    }

    private void StopCelebrating()
    {
        animator.SetLayerWeight(CelebrateLayer, 0f);
        isCelebrating = false;
        isWaitingToCelebrate = false;
    }

    private void UpdateCelebration()
    {
        if ((isCelebrating || isWaitingToCelebrate) && _celebrationTimer.HasRunOut)
        {
            StopCelebrating();
        }

        if (isWaitingToCelebrate && _Player.IsInControl && !animator.AppliesRootMotion)
        {
            isCelebrating = true;
            isWaitingToCelebrate = false;
            animator.SetLayerWeight(CelebrateLayer, 1f);
            animator.SetTrigger(celebration_ID != 0f ? "TriggerFistPump" : "TriggerClap");
        }
    }
}
