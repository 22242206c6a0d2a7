/*
 * Shows how a connection attempt goes, and renews a connection that has become slow.
 * ConnectToNetwork starts an attempt, and the connection manager reports back through
 * StartConnectionUI and EndConnectionUI. ClosePopupWhenDue and SamplePing are driven from the
 * screen's OnFrame, the latter only while connected. HidePopup alone clears the waiting flag, and
 * until then no lobby can be entered.
 */
namespace Lacrosse.Game;

// The connection's popup, and the watch on its quality.
public sealed partial class mUIMultiplayer
{
    private const string NotConnectedText = "CONNECT ONLINE";
    private const float ShortestPopupSeconds = 2f;
    private const int PingSamplesInWindow = 30;
    private const float SlowPingMs = 500f;
    private const int SlowWindowsTolerated = 5;

    private bool isWindowDone;
    /// <summary>
    /// The time at which the popup opened, not the time at which the connection was made.
    /// </summary>
    private float windowDoneTimer;
    private bool isWaitingForConnection;
    /// <summary>
    /// The sum of the samples in the current window; the mean is taken only when the window is
    /// full.
    /// </summary>
    private float _AVG_PING;
    private int _AVG_PING_COUNT;
    private int _Ping_High_Count;

    public required Node _Quick_Connect_Button { get; init; }

    public required Node _Network_Status_Popup { get; init; }

    public required Text _Network_Status_Text { get; init; }

    /// <summary>How many are online, or that this device is not.</summary>
    public required Text _Please_Connect_And_Conncurrent_User_Text { get; init; }

    public required Text _PleaseConnectText { get; init; }

    public required Text _Online_Ping { get; init; }

    private bool isWindowShowing => _Network_Status_Popup.Active;

    public void ConnectToNetwork()
    {
        isWaitingForConnection = true;
        Connection.connectToTidewire();
    }

    public void StartConnectionUI()
    {
        _Network_Status_Popup.Active = isWaitingForConnection = true;
        _Network_Status_Text.Value = "Connecting...";
        isWindowDone = false;
        windowDoneTimer = Clock.Time;
    }

    /// <summary>After a failure the popup stays, until the player cancels it.</summary>
    public void EndConnectionUI(bool success)
    {
        _Network_Status_Text.Value = success ? "Connected!" : "The server cannot be reached.";
        isWindowDone = success;
    }

    public void CancleConnection()
    {
        Connection.Disconnect();
        HidePopup();
        mMenuTransitions.instance.MultiplayerToMainMenu();
    }

    private void HidePopup() => _Network_Status_Popup.Active = isWindowDone = isWaitingForConnection = false;

    private void ClosePopupWhenDue()
    {
        // Opened at 10 s and connected at 10.5 s, the popup closes on the first frame after 12 s;
        // connected at 13 s, it closes on the next frame.
        if (isWindowShowing && isWindowDone && Clock.Time - windowDoneTimer > ShortestPopupSeconds)
        {
            HidePopup();
            RefreshRoomList();
        }
    }

    /// <summary>A connection that stays slow for several seconds is dropped and made again.</summary>
    private void SamplePing(int milliseconds)
    {
        _AVG_PING += milliseconds;
        if (++_AVG_PING_COUNT < PingSamplesInWindow)
        {
            return;
        }

        float mean = _AVG_PING / PingSamplesInWindow;
        (_AVG_PING, _AVG_PING_COUNT) = (0f, 0);
        _Online_Ping.Value = "PING: " + (int)mean;
        // Slow windows have to follow one another: a faster one, or one that ends while the popup
        // shows, sets the count back to 0.
        _Ping_High_Count = mean >= SlowPingMs && !isWindowShowing ? _Ping_High_Count + 1 : 0;
        // Five slow windows are tolerated and the sixth acts: 6 × 30 samples, one a frame, or
        // about 3 seconds at 60 frames a second.
        if (_Ping_High_Count > SlowWindowsTolerated)
        {
            _Ping_High_Count = 0;
            // Armed before Disconnect, because OnDisconnected reconnects only if it finds the flag
            // set.
            Connection.SetTryReconnect();
            Connection.Disconnect();
        }

        _Please_Connect_And_Conncurrent_User_Text.Value = Net.Client.PlayersOnline + " ONLINE";
    }
}
