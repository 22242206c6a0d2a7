/*
 * Plays the matches in parallel, each in a virtual region with a seed of its own, and checks that
 * both devices end up with the same outcome. Command turns the percentages and milliseconds of the
 * command line into a Setup, Play runs one match and compares the host with the guest, and Run
 * condenses the results. The exit code is 1 if a match did not finish or its devices disagreed.
 */
using Lacrosse.TestSupport;

namespace Lacrosse.Benchmarks;

/// <summary>Has two scripted players play whole matches through the real relay, each over a bad line of his own.</summary>
internal static class OnlineBenchmark
{
    private const int WorstLossPercent = 90;

    public static Command Command()
    {
        var count = Options.Count("--count", "How many matches.", 20);
        var loss = new Option<byte>("--loss") { Description = "Percent of datagrams lost on each line, each way." };
        var delay = new Option<ushort>("--delay") { Description = "Milliseconds between a device and the server, each way." };
        var seed = Options.Seed();
        var visitorHosts = new Option<bool>("--visitor-hosts")
        {
            Description = "Let the second team's device open the room and be its master, the same two teams playing.",
        };
        var hostSkew = new Option<short>("--host-stamps-late")
        {
            Description = "Milliseconds by which the host's stamps read late; negative for early.",
        };
        var guestSkew = new Option<short>("--guest-stamps-late")
        {
            Description = "Milliseconds by which the guest's stamps read late; negative for early.",
        };
        // The byte type alone would admit values up to 255, so 91 and above are turned down here,
        // before a match is begun.
        loss.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<byte>() > WorstLossPercent)
            {
                given.AddError($"The loss can be {WorstLossPercent} percent at most.");
            }
        });
        var command = new Command("online", "Play whole online matches over a bad connection.")
        {
            count, loss, delay, seed, visitorHosts, hostSkew, guestSkew,
        };
        // Setup holds a share and seconds: 25 percent becomes 0.25, a delay of 80 ms becomes 0.08
        // and a skew of -40 ms becomes -0.04.
        command.SetAction(given => Run(
            given.GetValue(count),
            new Setup(
                given.GetValue(loss) / 100.0, given.GetValue(delay) / 1000.0, given.GetValue(visitorHosts),
                given.GetValue(hostSkew) / 1000.0, given.GetValue(guestSkew) / 1000.0),
            given.GetValue(seed)));
        return command;
    }

    private static int Run(int count, Setup setup, int seed)
    {
        var dice = new Random(seed);
        // The seeds are drawn before the parallel part, because a seeded Random must not be used
        // by several threads at once, and the draws would depend on their timing.
        int[] seeds = [.. Enumerable.Range(0, count).Select(_ => dice.Next())];
        // The results may come back in another order than the seeds. That does not matter, as they
        // are only counted, summed or reduced to a maximum.
        var results = seeds.AsParallel().Select(matchSeed => Play(matchSeed, setup)).ToList();

        int unfinished = results.Count(result => !result.IsFinished);
        // Unfinished matches are left out here, so that no match is counted as both.
        int disagreements = results.Count(result => result.IsFinished && !result.IsAgreed);
        Figures.Print("matches", count);
        Figures.Print("unfinished", unfinished);
        Figures.Print("disagreements", disagreements);
        Figures.Print("bytes_per_second", results.Select(result => result.BytesPerSecond).DefaultIfEmpty().Max());
        Figures.Print("longest_stall_s", results.Select(result => result.LongestStall).DefaultIfEmpty().Max());
        // The cast avoids integer division: 7 goals in 2 matches give 3.5. With zero matches it
        // gives NaN, where integers would throw.
        Figures.Print("home_goals", results.Sum(result => result.Score.Home) / (double)count);
        Figures.Print("visitor_goals", results.Sum(result => result.Score.Visitor) / (double)count);
        Figures.Print("host_goals", results.Sum(result => result.ByRole.Host) / (double)count);
        Figures.Print("guest_goals", results.Sum(result => result.ByRole.Guest) / (double)count);
        Figures.Print("goals", results.Sum(result => result.Score.Home + result.Score.Visitor) / (double)count);
        int attempts = results.Sum(result => result.Attempts);
        Figures.Print("attempts", attempts / (double)count);
        // Without an attempt there is no share to compute, and 0 is printed rather than NaN.
        Figures.Print("blocked_share", attempts == 0 ? 0 : results.Sum(result => result.Blocked) / (double)attempts);
        return unfinished + disagreements == 0 ? 0 : 1;
    }

    private static Result Play(int seed, Setup setup)
    {
        // Using declarations are unwound in reverse, so the match is disposed before the region it
        // runs in.
        using var region = new VirtualRegion(seed) { Loss = setup.Loss, DelaySeconds = setup.DelaySeconds };
        using var match = OnlineMatch.Open(
            region, seed, setup.IsVisitorHosting, setup.HostsStampsLateBy, setup.GuestsStampsLateBy);
        bool isFinished = match.PlayToTheEnd();

        var (score, guestScore) = (OnlineMatch.ScoreOn(match.Host), OnlineMatch.ScoreOn(match.Guest));
        var (wins, losses) = OnlineMatch.RecordOf(match.Host);
        // One side's win is the other's loss, so the guest's record must be the host's swapped:
        // (1, 0) against (0, 1).
        bool isAgreed = score == guestScore && OnlineMatch.RecordOf(match.Guest) == (losses, wins);
        if (!isFinished || !isAgreed)
        {
            // A fault that the match itself reports comes first, as it tells more than the outcome
            // does.
            string complaint = match.Fault ?? (isFinished ? "the devices disagree." : "it never ended.");
            Console.Error.WriteLine($"Seed {seed}, {score} and {guestScore}: {complaint}");
        }

        // The busier device's bytes are divided by the region's time, not the time the benchmark
        // took: 1,200,000 bytes at 600 s are 2000 a second.
        long bytes = Math.Max(region.LineOf(match.Host).BytesSent, region.LineOf(match.Guest).BytesSent);
        return new Result(
            isFinished, isAgreed, bytes / region.Now, match.LongestStall, score, match.ScoreByRole(), match.Attempts,
            match.Blocked);
    }

    /// <param name="HostsStampsLateBy">Seconds; negative for early.</param>
    private sealed record Setup(
        double Loss, double DelaySeconds, bool IsVisitorHosting, double HostsStampsLateBy, double GuestsStampsLateBy);

    /// <param name="BytesPerSecond">Sent by the busier of the two devices.</param>
    /// <param name="Attempts">Shots taken by both sides, those blocked at the release included.</param>
    private sealed record Result(
        bool IsFinished, bool IsAgreed, double BytesPerSecond, float LongestStall, (int Home, int Visitor) Score,
        (int Host, int Guest) ByRole, int Attempts, int Blocked);
}
