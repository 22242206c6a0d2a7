/*
 * Plays the matches strictly one after another, since the processor time read before and after
 * them belongs to the whole process. Run draws a seed and an opponent for each match from one
 * generator, Play turns each match into a Result, and Run then reduces the results to averages and
 * ratios. The exit code is 1 when a match did not finish, but its counts still go into the
 * figures.
 */
using Lacrosse.Game;
using Lacrosse.TestSupport;

namespace Lacrosse.Benchmarks;

/// <summary>
/// Has the scripted player play whole league matches, one after another, against opponents from all over the table.
/// Speed is by the processor time of the whole process, so it includes the script, the checks and the compiler.
/// </summary>
internal static class MatchBenchmark
{
    /// <summary>
    /// Opponents are indexes from 0 to 69, because the upper bound of Random.Next is exclusive.
    /// </summary>
    private const int LeagueSize = 70;

    /// <summary>The counts that are printed per match.</summary>
    private static readonly (string Name, Func<int> Count)[] Counts =
    [
        ("home_goals", () => Match.Home._Team_Stats.GetScores()),
        ("visitor_goals", () => Match.Visitor._Team_Stats.GetScores()),
        ("shots", () => OfBothSides(side => side.GetShots())),
        ("saves", () => OfBothSides(side => side.GetSaves())),
        ("ground_balls", () => OfBothSides(side => side.GetGroundBalls())),
        ("turnovers", () => OfBothSides(side => side.GetTurnovers())),
        ("passes", () => OfBothSides(side => side.GetPasses())),
    ];

    public static Command Command()
    {
        var count = Options.Count("--count", "How many matches.", 20);
        var seed = Options.Seed();
        var command = new Command("match", "Play whole league matches without a window.") { count, seed };
        command.SetAction(given => Run(given.GetValue(count), given.GetValue(seed)));
        return command;
    }

    private static int Run(int count, int seed)
    {
        var dice = new Random(seed);
        var before = Environment.CpuUsage.TotalTime;
        // ToList makes the lazy query play the matches here, before the processor time is read
        // again. The seed is drawn before the opponent, so the same --seed repeats the same pairs.
        var results = Enumerable.Range(0, count).Select(_ => Play(dice.Next(), dice.Next(LeagueSize))).ToList();
        double processorSeconds = (Environment.CpuUsage.TotalTime - before).TotalSeconds;
        double Total(Func<Result, double> figure) => results.Sum(figure);

        int unfinished = results.Count(result => !result.IsFinished);
        Figures.Print("matches", count);
        Figures.Print("unfinished", unfinished);
        // DefaultIfEmpty lets a run of zero matches print 0, where Max alone would throw. The
        // averages per match are NaN in that case.
        Figures.Print("longest_stall_s", results.Select(result => result.LongestStall).DefaultIfEmpty().Max());
        // Seconds of game time over seconds of processor time: at 50 frames a second, 90000 frames
        // would be 1800 s, and 30 s of processor time would make that 60.
        Figures.Print("times_real_time", Total(result => result.Frames) / Clock.FramesPerSecond / processorSeconds);
        Figures.Print("bytes_per_frame", Total(result => result.BytesInPlay) / Total(result => result.FramesInPlay));
        Figures.Print("bytes_per_match_frame", Total(result => result.Bytes) / Total(result => result.Frames));
        Figures.Print("goalie_outcomes_honoured", Total(r => r.Shots.SavesHonoured) / Total(r => r.Shots.SavesDecided));
        Figures.Print("goal_outcomes_honoured", Total(r => r.Shots.GoalsHonoured) / Total(r => r.Shots.GoalsDecided));
        // Play fills Result.Counts in the order of this table, so one index finds both the name
        // and its value.
        foreach (var (index, (name, _)) in Counts.Index())
        {
            Figures.Print(name, Total(result => result.Counts[index]) / count);
        }

        return unfinished == 0 ? 0 : 1;
    }

    private static Result Play(int seed, int opponent)
    {
        using var device = Device.WithTeam(seed);
        device.StartLeagueMatch(opponent);
        var match = new ScriptedMatch(device, seed);
        bool isFinished = match.PlayToTheEnd();
        if (!isFinished)
        {
            Console.Error.WriteLine($"Seed {seed} against team {opponent}: {match.Watcher.Fault ?? "it never ended."}");
        }

        // The counts are read into an array now, because they come from the running device, which
        // is disposed on return.
        return new Result(
            isFinished, match.Watcher.LongestStall, match.Frames, match.FramesInPlay, match.BytesInPlay, match.Bytes,
            match.Watcher.Shots, [.. Counts.Select(figure => device.Read(figure.Count))]);
    }

    private static int OfBothSides(Func<mTeamStatsData, int> count) =>
        count(Match.Home._Team_Stats) + count(Match.Visitor._Team_Stats);

    private sealed record Result(
        bool IsFinished,
        float LongestStall,
        int Frames,
        int FramesInPlay,
        long BytesInPlay,
        long Bytes,
        ShotTally Shots,
        int[] Counts);
}
