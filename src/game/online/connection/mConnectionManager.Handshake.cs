namespace Lacrosse.Game;

// The two ready flags, which keep the devices in step from quarter to quarter, and the pause for a slow connection.
public sealed partial class mConnectionManager
{
    public const string MASTER_READY = "ISMASTERREADY";
    public const string CLIENT_READY = "ISCLIENTREADY";

    private bool _wasReadyInRoom;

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

    public void ActivateUnpauseForLag() => HoldPlay(false);

    private static void HoldPlay(bool held)
    {
        mMatchUI.Existing?._Connection_Interupted.Active = held;
        Clock.Scale = held ? 0f : 1f;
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
