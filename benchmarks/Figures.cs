namespace Lacrosse.Benchmarks;

/// <summary>How every benchmark sums up and prints what it has measured.</summary>
internal static class Figures
{
    private const double BytesPerMegabyte = 1 << 20;

    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    public static void PrintMegabytes(string name, long bytes) => Print(name, bytes / BytesPerMegabyte);

    /// <summary>The value that the given percentage of the samples do not exceed; NaN when there are none.</summary>
    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted.Length == 0 ? double.NaN : sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * percent / 100) - 1)];
    }
}
