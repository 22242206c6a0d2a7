using System.Security.Cryptography;
using System.Text;

namespace Lacrosse.Benchmarks;

/// <summary>
/// Says on the standard output what a save is about to become, and when it has, so that another process can tell
/// what it must hold after a kill.
/// </summary>
internal sealed class AnnouncingMedium(IPreferenceMedium save) : IPreferenceMedium
{
    /// <summary>The line after a write. The line before it is the fingerprint of what the save will hold.</summary>
    public const string Written = "written";

    private readonly MemoryMedium _copy = new();

    public string? Warning => save.Warning;

    public static string Fingerprint(Dictionary<string, object> values)
    {
        var lines = values.Select(entry => $"{entry.Key}={entry.Value}").Order(StringComparer.Ordinal);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));
    }

    public Dictionary<string, object> Read()
    {
        var values = save.Read();
        _copy.Write(values.ToDictionary(entry => entry.Key, object? (entry) => entry.Value));
        return values;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        _copy.Write(changes);
        Console.WriteLine(Fingerprint(_copy.Read()));
        save.Write(changes);
        Console.WriteLine(Written);
    }

    public void Dispose() => save.Dispose();
}
