namespace Lacrosse.Benchmarks;

/// <summary>Kills a game process again and again while it saves a career to disk, and reopens the save each time.</summary>
internal static class KillBenchmark
{
    /// <summary>Then a new save is begun, so that the first launch, which writes the whole league, is hit as well.</summary>
    private const int KillsPerCareer = 20;

    public static Command Command()
    {
        var count = Options.Count("--count", "How many kills.", 200);
        var seed = Options.Seed("Picks the careers and the moments.");
        var command = new Command("kill", "Kill the game while it saves, and check the save.") { count, seed };
        command.SetAction(given => Run(given.GetValue(count), given.GetValue(seed)));
        return command;
    }

    private static int Run(int count, int seed)
    {
        var dice = new Random(seed);
        var careers = Enumerable.Range(0, count).Chunk(KillsPerCareer).Select(kills => (kills.Length, Seed: dice.Next()))
            .ToList();
        var kills = careers.AsParallel().SelectMany(career => KillRepeatedly(career.Length, career.Seed)).ToList();
        var faults = kills.Select(kill => kill.Fault).OfType<string>().ToList();

        faults.ForEach(Console.Error.WriteLine);
        Figures.Print("kills", kills.Count);
        Figures.Print("mid_write", kills.Count(kill => kill.WasMidWrite));
        Figures.Print("left_journal", kills.Count(kill => kill.LeftJournal));
        Figures.Print("errors", faults.Count);
        return faults.Count == 0 ? 0 : 1;
    }

    private static List<DoomedCareer.Kill> KillRepeatedly(int count, int seed)
    {
        using var career = new DoomedCareer(seed);
        return [.. Enumerable.Range(0, count).Select(_ => career.PlayAndKill())];
    }
}
