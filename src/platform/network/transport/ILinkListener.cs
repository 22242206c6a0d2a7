namespace Lacrosse.Platform;

/// <summary>Hears what happens on the links of an <see cref="IEndpoint"/>.</summary>
public interface ILinkListener
{
    void Opened(ILink link);

    /// <summary>The bytes are only valid during the call.</summary>
    void Received(ILink link, ReadOnlySpan<byte> message);

    /// <summary>The link has ended, or never came about (then there may be none to name).</summary>
    void Closed(ILink? link, string reason);
}
