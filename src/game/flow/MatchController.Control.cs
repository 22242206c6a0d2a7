/*
 * Turns the two buttons into passes, shots, checks and changes of player, and keeps track of which
 * athlete the human steers. What a button does depends on OwnCarrier, the match state and the
 * ball's state at that moment. A acts on release, while B begins a shot or check on the press and
 * completes it on release, with isShotDown and isBlockDown linking the two halves. SetInputPlayer
 * is the one place that changes active_player, and it clears those flags when it replaces a
 * player.
 */
using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.Game.mBallStateManager;
using static Lacrosse.Game.mPlayerStateManager;

namespace Lacrosse.Game;

// The human's player and his buttons. A passes or switches player; B shoots or checks.
public sealed partial class MatchController
{
    public mPlayerControl? active_player { get; private set; }

    public mPlayerControl? _Last_Active_Player { get; private set; }

    /// <summary>Whom the human's carrier would pass to now.</summary>
    public mPlayerControl? _Current_Pass_Target { get; private set; }

    public bool isPassDown { get; private set; }

    /// <summary>B is held, and was pressed for a shot.</summary>
    public bool isShotDown { get; private set; }

    /// <summary>B is held, and was pressed for a check.</summary>
    public bool isBlockDown { get; private set; }

    /// <summary>
    /// Null when there is no ball, when it is loose, or when the other side holds it.
    /// </summary>
    private static mPlayerControl? OwnCarrier =>
        mBall.Existing?.owner is { } carrier && carrier.Side == Match.OwnSide ? carrier : null;

    public mPlayerControl? GetInputPlayer() => active_player;

    public mPlayerControl? GetLastInputPlayer() => _Last_Active_Player;

    /// <summary>Hands the human a player of his own side, or with null takes control away.</summary>
    public void SetInputPlayer(mPlayerControl? player)
    {
        // A player of the other side is ignored and the current one stays; null passes this test
        // and goes on to release control.
        if (player is not null && player.Side != Match.OwnSide)
        {
            return;
        }

        if (active_player is not null)
        {
            active_player.movement_Manager.ResetToDefaultState();
            _Last_Active_Player = active_player;
            // Must run before active_player changes, because it acts on the player being left.
            ResetButtonStates();
        }

        active_player = player;
        player?.movement_Manager.SetToGeneral();
        if (player is { isBlocking: true })
        {
            player.event_Manager.CancleScreen();
        }

        mBall.Existing?.AnnounceInputPlayer(player);
    }

    public void ResetButtonStates()
    {
        if (!isBlockDown)
        {
            active_player?.event_Manager.CancleScreen();
        }

        // With both B flags cleared, letting go of a B that was held through the change neither
        // shoots nor pokes.
        isPassDown = isShotDown = isBlockDown = false;
        mVisualMeter.instance.DisableShotBar();
        var hud = mMatchUI.instance;
        (hud.A_Button.Value, hud.B_Button.Value) = Match.State == Match_State.Face_Off ? ("TAP", "")
            : OwnCarrier is not null ? ("PASS", "SHOT")
            : ("SWITCH", "CHECK");
    }

    public void ATriggerDown() => isPassDown = true;

    /// <summary>
    /// The order matters: a face-off takes the release as a tap, then a side without the ball
    /// switches player. A carrier passes only in open play, and not while a shot is being timed.
    /// </summary>
    public void ATriggerUp()
    {
        if (Match.IsInFaceOff)
        {
            mFaceOffUI.instance.ClickRJoystick();
        }
        else if (OwnCarrier is not { } carrier)
        {
            MatchInputManager.instance.ChangeToClosestPlayer();
        }
        else if (Match.IsOpenPlay && !carrier.stateManager.isAwaitingShotReponse)
        {
            MatchInputManager.instance.ActivatePassButtonUI();
        }

        isPassDown = false;
    }

    public void BTriggerDown()
    {
        var ball = mBallStateManager.instance;
        if (!Match.IsBallLive || mBall.Existing is null)
        {
            return;
        }

        if (OwnCarrier is { } carrier)
        {
            // A teammate who holds the ball but is not the human's player gets neither a shot nor
            // a check.
            if (!isShotDown && carrier == active_player && ball.GetState() == Ball_State.Owned)
            {
                BeginShot(carrier);
            }
        }
        else if (mBall.instance.owner is not null
            || (ball.GetState() == Ball_State.Passing && ball.GetPassData()._Origin?.Side != Match.OwnSide))
        {
            // OwnCarrier was null, so an owner here is an opponent. A pass in flight also allows a
            // check unless it came from the human's side; an otherwise loose ball does not.
            BeginCheck();
        }
    }

    public void BTriggerUp()
    {
        // If nobody owns the ball by now, the shot is dropped and only the flags are reset.
        if (isShotDown && mBall.Existing?.owner is { } carrier)
        {
            FinishShot(carrier);
        }
        else if (isBlockDown)
        {
            mVisualMeter.instance.SetCheckBarComplete();
            (active_player ?? _Last_Active_Player)?.event_Manager.EndScreen();
            active_player?.event_Manager.CastPoke();
        }

        isShotDown = isBlockDown = false;
    }

    public void ClickDodgeButton()
    {
        if (Match.IsBallLive)
        {
            active_player?.event_Manager.TriggerDodge();
        }
    }

    /// <summary>
    /// A dodging carrier shoots at once along the stick's aim, without the meter. Otherwise the
    /// release stops the shot bar, provided the carrier is still awaiting it.
    /// </summary>
    private static void FinishShot(mPlayerControl carrier)
    {
        if (carrier.stateManager.getState() == mPlayerState.DODGING)
        {
            carrier.stateManager.SetQuickShot(MatchStick.ShotAim);
        }
        else if (carrier.stateManager.isAwaitingShotReponse)
        {
            mVisualMeter.instance.SetShotbarComplete();
        }
    }

    private void BeginShot(mPlayerControl carrier)
    {
        if (carrier.stateManager.getState() == mPlayerState.CONTROLLING)
        {
            carrier.stateManager.isAwaitingShotReponse = true;
            mVisualMeter.instance.SetShotBarStart();
        }

        // Set even when the meter did not start, so that a press during a dodge still reaches
        // FinishShot on release.
        isShotDown = true;
    }

    private void BeginCheck()
    {
        if (!isBlockDown && active_player is not null)
        {
            mVisualMeter.instance.SetCheckBar();
            active_player.event_Manager.BeginScreen();
            isBlockDown = true;
        }
    }

    private void RefreshPassTarget()
    {
        if (!Match.IsOpenPlay || OwnCarrier is not { } carrier)
        {
            // Only the line goes; _Current_Pass_Target keeps its last value, and
            // ActivatePassButtonUI checks that the player has the ball before using it.
            mPassLineManager.instance.DisableLine();
            return;
        }

        mPassLineManager.instance.EnableLine();
        _Current_Pass_Target = carrier.event_Manager.GetPassTarget(MatchInputManager.instance.PassAim(carrier));
    }
}
