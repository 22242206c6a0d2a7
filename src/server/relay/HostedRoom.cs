namespace Lacrosse.Server;

/// <summary>A room on the server: its players, its properties, and the passing on of what they send each other.</summary>
internal sealed class HostedRoom(string name, int maxPlayers, RoomProperties initial, RoomList.Slot listing)
{
    private const int MaxListedKeys = 32;

    /// <summary>
    /// A message comes about half the sender's round trip after it leaves him, and it leaves at the end of the frame in which
    /// he stamped it: no more than a frame, in whole milliseconds. A device times the heartbeats that set its clock by when
    /// they came, not by the frame that took them in, so an honest stamp reads no earlier than that, and a sender whose
    /// clock reads early or late on purpose moves his stamps by no more than a frame.
    /// </summary>
    private static readonly int FrameMs = (int)Math.Ceiling(1000.0 / Clock.FramesPerSecond);

    /// <summary>A call is resent until it arrives, so one may come as late as a link lives through silence.</summary>
    private const int LongestResendMs = Protocol.TimeoutSeconds * 1000;

    /// <summary>Oldest first. The oldest is the master.</summary>
    private readonly List<Seat> _seats = [];

    private readonly RoomMemory _memory = new();
    private readonly WireWriter _writer = new();
    private RoomProperties _properties = initial;
    private string[] _listedKeys = [];
    private int _lastNumber;

    public string Name => name;

    public RoomList.Slot Listing => listing;

    public bool IsFull => _seats.Count >= maxPlayers;

    public bool IsEmpty => _seats.Count == 0;

    public static bool CanHold(RoomProperties properties) =>
        properties.Write(new WireWriter()).Length <= Protocol.MaxPropertyBytes;

    public Seat Admit(Client client)
    {
        var seat = new Seat(this, client, ++_lastNumber);
        Broadcast(_writer.Begin(MessageKind.PlayerEntered).Int(seat.Number));
        _seats.Add(seat);
        _writer.Begin(MessageKind.RoomEntered).Text(name).Int(seat.Number).Int(_seats.Count);
        _seats.ForEach(each => _writer.Int(each.Number));
        client.Send(_properties.Write(_writer));
        _memory.Replay(client);
        List();
        return seat;
    }

    public void Remove(Seat seat)
    {
        _seats.Remove(seat);
        _memory.ForgetPlayer(seat.Number);
        Broadcast(_writer.Begin(MessageKind.PlayerLeft).Int(seat.Number));
        List();
    }

    /// <summary>
    /// A change that does not fit is ignored. It is no offence, since another player may have used the space up.
    /// </summary>
    public void Change(RoomProperties changes)
    {
        var changed = _properties.With(changes);
        if (CanHold(changed) && CanHold(changes))
        {
            _properties = changed;
            Broadcast(changes.Write(_writer.Begin(MessageKind.SetProperties)));
            List();
        }
    }

    public void SetListedKeys(ref WireReader request)
    {
        var keys = new string[request.Int(0, MaxListedKeys)];
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = request.Text();
        }

        _listedKeys = keys;
        List();
    }

    /// <summary>
    /// Passes on a spawn, despawn, call or state under the sender's true number, with the time stamp of a call or state
    /// held to what the server saw of it. The values are for receivers to judge.
    /// </summary>
    public void PassOn(Seat sender, MessageKind kind, WireReader request, double now)
    {
        if (kind == MessageKind.State)
        {
            int oneWayMs = OneWayMs(sender);
            uint stamp = sender.Stamps.OfState(request.UInt32(), now, oneWayMs, oneWayMs + FrameMs);
            Broadcast(_writer.Begin(kind).Int(sender.Number).UInt32(stamp).Raw(request.Rest), sender, Delivery.Latest);
            return;
        }

        if (kind == MessageKind.Call)
        {
            PassOnCall(sender, ref request, now);
            return;
        }

        var message = _writer.Begin(kind).Int(sender.Number).Raw(request.Rest);
        var view = request.View();
        switch (kind)
        {
            case var _ when view.Owner != sender.Number:
                throw new WireException("it named another player's object as its own");
            case MessageKind.Spawn:
                _memory.KeepSpawn(view, message.Written);
                break;
            default:
                _memory.ForgetView(view);
                break;
        }

        Broadcast(message, sender);
    }

    private void PassOnCall(Seat sender, ref WireReader request, double now)
    {
        var (view, target, callId) = (request.View(), (CallTarget)request.Byte(), request.UInt32());
        int oneWayMs = OneWayMs(sender);
        uint stamp = sender.Stamps.OfCall(
            request.UInt32(), now, oneWayMs, oneWayMs + FrameMs + LongestResendMs);
        var message = _writer.Begin(MessageKind.Call).Int(sender.Number).View(view).Byte((byte)target).UInt32(callId)
            .UInt32(stamp).Raw(request.Rest);
        if (target == CallTarget.OthersBuffered)
        {
            _memory.KeepCall(sender.Number, view, callId, message.Written);
        }

        if (target == CallTarget.Master)
        {
            _seats[0].Client.Send(message);
        }
        else
        {
            Broadcast(message, sender);
        }
    }

    private static int OneWayMs(Seat sender) => sender.Client.Link.RoundTripMs / 2;

    private void Broadcast(WireWriter message, Seat? except = null, Delivery delivery = Delivery.Reliable)
    {
        foreach (var seat in _seats)
        {
            if (seat.Number != except?.Number)
            {
                seat.Client.Send(message, delivery);
            }
        }
    }

    private void List() => listing.Show(new RoomInfo(name, _seats.Count, maxPlayers, _properties.Only(_listedKeys)));
}
