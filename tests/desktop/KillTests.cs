/*
 * Runs the benchmark program's kill mode as a process of its own, with a count of four, and judges
 * it by the figures it prints: four kills and no errors.
 */
using System.Diagnostics;

namespace Lacrosse.Desktop.Tests;

public sealed class KillTests
{
    [Fact]
    public async Task AGameThatIsKilledWhileItSavesLeavesAWholeSave()
    {
        string benchmarks = Path.Combine(AppContext.BaseDirectory, "Lacrosse.Benchmarks.dll");
        var start = new ProcessStartInfo("dotnet", [benchmarks, "kill", "--count", "4"]) { RedirectStandardOutput = true };
        using var run = Process.Start(start) ?? throw new InvalidOperationException("The benchmark did not start.");

        // Returns only when the program's output has ended, so the figures are complete.
        string figures = await run.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);

        Assert.Contains("kills: 4", figures);
        Assert.Contains("errors: 0", figures);
    }
}
