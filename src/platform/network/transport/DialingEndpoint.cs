/*
 * Resolves the host name in a task begun at construction, then hands polls, flushes and disposal
 * to the UdpEndpoint that the first poll after the lookup creates. Until then the clock reads 0
 * and a flush does nothing.
 */
using System.Net;
using System.Net.Sockets;

namespace Lacrosse.Platform;

/// <summary>A client's UDP endpoint that looks the server's name up in the background, so that no frame waits for it.</summary>
internal sealed class DialingEndpoint(ServerAddress server) : IEndpoint
{
    private Task<IPAddress[]>? _lookup = Dns.GetHostAddressesAsync(server.Host);
    private UdpEndpoint? _udp;

    public double Now => _udp?.Now ?? 0;

    public void Poll(ILinkListener listener)
    {
        if (_lookup is { IsCompleted: true } lookup)
        {
            _lookup = null;
            var found = lookup.IsCompletedSuccessfully ? lookup.Result : [];
            // False sorts before true, so IPv4 addresses win; a failed lookup leaves an empty list
            // and gives null.
            var address = found.MinBy(candidate => candidate.AddressFamily != AddressFamily.InterNetwork);
            _udp = address is null ? null : UdpEndpoint.TryConnect(new IPEndPoint(address, server.RelayPort));
            if (_udp is null)
            {
                listener.Closed(null, $"{server.Host} cannot be reached");
            }
        }

        _udp?.Poll(listener);
    }

    public void Flush() => _udp?.Flush();

    public void Dispose() => _udp?.Dispose();
}
