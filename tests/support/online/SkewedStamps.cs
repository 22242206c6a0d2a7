/*
 * Sits between a device and its real endpoint and shifts the time stamps on what it sends. Polling
 * passes this object to the inner endpoint as the listener, so each link is swapped for a wrapper
 * before the device's own listener sees it. The device then sends through the wrapper, which
 * rewrites the stamp, while incoming messages and the clock pass unchanged.
 */
namespace Lacrosse.TestSupport;

/// <summary>
/// A device's endpoint whose time stamps on the calls and state records that it sends read late by some seconds, or early
/// where the seconds are negative: the stamps of a peer whose clock is wrong, or who lies about it.
/// </summary>
public sealed class SkewedStamps(IEndpoint inner, double seconds) : IEndpoint, ILinkListener
{
    /// <summary>
    /// Holds one wrapper per inner link, so that the listener meets the same object in each event
    /// about that link.
    /// </summary>
    private readonly Dictionary<ILink, Link> _links = [];
    private ILinkListener? _listener;

    public double Now => inner.Now;

    public double ArrivedAt => inner.ArrivedAt;

    /// <summary>
    /// With zero seconds the given dial comes back as it is, without a wrapper.
    /// </summary>
    public static Func<IEndpoint> Dial(Func<IEndpoint> dial, double seconds) =>
        seconds == 0 ? dial : () => new SkewedStamps(dial(), seconds);

    public void Poll(ILinkListener listener)
    {
        _listener = listener;
        inner.Poll(this);
    }

    public void Flush() => inner.Flush();

    public void Dispose() => inner.Dispose();

    void ILinkListener.Opened(ILink link) => _listener?.Opened(LinkOf(link));

    void ILinkListener.Received(ILink link, ReadOnlySpan<byte> message) => _listener?.Received(LinkOf(link), message);

    void ILinkListener.Closed(ILink? link, string reason) => _listener?.Closed(link is null ? null : LinkOf(link), reason);

    private Link LinkOf(ILink link)
    {
        if (!_links.TryGetValue(link, out var skewed))
        {
            _links[link] = skewed = new Link(link, (int)Math.Round(seconds * 1000));
        }

        return skewed;
    }

    private sealed class Link(ILink inner, int milliseconds) : ILink
    {
        private readonly WireWriter _writer = new();

        public int RoundTripMs => inner.RoundTripMs;

        public int Backlog => inner.Backlog;

        public void Send(ReadOnlySpan<byte> message, Delivery delivery) => inner.Send(Skewed(message), delivery);

        public void Close() => inner.Close();

        public override string ToString() => inner.ToString() ?? "";

        private ReadOnlySpan<byte> Skewed(ReadOnlySpan<byte> message)
        {
            var reader = new WireReader(message);
            switch (reader.Kind())
            {
                case MessageKind.State:
                    _writer.Begin(MessageKind.State);
                    break;
                case MessageKind.Call:
                    // The arguments are read from left to right, so the reads must keep the order
                    // of the fields to reach the stamp.
                    _writer.Begin(MessageKind.Call).View(reader.View()).Byte(reader.Byte()).UInt32(reader.UInt32());
                    break;
                default:
                    return message;
            }

            // A negative shift wraps as an unsigned number, so adding it subtracts: -250 ms turns
            // a stamp of 1000 into 750. The rest of the message is copied unchanged.
            return _writer.UInt32(unchecked(reader.UInt32() + (uint)milliseconds)).Raw(reader.Rest).Written;
        }
    }
}
