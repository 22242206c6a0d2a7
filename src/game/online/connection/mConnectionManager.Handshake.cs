namespace Lacrosse.Game;

// The two ready flags, which keep the devices in step from quarter to quarter, and the pause for a slow connection.
public sealed partial class mConnectionManager
{
    public const string MASTER_READY = "ISMASTERREADY";
    public const string CLIENT_READY = "ISCLIENTREADY";

    private bool _wasReadyInRoom;

    /// <summary>When the other device's lag pause began here, by the unscaled clock; null while it holds none.</summary>
    private float? _heldByOtherSince;

    /// <summary>Whether the other device has held play here for longer than any link stays silent.</summary>
    private bool _wasHeldTooLong;

    /// <summary>This device's flag, which the room shows only a round trip later.</summary>
    public bool isPlayerReady { get; set; }

    public bool isPausedForLag { get; private set; }

    public static bool AreBothReady => IsRaised(MASTER_READY) && IsRaised(CLIENT_READY);

    private static string OwnReadyFlag => Game.GetPlayerID() == Sides.Home ? MASTER_READY : CLIENT_READY;

    public static bool IsRaised(string flag) => Net.Room?.Properties.GetInt(flag) == 1;

    public void ClickReadyButton()
    {
        if (Net.InRoom)
        {
            SetReady(!isPlayerReady);
            ShowReadyCaption();
        }
    }

    public void ResetReady() => SetReady(false);

    public void PauseForLag()
    {
        if (!isPausedForLag)
        {
            isPausedForLag = true;
            mBall.Existing?.network_View.Call(nameof(mBall.PauseForDisconnect), CallTarget.Others);
            ActivatePauseForLag();
        }
    }

    public void UnpauseForLag()
    {
        if (isPausedForLag)
        {
            isPausedForLag = false;
            mBall.Existing?.network_View.Call(nameof(mBall.UnpauseForDisconnect), CallTarget.Others);
            ActivateUnpauseForLag();
        }
    }

    public void ActivatePauseForLag() => HoldPlay(true);

    /// <summary>
    /// The other device's lag pause. A line that stays silent for longer than the link timeout is lost anyway, so a pause
    /// from there lasts no longer; once one has had to be ended here, the other device's pauses are no longer heeded in
    /// this room, or it could hold play for as long as it liked, one pause after another.
    /// </summary>
    public void HoldForOtherDevice()
    {
        if (_wasHeldTooLong)
        {
            throw new WireException("its pause before held play longer than the link timeout");
        }

        _heldByOtherSince ??= Clock.UnscaledTime;
        ActivatePauseForLag();
    }

    public void ReleaseForOtherDevice()
    {
        _heldByOtherSince = null;
        ActivateUnpauseForLag();
    }

    public void ActivateUnpauseForLag() => HoldPlay(false);

    private static void HoldPlay(bool held)
    {
        mMatchUI.Existing?._Connection_Interupted.Active = held;
        Clock.Scale = held ? 0f : 1f;
    }

    private void EndLongHold()
    {
        if (_heldByOtherSince is { } since && Clock.HasLasted(Clock.UnscaledTime - since, Protocol.TimeoutSeconds))
        {
            Log.Write("The other device's pause has lasted as long as the link timeout: play goes on.");
            _heldByOtherSince = null;
            _wasHeldTooLong = true;
            if (!isPausedForLag)
            {
                ActivateUnpauseForLag();
            }
        }
    }

    /// <summary>Leaving the room, or the other player gone, ends the other device's pause and forgets how it behaved.</summary>
    private void ForgetOthersPause()
    {
        if (_heldByOtherSince is not null && !isPausedForLag)
        {
            ActivateUnpauseForLag();
        }

        (_heldByOtherSince, _wasHeldTooLong) = (null, false);
    }

    private void SetReady(bool ready)
    {
        isPlayerReady = ready;
        Net.SetRoomProperties(new RoomProperties { [OwnReadyFlag] = ready ? 1 : 0 });
    }

    /// <summary>The caption says what a press would do.</summary>
    private void ShowReadyCaption() => mMatchUI.Existing?._Multiplayer_Ready_Text.Value = isPlayerReady ? "Unready" : "Ready";

    /// <summary>The other player lowers both flags when he asks for a rematch, and the button has to follow.</summary>
    private void FollowOwnReadyFlag()
    {
        bool isReadyInRoom = IsRaised(OwnReadyFlag);
        if (_wasReadyInRoom && !isReadyInRoom && isPlayerReady)
        {
            ResetReady();
            ShowReadyCaption();
        }

        _wasReadyInRoom = isReadyInRoom;
    }
}
