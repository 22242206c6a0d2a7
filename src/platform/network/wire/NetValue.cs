/*
 * Holds one value of a fixed set of types, with Kind telling which of three private fields carries
 * it. The implicit conversions bring ordinary values in, and Read goes through the same ones, so a
 * value off the wire is laid out like one made locally. Write puts the kind byte ahead of the
 * payload and Read picks its branch by that byte, so the two switches must change together.
 */
namespace Lacrosse.Platform;

/// <summary>A typed value that can travel: an argument of a remote call, part of a state record or a room property.</summary>
public readonly record struct NetValue
{
    private readonly int _integer;
    private readonly Vector3 _numbers;
    /// <summary>
    /// A string, int[] or float[]. The record's equality compares strings by content but arrays by
    /// reference, so equal numbers in two separate arrays make unequal values.
    /// </summary>
    private readonly object? _reference;

    private NetValue(ValueKind kind, int integer = 0, Vector3 numbers = default, object? reference = null)
    {
        Kind = kind;
        _integer = integer;
        _numbers = numbers;
        _reference = reference;
    }

    /// <summary>No value. Writing it to a room property removes the property.</summary>
    public static NetValue None => default;

    public ValueKind Kind { get; }

    internal int Integer => _integer;

    internal Vector3 Numbers => _numbers;

    internal object? Reference => _reference;

    public static implicit operator NetValue(int value) => new(ValueKind.Int, value);

    public static implicit operator NetValue(bool value) => new(ValueKind.Bool, value ? 1 : 0);

    public static implicit operator NetValue(float value) => new(ValueKind.Float, numbers: new Vector3(value, 0, 0));

    public static implicit operator NetValue(Vector2 value) => new(ValueKind.Vector2, numbers: new Vector3(value, 0));

    public static implicit operator NetValue(Vector3 value) => new(ValueKind.Vector3, numbers: value);

    /// <summary>
    /// A null string turns into None, so it travels as the kind byte alone.
    /// </summary>
    public static implicit operator NetValue(string? value) => value is null ? None : new(ValueKind.Text, reference: value);

    public static implicit operator NetValue(int[] values) => new(ValueKind.Ints, reference: values);

    public static implicit operator NetValue(float[] values) => new(ValueKind.Floats, reference: values);

    /// <summary>
    /// Each arm takes its parts in the order Write emits them. The explicit text limit replaces the
    /// reader's default of 64 characters. An unknown kind has to throw, because nothing tells how
    /// many bytes to skip.
    /// </summary>
    public static NetValue Read(ref WireReader reader) => (ValueKind)reader.Byte() switch
    {
        ValueKind.None => None,
        ValueKind.Int => (NetValue)reader.Int(),
        ValueKind.Bool => (NetValue)reader.Bool(),
        ValueKind.Float => (NetValue)reader.Float(),
        ValueKind.Vector2 => (NetValue)new Vector2(reader.Float(), reader.Float()),
        ValueKind.Vector3 => (NetValue)reader.Vector3(),
        ValueKind.Text => (NetValue)reader.Text(Protocol.MaxMessageBytes),
        ValueKind.Ints => (NetValue)ReadInts(ref reader),
        ValueKind.Floats => (NetValue)ReadFloats(ref reader),
        var unknown => throw new WireException($"{unknown} is not a type of value"),
    };

    /// <summary>
    /// Appends to what the writer already holds. None has no case, since its kind byte is its whole
    /// encoding.
    /// </summary>
    public void Write(WireWriter writer)
    {
        writer.Byte((byte)Kind);
        switch (Kind)
        {
            case ValueKind.Int:
                writer.Int(_integer);
                break;
            case ValueKind.Bool:
                writer.Bool(_integer != 0);
                break;
            case ValueKind.Float:
                writer.Float(_numbers.X);
                break;
            case ValueKind.Vector2:
                writer.Float(_numbers.X).Float(_numbers.Y);
                break;
            case ValueKind.Vector3:
                writer.Vector3(_numbers);
                break;
            case ValueKind.Text when _reference is string text:
                writer.Text(text);
                break;
            case ValueKind.Ints when _reference is int[] integers:
                WriteAll(writer, integers, static (to, value) => to.Int(value));
                break;
            case ValueKind.Floats when _reference is float[] numbers:
                WriteAll(writer, numbers, static (to, value) => to.Float(value));
                break;
        }
    }

    private static void WriteAll<T>(WireWriter writer, T[] values, Action<WireWriter, T> write)
    {
        writer.Int(values.Length);
        foreach (var value in values)
        {
            write(writer, value);
        }
    }

    private static int[] ReadInts(ref WireReader reader)
    {
        // Each element takes at least one byte, so a count above the bytes left must be false and
        // is refused before the array is allocated.
        var values = new int[reader.Int(0, reader.Rest.Length)];
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = reader.Int();
        }

        return values;
    }

    private static float[] ReadFloats(ref WireReader reader)
    {
        // The bound is loose, as a float takes four bytes: with 9 bytes left, a count of 2 just
        // fits, while 3 passes here and throws in the loop at the third float.
        var values = new float[reader.Int(0, reader.Rest.Length)];
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = reader.Float();
        }

        return values;
    }
}
