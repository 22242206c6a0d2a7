/*
 * Picks the carrying layers, the lean into a turn and the hand that holds the stick. OnFrame
 * advances the timers, runs UpdateCarry, UpdateLean and UpdateHandSwitch, and only later
 * KeepStickAwayFromNet, so a switch started by that last one reaches UpdateHandSwitch in the next
 * frame. Both switch triggers end in SwitchHands, which records the new hand at once and restarts
 * the phase timer. UpdateHandSwitch reads that timer to fade the layer and to move the ball
 * collider late in the switch.
 */
namespace Lacrosse.Game;

// How the stick is carried between actions, and in which hand.
public sealed partial class PlayerControl
{
    private const float Upright = 0.5f;
    private const float durationSwitchingHands = 1f;
    /// <summary>
    /// Seconds into the switch at which its layer starts to fade and the ball collider may move. It
    /// has to stay below durationSwitchingHands, or the collider step would get no frames.
    /// </summary>
    private const float timeSwitchHandsOut = 0.8f;
    private const float BallColliderOffset = 0.15f;

    private readonly ActionTimer timerTriggerSwitchHands = ActionTimer.Guard();
    private readonly ActionTimer timerSwitchingHands = ActionTimer.Phase(durationSwitchingHands);

    public void TriggerSwitchHandsToLeft()
    {
        if (!_Stick_Contorl.IsGoalieSlot)
        {
            SwitchHands(Handed.Left);
        }
    }

    public void TriggerSwitchHandsToRight()
    {
        if (timerTriggerSwitchHands.HasRunOut)
        {
            SwitchHands(Handed.Right);
        }
    }

    /// <param name="id">One of the protection ids of <see cref="StickControl"/>.</param>
    public void TriggerStickProtectionChange(int id)
    {
        animator.SetInt("idStickProtection", id);
        animator.SetTrigger("triggerStickProtectionChange");
        // KeepStickAwayFromNet decides by this copy, so it has to change together with the
        // animator's.
        _Stick_Contorl.idStickProtection = id;
    }

    private void SwitchHands(Handed hand)
    {
        timerSwitchingHands.Restart();
        animator.Play("StickSwitch2HandLeftRightBlend", SwitchHandsLayer);
        playerBehaviour.handed = hand;
    }

    private void UpdateCarry()
    {
        var (onBall, offBall) = WantedCarry();
        EaseLayer(OffenseOnBallLayer, onBall ? 1f : 0f);
        EaseLayer(OffenseOnBallBodyLayer, onBall ? 1f : 0f);
        EaseLayer(OffenseOffBallLayer, offBall ? 1f : 0f);
        EaseLayer(OffenseOffBallBodyLayer, offBall ? 1f : 0f);
    }

    /// <summary>
    /// While the ball is loose both flags are true and both pairs of layers ease in. Once it is
    /// held, the carrier gets (true, false) and the others (false, true).
    /// </summary>
    private (bool OnBall, bool OffBall) WantedCarry()
    {
        if (_Player.GetPlayer() is null)
        {
            return (true, false);
        }

        if (_Player.isGoalie || animator.GetFloat(AthleteParameters.Velocity) == MovementStateManager.SprintStride
            || (MatchStateManager.Existing is not null && Match.State == MatchStateManager.Match_State.Scored))
        {
            return (false, false);
        }

        var carrier = Play.Carrier;
        return (carrier is null || carrier == _Player, carrier != _Player);
    }

    private void UpdateLean()
    {
        if (!IsHuman)
        {
            EaseLean(0f, Upright);
        }

        // Side 0 is a left lean, 1 a right one and 0.5 upright. The weight drops to 0 when he is
        // not turning, so the layer fades while the side drifts back to the middle.
        var (weight, side) = _Player.movement_Manager.turning_Lean switch
        {
            MovementStateManager.Turninglean.Left => (1f, 0f),
            MovementStateManager.Turninglean.Right => (1f, 1f),
            _ => (0f, Upright),
        };
        EaseLean(weight, side);
        PlayInStride("LeanSprintBlendTree", LeaningTurnLayer);
    }

    private void EaseLean(float weight, float side)
    {
        EaseLayer(LeaningTurnLayer, weight, GentleRate);
        EaseFloat("TurningLean", side, GentleRate);
    }

    private void UpdateHandSwitch()
    {
        if (!_Stick_Contorl.IsGoalieSlot)
        {
            bool switching = timerSwitchingHands.Elapsed < timeSwitchHandsOut;
            playerBehaviour.switchingHands = switching ? SwitchingHands.Switching : SwitchingHands.NotSwitching;
            EaseLayer(SwitchHandsLayer, switching ? 1f : 0f);
            // Between 0.8 s and the end of the phase the collider is put on the side of the new
            // hand. After that it is left alone.
            if (!switching && timerSwitchingHands.IsRunning)
            {
                var collider = _Player._Ball_Collider;
                collider.Center = collider.Center with { X = playerBehaviour.ByHand(BallColliderOffset, -BallColliderOffset) };
            }
        }

        EaseFloat("LeftRightHandedNormalised", playerBehaviour.ByHand(1f, 0f));
    }

    /// <summary>A carrier keeps his body between the stick and the net, where the defenders are.</summary>
    private void KeepStickAwayFromNet()
    {
        if (!_Player.HasBall || MatchController.Existing is null || !_Player.IsInControl
            || _Stick_Contorl.idStickProtection is not (StickControl.Unprotected or StickControl.ProtectedBehind))
        {
            return;
        }

        // Measured in the player's own space: at 2 the net is to his right, so a right-handed
        // carrier switches to the left. Exactly 0 changes nothing.
        float toTheRight = Node.ToLocal(Sides.AttackedNet(_Player.Side).Position).X;
        if (toTheRight > 0f && !playerBehaviour.IsLeftHanded)
        {
            TriggerSwitchHandsToLeft();
        }
        else if (toTheRight < 0f && playerBehaviour.IsLeftHanded)
        {
            TriggerSwitchHandsToRight();
        }
    }
}
