using static Lacrosse.Game.mBallStateManager;

namespace Lacrosse.Game;

// The calls that the ball's view accepts: who may send each, and what its arguments must be.
// A player travels as his slot and his side.
public sealed partial class mBall
{
    /// <summary>In place of a slot or a side.</summary>
    public const int Nobody = -1;

    private const int LastReleaseClip = 2;

    private readonly UncountedShot _remoteShot = new();

    public static int SlotOf(mPlayerControl? player) => player is null ? Nobody : (int)player.Slot._Position;

    public static int SideOf(mPlayerControl? player) => player?.Side ?? Nobody;

    /// <summary>Tells the other device, if there is one, who has the ball.</summary>
    public void AnnouncePickUp(mPlayerControl carrier) =>
        network_View.Call(nameof(ConfirmBallPickUp), CallTarget.Others, SlotOf(carrier), carrier.Side);

    /// <summary>Tells the other device, if there is one, whom the human here controls.</summary>
    public void AnnounceInputPlayer(mPlayerControl? player) =>
        network_View.Call(nameof(SetOpponentPlayer), CallTarget.Others, SlotOf(player), SideOf(player));

    /// <summary>Gives the guest the master's match time and quarter clock.</summary>
    public void AnnounceClocks() =>
        network_View.Call(nameof(SyncNetworkClock), CallTarget.Others, Match.Time, mMatchUI.instance.GetMatchTime());

    private void AcceptRemoteCalls()
    {
        var view = network_View;
        view.On(nameof(RequestSync), Sender.Anyone, 0, _ => RequestSync());
        view.On(nameof(SyncNetworkClock), Sender.Master, 2, a => SyncNetworkClock(a.Float(), a.Float(), a.Lag));
        view.On(nameof(SetOpponentPlayer), Sender.Anyone, 2, a => SetOpponentPlayer(a.SlotOrNobody(), a.SideOrNobody()));
        view.On(nameof(SetPregameTimer), Sender.Master, 1, a => SetPregameTimer(a.Float()));
        view.On(nameof(SetFaceoffData), Sender.Anyone, 3, a => SetFaceoffData(a.SendersSide(), a.Vector2(), a.Float()));
        view.On(nameof(AlertClientGoal), Sender.Anyone, 2, a => AlertClientGoal(a.SendersSide(), a.Float(), a.Lag));
        view.On(nameof(NetworkResetBall), Sender.Anyone, 0, _ => NetworkResetBall());
        view.On(nameof(NetworkOutOfBounds), Sender.Master, 4,
            EndsShot(a => NetworkOutOfBounds(a.SideOrNobody(), a.SlotOrNobody(), a.SlotOrNobody(), a.Vector3())));
        view.On(nameof(NetWorkPenaltyBounds), Sender.Master, 4,
            EndsShot(a => NetWorkPenaltyBounds(a.SideOrNobody(), a.SlotOrNobody(), a.SlotOrNobody(), a.Vector3())));
        view.On(nameof(PauseForDisconnect), Sender.Anyone, 0, _ => PauseForDisconnect());
        view.On(nameof(UnpauseForDisconnect), Sender.Anyone, 0, _ => UnpauseForDisconnect());

        view.On(nameof(DemandBallPickUp), Sender.Master, 2, a => DemandBallPickUp(a.SlotOrNobody(), a.SideOrNobody()));
        OnPlay(nameof(RequestBallPickUp), Sender.Guest, 3,
            EndsShot(a => RequestBallPickUp(a.Slot(), a.SendersSide(), a.Float(), a.Lag)));
        OnPlay(nameof(ConfirmBallPickUp), Sender.Anyone, 2,
            EndsShot(a => ConfirmBallPickUp(a.Slot(), Net.IsMaster ? a.SendersSide() : a.Side())));
        OnPlay(nameof(CorrectBadNetworkState), Sender.Master, 3,
            a => CorrectBadNetworkState(a.Enum<Ball_State>(), a.SideOrNobody(), a.SlotOrNobody()));
        OnPlay(nameof(TriggerPassCatch), Sender.Anyone, 2, EndsShot(a => TriggerPassCatch(a.Slot(), a.SendersSide())));
        OnPlay(nameof(TriggerPassMiss), Sender.Anyone, 1, a => TriggerPassMiss(a.Float(), a.Lag));
        view.On(nameof(BallBlockState), Sender.Anyone, 1, a => BallBlockState(a.Enum<mShootingData.SHOT_DEFENSE>()));
        OnPlay(nameof(NetworkBounceOffNet), Sender.Master, 2, a => NetworkBounceOffNet(a.Vector3(), a.Vector3(), a.Lag));
        OnPlay(nameof(NetworkPass), Sender.Anyone, 7, EndsShot(a => NetworkPass(
            a.Enum<mPassingData.PASS_ACCURACY_COLOR>(), a.Float(), a.Float(), a.Float(), a.Vector3(), a.Slot(), a.Slot(), a.Lag)));
        view.On(nameof(NetworkShot), Sender.Anyone, 14, a => NetworkShot(
            a.SendersSide(), a.Slot(), a.Enum<mShootingData.SHOT_POSITION>(), a.Vector3(), a.Float(), a.Float(), a.Vector3(),
            a.Vector3(), a.Vector3(), a.Float(), a.Float(), a.Vector3(), a.Float(), a.Int(0, LastReleaseClip), a.Lag));
    }

    /// <summary>
    /// News that the other device's ball is in a stick again, or that play there has stopped: its last shot is over there.
    /// A goal from it would have been told first.
    /// </summary>
    private Action<ValueReader> EndsShot(Action<ValueReader> handler) => arguments =>
    {
        handler(arguments);
        _remoteShot.End();
    };

    /// <summary>Accepts news of play, except from a device that has yet to hear that play has stopped.</summary>
    private void OnPlay(string name, Sender sender, int argumentCount, Action<ValueReader> handler) =>
        network_View.On(name, sender, argumentCount, arguments =>
        {
            NoteLag(arguments.Lag);
            if (!Flow.IsBallDead)
            {
                handler(arguments);
            }
        });
}
