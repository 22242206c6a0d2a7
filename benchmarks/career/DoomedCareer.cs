using System.Diagnostics;
using Lacrosse.TestSupport;

namespace Lacrosse.Benchmarks;

/// <summary>A save on disk that one process after another plays on, until it is killed.</summary>
internal sealed class DoomedCareer(int seed) : IDisposable
{
    private const string CommandName = "play-until-killed";

    /// <summary>The kill comes in one of a process's first writes: up to so many are let through.</summary>
    private const int MostWritesSpared = 6;

    /// <summary>A little longer than a small write takes, so that some kills come just after one.</summary>
    private static readonly TimeSpan LatestKill = TimeSpan.FromMilliseconds(8);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lacrosse-kill-");
    private readonly Random _dice = new(seed);

    /// <summary>The fingerprint of the last write that is known to have finished.</summary>
    private string _stored = AnnouncingMedium.Fingerprint([]);

    /// <summary>The fingerprint of the write under way, if one is.</summary>
    private string? _coming;

    /// <summary>The process that is killed. It wins its matches with the debug key, so that it saves often.</summary>
    public static Command Command()
    {
        var (folder, seed) = (new Argument<string>("folder"), new Argument<int>("seed"));
        var command = new Command(CommandName) { folder, seed };
        command.Hidden = true;
        command.SetAction(given => Play(given.GetRequiredValue(folder), given.GetValue(seed)));
        return command;
    }

    public Kill PlayAndKill()
    {
        string[] arguments = [typeof(DoomedCareer).Assembly.Location, CommandName, _folder.FullName, $"{_dice.Next()}"];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("The game did not start.");
        bool wasPlaying = Follow(game, lines: 2 * _dice.Next(MostWritesSpared + 1) + 1);
        var (waited, delay) = (Stopwatch.StartNew(), LatestKill * _dice.NextDouble());
        while (waited.Elapsed < delay)
        {
            // A sleep is too coarse to aim within a write.
            Thread.SpinWait(1);
        }

        game.Kill();
        game.WaitForExit();
        Follow(game, lines: int.MaxValue);
        bool leftJournal = _folder.EnumerateFiles("*-journal").Any(journal => journal.Length > 0);
        return new Kill(_coming is not null, leftJournal, wasPlaying ? Reopen() : "The game ended by itself.");
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private static int Play(string folder, int seed)
    {
        var save = new AnnouncingMedium(new SqliteMedium(folder));
        using var device = new Device(seed, options => options with { Medium = save, Debug = true });
        var manager = new ScriptedManager(device, seed) { Cheats = true };
        while (manager.Errors.Count == 0)
        {
            manager.TakeTurn();
        }

        manager.Errors.ForEach(Console.Error.WriteLine);
        return 1;
    }

    /// <summary>Reads the game's announcements. Returns false when they end first.</summary>
    private bool Follow(Process game, int lines)
    {
        for (; lines > 0 && game.StandardOutput.ReadLine() is { } line; lines--)
        {
            (_stored, _coming) = line == AnnouncingMedium.Written ? (_coming ?? _stored, null) : (_stored, line);
        }

        return lines == 0;
    }

    /// <summary>The save must hold all of the last write or none of it, and everything before. Returns what is wrong.</summary>
    private string? Reopen()
    {
        using var save = new SqliteMedium(_folder.FullName);
        string found = AnnouncingMedium.Fingerprint(save.Read());
        bool isWhole = found == _stored || found == _coming;
        (_stored, _coming) = (found, null);
        return save.Warning ?? (isWhole ? null : "The save is neither as it was before the last write nor as after it.");
    }

    /// <param name="WasMidWrite">The game had begun a write and not seen it finish.</param>
    /// <param name="LeftJournal">The write had reached the disk in part, and left a journal to undo it by.</param>
    /// <param name="Fault">Null when the save reopened whole.</param>
    public sealed record Kill(bool WasMidWrite, bool LeftJournal, string? Fault);
}
