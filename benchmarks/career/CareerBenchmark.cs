using Lacrosse.TestSupport;

namespace Lacrosse.Benchmarks;

/// <summary>Has the scripted manager play a career from its first launch, with the device restarted at random moments.</summary>
internal static class CareerBenchmark
{
    private const float RestartChance = 0.06f;

    /// <summary>With this many errors the career is probably stuck, and the run ends.</summary>
    private const int MostErrors = 20;


    public static Command Command()
    {
        var seasons = Options.Count("--seasons", "How many seasons.", 10);
        var seed = Options.Seed();
        var command = new Command("career", "Play whole seasons and tournaments without a window.") { seasons, seed };
        command.SetAction(given => Run(given.GetValue(seasons), given.GetValue(seed)));
        return command;
    }

    private static int Run(int seasons, int seed)
    {
        using var device = new Device(seed);
        var manager = new ScriptedManager(device, seed) { RestartChance = RestartChance };
        while (manager.Ledger.Places.Count < seasons && manager.Errors.Count < MostErrors)
        {
            manager.TakeTurn();
        }

        manager.Errors.ForEach(Console.Error.WriteLine);
        Figures.Print("seasons", manager.Ledger.Places.Count);
        Figures.Print("errors", manager.Errors.Count);
        Figures.PrintMegabytes("rss_mb", Environment.WorkingSet);
        foreach (var (deed, count) in manager.Deeds)
        {
            Figures.Print(deed, count);
        }

        return manager.Errors.Count == 0 ? 0 : 1;
    }
}
