namespace Lacrosse.Platform;

/// <summary>State that a view's owner sends at every tick. A record may be lost, but never arrives after a newer one.</summary>
public interface IStateStream
{
    /// <summary>How many values a record holds. Any other record is dropped.</summary>
    int ValueCount { get; }

    void Write(ValueWriter record);

    /// <summary>
    /// Read every value before using any: a bad one ends the call, and the record must then have changed nothing.
    /// </summary>
    void Read(ValueReader record);
}
