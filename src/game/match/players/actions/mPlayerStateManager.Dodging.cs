/*
 * Starts a dodge, has the other device replay it and, in EndDodge, fires a shot queued through
 * SetQuickShot if he still has the ball in open play.
 */
namespace Lacrosse.Game;

// The dodge, and the shot that may be queued behind it.
public sealed partial class mPlayerStateManager
{
    private const float QuickShotFill = 0.7f;

    private bool isQuickShotQueued;
    private Vector3 quickShotTarget;

    public void SetDodge()
    {
        if (_State != mPlayerState.CONTROLLING)
        {
            return;
        }

        _State = mPlayerState.DODGING;
        _Player._Control.TriggerDodge();
        // NetworkDodge runs this same method on the replica, which must not send the dodge back.
        if (!_Player.IsReplica)
        {
            var (node, agent) = (_Player.Node, _Player.NM_Agent);
            _Player._Tidewire_View.Call(
                nameof(mPlayerControl.NetworkDodge), CallTarget.Others, node.Position, node.EulerAngles, node.Forward,
                agent.Velocity.Length(), agent.MaxSpeed);
        }
    }

    public void SetQuickShot(Vector3 _Target) => (isQuickShotQueued, quickShotTarget) = (true, _Target);

    public void EndDodge()
    {
        _State = mPlayerState.CONTROLLING;
        if (isQuickShotQueued && _Player.HasBall && Match.IsOpenPlay)
        {
            ExecuteQuickShot();
        }

        // A queued shot that could not be fired is dropped here, so that it does not go off after
        // a later dodge.
        isQuickShotQueued = false;
    }

    public void ExecuteQuickShot()
    {
        _Player.event_Manager.ShootBall(quickShotTarget, QuickShotFill);
        (isQuickShotQueued, quickShotTarget) = (false, Vector3.Zero);
    }
}
