namespace Lacrosse.Platform;

/// <summary>
/// One end of a link in a <see cref="VirtualNetwork"/>. It models what loss does to the real transport. The library gives a
/// reliable message after its resends, and none before those sent ahead of it; each also has a copy, which the flush after
/// the one that sent it sets out, and which comes unless it is lost too. The far end takes each from the first to come,
/// in order.
/// </summary>
internal sealed class VirtualLink : ILink
{
    private const double ResendFixedSeconds = 0.025;
    private const double ResendRoundTrips = 2.1;

    private const int DatagramHeaderBytes = 28;
    private const int MessageHeaderBytes = 6;
    private const int AcknowledgementBytes = 15;

    private readonly PriorityQueue<byte[], (double Due, long Order)> _incoming = new();
    private readonly Queue<Reliable> _incomingReliable = new();
    private readonly VirtualLine _line;
    private readonly bool _isDevice;
    private readonly double _opensAt;
    private List<Reliable> _heldSinceFlush = [];
    private List<Reliable> _heldCopiesDue = [];
    private VirtualLink _other;
    private double _closesAt = double.PositiveInfinity;
    private double _lastResentDue;
    private double _lastTakenDue;
    private double _lastDatagramAt = double.NegativeInfinity;
    private int _copyBytesSinceFlush;
    private int _copyBytesDue;
    private long _sentCount;
    private bool _isOpen;

    private VirtualLink(VirtualLine line, bool isDevice)
    {
        _line = line;
        _isDevice = isDevice;
        _opensAt = Now + (isDevice ? 2 : 1) * line.DelaySeconds;
        _other = this;
    }

    public bool HasEnded { get; private set; }

    public int RoundTripMs => (int)Math.Round(2000 * _line.DelaySeconds);

    public int Backlog { get; private set; }

    /// <summary>When the message being delivered came: it waited from then for the poll.</summary>
    public double ArrivedAt { get; private set; }

    private double Now => _line.Network.Now;

    public static void Connect(VirtualLine line, VirtualEndpoint device, VirtualEndpoint server)
    {
        var near = new VirtualLink(line, isDevice: true);
        var far = new VirtualLink(line, isDevice: false) { _other = near };
        near._other = far;
        device.Add(near);
        server.Add(far);
    }

    public void Send(ReadOnlySpan<byte> message, Delivery delivery)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(message.Length, Protocol.MaxMessageBytes);
        if (_closesAt <= Now)
        {
            return;
        }

        var due = Now + _line.DelaySeconds;
        if (delivery == Delivery.Reliable)
        {
            SendReliable(message, due);
            return;
        }

        CountBytes(MessageHeaderBytes + message.Length);
        if (!_line.Network.Chance(_line.Loss) && !_other.HasEnded)
        {
            _other._incoming.Enqueue(message.ToArray(), (due, _sentCount++));
        }
    }

    /// <summary>Sets out the copies of the reliable messages sent before the last flush.</summary>
    public void Flush()
    {
        if (_closesAt <= Now)
        {
            return;
        }

        if (_copyBytesDue > 0)
        {
            CountBytes(_copyBytesDue);
        }

        foreach (var held in _heldCopiesDue)
        {
            if (!_line.Network.Chance(_line.Loss))
            {
                held.Due = Math.Min(held.Due, Now + _line.DelaySeconds);
            }
        }

        (_copyBytesDue, _copyBytesSinceFlush) = (_copyBytesSinceFlush, 0);
        _heldCopiesDue.Clear();
        (_heldCopiesDue, _heldSinceFlush) = (_heldSinceFlush, _heldCopiesDue);
    }

    public void Close()
    {
        _closesAt = Math.Min(_closesAt, Now);
        var heardAt = Now + _line.DelaySeconds;
        if (heardAt < _line.CutAt)
        {
            _other._closesAt = Math.Min(_other._closesAt, heardAt);
        }
    }

    public void Deliver(ILinkListener listener)
    {
        if (!_isOpen && HasArrived(_opensAt))
        {
            _isOpen = true;
            listener.Opened(this);
        }

        while (_isOpen && TryTakeArrived(out var bytes))
        {
            listener.Received(this, bytes);
        }

        var hasTimedOut = Now >= _line.CutAt + Protocol.TimeoutSeconds;
        if (!HasEnded && (hasTimedOut || Now >= _closesAt))
        {
            HasEnded = true;
            listener.Closed(this, hasTimedOut ? "timed out" : "the other end hung up");
        }
    }

    private bool HasArrived(double due) => due <= Now && due <= _closesAt && due < _line.CutAt;

    private void SendReliable(ReadOnlySpan<byte> message, double due)
    {
        int length = ReliableStream.SerialBytes + message.Length;
        CountBytes(MessageHeaderBytes + length);
        _copyBytesSinceFlush += MessageHeaderBytes + length;
        var library = _lastResentDue = Math.Max(_lastResentDue, due + TimeLostToResends(length));
        Backlog++;
        _other.CountBytes(AcknowledgementBytes);
        if (_other.HasEnded)
        {
            return;
        }

        var sent = new Reliable(message.ToArray(), library, _sentCount++);
        _other._incomingReliable.Enqueue(sent);
        if (library > due)
        {
            // Lost, or behind one that was: its copy may come first.
            _heldSinceFlush.Add(sent);
        }
    }

    /// <summary>Takes what came first of the messages that have arrived: a reliable one only after all sent before it.</summary>
    private bool TryTakeArrived(out byte[] bytes)
    {
        bool hasLatest = _incoming.TryPeek(out var latest, out var when);
        if (_incomingReliable.TryPeek(out var reliable))
        {
            var due = Math.Max(_lastTakenDue, reliable.Due);
            if (HasArrived(due) && (!hasLatest || (due, reliable.Order).CompareTo(when) < 0))
            {
                _incomingReliable.Dequeue();
                _other.Backlog--;
                ArrivedAt = _lastTakenDue = due;
                bytes = reliable.Bytes;
                return true;
            }
        }

        if (hasLatest && HasArrived(when.Due))
        {
            _incoming.Dequeue();
            ArrivedAt = when.Due;
            bytes = latest!;
            return true;
        }

        bytes = [];
        return false;
    }

    private double TimeLostToResends(int length)
    {
        double seconds = 0;
        while (_line.Network.Chance(_line.Loss))
        {
            seconds += ResendFixedSeconds + ResendRoundTrips * 2 * _line.DelaySeconds;
            CountBytes(DatagramHeaderBytes + MessageHeaderBytes + length);
        }

        return seconds;
    }

    /// <summary>Messages sent at the same moment share a datagram, as they do on the real transport.</summary>
    private void CountBytes(int count)
    {
        if (_isDevice)
        {
            _line.BytesSent += count + (_lastDatagramAt == Now ? 0 : DatagramHeaderBytes);
            _lastDatagramAt = Now;
        }
    }

    private sealed class Reliable(byte[] bytes, double due, long order)
    {
        public byte[] Bytes { get; } = bytes;

        /// <summary>When the library gives it, or its copy comes if sooner; it is taken after those sent before it.</summary>
        public double Due { get; set; } = due;

        public long Order { get; } = order;
    }
}
