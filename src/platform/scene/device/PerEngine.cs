namespace Lacrosse.Platform;

/// <summary>
/// A class-wide value that each device has for itself. Keep one in a <c>static readonly</c> field wherever a mutable
/// static would otherwise be: the field is only a key, and the value lives in the engine now running.
/// </summary>
public sealed class PerEngine<T>(Func<T> initial)
{
    private readonly int _slot = EngineSlots.Reserve();

    public T Value
    {
        get => Cell.Value;
        set => Cell.Value = value;
    }

    private Holder Cell => (Holder)(Engine.Current.Slots[_slot] ??= new Holder { Value = initial() });

    private sealed class Holder
    {
        public required T Value;
    }
}
