/*
 * Measures the server in three phases: the rooms fill, a warm-up passes, and then the counters are
 * reset and the load is timed. Drive runs each phase and returns only when its loops have ended,
 * so Run can touch the rooms between phases without locks. The exit code is 1 unless all the rooms
 * are still playing at the end.
 */
using System.Diagnostics;

namespace Lacrosse.Benchmarks;

/// <summary>
/// Loads the real server over loopback with the traffic of full matches. The server has a process of its own, so the
/// cores and the memory are its alone; the forwarding time runs from one player's send to the other's receipt.
/// </summary>
internal static class RelayBenchmark
{
    private const int LoadThreads = 3;
    private const double WarmUpSeconds = 3;
    private const double JoinLimitSeconds = 60;

    public static Command Command()
    {
        var rooms = Options.Count("--rooms", "Rooms of two players.", 1000);
        var seconds = Options.Count("--seconds", "How long to measure.", 10);
        var command = new Command("relay", "Load the server with match-sized traffic.") { rooms, seconds };
        command.SetAction(given => Run(given.GetValue(rooms), given.GetValue(seconds)));
        return command;
    }

    private static int Run(int roomCount, double seconds)
    {
        using var server = new ServerProcess();
        var rooms = Enumerable.Range(0, roomCount).Select(i => new LoadedRoom(server.EndPoint, i, roomCount)).ToArray();

        var joining = Stopwatch.StartNew();
        // Rooms that cannot fill end the wait after 60 s, and the run goes on with those that did.
        Drive(rooms, () => rooms.All(room => room.IsPlaying) || joining.Elapsed.TotalSeconds > JoinLimitSeconds);
        DriveFor(rooms, WarmUpSeconds);
        Array.ForEach(rooms, room => room.StartMeasuring());

        var processorBefore = server.ProcessorTime;
        var elapsed = DriveFor(rooms, seconds);
        // Processor time over elapsed time: 15 s used within 10 s are 1.5 cores.
        double coresUsed = (server.ProcessorTime - processorBefore) / elapsed;

        double[] forwardMs = [.. rooms.SelectMany(room => room.ForwardMs)];
        int playing = rooms.Count(room => room.IsPlaying);
        Figures.Print("rooms", playing);
        Figures.Print("cores_used", coresUsed);
        Figures.Print("forward_ms_p99", Figures.Percentile(forwardMs, 99));
        Figures.PrintMegabytes("rss_mb", server.ResidentBytes);
        Figures.Print("states_per_second", Math.Round(forwardMs.Length / elapsed.TotalSeconds));
        // States still on their way when the loops stop count as sent but not as received, so a
        // little under 100 can be normal.
        Figures.Print("delivered_percent", 100.0 * forwardMs.Length / rooms.Sum(room => room.StatesSent));
        Array.ForEach(rooms, room => room.Dispose());
        return playing == roomCount ? 0 : 1;
    }

    private static TimeSpan DriveFor(LoadedRoom[] rooms, double seconds)
    {
        var clock = Stopwatch.StartNew();
        Drive(rooms, () => clock.Elapsed.TotalSeconds >= seconds);
        return clock.Elapsed;
    }

    /// <summary>
    /// Each loop takes every third room, the first one 0, 3, 6 and so on, so no room is stepped by
    /// two threads at once.
    /// </summary>
    private static void Drive(LoadedRoom[] rooms, Func<bool> isDone) => Parallel.For(0, LoadThreads, first =>
    {
        while (!isDone())
        {
            for (int i = first; i < rooms.Length; i += LoadThreads)
            {
                rooms[i].Step();
            }

            Thread.Sleep(1);
        }
    });
}
