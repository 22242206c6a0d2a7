/*
 * Times the game in two ways: starts are measured on child processes, whose own log tells how long
 * they took, and the rest in this process with a real window. Run takes the steps in a fixed
 * order, and the match and the trips share one window and device, so the trips begin where the
 * match left off, after the return to the menu scene. The match loop and Travel both get their
 * figures from TimeFrame, which times a single frame.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Lacrosse.Desktop;
using Lacrosse.Game;
using Lacrosse.TestSupport;

namespace Lacrosse.Benchmarks;

/// <summary>
/// Measures the real window at 1280x720: the start, a scene load, a whole match uncapped, and growth over many loads.
/// </summary>
internal static partial class FrameBenchmark
{
    private const int Starts = 5;
    private const int Trips = 20;
    private const int FramesPerVisit = 20;

    public static Command Command()
    {
        var quarters = new Option<int>("--quarters")
        {
            Description = "How much of the match to play.",
            DefaultValueFactory = _ => 4,
        };
        var command = new Command("frame", "Time the real window; it needs a display.") { quarters };
        command.SetAction(given => Run(given.GetValue(quarters)));
        return command;
    }

    private static void Run(int quarters)
    {
        // The starts are timed before this process opens a window, so the child's window does not
        // run beside it.
        MeasureStarts();
        using var window = new GameWindow(new PixelSize(1280, 720));
        GameWindow.Uncap();
        using var device = Device.WithTeam();
        MeasureMatch(window, device, quarters);
        MeasureTrips(window, device);
    }

    /// <summary>The first start of a data folder also builds the league, so it is reported by itself.</summary>
    private static void MeasureStarts()
    {
        var folder = Directory.CreateTempSubdirectory("lacrosse");
        Figures.Print("first_start_ms", TimeStart(folder.FullName));
        // With five samples the 50th percentile is at index ceil(2.5) - 1 = 2, the middle one.
        Figures.Print(
            "start_ms", Figures.Percentile([.. Enumerable.Range(0, Starts).Select(_ => TimeStart(folder.FullName))], 50));
        folder.Delete(recursive: true);
    }

    private static double TimeStart(string folder)
    {
        string log = Path.Combine(folder, "game.log");
        // A line left by the previous start would match at once and give the old time again, so
        // the log is deleted first.
        File.Delete(log);
        using var game = Process.Start(
            "dotnet", [Path.Combine(AppContext.BaseDirectory, "FieldLacrosse.dll"), "--data-dir", folder]);
        while (!game.WaitForExit(TimeSpan.FromMilliseconds(100)))
        {
            // The figure is the game's own, so the 100 ms between looks does not blur it. The
            // pattern wants " ms" after the digits, so a half-written number is not taken: "Ready
            // after 850 ms" gives 850.
            if (File.Exists(log) && ReadyLine().Match(File.ReadAllText(log)) is { Success: true } ready)
            {
                game.Kill();
                // The next start deletes the log and the caller deletes the folder, so the process
                // must be gone first.
                game.WaitForExit();
                return double.Parse(ready.Groups[1].Value, CultureInfo.InvariantCulture);
            }
        }

        // The game ended before its log said that it was ready, so there is no time to report.
        return double.NaN;
    }

    private static void MeasureMatch(GameWindow window, Device device, int quarters)
    {
        var player = new ScriptedPlayer(device);
        List<double> frames = [];
        window.Show(device.Engine);
        Figures.Print("first_scene_load_ms", Travel(window, device, StartMatch));
        // A match that is over ends the loop as well. With --quarters 1 the loop stops once
        // QUARTER reads 2.
        while (device.Read(() => Game.Match.State != MatchStateManager.Match_State.Done && mMatchUI.instance.QUARTER <= quarters))
        {
            player.Act();
            frames.Add(TimeFrame(window, device));
        }

        Travel(window, device, LeaveMatch);
        Figures.Print("frames", frames.Count);
        Figures.Print("frame_ms_median", Figures.Percentile(frames, 50));
        Figures.Print("frame_ms_p99", Figures.Percentile(frames, 99));
        Figures.PrintMegabytes("rss_mb", Environment.WorkingSet);
    }

    private static void MeasureTrips(GameWindow window, Device device)
    {
        List<double> loads = [];
        void Trip() => loads.AddRange(Travel(window, device, StartMatch), Travel(window, device, LeaveMatch));
        // A trip before the baseline keeps what the first loads leave behind out of the growth.
        // Its two loads still count in scene_load_ms, the longest of 42.
        Trip();
        var (heap, gpuObjects) = (GC.GetTotalMemory(forceFullCollection: true), window.GpuObjectCount);
        for (int i = 0; i < Trips; i++)
        {
            Trip();
        }

        Figures.Print("scene_load_ms", loads.Max());
        Figures.PrintMegabytes("heap_growth_mb", GC.GetTotalMemory(forceFullCollection: true) - heap);
        Figures.Print("gpu_object_growth", window.GpuObjectCount - gpuObjects);
        Figures.PrintMegabytes("rss_after_trips_mb", Environment.WorkingSet);
    }

    private static void StartMatch()
    {
        GameController.instance.enemy_Team_Data = mDataManager.instance._Teams_Data[0];
        GameController.instance.StartStandardGame();
    }

    private static void LeaveMatch() => GameController.instance.LoadMenuScene();

    /// <summary>Goes to the other scene, and returns the longest frame on the way: the one that loads it.</summary>
    private static double Travel(GameWindow window, Device device, Action leave)
    {
        // The action runs before the timing begins. Only what it causes within the next 20 frames
        // is measured.
        device.Do(leave);
        return Enumerable.Range(0, FramesPerVisit).Max(_ => TimeFrame(window, device));
    }

    private static double TimeFrame(GameWindow window, Device device)
    {
        long start = Stopwatch.GetTimestamp();
        window.Pump(device.Engine);
        device.Step();
        window.Show(device.Engine);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    [GeneratedRegex(@"Ready after (\d+) ms")]
    private static partial Regex ReadyLine();
}
