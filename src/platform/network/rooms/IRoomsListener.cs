namespace Lacrosse.Platform;

/// <summary>Hears from the rooms service, always in the dispatch step at the start of a frame.</summary>
public interface IRoomsListener
{
    void OnConnected();

    void OnConnectFailed(string reason);

    /// <summary>Also after <see cref="RoomsClient.Disconnect"/>. In a room, <see cref="OnLeftRoom"/> comes first.</summary>
    void OnDisconnected(string reason);

    void OnJoinedLobby();

    /// <summary>After creating a room as well as after joining one.</summary>
    void OnEnteredRoom(Room room);

    void OnRoomRefused(RoomRefusal reason);

    /// <summary>Exactly once for each room entered. The room's objects stay, cut off, until their scene goes.</summary>
    void OnLeftRoom(bool connectionLost);

    void OnPlayerEntered(RoomPlayer player);

    /// <summary>The master has already changed if need be. The leaver's objects are destroyed when this returns.</summary>
    void OnPlayerLeft(RoomPlayer player);
}
