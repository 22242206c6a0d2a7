namespace Lacrosse.Platform;

/// <summary>Values by key: all of a room's, those it lists in the lobby, or changes to merge into them.</summary>
public sealed class RoomProperties
{
    private readonly OrderedDictionary<string, NetValue> _values = [];

    public IEnumerable<string> Keys => _values.Keys;

    /// <summary>A missing key reads as <see cref="NetValue.None"/>.</summary>
    public NetValue this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set => _values[key] = value;
    }

    public static RoomProperties Read(ref WireReader reader)
    {
        var properties = new RoomProperties();
        for (int left = reader.Int(0, reader.Rest.Length); left > 0; left--)
        {
            properties[reader.Text()] = NetValue.Read(ref reader);
        }

        return properties;
    }

    /// <summary>Null when the key is missing or holds another type: another device wrote it, so both can happen.</summary>
    public int? GetInt(string key) => this[key] is { Kind: ValueKind.Int } value ? value.Integer : null;

    /// <inheritdoc cref="GetInt"/>
    public string? GetText(string key) => this[key].Reference as string;

    /// <summary>These properties after the changes; a key changed to no value is gone.</summary>
    public RoomProperties With(RoomProperties changes)
    {
        var merged = Only(Keys);
        foreach (var (key, value) in changes._values)
        {
            merged[key] = value;
        }

        return merged.Only(merged.Keys);
    }

    /// <summary>Those of the keys that have a value, in the order given.</summary>
    public RoomProperties Only(IEnumerable<string> keys)
    {
        var chosen = new RoomProperties();
        foreach (string key in keys.Where(key => this[key].Kind != ValueKind.None))
        {
            chosen[key] = this[key];
        }

        return chosen;
    }

    public WireWriter Write(WireWriter writer)
    {
        writer.Int(_values.Count);
        foreach (var (key, value) in _values)
        {
            value.Write(writer.Text(key));
        }

        return writer;
    }
}
