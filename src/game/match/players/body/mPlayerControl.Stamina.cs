namespace Lacrosse.Game;

// Checks wear a player down; a carrier who has nothing left loses the ball.
public sealed partial class mPlayerControl
{
    private const float StaminaAfterKnockout = 50f;
    private const float RecoveryDelay = 1f;

    // Stamina a second: the least, and what top HANDLES adds.
    private const float BaseRecovery = 2.5f;
    private const float RatedRecovery = 5f;

    /// <summary>The match time of the last check that he took.</summary>
    public float _TIME_SINCE_LAST_STAM_HIT { get; set; }

    /// <summary>Who dealt that check.</summary>
    public mPlayerControl? LastChecker { get; set; }

    private void UpdateStamina(mPlayerData record)
    {
        if (record._Current_Stamina <= 0f && HasBall && _Tidewire_View.IsMine)
        {
            KnockOut();
            record._Current_Stamina = StaminaAfterKnockout;
            _Tidewire_View.Call(nameof(NetworkKnockoutBall), CallTarget.Others, Match.Time);
        }

        if (record._Current_Stamina < record._Max_Stamina && Match.Time - _TIME_SINCE_LAST_STAM_HIT > RecoveryDelay)
        {
            float rate = BaseRecovery + RatedRecovery * record.HANDLES / mConstants.TopRating;
            record._Current_Stamina = MathF.Min(record._Current_Stamina + rate * Clock.Delta, record._Max_Stamina);
        }
    }

    private void KnockOut()
    {
        mBallStateManager.instance.DropBall();
        stateManager.Stumble();
        if (LastChecker is not null)
        {
            mBall.instance.NoteForcedDrop(LastChecker);
        }
    }
}
