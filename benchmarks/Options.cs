/*
 * Builds a new option object on each call, with its default supplied through a factory, so
 * commands can share a kind of option without sharing an instance.
 */
using System.CommandLine;

namespace Lacrosse.Benchmarks;

/// <summary>The kinds of command-line option that the benchmarks share.</summary>
internal static class Options
{
    public static Option<ushort> Count(string name, string description, ushort byDefault) =>
        new(name) { Description = description, DefaultValueFactory = _ => byDefault };

    public static Option<int> Seed(string description = "One seed gives one run.") =>
        new("--seed") { Description = description, DefaultValueFactory = _ => 1 };
}
