/*
 * Keeps the rooms of one lobby by name and counts its players. Create opens a room and seats its
 * creator through Join, and Leave closes the room once its last seat is gone. Create and Join
 * return null for success. Players are counted apart from seats, so leaving a room does not change
 * PlayerCount.
 */
namespace Lacrosse.Server;

/// <summary>The players who can meet each other, and their rooms.</summary>
internal sealed class Lobby(Action<string>? log, Action emptied)
{
    private const int MaxRooms = 4096;

    private readonly Dictionary<string, HostedRoom> _rooms = [];

    public RoomList List { get; } = new();

    public int PlayerCount { get; private set; }

    public int RoomCount => _rooms.Count;

    public void AddPlayer() => PlayerCount++;

    public void RemovePlayer()
    {
        // Each call must match one AddPlayer, since the owner is told only when the count lands on
        // exactly 0.
        if (--PlayerCount == 0)
        {
            emptied();
        }
    }

    public RoomRefusal? Create(Player creator, string name, int maxPlayers, RoomProperties properties)
    {
        if (!HostedRoom.CanHold(properties))
        {
            throw new WireException("its room's properties are too big");
        }

        if (_rooms.ContainsKey(name))
        {
            return RoomRefusal.NameTaken;
        }

        if (_rooms.Count >= MaxRooms)
        {
            return RoomRefusal.ServerFull;
        }

        // The list slot is reserved only after the checks have passed, because Leave is what
        // releases it.
        _rooms[name] = new HostedRoom(name, maxPlayers, properties, List.Reserve());
        log?.Invoke($"Room '{name}' opened; {_rooms.Count} in its lobby.");
        return Join(creator, name);
    }

    public RoomRefusal? Join(Player player, string name)
    {
        if (!_rooms.TryGetValue(name, out var room))
        {
            return RoomRefusal.NoSuchRoom;
        }

        if (room.IsFull)
        {
            return RoomRefusal.RoomFull;
        }

        player.Seat = room.Admit(player.Client);
        return null;
    }

    public void Leave(Seat seat)
    {
        var room = seat.Room;
        room.Remove(seat);
        // Asked after the seat is removed, so the last player out closes the room and frees its
        // name.
        if (room.IsEmpty)
        {
            _rooms.Remove(room.Name);
            room.Listing.Release();
            log?.Invoke($"Room '{room.Name}' closed; {_rooms.Count} in its lobby.");
        }
    }
}
