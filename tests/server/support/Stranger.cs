/*
 * Speaks the wire protocol by hand over a bare endpoint, so tests can send what a real client
 * would not. Whoever holds it must call Poll, which lets the endpoint report an opened or closed
 * link and flushes what was sent. Messages received are ignored.
 */
namespace Lacrosse.Server.Tests;

/// <summary>A client that sends whatever it likes.</summary>
internal sealed class Stranger(IEndpoint endpoint) : ILinkListener, IDisposable
{
    private ILink? _link;

    public bool IsOpen => _link is not null;

    public bool WasHungUpOn { get; private set; }

    public void Poll()
    {
        endpoint.Poll(this);
        endpoint.Flush();
    }

    /// <summary>
    /// Does nothing while no link has been opened, so wait for IsOpen where that takes time.
    /// </summary>
    public void Send(ReadOnlySpan<byte> bytes) => _link?.Send(bytes);

    public void Send(MessageKind kind, Func<WireWriter, WireWriter> body) => Send(body(new WireWriter().Begin(kind)).Written);

    public void Join(string room)
    {
        Send(MessageKind.Hello, hello => hello.Text("here").Text("1"));
        Send(MessageKind.JoinRoom, join => join.Text(room));
    }

    public void Spawn(int owner, int serial) => Send(
        MessageKind.Spawn,
        spawn => spawn.View(new ViewId(owner, serial)).Text(Puppet.Template).Vector3(default).Rotation(Quaternion.Identity));

    public void Dispose() => endpoint.Dispose();

    void ILinkListener.Opened(ILink link) => _link = link;

    void ILinkListener.Received(ILink link, ReadOnlySpan<byte> message)
    {
    }

    /// <summary>
    /// The link is kept, so IsOpen stays true after closing.
    /// </summary>
    void ILinkListener.Closed(ILink? link, string reason) => WasHungUpOn = true;
}
