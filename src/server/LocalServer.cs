namespace Lacrosse.Server;

/// <summary>
/// The server that the game runs inside itself when none is configured. Whichever window gets the port serves them all;
/// the others keep trying for it, so that one takes over when that window closes.
/// </summary>
public sealed class LocalServer : IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly CancellationTokenSource _stop = new();
    private readonly Task _running;

    private LocalServer(ServerOptions options) => _running = Task.Run(() => RunAsync(options));

    /// <summary>
    /// Returns at once, and serves <see cref="ServerAddress.Local"/> in the background. The log is called from there.
    /// </summary>
    public static LocalServer Start(Action<string>? log = null) => Start(new ServerOptions { Log = log });

    public static LocalServer Start(ServerOptions options) => new(options);

    public void Dispose()
    {
        _stop.Cancel();
        _running.Wait();
    }

    private async Task RunAsync(ServerOptions options)
    {
        try
        {
            while (!_stop.IsCancellationRequested)
            {
                await using var server = await GameServer.TryStartAsync(options);
                await Task.Delay(server is null ? RetryInterval : Timeout.InfiniteTimeSpan, _stop.Token);
            }
        }
        catch (OperationCanceledException)
        {
            // The game is closing.
        }
        catch (Exception failure)
        {
            // The offline game needs no server, so nothing that goes wrong here may reach it.
            options.Log?.Invoke($"The local server could not start: {failure.Message}");
        }
    }
}
