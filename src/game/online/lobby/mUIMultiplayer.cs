/*
 * Runs the lobby screen, from the choice of a skill lobby to the pages of its rooms.
 * RefreshRoomList fetches the rooms of all lobbies into _Rooms and updates the four counts;
 * RefreshLobby then picks those of the current lobby into _Active_Rooms, and TurnTo puts one page
 * of them on the rows. OnFrame repeats the fetch every ten seconds while connected. The chosen
 * lobby is kept in the connection manager, which also lists new rooms under it.
 */
namespace Lacrosse.Game;

/// <summary>The lobby screen: going online, the four skill lobbies, and the rooms of the chosen one.</summary>
public sealed partial class mUIMultiplayer : Singleton<mUIMultiplayer>
{
    /// <summary>
    /// The page arithmetic relies on _Room_Elements having this many rows: with fewer, some rooms
    /// would appear on no page, and with more, some would appear on two.
    /// </summary>
    public const int RoomsOnPage = 6;

    /// <summary>By lobby number, from 1.</summary>
    public static readonly IReadOnlyList<string> LobbyTitles =
        ["Freshman Lobby", "Sophomore Lobby", "Junior Lobby", "Senior Lobby"];

    private const float RefreshSeconds = 10f;

    private RoomInfo[] _Rooms = [];
    private List<RoomInfo> _Active_Rooms = [];
    private int _Window_Index;
    /// <summary>
    /// Moves only when a list has been received, so a failed request does not put off the next one.
    /// </summary>
    private float _RoomRefreshTime;

    public required Control _Container { get; init; }

    public required Node _Main_Lobby_Object { get; init; }

    public required Node _Lobby_Inner_Object { get; init; }

    public required Text _Inner_Lobby_Title_Text { get; init; }

    public required Text _Lobby_Room_Index_Text { get; init; }

    public required IReadOnlyList<mUIMultiplayerRoom> _Room_Elements { get; init; }

    public required Text _Beginner_Room_Text { get; init; }

    public required Text _Novice_Room_Text { get; init; }

    public required Text _Intermediate_Room_Text { get; init; }

    public required Text _Expert_Room_Text { get; init; }

    public List<mUILobbyObject> _Lobby_Buttons { get; } = [];

    public bool HasEarlierPage => _Window_Index > 0;

    public bool HasLaterPage => _Window_Index < LastPage;

    private static mConnectionManager Connection => mConnectionManager.instance;

    /// <summary>
    /// Pages count from 0. No rooms and 6 rooms both give 0, 7 rooms give 6 / 6 = 1, and 13 give 2.
    /// The Max keeps an empty list from going below zero.
    /// </summary>
    private int LastPage => Math.Max(_Active_Rooms.Count - 1, 0) / RoomsOnPage;

    /// <summary>
    /// In the order of the lobby numbers: RefreshRoomList takes index + 1 as the lobby.
    /// </summary>
    private Text[] RoomCounts => [_Beginner_Room_Text, _Novice_Room_Text, _Intermediate_Room_Text, _Expert_Room_Text];

    public static void CreateNewGame() => Connection.CreateGame(GameController.instance._Team_Data._Display_Name + "'s Game");

    public void Open()
    {
        _Container.Active = true;
        ClickInnerBack();
        Array.ForEach(RoomCounts, count => count.Value = "");
        if (Net.IsConnected)
        {
            RefreshRoomList();
        }
        else
        {
            // The list is not asked for here; ClosePopupWhenDue fetches it once the connection
            // stands and the popup closes.
            ConnectToNetwork();
        }
    }

    public void Close()
    {
        ShowRoomPage(false);
        _Container.Active = false;
        ClearLobbyList();
    }

    public void ClickBeginnerLobby() => EnterLobby(1);

    public void ClickNoviceLobby() => EnterLobby(2);

    public void ClickIntermediateLobby() => EnterLobby(3);

    public void ClickExpertLobby() => EnterLobby(4);

