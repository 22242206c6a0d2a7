namespace Lacrosse.Server;

/// <summary>A running server, which is one region: rooms and chat over UDP, accounts and saved games over HTTP.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly RelayHost _relay;
    private readonly AccountsHost _accounts;

    private GameServer(RelayHost relay, AccountsHost accounts, ServerAddress address) =>
        (_relay, _accounts, Address) = (relay, accounts, address);

    /// <summary>Where it listens, with the ports that it really got.</summary>
    public ServerAddress Address { get; }

    /// <summary>Null when the relay's port cannot be had, as when a server is running already. Other failures throw.</summary>
    public static async Task<GameServer?> TryStartAsync(ServerOptions options)
    {
        if (UdpEndpoint.TryListen(options.Address, options.RelayPort) is not { } endpoint)
        {
            return null;
        }

        int relayPort = endpoint.Port;
        var relay = new RelayHost(endpoint, options.Log);
        AccountsHost? accounts = null;
        try
        {
            accounts = new AccountsHost(options);
            await accounts.StartAsync();
            options.Log?.Invoke($"Serving rooms and chat on UDP {options.Address}:{relayPort}, accounts on {accounts.Address}");
            return new GameServer(relay, accounts, new ServerAddress($"{options.Address}", relayPort, accounts.Address.Port));
        }
        catch
        {
            relay.Dispose();
            await (accounts?.DisposeAsync() ?? ValueTask.CompletedTask);
            throw;
        }
    }

    /// <summary>The relay's port goes last: whoever gets it next must find the other one free.</summary>
    public async ValueTask DisposeAsync()
    {
        await _accounts.DisposeAsync();
        _relay.Dispose();
    }
}
