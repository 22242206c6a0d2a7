namespace Lacrosse.Game;

// The human's poke, which knocks the ball loose when it is perfect, and the AI's body check, which costs stamina.
public sealed partial class mPlayerStateManager
{
    private const float PokeReach = 3f;
    private const float KnockLooseSpeed = 10f;

    private mPlayerControl? _Tackle_Target;

    /// <summary>Game time.</summary>
    private float _Tackle_Time_Stamp;

    /// <summary>The poke under way is perfect, and its strike will give the ball <see cref="_Drop_Vector"/>.</summary>
    private bool didSuccessfullyPoke;

    private Vector3 _Drop_Vector;

    public float _Last_Poke_Meter { get; private set; }

    public void Poke(mPlayerControl n_Poke_Target, float n_Last_Poke_Meter)
    {
        AimCheck(n_Poke_Target);
        _Last_Poke_Meter = n_Last_Poke_Meter;
        var (low, high) = (mVisualMeter.instance._Last_Check_Low, mVisualMeter.instance._Last_Check_High);
        float distance = n_Poke_Target.Position.DistanceTo(_Player.Position);
        bool isWellTimed = _Last_Poke_Meter >= low && _Last_Poke_Meter <= high;
        didSuccessfullyPoke = isWellTimed && n_Poke_Target.HasBall && distance <= PokeReach;
        if (didSuccessfullyPoke)
        {
            _Drop_Vector = (_Player.Position.DirectionTo(Play.BallPosition) * KnockLooseSpeed).Flat();
            RewardPerfectPoke();
        }

        Log.Write($"{distance} {_Last_Poke_Meter} low: {low} high:  {high}");
        ActivatePoke();
        _Player._Tidewire_View.Call(
            nameof(mPlayerControl.NetworkPoke), CallTarget.Others, n_Poke_Target.Side, mBall.SlotOf(n_Poke_Target),
            _Last_Poke_Meter, didSuccessfullyPoke, _Drop_Vector, Match.Time);
    }

    public void ActivatePoke() => StartCheck("Poke");

    /// <summary>The strike of the poke animation.</summary>
    public void ReleasePoke()
    {
        Log.Write("POKE RELEASE");
        if (didSuccessfullyPoke && Play.Carrier is { } carrier && IsStruckBy(carrier))
        {
            carrier.stateManager.Stumble();
            if (_Player.IsReplica)
            {
                mBall.instance.ForgetAsk();
            }

            mBallStateManager.instance.DropBall(_Drop_Vector);
            mBall.instance.NoteForcedDrop(_Player);
            mSoundManager.instance.TriggerPokeSFX();
        }

        didSuccessfullyPoke = false;
    }

    /// <summary>
    /// The poke lands on the man it was aimed at, or on whoever has the ball within its reach by now. A replayed poke can
    /// come after the ball has gone far off in a pass.
    /// </summary>
    private bool IsStruckBy(mPlayerControl carrier) =>
        carrier == _Tackle_Target || carrier.Position.DistanceTo(_Player.Position) <= PokeReach;

    /// <summary>A body check. Online the hit is taken on the target's own device.</summary>
    public void Tackle(mPlayerControl n_Tackle_Target)
    {
        AimCheck(n_Tackle_Target);
        ActivateTackle();
        if (!Match.IsOnline)
        {
            n_Tackle_Target.stateManager.RecieveTackled(_Player, Match.Time);
        }
        else if (!_Player.IsReplica)
        {
            _Player._Tidewire_View.Call(
                nameof(mPlayerControl.NetworkTackle), CallTarget.Others, mBall.SlotOf(n_Tackle_Target), Match.Time);
        }
    }

    public void ActivateTackle() => StartCheck("Check");

    public void EndTackle() => _State = mPlayerState.CONTROLLING;

    /// <summary>Takes a body check dealt at a match time.</summary>
    public void RecieveTackled(mPlayerControl _Tackler, float _Time)
    {
        if (_Player.iFrames)
        {
            return;
        }

        // Online the check was dealt on the checker's device, where he met a replica of this player; this player has run on
        // since, so the angle of the hit is judged from where that device showed him, as a block is.
        var record = _Player.Slot._Data;
        float damage = mConstants.GetTackleDamage(_Tackler, _Player, _Player.AsOpponentsSawHim());
        record._Current_Stamina = MathF.Max(record._Current_Stamina - damage, 0f);
        if (record._Current_Stamina == 0f)
        {
            mSoundManager.instance.TriggerPokeSFX();
        }
        else
        {
            mSoundManager.instance.TriggerCheckSFX();
        }

        _Player._TIME_SINCE_LAST_STAM_HIT = _Time;
        _Player.LastChecker = _Tackler;
    }

    /// <summary>
    /// Plays a poke that the other device has judged, <paramref name="lag"/> seconds after it left there. It is shown as far
    /// on as the line delayed it, so that it strikes here when it struck there, or at once if that moment has passed: the
    /// carrier does not get the line's delay to pass. A call that was lost on the way comes later than the line's usual
    /// delay, with its copy or its resend, so its own age is taken.
    /// </summary>
    internal void ReplayPoke(mPlayerControl? target, float meter, bool success, Vector3 dropVector, float lag)
    {
        AimCheck(target);
        (_Last_Poke_Meter, didSuccessfullyPoke, _Drop_Vector) = (meter, success, dropVector.Limited(KnockLooseSpeed));
        StartCheck("Poke", secondsIn: Line.DelayOf(lag), isReplay: true);
    }

    internal void AimCheck(mPlayerControl? target) => (_Tackle_Target, _Tackle_Time_Stamp) = (target, Clock.Time);

    private void StartCheck(string clip, float secondsIn = 0f, bool isReplay = false)
    {
        _Player._Control.TriggerCheck(clip, secondsIn, isReplay);
        _State = mPlayerState.POKING;
    }

    private void RewardPerfectPoke()
    {
        Log.Write($"ID Check: {Match.OwnSide} {_Player.Side}");
        if (_Player.Side == Match.OwnSide)
        {
            MatchStateManager.instance._Perfect_Pokes++;
            mVisualMeter.instance.ActivatePerfectAnimation();
            Match.Reward(Match.OwnSide, "Perfect Poke!");
        }
    }
}
