/*
 * Gathers the benchmarks under one root command, parses the arguments and returns the invoked
 * command's result as exit code.
 */
using Lacrosse.Benchmarks;

var benchmarks = new RootCommand("Measures Field Lacrosse. Each benchmark prints 'name: value' lines.")
{
    MatchBenchmark.Command(),
    CareerBenchmark.Command(),
    KillBenchmark.Command(),
    DoomedCareer.Command(),
    FrameBenchmark.Command(),
    OnlineBenchmark.Command(),
    RelayBenchmark.Command(),
};
return benchmarks.Parse(args).Invoke();
