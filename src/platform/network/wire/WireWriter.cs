/*
 * Encodes values one after another into a growing array, in the forms that WireReader decodes.
 * Begin drops the previous message and writes the kind; the chained calls then append, and Written
 * shows the result. Space for the bytes is reserved through Take, which alone grows the buffer and
 * advances Length.
 */
using System.Buffers.Binary;
using System.Text;

namespace Lacrosse.Platform;

/// <summary>Builds one message at a time in a buffer that is used again for the next.</summary>
public sealed class WireWriter
{
    private byte[] _buffer = new byte[Protocol.MaxMessageBytes];

    public int Length { get; private set; }

    /// <summary>
    /// A view of the buffer, not a copy: use it up before the next Begin or Clear, after which new
    /// bytes overwrite it.
    /// </summary>
    public ReadOnlySpan<byte> Written => _buffer.AsSpan(0, Length);

    public WireWriter Clear()
    {
        Length = 0;
        return this;
    }

    public WireWriter Begin(MessageKind kind) => Clear().Byte((byte)kind);

    public WireWriter Byte(byte value)
    {
        Take(1)[0] = value;
        return this;
    }

    public WireWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    /// <summary>Seven bits a byte with the sign lowest, so that −64 to 63 take one byte.</summary>
    public WireWriter Int(int value)
    {
        // Folds the sign into the lowest bit: 3 becomes 6 and −3 becomes 5. 64 becomes 128, which
        // takes two bytes, 0x80 and 0x01.
        var bits = (uint)((value << 1) ^ (value >> 31));
        for (; bits >= 0x80; bits >>= 7)
        {
            Byte((byte)(bits | 0x80));
        }

        return Byte((byte)bits);
    }

    public WireWriter UInt32(uint value)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(Take(sizeof(uint)), value);
        return this;
    }

    public WireWriter Float(float value) => UInt32(BitConverter.SingleToUInt32Bits(value));

    public WireWriter Double(double value)
    {
        BinaryPrimitives.WriteDoubleLittleEndian(Take(sizeof(double)), value);
        return this;
    }

    public WireWriter Vector3(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    public WireWriter Rotation(Quaternion value) => Float(value.X).Float(value.Y).Float(value.Z).Float(value.W);

    public WireWriter View(ViewId view) => Int(view.Owner).Int(view.Serial);

    public WireWriter Text(string value)
    {
        var length = Encoding.UTF8.GetByteCount(value);
        // The length goes out before Take runs, so the text lands right behind it, in the buffer
        // as it is after any growth.
        Encoding.UTF8.GetBytes(value, Int(length).Take(length));
        return this;
    }

    /// <summary>Bytes behind their length, so that a reader can step over them.</summary>
    public WireWriter Block(ReadOnlySpan<byte> bytes) => Int(bytes.Length).Raw(bytes);

    public WireWriter Raw(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Take(bytes.Length));
        return this;
    }

    private Span<byte> Take(int count)
    {
        if (Length + count > _buffer.Length)
        {
            // Doubles what is needed: 998 bytes plus 4 gives 2004. Spans handed out earlier still
            // point to the old array, so fill each one before the next Take.
            Array.Resize(ref _buffer, 2 * (Length + count));
        }

        Length += count;
        return _buffer.AsSpan(Length - count, count);
    }
}
