using System.Buffers.Binary;
using System.Text;

namespace Lacrosse.Platform;

/// <summary>
/// Reads a message that cannot be trusted: every read gives a sound value or throws <see cref="WireException"/>.
/// </summary>
public ref struct WireReader(ReadOnlySpan<byte> message)
{
    /// <summary>Far beyond anything a game sends, and small enough that sums and squares stay finite.</summary>
    private const float LargestNumber = 1e9f;

    /// <summary>What has not been read yet.</summary>
    public ReadOnlySpan<byte> Rest { get; private set; } = message;

    public MessageKind Kind() => (MessageKind)Byte();

    public byte Byte() => Take(1)[0];

    public bool Bool() => Byte() != 0;

    public int Int()
    {
        uint bits = 0;
        for (int shift = 0; shift < 32; shift += 7)
        {
            var next = Byte();
            bits |= (uint)(next & 0x7F) << shift;
            if (next < 0x80)
            {
                return (int)(bits >> 1) ^ -(int)(bits & 1);
            }
        }

        throw new WireException("an integer is too long");
    }

    /// <summary>An integer from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Int(int min, int max)
    {
        var value = Int();
        return value >= min && value <= max ? value : throw new WireException($"{value} is outside {min}..{max}");
    }

    public uint UInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(sizeof(uint)));

    public float Float()
    {
        var value = BitConverter.UInt32BitsToSingle(UInt32());
        return MathF.Abs(value) <= LargestNumber ? value : throw new WireException($"{value} is not a usable number");
    }

    public double Double()
    {
        var value = BinaryPrimitives.ReadDoubleLittleEndian(Take(sizeof(double)));
        return double.IsFinite(value) ? value : throw new WireException($"{value} is not a usable number");
    }

    public Vector3 Vector3() => new(Float(), Float(), Float());

    public Quaternion Rotation()
    {
        var value = new Quaternion(Float(), Float(), Float(), Float());
        return value.LengthSquared() > 0.5f ? Quaternion.Normalize(value) : throw new WireException("not a rotation");
    }

    public ViewId View() => new(Int(), Int());

    /// <summary>One line of plain text, cut to <paramref name="maxLength"/> characters.</summary>
    public string Text(int maxLength = Protocol.MaxNameLength) => PlainText.Line(Encoding.UTF8.GetString(Block()), maxLength);

    public string UserName() => Text(Protocol.MaxUserNameLength);

    public string ChatLine() => Text(Protocol.MaxChatLineLength);

    public ReadOnlySpan<byte> Block() => Take(Int());

    private ReadOnlySpan<byte> Take(int count)
    {
        if ((uint)count > Rest.Length)
        {
            throw new WireException("the message ends too soon");
        }

        var taken = Rest[..count];
        Rest = Rest[count..];
        return taken;
    }
}
