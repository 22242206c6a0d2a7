/*
 * Builds two pages over the same area, the lobby tiles and the chosen lobby's rooms, with a
 * connection strip above and a status popup. The mUIMultiplayer controller is registered last,
 * with the texts, rows and roots made before it. Clicks are lambdas that look it up when they run,
 * and Keeps rules follow the connection, the page position and each room's free space. Room rows
 * are built once, a fixed number to a page.
 */
namespace Lacrosse.Content;

/// <summary>The four skill lobbies, and a page of the chosen one's rooms.</summary>
internal static class LobbyScreen
{
    private const float StripHeight = 56f;
    private const float RowHeight = 66f;

    /// <summary>
    /// Both pages use this place, so the button stays where it is when the player moves between
    /// them.
    /// </summary>
    private static readonly Place CreateButton = Place.BottomRight(Theme.SpaceS, 0f, 280f, Theme.ButtonHeight);

    /// <summary>
    /// Use this inside a lambda, as in () =&gt; Lobby.ClickNext(). A bare method group would read
    /// the instance at once, while the screen is still being built.
    /// </summary>
    private static mUIMultiplayer Lobby => mUIMultiplayer.instance;

    /// <summary>
    /// Lobbies are counted from 1 but titles from 0, so lobby 1 reads LobbyTitles[0]. The current
    /// lobby must therefore be at least 1 and at most the number of titles whenever the note below
    /// is updated.
    /// </summary>
    private static string ChosenLobby => mUIMultiplayer.LobbyTitles[mConnectionManager.instance._Current_Lobby - 1];

    public static void Build(MenuFrame frame)
    {
        var screen = new MenuScreen(
            frame, "Online lobby", "Pick a lobby, then join a game that is waiting or create one for somebody to join.");
        var strip = screen.Body.Panel("Connection", Place.Row(0f, StripHeight));
        strip.Icon(Place.Left(Theme.SpaceM, 0f, 28f, 28f), "signal")
            .Keeps(icon => icon.Color = Net.IsConnected ? Theme.Good : Theme.Bad);
        var connect = strip.Button(
            Place.Right(Theme.SpaceM, 0f, 220f, 40f), "Connect", () => Lobby.ConnectToNetwork(), ButtonTone.Primary);

        // Shared by the two groups, which would overlap if both were active. The controller
        // receives both of their roots.
        var page = Place.Fill(0f, StripHeight + Theme.SpaceM, 0f, 0f);
        var lobbies = screen.Body.Group("Lobbies", page);
        // The bottom inset keeps a strip of one button's height plus a gap for the create button
        // and the note beside it.
        var tiles = lobbies.Split(Place.Fill(0f, 0f, 0f, Theme.ButtonHeight + Theme.SpaceM));
        AddCreateButton(lobbies);
        lobbies.Label(Place.BottomRight(304f, 0f, 500f, Theme.ButtonHeight), "", Theme.Body, Theme.Muted, Align.End)
            .Keeps(note => note.Value = $"Your game will be listed in the {ChosenLobby}.");

        var rooms = screen.Body.Group("Rooms", page);
        var list = rooms.Panel("Room list", Place.Fill(0f, 0f, 0f, Theme.ButtonHeight + Theme.SpaceM));
        var column = list.Column(Place.Fill(Theme.SpaceS), Theme.SpaceXs / 2f);
        // Numbers run from 1 to RoomsOnPage and only name the tiles. The controller gets the array
        // in this order, top row first.
        mUIMultiplayerRoom[] rows =
            [.. Enumerable.Range(1, mUIMultiplayer.RoomsOnPage).Select(number => BuildRow(column, number))];
        // Takes the first row as the sign that the page has any rooms, so RoomsOnPage must be at
        // least 1.
        AddEmptyNote(list, rows[0]);
        AddCreateButton(rooms);

        // The popup lies in the screen, not over the top bar: the connection made at start-up must not cover the main menu.
        var popup = new Dialog(screen.Root, "Connection popup", "Online", 480f, 240f);
        popup.AddButton("Cancel", () => Lobby.CancleConnection());

        // The initializers run from top to bottom, and each AddLobby call adds a tile as it runs.
        // The order of these lines is thus the order of the tiles on the screen, and the index
        // passed picks the title.
        frame.Controllers.Add(new mUIMultiplayer
        {
            _Container = screen.Root,
            _Main_Lobby_Object = lobbies,
            _Beginner_Room_Text = AddLobby(
                tiles, 0, "cone", "For new teams finding their feet.", () => Lobby.ClickBeginnerLobby()),
            _Novice_Room_Text = AddLobby(tiles, 1, "stick", "A season or two under the belt.", () => Lobby.ClickNoviceLobby()),
            _Intermediate_Room_Text = AddLobby(
                tiles, 2, "medal", "Trained rosters and sharp shooting.", () => Lobby.ClickIntermediateLobby()),
            _Expert_Room_Text = AddLobby(tiles, 3, "trophy", "Contenders and champions.", () => Lobby.ClickExpertLobby()),
            _Lobby_Inner_Object = rooms,
            _Inner_Lobby_Title_Text = rooms.Label(Place.BottomLeft(0f, 0f, 380f, Theme.ButtonHeight), "", Theme.Title),
            _Room_Elements = rows,
            _Lobby_Room_Index_Text = AddPager(rooms),
            _Quick_Connect_Button = connect,
            _PleaseConnectText = connect.Wording,
            _Please_Connect_And_Conncurrent_User_Text = strip.Label(Place.Column(56f, 300f), "", Theme.Heading),
            _Online_Ping = strip.Label(Place.RightColumn(Theme.SpaceM, 200f), "", Theme.Heading, Theme.Muted, Align.End),
            _Network_Status_Popup = popup.Root,
            _Network_Status_Text = popup.Body.Label(Place.Fill(), "", Theme.Strong with { Size = 24f }, align: Align.Center),
        });
    }

