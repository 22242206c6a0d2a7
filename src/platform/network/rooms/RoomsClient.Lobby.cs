namespace Lacrosse.Platform;

// The room list, and the ways into a room.
public sealed partial class RoomsClient
{
    private readonly SortedDictionary<int, RoomInfo> _listings = [];

    public bool IsInLobby { get; private set; }

    /// <summary>Starts the room list. It is kept up to date from then on, whenever this device is not in a room.</summary>
    public void JoinLobby()
    {
        if (IsConnected)
        {
            Send(_writer.Begin(MessageKind.JoinLobby));
        }
    }

    /// <summary>The lobby's rooms as they are now; null before the lobby has been joined.</summary>
    public RoomInfo[]? GetRoomList() => IsInLobby ? [.. _listings.Values] : null;

    public void CreateRoom(string name, int maxPlayers, RoomProperties properties) =>
        AskForRoom(properties.Write(_writer.Begin(MessageKind.CreateRoom).Text(name).Int(maxPlayers)));

    public void JoinRoom(string name) => AskForRoom(_writer.Begin(MessageKind.JoinRoom).Text(name));

    private void AskForRoom(WireWriter request)
    {
        if (IsConnected)
        {
            Send(request);
        }
        else
        {
            _news.Enqueue(listener => listener.OnRoomRefused(RoomRefusal.NotConnected));
        }
    }

    private void HandleInLobby(MessageKind kind, ref WireReader reader)
    {
        switch (kind)
        {
            case MessageKind.JoinLobby:
                IsInLobby = true;
                Listener?.OnJoinedLobby();
                break;
            case MessageKind.Listing:
                ReadListing(ref reader);
                break;
            case MessageKind.RoomRefused:
                var refusal = (RoomRefusal)reader.Byte();
                Listener?.OnRoomRefused(refusal);
                break;
            case MessageKind.RoomEntered:
                Room = new Room(ref reader);
                Listener?.OnEnteredRoom(Room);
                break;

            // Without a room, the rest was sent before the server heard that this device had left.
            case var _ when Room is not null:
                HandleInRoom(Room, kind, ref reader);
                break;
        }
    }

    private void ReadListing(ref WireReader reader)
    {
        int slot = reader.Int();
        if (reader.Bool())
        {
            _listings[slot] = new RoomInfo(reader.Text(), reader.Int(), reader.Int(), RoomProperties.Read(ref reader));
        }
        else
        {
            _listings.Remove(slot);
        }
    }
}