    public void ClickInnerBack()
    {
        ShowRoomPage(false);
        MainMenuController.instance.SetTopBar("Online", mMenuTransitions.instance.MultiplayerToMainMenu);
    }

    /// <summary>
    /// Needs no check at the first page, since TurnTo clamps -1 to 0.
    /// </summary>
    public void ClickPrev() => TurnTo(_Window_Index - 1);

    public void ClickNext() => TurnTo(_Window_Index + 1);

    /// <summary>There is no list between connecting and joining the lobby; the next frame asks again.</summary>
    public void RefreshRoomList()
    {
        if (Net.Client.GetRoomList() is not { } rooms)
        {
            Log.Write("NULLED");
            return;
        }

        (_Rooms, _RoomRefreshTime) = (rooms, Clock.Time);
        foreach (var (index, text) in RoomCounts.Index())
        {
            int count = RoomsOf(index + 1).Count();
            text.Value = count == 1 ? "1 Lobby" : count + " Lobbies";
        }

        RefreshLobby();
    }

    protected override void OnCreate()
    {
        Close();
        _PleaseConnectText.Value = NotConnectedText;
        HidePopup();
    }

    protected override void OnFrame()
    {
        ClosePopupWhenDue();
        _Quick_Connect_Button.Active = !Net.IsConnected;
        if (!Net.IsConnected)
        {
            _Online_Ping.Value = "";
            _Please_Connect_And_Conncurrent_User_Text.Value = NotConnectedText;
            // Offline, neither the room list nor the ping is asked for.
            return;
        }

        if (Clock.Time - _RoomRefreshTime > RefreshSeconds)
        {
            RefreshRoomList();
        }

        SamplePing(Net.RoundTripMs);
    }

    /// <summary>
    /// A room whose LOBBY_TYPE reads as null equals no lobby number, so it is counted and shown in
    /// none.
    /// </summary>
    private IEnumerable<RoomInfo> RoomsOf(int lobby) =>
        _Rooms.Where(room => room.Properties.GetInt(mConnectionManager.LOBBY_TYPE) == lobby);

    private void ClearLobbyList() => _Lobby_Buttons.DestroyAll();

    private void ShowRoomPage(bool shown) => (_Lobby_Inner_Object.Active, _Main_Lobby_Object.Active) = (shown, !shown);

    private void EnterLobby(int lobby)
    {
        // Also holds after a failed attempt, until the player cancels the popup.
        if (isWaitingForConnection)
        {
            return;
        }

        ShowRoomPage(true);
        _Inner_Lobby_Title_Text.Value = LobbyTitles[lobby - 1];
        MainMenuController.instance.BindBack(ClickInnerBack);
        // Has to be set before RefreshLobby, which filters by it. That call shows the rooms
        // already known at once, and the request below replaces them with a fresh list when
        // connected.
        Connection._Current_Lobby = lobby;
        RefreshLobby();
        if (Net.IsConnected)
        {
            RefreshRoomList();
        }
    }

    private void RefreshLobby()
    {
        _Active_Rooms = [.. RoomsOf(Connection._Current_Lobby)];
        // Every new list starts again at the first page, the periodic one included.
        TurnTo(0);
    }

    private void TurnTo(int page)
    {
        _Window_Index = Math.Clamp(page, 0, LastPage);
        RefreshCurrentPage();
    }

    private void RefreshCurrentPage()
    {
        foreach (var (index, row) in _Room_Elements.Index())
        {
            // On page 1, row 2 shows room 1 × 6 + 2 = 8, counted from 0. Past the end the lookup
            // gives null and the row is turned off.
            if (_Active_Rooms.ElementAtOrDefault(_Window_Index * RoomsOnPage + index) is { } room)
            {
                row.TurnOn(room);
            }
            else
            {
                row.TurnOff();
            }
        }

        _Lobby_Room_Index_Text.Value = $"{_Window_Index + 1} / {LastPage + 1}";
    }
}
