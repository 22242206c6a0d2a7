/*
 * Encodes a picture as a signature followed by three chunks: the header, the compressed pixels and
 * an empty end mark. Compress turns the rows top first and drops alpha, and WriteChunk wraps each
 * result in its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Lacrosse.Photographer;

/// <summary>Writes the plainest PNG there is: eight-bit RGB, unfiltered.</summary>
internal static class Png
{
    private const byte BitDepth = 8;
    private const byte TrueColor = 2;
    private const uint CrcPolynomial = 0xEDB88320;

    /// <summary>The pixels are RGBA, bottom row first.</summary>
    public static void Write(string path, PixelSize size, byte[] pixels)
    {
        using var file = File.Create(path);
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        WriteChunk(
            file, [.. "IHDR"u8, .. BigEndian((uint)size.Width), .. BigEndian((uint)size.Height), BitDepth, TrueColor, 0, 0, 0]);
        WriteChunk(file, [.. "IDAT"u8, .. Compress(size, pixels)]);
        WriteChunk(file, [.. "IEND"u8]);
    }

    private static byte[] Compress(PixelSize size, byte[] pixels)
    {
        using var packed = new MemoryStream();
        // The stream must be closed before the bytes are taken, since closing it writes the last
        // block and the checksum.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            // Byte 0 of the row stays zero, which marks it as unfiltered; the colours start at
            // byte 1.
            byte[] row = new byte[1 + 3 * size.Width];
            for (int y = size.Height - 1; y >= 0; y--)
            {
                for (int x = 0; x < size.Width; x++)
                {
                    // In a 2 by 2 picture the first row written is y = 1, which starts at byte 8
                    // of the source.
                    pixels.AsSpan(4 * (y * size.Width + x), 3).CopyTo(row.AsSpan(1 + 3 * x));
                }

                zlib.Write(row);
            }
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, byte[] typeAndData)
    {
        uint crc = uint.MaxValue;
        foreach (byte value in typeAndData)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++)
            {
                // The multiplication applies the polynomial only when the bit shifted out is 1.
                crc = (crc >> 1) ^ ((crc & 1) * CrcPolynomial);
            }
        }

        // The length counts the data without its four-letter type, so IEND gets 0, but the
        // checksum covers both.
        file.Write([.. BigEndian((uint)typeAndData.Length - 4), .. typeAndData, .. BigEndian(~crc)]);
    }

    private static byte[] BigEndian(uint value)
    {
        byte[] bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
