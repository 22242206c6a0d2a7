namespace Lacrosse.Platform;

/// <summary>One engine's storage for every <see cref="PerEngine{T}"/>, indexed by a number that each of them reserves.</summary>
internal sealed class EngineSlots
{
    private const int Capacity = 1024;

    private static int s_reserved;

    private readonly object?[] _values = new object?[Capacity];

    public ref object? this[int slot] => ref _values[slot];

    public static int Reserve()
    {
        int slot = Interlocked.Increment(ref s_reserved) - 1;
        return slot < Capacity ? slot : throw new InvalidOperationException("A PerEngine value belongs in a static field.");
    }
}
