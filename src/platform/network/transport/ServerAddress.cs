using System.Diagnostics.CodeAnalysis;

namespace Lacrosse.Platform;

/// <summary>Where a server is: rooms and chat on a UDP port, accounts and saved games on a TCP port.</summary>
public sealed record ServerAddress(string Host, int RelayPort, int AccountsPort)
{
    public const int DefaultRelayPort = 24810;

    /// <summary>The server that the game runs for itself and shares with the other windows on the machine.</summary>
    public static ServerAddress Local { get; } = new("127.0.0.1", DefaultRelayPort, DefaultRelayPort + 1);

    /// <summary>Passwords go there, so anywhere but on this machine it is HTTPS.</summary>
    public Uri Accounts
    {
        get
        {
            var plain = new UriBuilder(Uri.UriSchemeHttp, Host, AccountsPort).Uri;
            return plain.IsLoopback ? plain : new UriBuilder(Uri.UriSchemeHttps, Host, AccountsPort).Uri;
        }
    }

    /// <summary>Reads "host" or "host:port". Accounts are expected on the next port.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out ServerAddress? address)
    {
        address = null;
        if (Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var uri)
            && uri is { Host.Length: > 0 and < 255, PathAndQuery: "/", UserInfo: "", Port: not (0 or ushort.MaxValue) })
        {
            var port = uri.IsDefaultPort ? DefaultRelayPort : uri.Port;
            address = new ServerAddress(uri.IdnHost, port, port + 1);
        }

        return address is not null;
    }
}
