using System.Runtime.CompilerServices;

namespace Lacrosse.Platform;

/// <summary>
/// The values of a received call or state record, to be read in order. A read that finds another type, another length
/// or a number out of range throws, which drops the whole message with a line in the log. Numbers are always finite.
/// </summary>
public sealed class ValueReader
{
    private readonly List<NetValue> _values = [];
    private int _next;

    /// <summary>Seconds that the message was under way, by the shared clock.</summary>
    public float Lag { get; private set; }

    public int Int() => Next(ValueKind.Int).Integer;

    /// <summary>An integer from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Int(int min, int max)
    {
        int value = Int();
        return value >= min && value <= max ? value : throw new WireException($"{value} is outside {min}..{max}");
    }

    /// <summary>An integer that is a member of the enumeration.</summary>
    public T Enum<T>()
        where T : struct, Enum
    {
        int number = Int();
        var value = Unsafe.BitCast<int, T>(number);
        return System.Enum.IsDefined(value) ? value : throw new WireException($"{number} is no {typeof(T).Name}");
    }

    public bool Bool() => Next(ValueKind.Bool).Integer != 0;

    public float Float() => Next(ValueKind.Float).Numbers.X;

    public Vector2 Vector2()
    {
        var numbers = Next(ValueKind.Vector2).Numbers;
        return new Vector2(numbers.X, numbers.Y);
    }

    public Vector3 Vector3() => Next(ValueKind.Vector3).Numbers;

    /// <summary>One line without control characters, cut to length.</summary>
    public string Text(int maxLength) => PlainText.Line(Next(ValueKind.Text).Reference as string ?? "", maxLength);

    public int[] Ints(int length) => Array<int>(ValueKind.Ints, length);

    public float[] Floats(int length) => Array<float>(ValueKind.Floats, length);

    internal ValueReader Load(ref WireReader reader, int expectedCount, float lag)
    {
        int count = reader.Int();
        if (count != expectedCount)
        {
            throw new WireException($"it has {count} values, not {expectedCount}");
        }

        _values.Clear();
        while (_values.Count < count)
        {
            _values.Add(NetValue.Read(ref reader));
        }

        _next = 0;
        Lag = lag;
        return reader.Rest.IsEmpty ? this : throw new WireException("more follows its last value");
    }

    private T[] Array<T>(ValueKind kind, int length) => Next(kind).Reference is T[] values && values.Length == length
        ? values
        : throw new WireException($"value {_next} does not have {length} elements");

    private NetValue Next(ValueKind kind)
    {
        var value = _values[_next++];
        return value.Kind == kind ? value : throw new WireException($"value {_next} is {value.Kind}, not {kind}");
    }
}
