namespace Lacrosse.Platform;

/// <summary>A save that lives in memory. Handing it to a second engine is a restart.</summary>
public sealed class MemoryMedium : IPreferenceMedium
{
    private readonly Dictionary<string, object> _values = [];

    public string? Warning => null;

    /// <summary>While set, every write fails, as on a full disk.</summary>
    public bool RefusesWrites { get; set; }

    public Dictionary<string, object> Read() => new(_values);

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        if (RefusesWrites)
        {
            throw new StorageException("The medium refuses writes.");
        }

        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                _values.Remove(key);
            }
            else
            {
                _values[key] = value;
            }
        }
    }

    public void Dispose()
    {
    }
}
