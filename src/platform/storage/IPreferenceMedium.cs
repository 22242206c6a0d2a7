namespace Lacrosse.Platform;

/// <summary>Where preferences last from one run to the next. A value is an int, a float or a string.</summary>
public interface IPreferenceMedium : IDisposable
{
    /// <summary>Something that the player has to be told about how the medium was found.</summary>
    string? Warning { get; }

    Dictionary<string, object> Read();

    /// <summary>Stores all the changes or none of them. A null value deletes its key.</summary>
    /// <exception cref="StorageException">Nothing was stored.</exception>
    void Write(IReadOnlyDictionary<string, object?> changes);
}