    /// <summary>Returns the text that counts the lobby's rooms.</summary>
    private static Text AddLobby(Control tiles, int index, string icon, string line, Action enter) =>
        new MenuTile(mUIMultiplayer.LobbyTitles[index], icon, line, enter).Tall(tiles, iconSize: 110f)
            .Label(Place.BottomRow(Theme.SpaceL, 32f, Theme.SpaceM), "", Theme.Heading, Theme.Accent, Align.Center);

    /// <summary>
    /// CreateNewGame is static, so it can be passed directly, without waiting for the controller.
    /// The button is disabled while there is no connection.
    /// </summary>
    private static void AddCreateButton(Control page) => page
        .Button(CreateButton, "Create Game", mUIMultiplayer.CreateNewGame, ButtonTone.Primary, "plus")
        .Keeps(create => create.Interactable = Net.IsConnected);

    private static void AddEmptyNote(Control list, mUIMultiplayerRoom firstRow)
    {
        var note = list.EmptyNote(
            "globe", "Nobody is waiting here", "Create a game, and warm up on the field until an opponent joins.");
        // The note shows exactly while the first row is hidden. This holds only if rooms fill the
        // rows from the top, with no gap at the first.
        list.Keeps(_ => note.Active = !firstRow.Node.Active);
    }

    private static Text AddPager(Control page)
    {
        var square = Place.Sized(Theme.ButtonHeight, Theme.ButtonHeight);
        // Centered along the bottom, between the lobby's title at the left and the create button
        // at the right.
        var pager = page.Row(Place.BottomRow(0f, Theme.ButtonHeight), Theme.SpaceS, Align.Center);
        // Each arrow is enabled by the controller's own answer on whether a page lies that way, so
        // the paging rules stay in one place.
        pager.IconButton(square, "Previous page", "back", () => Lobby.ClickPrev())
            .Keeps(back => back.Interactable = Lobby.HasEarlierPage);
        var label = pager.Label(Place.Sized(90f, Theme.ButtonHeight), "", Theme.Heading, align: Align.Center);
        pager.IconButton(square, "Next page", "forward", () => Lobby.ClickNext())
            .Keeps(next => next.Interactable = Lobby.HasLaterPage);
        return label;
    }

    /// <summary>
    /// Makes one reusable row, and the mUIMultiplayerRoom on it holds the texts and pictures to
    /// fill. The columns are fixed offsets: the "Rating" caption ends at 620 and its number starts
    /// at 622, so widening one means moving those to its right.
    /// </summary>
    private static mUIMultiplayerRoom BuildRow(Control list, int number)
    {
        var tile = list.Tile($"Room {number}", Place.Row(0f, RowHeight));
        tile.Caption(Place.Column(560f, 60f), "Rating");
        tile.Caption(Place.Column(690f, 40f), "vs");
        // Not handed to the row's component: the rule below sets both its wording and its color.
        var status = tile.Label(Place.RightColumn(Theme.SpaceL, 80f), "", Theme.Heading, align: Align.End);
        var row = tile.Add(new mUIMultiplayerRoom
        {
            _Home_Icon = tile.Picture(Place.Left(Theme.SpaceM, 0f, 52f, 52f)),
            _Room_Name = tile.Label(Place.Column(84f, 460f), "", Theme.Heading),
            _Home_Rating_Text = tile.Label(Place.Column(622f, 56f), "", Theme.Heading, Theme.Accent),
            _Visitor_Icon = tile.Picture(Place.Left(730f, 0f, 52f, 52f)),
            _Visitor_Rating_Text = tile.Label(Place.Column(796f, 56f), "", Theme.Heading, Theme.Accent),
            _Player_Count_Text = tile.Label(Place.RightColumn(130f, 90f), "", Theme.Heading, Theme.Muted, Align.End),
        });
        tile.Clicked = row.OnClick;
        // HasSpace drives the click, the word and the color together, so a full room reads "Full"
        // and cannot be clicked.
        tile.Keeps(_ =>
        {
            tile.Interactable = row.HasSpace;
            (status.Value, status.Color) = row.HasSpace ? ("Join", Theme.Accent) : ("Full", Theme.Faint);
        });
        return row;
    }
}
