namespace Lacrosse.Platform;

/// <summary>Collects the values of one state record.</summary>
public readonly struct ValueWriter(WireWriter writer)
{
    public ValueWriter Add(NetValue value)
    {
        value.Write(writer);
        return this;
    }
}
