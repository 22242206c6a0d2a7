/*
 * Starts a whole server before each test and takes it down afterwards, for tests that need real
 * ports and real time. xUnit calls InitializeAsync before the test and DisposeAsync after it.
 * Options and Address name the real ports only once the first has run, so NewDevice must not be
 * called earlier.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lacrosse.Server.Tests;

/// <summary>A test with a whole server on real loopback ports, and a data folder of its own.</summary>
public abstract class LoopbackTest : IAsyncLifetime
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lacrosse-server-");
    private readonly List<Device> _devices = [];
    private GameServer? _server;

    /// <summary>
    /// Port 0 lets the system choose a free one, so tests do not compete for a fixed port.
    /// </summary>
    protected LoopbackTest() =>
        Options = new ServerOptions { RelayPort = 0, AccountsPort = 0, DataFolder = _folder.FullName, Log = ServerLog.Enqueue };

    /// <summary>Once the server has started, these hold the ports that it got.</summary>
    protected ServerOptions Options { get; private set; }

    protected ServerAddress Address => new("127.0.0.1", Options.RelayPort, Options.AccountsPort);

    protected ConcurrentQueue<string> ServerLog { get; } = new();

    public async ValueTask InitializeAsync()
    {
        _server = await GameServer.TryStartAsync(Options);
        Assert.NotNull(_server);
        Options = Options with { RelayPort = _server.Address.RelayPort, AccountsPort = _server.Address.AccountsPort };
    }

    public async ValueTask DisposeAsync()
    {
        // Devices go before the server they talk to, and the folder goes last, when the server has
        // stopped.
        _devices.ForEach(device => device.Dispose());
        await StopServerAsync();
        _folder.Delete(recursive: true);
    }

    protected async Task StopServerAsync()
    {
        await (_server?.DisposeAsync() ?? ValueTask.CompletedTask);
        // Cleared so that DisposeAsync does not stop it again after a test that stopped the server
        // itself.
        _server = null;
    }

    protected void RunUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "It did not happen within 30 seconds.");
            _devices.ForEach(device => device.Step());
            Thread.Sleep(TimeSpan.FromSeconds(Clock.FrameLength / 4));
        }
    }

    /// <summary>
    /// Device is internal, so a public class can offer it to derived classes only as private
    /// protected.
    /// </summary>
    private protected Device NewDevice()
    {
        _devices.Add(new Device(server: Address));
        return _devices[^1];
    }
}
