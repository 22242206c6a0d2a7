namespace Lacrosse.Game;

/// <summary>
/// The one owner of the link to the rooms service. Two players meet in a room: its creator is the master and side 1, the
/// joiner side 2. This file holds the connection itself.
/// </summary>
public sealed partial class mConnectionManager : Singleton<mConnectionManager>, IRoomsListener
{
    /// <summary>Only devices of the same version meet.</summary>
    public const string versionName = "0.2";

    private const string Region = "us";
    private const int TicksPerSecond = 20;

    private bool tryReconnect;

    protected override bool FirstWins => true;

    private static GameController Game => GameController.instance;

    public void connectToTidewire()
    {
        Net.Client.Connect(Region, versionName);
        Log.Write("Connecting to the rooms service.");
        mUIMultiplayer.Existing?.StartConnectionUI();
        Net.Client.SendRate = Net.Client.StreamRate = TicksPerSecond;
        ChatHandler.instance.Connect();
    }

    /// <summary>Arms one new connection for when this one ends.</summary>
    public void SetTryReconnect() => tryReconnect = true;

    public void Disconnect()
    {
        LeaveRoom();
        Net.Client.Disconnect();
    }

    void IRoomsListener.OnConnected()
    {
        Net.Client.JoinLobby();
        if (mUIMultiplayer.Existing is { } lobby)
        {
            lobby._Quick_Connect_Button.Active = false;
            lobby.EndConnectionUI(true);
        }
    }

    void IRoomsListener.OnJoinedLobby()
    {
        Log.Write("Joined the lobby.");
        Log.Write($"Game version {versionName}.");
    }

    void IRoomsListener.OnConnectFailed(string reason)
    {
        Log.Write($"Could not connect: {reason}.");
        mUIMultiplayer.Existing?.EndConnectionUI(false);
    }

    void IRoomsListener.OnDisconnected(string reason)
    {
        Log.Write($"Disconnected: {reason}.");
        if (tryReconnect)
        {
            tryReconnect = false;
            mUIMultiplayer.Existing?.ConnectToNetwork();
        }
    }

    protected override void OnCreate()
    {
        if (instance == this)
        {
            Net.Client.Listener = this;
            Net.AllowSpawn(mPlayer.NetworkTemplate, new(Sender.Anyone, Most: Slots.OnField, IsLasting: true));
            Net.AllowSpawn(mNetworkBall.Template, new(Sender.Master, Most: 1, IsLasting: true));
        }
    }

    /// <summary>Closing the window is no way out of a defeat.</summary>
    protected override void OnQuit() => LeaveRoom();

    protected override void OnFrame()
    {
        FollowOwnReadyFlag();
        EndLongHold();
        ReadLeaderboardKeys();
    }
}
