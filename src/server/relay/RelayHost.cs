namespace Lacrosse.Server;

/// <summary>Runs a <see cref="Relay"/> on a real socket, on a thread of its own.</summary>
internal sealed class RelayHost : IDisposable
{
    /// <summary>
    /// A flush visits every link, so it is done less often than reading, which must keep the socket's buffer empty.
    /// </summary>
    private const double FlushInterval = 0.005;

    private const int BusySleepMs = 1;
    private const int IdleSleepMs = 20;

    /// <summary>
    /// When the serving window closes, its opponent should hear that its player left before the server goes too.
    /// </summary>
    private const double FarewellSeconds = 0.3;

    private readonly UdpEndpoint _endpoint;
    private readonly Relay _relay;
    private readonly Action<string>? _log;
    private readonly Thread _thread;
    private volatile bool _isStopping;
    private double _nextFlush;

    public RelayHost(UdpEndpoint endpoint, Action<string>? log)
    {
        (_endpoint, _log) = (endpoint, log);
        _relay = new Relay(endpoint, log);
        _thread = new Thread(Run) { Name = "Relay", IsBackground = true };
        _thread.Start();
    }

    public void Dispose()
    {
        _isStopping = true;
        _thread.Join();
        _endpoint.Dispose();
    }

    private void Run()
    {
        while (!_isStopping)
        {
            Serve();
        }

        double end = _endpoint.Now + FarewellSeconds;
        while (_relay.ClientCount > 0 && _endpoint.Now < end)
        {
            Serve();
        }
    }

    private void Serve()
    {
        try
        {
            _relay.Step();
            if (_endpoint.Now >= _nextFlush)
            {
                _nextFlush = _endpoint.Now + FlushInterval;
                _endpoint.Flush();
            }
        }
        catch (Exception failure)
        {
            // Whatever one datagram has found, it must not end every match on the server, or the game that it runs in.
            _log?.Invoke($"The relay failed on a message: {failure}");
        }

        Thread.Sleep(_relay.ClientCount > 0 ? BusySleepMs : IdleSleepMs);
    }
}
