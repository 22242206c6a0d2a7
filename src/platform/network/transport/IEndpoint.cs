namespace Lacrosse.Platform;

/// <summary>A socket, real or not: a client's with its one link to the server, or the server's with many.</summary>
public interface IEndpoint : IDisposable
{
    /// <summary>Seconds on a steady clock that starts anywhere.</summary>
    double Now { get; }

    /// <summary>
    /// While a message is being delivered: when it reached this end, on <see cref="Now"/>. An endpoint that cannot tell
    /// gives the time of the poll, which may be later.
    /// </summary>
    double ArrivedAt => Now;

    /// <summary>Tells the listener, on the calling thread, all that has happened since the last poll.</summary>
    void Poll(ILinkListener listener);

    /// <summary>Puts on the wire what has been sent since the last flush. Call it at least once between polls.</summary>
    void Flush();
}
