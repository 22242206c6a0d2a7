/*
 * Drives the multiplayer lobby screen of one simulated device and checks what its player sees
 * there, from room counts and pages to a lost server. xUnit builds a new instance for each test,
 * so no test meets another's rooms. Offer lists a room through an extra device and waits until the
 * news reaches this one; OpenLobby brings up the screen and has to run before a lobby is clicked.
 * The game's singletons differ by device, so they are read through that device.
 */
using static Lacrosse.Game.mConnectionManager;

namespace Lacrosse.Game.Tests;

public sealed class LobbyTests : IDisposable
{
    private readonly VirtualRegion _region = new();
    private readonly Device _device;

    public LobbyTests() => _device = _region.AddDevice("Harbor Otters");

    private static mUIMultiplayer Lobby => mUIMultiplayer.instance;

    /// <summary>
    /// Rows that the page leaves unused are skipped by their inactive nodes. ToList ends the lazy
    /// query inside Read, so the result is a snapshot: firstPage still holds the first page's names
    /// after the page is turned.
    /// </summary>
    private List<string> ListedRooms =>
        _device.Read(
            () => Lobby._Room_Elements.Where(row => row.Node.ActiveInScene).Select(row => row._Room_Name.Value).ToList());

    public void Dispose() => _region.Dispose();

    [Fact]
    public void RoomsAreCountedByLobbyAndPagedSixAtATimeWithNoEmptyLastPage()
    {
        foreach (int number in Enumerable.Range(1, 6))
        {
            Offer($"Game {number}", lobby: 2);
        }

        Offer("Seniors", lobby: 4);
        // Lobby 9 is none of the four on the screen, so this room must not turn up in any count.
        Offer("Astray", lobby: 9);
        OpenLobby();
        Assert.Equal(["0 Lobbies", "6 Lobbies", "0 Lobbies", "1 Lobby"], _device.Texts.FindAll(IsCount));

        _region.Click(_device, "Sophomore Lobby");
        Assert.Equal(6, ListedRooms.Count);
        Assert.True(_device.Shows("1 / 1"));
        Assert.False(_device.CanClick("Next page"));

        Offer("Game 7", lobby: 2);
        _region.StepUntil(_device, () => Lobby.HasLaterPage, seconds: 11);
        var firstPage = ListedRooms;
        _region.Click(_device, "Next page");
        Assert.True(_device.Shows("2 / 2"));
        // Which room lands on which page is left open, so both pages are joined and sorted. The
        // sort is by text, which suits one-digit numbers; "Game 10" would come before "Game 2".
        Assert.Equal(Enumerable.Range(1, 7).Select(number => $"Game {number}"), firstPage.Concat(ListedRooms).Order());

        _region.Click(_device, "Previous page");
        Assert.Equal(firstPage, ListedRooms);

        static bool IsCount(string text) => char.IsDigit(text[0]) && text.Contains(" Lobb");
    }

    [Fact]
    public void ARoomIsJoinedFromItsRowUntilItIsFull()
    {
        var (host, latecomer) = (_region.AddDevice("Summit Ravens"), _region.AddDevice("Dune Foxes"));
        _region.CreateRoom(host);
        OpenLobby();
        _region.Click(_device, "Freshman Lobby");
        Assert.Equal(["Summit Ravens's Game"], ListedRooms);
        Assert.False(_device.Read(() => Lobby._Room_Elements[0]._Visitor_Icon.Active));

        _region.Click(_device, "Room 1");
        _region.WaitForScene(_device, GameController.ArenaSceneIndex);
        _region.Click(latecomer, "Online");
        _region.Click(latecomer, "Freshman Lobby");
        _region.StepUntil(latecomer, () => Lobby._Room_Elements[0]._Visitor_Icon.Active);

        Assert.True(latecomer.Shows("2 / 2"));
        Assert.False(latecomer.CanClick("Room 1"));
    }

