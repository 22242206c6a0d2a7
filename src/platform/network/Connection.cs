using System.Buffers;

namespace Lacrosse.Platform;

/// <summary>One call to the server, from dialling to its end. What arrives waits here until its client takes it.</summary>
internal sealed class Connection : ILinkListener, IDisposable
{
    /// <summary>Minutes of a match. A client that leaves more than this untaken is not coming back for it.</summary>
    private const int MaxWaiting = 8192;

    private readonly Queue<(ArraySegment<byte> Message, double ArrivedAt)> _waiting = new();
    private readonly byte[] _taken = new byte[Protocol.MaxMessageBytes];
    private readonly IEndpoint? _endpoint;
    private readonly byte[] _greeting;
    private ILink? _link;

    public Connection(Func<IEndpoint>? dial, WireWriter greeting)
    {
        _greeting = greeting.Written.ToArray();
        _endpoint = dial?.Invoke();
        EndReason = _endpoint is null ? "no server is configured" : null;
    }

    /// <summary>Why the link ended; null while it lasts.</summary>
    public string? EndReason { get; private set; }

    public bool HasWaiting => _waiting.Count > 0;

    public double Now => _endpoint?.Now ?? 0;

    public int RoundTripMs => _link?.RoundTripMs ?? 0;

    /// <summary>When the message last taken reached this device, on <see cref="Now"/>: it may have waited for the poll.</summary>
    public double TakenArrivedAt { get; private set; }

    public void Poll() => _endpoint?.Poll(this);

    public void Flush() => _endpoint?.Flush();

    /// <summary>The oldest waiting message, valid until the next is taken.</summary>
    public ReadOnlySpan<byte> Take()
    {
        (var message, TakenArrivedAt) = _waiting.Dequeue();
        message.CopyTo(_taken);
        ArrayPool<byte>.Shared.Return(message.Array!);
        return _taken.AsSpan(0, message.Count);
    }

    /// <summary>Queues a message as if the server had sent it.</summary>
    public void Put(ReadOnlySpan<byte> message) => Put(message, Now);

    private void Put(ReadOnlySpan<byte> message, double arrivedAt)
    {
        if (_waiting.Count >= MaxWaiting)
        {
            EndReason ??= "too many messages were waiting";
        }
        else if (message.Length is > 0 and <= Protocol.MaxMessageBytes)
        {
            var copy = ArrayPool<byte>.Shared.Rent(message.Length);
            message.CopyTo(copy);
            _waiting.Enqueue((new ArraySegment<byte>(copy, 0, message.Length), arrivedAt));
        }
    }

    public void Send(WireWriter message, Delivery delivery = Delivery.Reliable)
    {
        if (message.Length > Protocol.MaxRequestBytes)
        {
            Log.Write($"A {(MessageKind)message.Written[0]} message of {message.Length} bytes is too long to send.");
            return;
        }

        _link?.Send(message.Written, delivery);
    }

    public void Dispose() => _endpoint?.Dispose();

    void ILinkListener.Opened(ILink link)
    {
        _link = link;
        link.Send(_greeting);
    }

    void ILinkListener.Received(ILink link, ReadOnlySpan<byte> message) => Put(message, _endpoint?.ArrivedAt ?? Now);

    void ILinkListener.Closed(ILink? link, string reason) => EndReason ??= reason;
}
