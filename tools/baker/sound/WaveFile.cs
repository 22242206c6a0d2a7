/*
 * Converts between 16-bit WAV bytes and arrays of float samples, where 1 is full scale. Read takes
 * mono speech in and hands it on at the common rate, while Write lays out the header field by
 * field and then the samples of each finished clip.
 */
using System.Runtime.InteropServices;

namespace Lacrosse.Baker;

/// <summary>Sixteen-bit WAV files with the plain header.</summary>
internal static class WaveFile
{
    private const int HeaderBytes = 44;
    private const int RateOffset = 24;
    private const int FormatBytes = 16;
    private const short Uncompressed = 1;

    /// <summary>The samples of a mono file, at the baker's own rate.</summary>
    public static float[] Read(byte[] file)
    {
        var levels = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray();
        float[] samples = [.. levels.Select(level => (float)level / short.MaxValue)];
        return samples.Resampled(BitConverter.ToInt32(file, RateOffset), Rate);
    }

    public static void Write(string path, int rate, float[][] channels)
    {
        var frameBytes = channels.Length * sizeof(short);
        var dataBytes = channels[0].Length * frameBytes;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // This size leaves out the eight bytes of the RIFF tag and of the size itself, so it is 36
        // more than the data.
        file.Write(HeaderBytes - 2 * sizeof(int) + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)channels.Length);
        file.Write(rate);
        file.Write(rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Channels are interleaved frame by frame, and the first one sets the length for the rest.
        for (var frame = 0; frame < channels[0].Length; frame++)
        {
            foreach (var channel in channels)
            {
                // A sample of 1 becomes 32767; one beyond the range throws instead of wrapping
                // round to the opposite sign.
                file.Write(checked((short)MathF.Round(channel[frame] * short.MaxValue)));
            }
        }
    }
}
