/*
 * Acts for one greeted client: it turns his messages into work for the lobby or for the room where
 * he has a seat. Relay passes messages to Handle, calls Tend at intervals and calls Depart when
 * the link ends. Traffic between players goes straight to the room, while other requests must
 * first be covered by an allowance. The seat decides much of the rest: without one he can create
 * or join a room and is sent room list changes, and with one he cannot.
 */
namespace Lacrosse.Server;

/// <summary>A client of the rooms service.</summary>
internal sealed class Player : IMember
{
    private const double HeartbeatInterval = 1;

    /// <summary>Requests that make the server or the other players work. A device applies one property change a frame.</summary>
    private readonly Allowance _changes = new(perSecond: 20, burst: 60);

    private readonly Lobby _lobby;
    private readonly WireWriter _writer;
    private double _nextHeartbeat;

    /// <summary>The revision of the room list that he has; null until he joins the lobby.</summary>
    private long? _listSeen;

    public Player(Client client, Lobby lobby, WireWriter writer, double now)
    {
        (Client, _lobby, _writer) = (client, lobby, writer);
        // He is added before the welcome is written, because SendTime puts the lobby's player
        // count into it.
        lobby.AddPlayer();
        SendTime(MessageKind.Welcome, Delivery.Reliable, now);
    }

    public Client Client { get; }

    /// <summary>
    /// Null while he is in no room. This class only clears it, in LeaveRoom.
    /// </summary>
    public Seat? Seat { get; set; }

    public void Handle(MessageKind kind, ref WireReader request, double now)
    {
        if (kind is MessageKind.State or MessageKind.Call or MessageKind.Spawn or MessageKind.Despawn)
        {
            // Without a seat the message is dropped silently. Neither way does it spend from the
            // allowance.
            Seat?.Room.PassOn(Seat, kind, request, now);
        }
        else if (_changes.TrySpend(now))
        {
            HandleChange(kind, ref request);
        }
        else
        {
            // Relay catches this and records it as the client's offence, so asking too fast ends
            // the connection.
            throw new WireException("it asks for too many changes");
        }
    }

    public void Tend(double now)
    {
        if (Seat is null && _listSeen is { } seen)
        {
            // One call sends a limited number of listings, fewer when his link has a backlog. The
            // revision returned is where the next call goes on, so a long list arrives over
            // several tendings.
            _listSeen = _lobby.List.SendChanges(Client, seen);
        }

        if (now >= _nextHeartbeat)
        {
            SendTime(MessageKind.Heartbeat, Delivery.Latest, now);
        }
    }

    public void Depart()
    {
        LeaveRoom();
        _lobby.RemovePlayer();
    }

    private void HandleChange(MessageKind kind, ref WireReader request)
    {
        switch (kind)
        {
            case MessageKind.JoinLobby:
                // Revisions start at 1, so 0 asks for the list from its beginning. Joining again
                // goes on from what he has seen.
                _listSeen = _lobby.List.SendChanges(Client, _listSeen ?? 0);
                Client.Send(_writer.Begin(MessageKind.JoinLobby));
                break;
            // The guard covers both kinds, and the case must stay above the two that follow, which
            // rely on there being no seat.
            case MessageKind.CreateRoom or MessageKind.JoinRoom when Seat is not null:
                Refuse(RoomRefusal.AlreadyInRoom);
                break;
            case MessageKind.CreateRoom:
                string name = request.Text();
                // The arguments are read from the message as they are evaluated, left to right, so
                // their order here is the order on the wire.
                Refuse(_lobby.Create(this, name, request.Int(1, Protocol.MaxPlayersPerRoom), RoomProperties.Read(ref request)));
                break;
            case MessageKind.JoinRoom:
                Refuse(_lobby.Join(this, request.Text()));
                break;
            case MessageKind.LeaveRoom:
                LeaveRoom();
                break;
            case MessageKind.SetProperties:
                Seat?.Room.Change(RoomProperties.Read(ref request));
                break;
            case MessageKind.SetListedKeys:
                Seat?.Room.SetListedKeys(ref request);
                break;
            default:
                throw new WireException($"{kind} is no request to the rooms service");
        }
    }

    private void Refuse(RoomRefusal? refusal)
    {
        if (refusal is { } reason)
        {
            Client.Send(_writer.Begin(MessageKind.RoomRefused).Byte((byte)reason));
        }
    }

    private void LeaveRoom()
    {
        if (Seat is not null)
        {
            // The lobby needs the seat, so it is cleared only afterwards. The null test lets
            // Depart follow an earlier request to leave.
            _lobby.Leave(Seat);
            Seat = null;
        }
    }

    private void SendTime(MessageKind kind, Delivery delivery, double now)
    {
        // A welcome also puts off the heartbeat, so the first one is due a full second after it.
        _nextHeartbeat = now + HeartbeatInterval;
        Client.Send(_writer.Begin(kind).Double(now).Int(_lobby.PlayerCount), delivery);
    }
}
