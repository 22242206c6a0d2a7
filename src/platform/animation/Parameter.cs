namespace Lacrosse.Platform;

/// <summary>A value that code sets by name and a controller reads. Flags and triggers are kept as 0 or 1.</summary>
public sealed record Parameter(string Name, int Index, float Initial, bool IsTrigger)
{
    public Condition IsSet => Is(1);

    public Condition IsClear => Is(0);

    public Condition Is(int value) => new(Index, value, Equal: true);

    public Condition IsNot(int value) => new(Index, value, Equal: false);
}
