/*
 * Runs the game server as a child process for a benchmark. The constructor starts it and blocks
 * until its first line of output tells which port it took, the properties then sample the running
 * process, and Dispose ends it before deleting its data folder.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text.RegularExpressions;

namespace Lacrosse.Benchmarks;

/// <summary>The server program, started on free ports with a data folder that is thrown away afterwards.</summary>
internal sealed partial class ServerProcess : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("lacrosse-relay-");
    private readonly Process _process;

    public ServerProcess()
    {
        string[] arguments = [typeof(GameServer).Assembly.Location, "--port", "0", "--data-dir", _data.FullName];
        _process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("The server did not start.");
        string port = RelayPort().Match(_process.StandardOutput.ReadLine() ?? "").Groups[1].Value;
        EndPoint = new IPEndPoint(IPAddress.Loopback, int.Parse(port, CultureInfo.InvariantCulture));

        // A log that nobody reads would fill its pipe and stall the server.
        _ = _process.StandardOutput.ReadToEndAsync();
    }

    public IPEndPoint EndPoint { get; }

    public TimeSpan ProcessorTime => Fresh.TotalProcessorTime;

    public long ResidentBytes => Fresh.WorkingSet64;

    private Process Fresh
    {
        get
        {
            // Process keeps the figures it has read, so without this a second sample would repeat
            // the first.
            _process.Refresh();
            return _process;
        }
    }

    public void Dispose()
    {
        _process.Kill();
        // Kill does not wait for the end, and a process still running could hold files in the
        // folder.
        _process.WaitForExit();
        _process.Dispose();
        _data.Delete(recursive: true);
    }

    [GeneratedRegex(@"UDP \S+:(\d+)")]
    private static partial Regex RelayPort();
}
