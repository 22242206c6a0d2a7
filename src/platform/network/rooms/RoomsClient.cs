namespace Lacrosse.Platform;

/// <summary>
/// A device's client of the rooms service. Requests return at once; the <see cref="Listener"/> hears the outcome.
/// </summary>
public sealed partial class RoomsClient
{
    private readonly Func<IEndpoint>? _dial;
    private readonly WireWriter _writer = new();

    /// <summary>News that did not come from the server, kept so that it too reaches the listener in the dispatch step.</summary>
    private readonly Queue<Action<IRoomsListener>> _news = new();

    private SharedClock _clock = new();
    private Connection? _connection;
    private float _streamsDue;

    internal RoomsClient(Func<IEndpoint>? dial)
    {
        _dial = dial;
        Objects = new NetworkObjects(this);
    }

    public IRoomsListener? Listener { get; set; }

    public bool IsConnected { get; private set; }

    /// <summary>While false, what arrives waits in order. Leaving the room or the service sets it again.</summary>
    public bool IsDispatching { get; set; } = true;

    /// <summary>The most datagrams of state that go out in a second. Calls do not wait for them.</summary>
    public int SendRate { get; set; } = 20;

    /// <summary>Records a second in each state stream, as far as <see cref="SendRate"/> allows.</summary>
    public int StreamRate { get; set; } = 20;

    /// <summary>Seconds on the clock that all devices on the server share.</summary>
    public double Time => (_connection?.Now ?? 0) + _clock.Offset;

    /// <summary>Seconds on this device's own clock, which never goes back.</summary>
    internal double LocalTime => _connection?.Now ?? 0;

    public int RoundTripMs => _connection?.RoundTripMs ?? 0;

    /// <summary>Devices connected with the same game version, this one included.</summary>
    public int PlayersOnline { get; private set; }

    internal NetworkObjects Objects { get; }

    /// <summary>Where the messages that this device drops are told.</summary>
    internal DropLog Drops { get; } = new();

    /// <summary>Only devices that give the same region and version meet. When connected already, it reports so again.</summary>
    public void Connect(string region, string gameVersion)
    {
        if (IsConnected)
        {
            _news.Enqueue(listener => listener.OnConnected());
        }

        _connection ??= new Connection(_dial, _writer.Begin(MessageKind.Hello).Text(region).Text(gameVersion));
    }

    public void Disconnect()
    {
        if (_connection is not null)
        {
            ForgetRoom(connectionLost: false);
            HangUp();
            _news.Enqueue(listener => listener.OnDisconnected("by request"));
        }
    }

    internal void Dispatch()
    {
        TellNews();
        _connection?.Poll();
        while (IsDispatching && _connection is { HasWaiting: true })
        {
            var message = _connection.Take();
            Handle(message);

            // The game reads properties once a frame. Were two changes applied at once, one device could act on a state
            // (both players ready) that the other never saw.
            if (message[0] == (byte)MessageKind.SetProperties)
            {
                return;
            }
        }

        if (IsDispatching && _connection?.EndReason is { } reason)
        {
            LoseConnection(reason);
        }
    }

    internal void Send()
    {
        _streamsDue += Math.Min(SendRate, StreamRate) * Clock.FrameLength;
        if (_streamsDue >= 1)
        {
            _streamsDue %= 1;
            Objects.SendStreams();
        }

        _connection?.Flush();
    }

    internal void Send(WireWriter message, Delivery delivery = Delivery.Reliable) => _connection?.Send(message, delivery);

    internal void SendToSelf(WireWriter message) => _connection?.Put(message.Written);

    private void Handle(ReadOnlySpan<byte> message)
    {
        var reader = new WireReader(message);
        var kind = reader.Kind();
        try
        {
            Handle(kind, ref reader);
        }
        catch (WireException fault)
        {
            Drops.Write(LocalTime, $"Dropped a {kind} message: {fault.Message}.");
        }
    }

    private void Handle(MessageKind kind, ref WireReader reader)
    {
        switch (kind)
        {
            case MessageKind.Welcome:
                _clock = new SharedClock();
                ReadHeartbeat(ref reader);
                IsConnected = true;
                Listener?.OnConnected();
                break;
            case MessageKind.Heartbeat:
                ReadHeartbeat(ref reader);
                break;
            default:
                HandleInLobby(kind, ref reader);
                break;
        }
    }

    private void ReadHeartbeat(ref WireReader reader)
    {
        // Timed by when it came, not by the frame that took it in: read a frame late, the server's clock would look early.
        _clock.Sample(reader.Double(), RoundTripMs, _connection?.TakenArrivedAt ?? 0);
        PlayersOnline = reader.Int();
    }

    private void LoseConnection(string reason)
    {
        bool wasConnected = IsConnected;
        ForgetRoom(connectionLost: true);
        HangUp();
        _news.Enqueue(wasConnected ? listener => listener.OnDisconnected(reason) : listener => listener.OnConnectFailed(reason));
        TellNews();
    }

    private void HangUp()
    {
        _connection?.Dispose();
        _connection = null;
        _listings.Clear();
        IsInLobby = false;
        IsConnected = false;
        IsDispatching = true;
        PlayersOnline = 0;
    }

    /// <summary>What the listener causes while it is being told waits for the next frame.</summary>
    private void TellNews()
    {
        for (int left = _news.Count; left > 0; left--)
        {
            var tell = _news.Dequeue();
            if (Listener is not null)
            {
                tell(Listener);
            }
        }
    }
}
