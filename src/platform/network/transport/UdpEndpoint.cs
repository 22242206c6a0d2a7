/*
 * Carries messages over LiteNetLib, for a server with many links or a client with one. Poll raises
 * the library's events on the calling thread; the handlers find each peer's Link, pass reliable
 * messages through its ReliableStream and tell the listener given to that poll. Sending only
 * queues: Flush adds the copies that are due and has the library put everything on the wire.
 * Without threads, nothing moves unless both are called regularly.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Lacrosse.Platform;

/// <summary>The real transport. It is not encrypted: no secret may travel over it.</summary>
public sealed class UdpEndpoint : IEndpoint
{
    private const int MaxLinks = 8192;
    private const int MaxLinksPerAddress = 64;

    /// <summary>A flood must not keep one poll from ever returning.</summary>
    private const int MaxDatagramsPerPoll = 4096;

    /// <summary>A stall on this side is not the other side's silence, and must not time it out.</summary>
    private const double LongestStepSeconds = 1;

    /// <summary>How long closing may wait for the receiving thread.</summary>
    private const int ReceiveWaitMicroseconds = 20_000;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Dictionary<IPAddress, int> _linksByAddress = [];
    /// <summary>
    /// Links that still owe copies. As a set it holds a link once, however many messages it sends
    /// between flushes.
    /// </summary>
    private readonly HashSet<Link> _copying = [];
    private readonly EventBasedNetListener _events = new();
    private readonly NetManager _manager;
    private readonly bool _hasThreads;
    private ILinkListener? _listener;
    private double _lastPoll;

    static UdpEndpoint() => NetDebug.Logger = new Silence();

    private UdpEndpoint(bool hasThreads)
    {
        _hasThreads = hasThreads;
        _manager = new NetManager(_events)
        {
            AutoRecycle = true,
            DisconnectTimeout = Protocol.TimeoutSeconds * 1000,
            MaxFragmentsCount = 1,
            MaxPacketPerManualReceive = MaxDatagramsPerPoll,
            ReceivePollingTime = ReceiveWaitMicroseconds,
        };
        _events.PeerConnectedEvent += OnOpened;
        _events.PeerDisconnectedEvent += OnClosed;
        // With AutoRecycle the reader returns to the pool after this handler, so the span must not
        // outlive the call.
        _events.NetworkReceiveEvent += (peer, data, _, delivery) => OnReceived(peer, data.GetRemainingBytesSpan(), delivery);
    }

    public double Now => _clock.Elapsed.TotalSeconds;

    public int Port => _manager.LocalPort;

    /// <summary>
    /// A server's endpoint, or null when the port cannot be had; port 0 takes any free one. It works only while it is
    /// polled, so a flood overflows the system's buffer and not the server's memory.
    /// </summary>
    public static UdpEndpoint? TryListen(IPAddress address, int port)
    {
        var endpoint = new UdpEndpoint(hasThreads: false);
        endpoint._events.ConnectionRequestEvent += endpoint.OnRequest;
        endpoint._manager.UseNativeSockets = true;
        endpoint._manager.PacketPoolSize = MaxLinks;
        return endpoint.Bind(address, port);
    }

    /// <summary>A client's endpoint that is calling the server, or null when no socket can be had.</summary>
    /// <param name="server">Where to call.</param>
    /// <param name="hasThreads">Keep the link alive between polls, as a game needs while a scene loads.</param>
    public static UdpEndpoint? TryConnect(IPEndPoint server, bool hasThreads = true)
    {
        var anywhere = server.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any;
        var endpoint = new UdpEndpoint(hasThreads);
        endpoint._events.ConnectionRequestEvent += request => request.RejectForce();
        // A server on this machine is called from its own loopback address, any other from
        // whatever address of the same family the system picks; port 0 takes a free port.
        var bound = endpoint.Bind(IPAddress.IsLoopback(server.Address) ? server.Address : anywhere, 0);
        // Only starts the call: a later poll reports Opened or Closed.
        bound?._manager.Connect(server, Protocol.Key);
        return bound;
    }

    public void Poll(ILinkListener listener)
    {
        _listener = listener;
        _manager.PollEvents();
    }

    public void Flush()
    {
        // Queued before the update below, so that the copies leave in this flush and not the next.
        SendCopies();
        if (_hasThreads)
        {
            _manager.TriggerUpdate();
            return;
        }

        var now = Now;
        // In milliseconds, and the library's timeouts add up these steps: a frame of 0.016 s
        // counts as 16, a stall of 5 s as 1000.
        _manager.ManualUpdate((float)(Math.Min(now - _lastPoll, LongestStepSeconds) * 1000));
        _lastPoll = now;
    }

    public void Dispose()
    {
        // Cleared first, so that no event raised during the stop reaches a listener that is done
        // with this endpoint.
        _listener = null;
        _manager.Stop(sendDisconnectMessages: true);
    }

    /// <summary>
    /// Kept in the peer's tag, so that a peer has the same Link for life, and with it one run of
    /// serial numbers.
    /// </summary>
    private Link LinkOf(NetPeer peer) => (Link)(peer.Tag ??= new Link(this, peer));

    private void OnReceived(NetPeer peer, ReadOnlySpan<byte> message, DeliveryMethod delivery)
    {
        if (_listener is not { } listener)
        {
            return;
        }

        var link = LinkOf(peer);
        switch (delivery)
        {
            case DeliveryMethod.ReliableOrdered:
                link.Stream.Receive(listener, link, message, isCopy: false);
                break;
            case DeliveryMethod.Unreliable:
                link.Stream.Receive(listener, link, message, isCopy: true);
                break;
            default:
                listener.Received(link, message);
                break;
        }
    }

    private void SendCopies()
    {
        foreach (var link in _copying)
        {
            link.SendCopies();
        }

        // A message sent before flush 1 is only set aside there, and its link stays; flush 2 sends
        // the copy, and the link goes if nothing newer was sent.
        _copying.RemoveWhere(static link => !link.Stream.HasCopies);
    }

    private UdpEndpoint? Bind(IPAddress address, int port)
    {
        _manager.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        // Start takes an address of each family. For the IPv6 loopback the IPv4 side is loopback
        // too, so that the endpoint stays within the machine.
        var v4 = !_manager.IPv6Enabled ? address : IPAddress.IsLoopback(address) ? IPAddress.Loopback : IPAddress.Any;
        var v6 = _manager.IPv6Enabled ? address : IPAddress.IPv6Any;
        return _manager.Start(v4, v6, port, manualMode: !_hasThreads) ? this : null;
    }

    private void OnRequest(ConnectionRequest request)
    {
        var address = request.RemoteEndPoint.Address;
        // Windows on this machine share the loopback address, so it has no limit. Any other
        // address is refused once it has 64 links open.
        var isGreedy = !IPAddress.IsLoopback(address) && _linksByAddress.GetValueOrDefault(address) >= MaxLinksPerAddress;
        var hasKey = request.Data.TryGetString(out var key) && key == Protocol.Key;
        if (hasKey && !isGreedy && _manager.ConnectedPeersCount < MaxLinks)
        {
            request.Accept();
        }
        else
        {
            request.RejectForce();
        }
    }

    private void OnOpened(NetPeer peer)
    {
        _linksByAddress[peer.Address] = _linksByAddress.GetValueOrDefault(peer.Address) + 1;
        _listener?.Opened(LinkOf(peer));
    }

    private void OnClosed(NetPeer peer, DisconnectInfo info)
    {
        _copying.Remove(LinkOf(peer));
        // Taken out and put back one lower: 3 becomes 2, and 1 leaves no entry. A call that never
        // opened was not counted, so nothing is found.
        if (_linksByAddress.Remove(peer.Address, out var count) && count > 1)
        {
            _linksByAddress[peer.Address] = count - 1;
        }

        _listener?.Closed(LinkOf(peer), info.Reason switch
        {
            DisconnectReason.ConnectionFailed => "the server does not answer",
            DisconnectReason.ConnectionRejected => "the server is full or runs another version",
            DisconnectReason.RemoteConnectionClose => "the other end hung up",
            DisconnectReason.Timeout => "timed out",
            var other => other.ToString(),
        });
    }

    private sealed class Link(UdpEndpoint endpoint, NetPeer peer) : ILink
    {
        public ReliableStream Stream { get; } = new();

        public int RoundTripMs => peer.RoundTripTime;

        public int Backlog => peer.GetPacketsCountInReliableQueue(0, ordered: true);

        public void Send(ReadOnlySpan<byte> message, Delivery delivery)
        {
            if (delivery == Delivery.Latest)
            {
                peer.Send(message, DeliveryMethod.Sequenced);
                return;
            }

            // Number also keeps the numbered bytes for their second sending, which happens only
            // while the link is in the set that Flush goes through.
            peer.Send(Stream.Number(message), DeliveryMethod.ReliableOrdered);
            endpoint._copying.Add(this);
        }

        public void SendCopies()
        {
            foreach (var copy in Stream.TakeCopies())
            {
                peer.Send(copy, DeliveryMethod.Unreliable);
            }
        }

        public void Close() => peer.Disconnect();

        public override string ToString() => $"{peer.Address}:{peer.Port}";
    }

    /// <summary>The library would print a line for every bad datagram, which lets a stranger fill the log.</summary>
    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }
}
