/*
 * Creates and joins rooms, and writes the properties by which the lobby lists them. CreateGame and
 * JoinRoom only send the request; the outcome comes back through OnEnteredRoom or OnRoomRefused.
 * On entry the device takes its side, a guest adds his team to the listing, and the match scene is
 * started with dispatching held back. The host's listing is built by ListedAsHost, which also
 * serves when an opponent leaves.
 */
namespace Lacrosse.Game;

// The way into a room, and what the room says about itself in the lobby.
public sealed partial class mConnectionManager
{
    public const string LOBBY_TYPE = "LOBBY_TYPE";
    public const string TEAM_1_NAME = "TEAM_1_NAME";
    public const string TEAM_1_ICON = "TEAM_1_ICON";
    public const string TEAM_1_AVG_RATING = "TEAM_1_AVG_RATING";
    public const string TEAM_2_NAME = "TEAM_2_NAME";
    public const string TEAM_2_ICON = "TEAM_2_ICON";
    public const string TEAM_2_AVG_RATING = "TEAM_2_AVG_RATING";

    private const int PlayersInRoom = 2;

    /// <summary>The skill lobby chosen on the lobby screen, 1 to 4.</summary>
    public int _Current_Lobby { get; set; } = 1;

    /// <summary>The room that this device is in; empty when it is in none.</summary>
    public string CONNECTED_GAME_NAME { get; set; } = "";

    public void CreateGame(string name)
    {
        Log.Write($"Creating the room '{name}'.");
        // ListedAsHost sets the visitor's keys to NetValue.None, so the empty values have to be
        // written after it. A rating of 0 is shown as blank in the lobby's row.
        var properties = ListedAsHost(new RoomProperties { [MASTER_READY] = 0, [CLIENT_READY] = 0 });
        (properties[TEAM_2_NAME], properties[TEAM_2_ICON], properties[TEAM_2_AVG_RATING]) = ("", "", 0);
        Net.Client.CreateRoom(name, PlayersInRoom, properties);
    }

    public void JoinRoom(RoomInfo info)
    {
        Net.Client.JoinRoom(info.Name);
        Log.Write($"Joining the room '{info.Name}'.");
    }

    void IRoomsListener.OnRoomRefused(RoomRefusal reason)
    {
        Log.Write($"The room was refused: {reason}.");
        // A refusal because the device is already in a room is only logged; the player sees no
        // notice.
        if (reason != RoomRefusal.AlreadyInRoom)
        {
            Notices.Show(reason switch
            {
                RoomRefusal.NameTaken => "A team of the same name has a game open already.",
                RoomRefusal.NoSuchRoom or RoomRefusal.RoomFull => "That game is no longer open.",
                _ => "The server cannot take a game now.",
            });
        }
    }

    void IRoomsListener.OnEnteredRoom(Room room)
    {
        Game.SetPlayerID(room.IsMaster ? Sides.Home : Sides.Visitor);
        // The creator's team went into the listing with CreateGame, so only the guest has
        // something to add here.
        if (!room.IsMaster)
        {
            Net.SetRoomProperties(ListedAsGuest());
        }

        ChooseListedKeys();

        // The other side's players and calls have to wait for the arena; the mode lets them in.
        Net.IsDispatching = false;
        Log.Write($"Entered the room '{room.Name}'.");
        Game.StartMultiplayerMatch();
        CONNECTED_GAME_NAME = room.Name;
        ChatHandler.instance.SubscribeToChat(ChatHandler.instance.GetMatchChatName());
        Game._Data._Match_Data.Clear();
    }

    void IRoomsListener.OnPlayerEntered(RoomPlayer player)
    {
        Log.Write($"Player {player.Nickname} has joined!");
        // Only the master tells the others who carries the ball, and only if a ball exists.
        if (Net.IsMaster && mBall.Existing is { } ball)
        {
            ball.network_View.Call(
                nameof(mBall.DemandBallPickUp), CallTarget.Others, mBall.SlotOf(ball.owner), mBall.SideOf(ball.owner));
        }
    }

    /// <summary>
    /// These are the keys that the lobby screen reads: LOBBY_TYPE sorts a room into its lobby and
    /// the team keys fill its row. The ready flags matter only inside the room and are left out.
    /// </summary>
    private static void ChooseListedKeys() => Net.Client.SetListedKeys(
        LOBBY_TYPE, TEAM_1_NAME, TEAM_1_ICON, TEAM_1_AVG_RATING, TEAM_2_NAME, TEAM_2_ICON, TEAM_2_AVG_RATING);

    /// <summary>Adds this device's team at home, and no visitor.</summary>
    private RoomProperties ListedAsHost(RoomProperties properties)
    {
        // The caller's own object is filled and handed back, so the ready flags that it put in
        // stay there.
        properties[LOBBY_TYPE] = _Current_Lobby;
        properties[TEAM_1_NAME] = Game._Team_Data._Display_Name;
        properties[TEAM_1_ICON] = Game._Team_Data._Team_Flag_ID;
        properties[TEAM_1_AVG_RATING] = Game._Team_Data.GetAverageTeamRating();
        properties[TEAM_2_NAME] = properties[TEAM_2_ICON] = properties[TEAM_2_AVG_RATING] = NetValue.None;
        return properties;
    }

    /// <summary>
    /// Holds no home team and no ready flags, so the guest's write does not touch what the host has
    /// set.
    /// </summary>
    private RoomProperties ListedAsGuest() => new()
    {
        [LOBBY_TYPE] = _Current_Lobby,
        [TEAM_2_NAME] = Game._Team_Data._Display_Name,
        [TEAM_2_ICON] = Game._Team_Data._Team_Flag_ID,
        [TEAM_2_AVG_RATING] = Game._Team_Data.GetAverageTeamRating(),
    };
}