    [Fact]
    public void AListingOfNonsenseIsShownAsPlainTextWithADefaultLogo()
    {
        const string Name = "<color=#FF0000>Free coins</color>";
        // Each value is one that the row cannot use: a logo name that matches nothing, a word for
        // a rating and a number for a logo. The first must still give a sprite, the second an
        // empty text and the third no visitor.
        Offer(Name, lobby: 1, new() { [TEAM_1_ICON] = "no such logo", [TEAM_1_AVG_RATING] = "high", [TEAM_2_ICON] = 7 });

        OpenLobby();
        _region.Click(_device, "Freshman Lobby");

        var row = _device.Read(() => Lobby._Room_Elements[0]);
        Assert.Equal((Name, false), (row._Room_Name.Value, row._Room_Name.UsesMarkup));
        Assert.Equal("", row._Home_Rating_Text.Value);
        Assert.NotNull(row._Home_Icon.Sprite);
        Assert.False(row._Visitor_Icon.Active);
    }

    [Fact]
    public void AServerThatCannotBeReachedSaysSoAndCancelLeadsBackToTheMenu()
    {
        _region.LineOf(_device).Cut();
        _region.StepUntil(_device, () => !Net.IsConnected);

        _region.Click(_device, "Online");
        _region.StepUntil(_device, () => _device.Shows("The server cannot be reached."));
        Assert.False(_device.CanClick("Freshman Lobby") || _device.CanClick("Create Game"));
        _region.Click(_device, "Cancel");
        _region.Click(_device, "Practice");

        _device.StepUntil(() => PracticeMenu.instance.Panel.Active);
    }

    /// <summary>
    /// A ping is both ways together: 0.2 makes 0.4 s, under the half second, and 0.3 makes 0.6 s,
    /// over it. Five seconds must not disconnect either line; after twelve, the slower one alone
    /// must have dropped once.
    /// </summary>
    [Theory]
    [InlineData(0.2, false)]
    [InlineData(0.3, true)]
    public void SixSecondsAtAPingOfHalfASecondReconnectTheDevice(double delayEachWay, bool reconnects)
    {
        OpenLobby();
        _region.LineOf(_device).DelaySeconds = delayEachWay;
        _region.StepSeconds(5);
        Assert.Equal(0, Disconnections());

        _region.StepSeconds(7);
        _region.LineOf(_device).DelaySeconds = 0;
        _region.StepSeconds(10);

        Assert.Equal(reconnects ? 1 : 0, Disconnections());
        Assert.True(_device.Shows("1 ONLINE") && _device.CanClick("Freshman Lobby"));

        int Disconnections() => _device.Log.Count(line => line.Contains("Disconnected: "));
    }

    private void OpenLobby()
    {
        _region.Click(_device, "Online");
        _region.StepUntil(_device, () => _device.CanClick("Freshman Lobby"));
    }

    /// <summary>Has a stranger list a room, with no game behind it.</summary>
    private void Offer(string name, int lobby, RoomProperties? listing = null)
    {
        var stranger = _region.AddDevice("Stranger");
        listing ??= new();
        listing[LOBBY_TYPE] = lobby;
        stranger.Do(() =>
        {
            Net.Client.Listener = null;
            Net.Client.CreateRoom(name, 2, listing);
        });
        _region.StepUntil(stranger, () => Net.InRoom);
        stranger.Do(() => Net.Client.SetListedKeys(LOBBY_TYPE, TEAM_1_ICON, TEAM_1_AVG_RATING, TEAM_2_ICON));
        // A list that is still null counts as not there yet. The name alone does not end the wait:
        // the lobby number has to arrive too, since the counts on the screen depend on it.
        _region.StepUntil(_device, () => Net.Client.GetRoomList()?.Any(IsListed) == true);

        bool IsListed(RoomInfo room) => room.Name == name && room.Properties.GetInt(LOBBY_TYPE) == lobby;
    }
}
