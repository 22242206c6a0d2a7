namespace Lacrosse.Platform;

/// <summary>A test of one parameter against a whole number.</summary>
public readonly record struct Condition(int Parameter, int Value, bool Equal)
{
    internal bool Holds(float[] values) => values[Parameter] == Value == Equal;
}
