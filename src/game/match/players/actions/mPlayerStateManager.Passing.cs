namespace Lacrosse.Game;

// A pass: set up and wound up on request, thrown at the animation's release.
public sealed partial class mPlayerStateManager
{
    public void SetPassingTarget() => _State = mPlayerState.Passing_Target;

    public void SetPass(mPlayerControl? passTarget)
    {
        if (passTarget is null)
        {
            return;
        }

        var ball = mBall.instance;
        float speed = mConstants.GetPassPower(_Player.Slot._Data.PASSING);
        var legs = passTarget.movement_Manager;
        var lead = legs.GetMovementVector() * (legs._SPEED_WITH_STATS * passTarget.Position.DistanceTo(ball.Position) / speed);
        var aim = passTarget.Position + lead;
        var pass = new mPassingData
        {
            _Pass_Target = aim,
            _Duration = aim.DistanceTo(ball.Position) / speed,
            _Target = passTarget,
            _Origin = ball.owner,
        };
        mBallStateManager.instance.SetBallPassData(pass);
        // The pass flies as long on the passer's device, master or guest. Were the guest's to hang on there, the master's
        // copy would land first and show his defenders the catch before the receiver had the ball.
        if (Match.IsOnline)
        {
            ball.network_View.Call(
                nameof(mBall.NetworkPass), CallTarget.Others, (int)pass._Pass_Color, pass._Pass_Distance, pass._Pass_Accuracy,
                pass._Duration, aim, mBall.SlotOf(_Player), mBall.SlotOf(passTarget));
        }

        ActivatePass(passTarget);
    }

    public void ActivatePass(mPlayerControl passTarget)
    {
        _State = mPlayerState.PASSING;
        _Player._Control.TriggerPass("PassA");
        _Player.Node.LookAt(passTarget.Position);
        mBallStateManager.instance.GetPassData()._Origin_Vector = Play.BallPosition;
        mSoundManager.instance.TriggerPassSFX();
    }

    /// <summary>Throws the ball, unless he lost it in the wind-up.</summary>
    public void Pass_Ball()
    {
        _State = mPlayerState.CONTROLLING;
        var pass = mBallStateManager.instance.GetPassData();
        if (_Player.HasBall && pass._Target.Exists())
        {
            mBallStateManager.instance.PassBall(pass._Target);
            pass._Time_Stamp = Match.Time;
            pass._Completion_Time = Match.Time + pass._Duration;
        }
    }
}
