using static Lacrosse.Game.mShootingData;

namespace Lacrosse.Game;

/// <summary>Where the human's buttons and the AI ask a player to act. His action states carry the requests out.</summary>
public sealed partial class mPlayerEventManager(mPlayerControl _Player)
{
    public SHOT_POSITION _Expected_Shot_Position { get; set; }

    public Vector3 _Expected_Shot_Target { get; set; }

    private mPlayerStateManager Actions => _Player.stateManager;

    /// <param name="_Dir">The aim on the face of the goal: x to the right, z up.</param>
    /// <param name="_Meter_Fill">0..1.</param>
    public void ShootBall(Vector3 _Dir, float _Meter_Fill)
    {
        if (Play.Carrier is { } carrier && carrier != _Player)
        {
            Log.Write("No one is shooting the ball");
            return;
        }

        Log.Write($"COMING IN!{_Player.Side}");

        // In a warm-up everybody shoots at the same goal.
        var net = Sides.AttackedNet(Match.State == MatchStateManager.Match_State.Playing ? _Player.Side : Sides.Home);
        _Expected_Shot_Position = mConstants.GetNetShotTarget(_Dir, _Player);
        _Expected_Shot_Target = net.PointOf(_Expected_Shot_Position);
        mBallStateManager.instance._Shot_Meter_Fill = _Meter_Fill;
        Actions.SetShot();
    }

    public void CastPoke()
    {
        if (!_Player.IsInControl)
        {
            return;
        }

        if (Play.LatestCarrier is { } target)
        {
            Actions.Poke(target, mVisualMeter.instance._Last_Fill_Percent);
        }
        else
        {
            Log.Write("NO BALL TARGET");
        }
    }

    public void CastTackle(mPlayerControl _Tackle_Target)
    {
        if (_Player.IsInControl)
        {
            Actions.Tackle(_Tackle_Target);
        }
    }

    public void TriggerDodge() => Actions.SetDodge();

    public void BeginScreen() => SetScreen(true, nameof(mPlayerControl.SetScreen), 1);

    public void EndScreen() => SetScreen(false, nameof(mPlayerControl.SetScreen), 0);

    public void CancleScreen() => SetScreen(false, nameof(mPlayerControl.CancleScreen));

    /// <summary>Only a change is sent: the room keeps these calls for latecomers, and screens are ended very often.</summary>
    private void SetScreen(bool screening, string call, params ReadOnlySpan<NetValue> arguments)
    {
        if (_Player.isBlocking != screening && !_Player.IsReplica)
        {
            _Player._Tidewire_View.Call(call, CallTarget.OthersBuffered, arguments);
        }

        _Player.isBlocking = screening;
    }
}
