/*
 * Acts as both clients of one room and records how long the server takes to pass a state from one
 * to the other. The caller invokes Step over and over; each Side then connects, enters the room
 * through the link callbacks and sends once per tick. Each state carries its send time, which the
 * other side subtracts on receipt. The sides share a writer and the room's figures without locks,
 * so a room must be stepped by one thread at a time.
 */
using System.Diagnostics;
using System.Net;

namespace Lacrosse.Benchmarks;

/// <summary>
/// Two players in a room who send what a match sends: the state of a side twenty times a second, and some calls.
/// </summary>
internal sealed class LoadedRoom : IDisposable
{
    private const double TickSeconds = 0.05;
    private const int TicksPerCall = 10;

    /// <summary>Rooms fill one after another, not all in one instant.</summary>
    private const double ArrivalSecondsPerRoom = 0.002;

    /// <summary>Ten players' records and the ball's.</summary>
    private static readonly byte[] StatePayload = new byte[420];

    private static readonly byte[] CallPayload = new byte[30];

    private readonly WireWriter _writer = new();
    private readonly IPEndPoint _server;
    private readonly string _name;
    private readonly Side _creator;
    private readonly Side _joiner;
    private double _measuringSince;

    public LoadedRoom(IPEndPoint server, int index, int roomCount)
    {
        (_server, _name) = (server, $"Room {index}");
        double arrival = index * ArrivalSecondsPerRoom;
        // Spreads the sends of the rooms over a tick: room 500 of 1000 sends 0.025 s into it, and
        // its joiner half a tick after that.
        double phase = TickSeconds * index / roomCount;
        _creator = new Side(this, arrival, phase);
        _joiner = new Side(this, arrival, phase + TickSeconds / 2);
    }

    public bool IsPlaying => _creator.IsInRoom && _joiner.IsInRoom;

    public int StatesSent { get; private set; }

    public List<double> ForwardMs { get; } = [];

    /// <summary>
    /// Counts from the fixed origin of Stopwatch, so times taken by different sides can be
    /// subtracted from each other.
    /// </summary>
    private static double Now => Stopwatch.GetElapsedTime(0).TotalSeconds;

    public void StartMeasuring()
    {
        _measuringSince = Now;
        StatesSent = 0;
        ForwardMs.Clear();
    }

    public void Step()
    {
        _creator.Step(_joiner);
        // The room must exist before it can be joined, so the joiner waits until the creator is
        // in.
        if (_creator.IsInRoom)
        {
            _joiner.Step(_creator);
        }
    }

    public void Dispose()
    {
        _creator.Dispose();
        _joiner.Dispose();
    }

    private sealed class Side(LoadedRoom room, double arrivalDelay, double phase) : ILinkListener, IDisposable
    {
        private readonly double _arrivesAt = Now + arrivalDelay;
        private UdpEndpoint? _endpoint;
        private ILink? _link;
        private long _tick;
        private bool _isExpecting;

        public bool IsInRoom { get; private set; }

        private WireWriter Writer => room._writer;

        /// <summary>Polls only when there is a reason: thousands of idle sockets would slow the load, not the server.</summary>
        public void Step(Side other)
        {
            double now = Now;
            // With a phase of 0.01, a time of 12.34 gives 12.33 / 0.05 = 246.6, so tick 246. Ticks
            // missed by a late call are skipped, not made up.
            long tick = (long)((now - phase) / TickSeconds);
            // A state is expected only once both are in the room, so until then the link is polled
            // once per tick.
            if (now < _arrivesAt || (tick == _tick && !_isExpecting))
            {
                return;
            }

            _endpoint ??= UdpEndpoint.TryConnect(room._server, hasThreads: false) ?? throw new IOException("Out of sockets.");
            _endpoint.Poll(this);
            // Polling comes first, so that a room just entered or a link just closed is known
            // before anything is sent.
            if (tick != _tick)
            {
                _tick = tick;
                SendTick(other);
                _endpoint.Flush();
            }
        }

        public void Opened(ILink link)
        {
            _link = link;
            link.Send(Writer.Begin(MessageKind.Hello).Text("benchmark").Text("1").Written);
            link.Send(this == room._creator
                ? new RoomProperties().Write(Writer.Begin(MessageKind.CreateRoom).Text(room._name).Int(2)).Written
                : Writer.Begin(MessageKind.JoinRoom).Text(room._name).Written);
        }

        public void Received(ILink link, ReadOnlySpan<byte> message)
        {
            var reader = new WireReader(message);
            var kind = reader.Kind();
            IsInRoom |= kind == MessageKind.RoomEntered;
            if (kind == MessageKind.State)
            {
                _isExpecting = false;
                // The forwarded state has an integer ahead of the sender's own fields, which must
                // be read past to reach the time.
                reader.Int();
                // States sent during the warm-up may still arrive after measuring began, and are
                // left out.
                if (reader.Double() is var sentAt && sentAt >= room._measuringSince)
                {
                    room.ForwardMs.Add((Now - sentAt) * 1000);
                }
            }
        }

        public void Closed(ILink? link, string reason) => IsInRoom = false;

        public void Dispose() => _endpoint?.Dispose();

        private void SendTick(Side other)
        {
            if (_link is null || !room.IsPlaying)
            {
                return;
            }

            _link.Send(Writer.Begin(MessageKind.State).Double(Now).Raw(StatePayload).Written, Delivery.Latest);
            room.StatesSent++;
            other._isExpecting = true;
            // Makes two calls a second for each side. Arrivals 0.002 s apart shift the sum by
            // about 2 per room, so neighbouring rooms call on different ticks.
            if ((_tick + (long)(_arrivesAt * 1000)) % TicksPerCall == 0)
            {
                _link.Send(Writer.Begin(MessageKind.Call).View(default).Byte((byte)CallTarget.Others).Raw(CallPayload).Written);
            }
        }
    }
}
