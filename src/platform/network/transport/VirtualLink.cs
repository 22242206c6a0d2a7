namespace Lacrosse.Platform;

/// <summary>
/// One end of a link in a <see cref="VirtualNetwork"/>. It models what loss does to the real transport: a lost reliable
/// message comes again after the resend delay, and holds up every reliable message behind it.
/// </summary>
internal sealed class VirtualLink : ILink
{
    private const double ResendFixedSeconds = 0.025;
    private const double ResendRoundTrips = 2.1;

    private const int DatagramHeaderBytes = 28;
    private const int MessageHeaderBytes = 6;
    private const int AcknowledgementBytes = 15;

    private readonly PriorityQueue<(byte[] Bytes, Delivery Delivery), (double Due, long Order)> _incoming = new();
    private readonly VirtualLine _line;
    private readonly bool _isDevice;
    private readonly double _opensAt;
    private VirtualLink _other;
    private double _closesAt = double.PositiveInfinity;
    private double _lastReliableDue;
    private double _lastDatagramAt = double.NegativeInfinity;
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

        CountBytes(MessageHeaderBytes + message.Length);
        var due = Now + _line.DelaySeconds;
        if (delivery == Delivery.Reliable)
        {
            due = _lastReliableDue = Math.Max(_lastReliableDue, due + TimeLostToResends(message.Length));
            Backlog++;
            _other.CountBytes(AcknowledgementBytes);
        }
        else if (_line.Network.Chance(_line.Loss))
        {
            return;
        }

        if (!_other.HasEnded)
        {
            _other._incoming.Enqueue((message.ToArray(), delivery), (due, _sentCount++));
        }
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

        while (_isOpen && _incoming.TryPeek(out _, out var when) && HasArrived(when.Due))
        {
            var (bytes, delivery) = _incoming.Dequeue();
            ArrivedAt = when.Due;
            _other.Backlog -= delivery == Delivery.Reliable ? 1 : 0;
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
}
