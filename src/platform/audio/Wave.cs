/*
 * Decodes WAV data into 16-bit samples. Measure and Read each open and dispose a stream of their
 * own and share one header walk, which leaves the stream at the first sample; Measure stops there,
 * so finding a length reads no samples.
 */
using System.Runtime.InteropServices;

namespace Lacrosse.Platform;

/// <summary>Decoded samples, with the channels interleaved.</summary>
public sealed record Wave(int SampleRate, int Channels, short[] Samples)
{
    public int FrameCount => Samples.Length / Channels;

    internal static float Measure(Func<Stream> open)
    {
        using var reader = new BinaryReader(open());
        var (rate, channels, samples) = ReadHeader(reader);
        // The cast comes first so that nothing is lost to whole-number division: 66150 samples in
        // 2 channels at 44100 a second give 0.75.
        return (float)samples / channels / rate;
    }

    internal static Wave Read(Func<Stream> open)
    {
        using var reader = new BinaryReader(open());
        var (rate, channels, count) = ReadHeader(reader);
        var samples = new short[count];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new Wave(rate, channels, samples);
    }

    /// <summary>Reads up to the first sample.</summary>
    private static (int Rate, int Channels, int Samples) ReadHeader(BinaryReader reader)
    {
        const int RiffHeaderLength = 12;
        reader.ReadBytes(RiffHeaderLength);
        int rate = 0, channels = 0;
        while (true)
        {
            byte[] id = reader.ReadBytes(4);
            int length = reader.ReadInt32();
            if (id.AsSpan().SequenceEqual("data"u8))
            {
                return (rate, channels, length / sizeof(short));
            }

            // Chunks are padded to an even length, so one of 5 bytes takes up 6; without the pad
            // byte the next id would be read out of step.
            byte[] chunk = reader.ReadBytes(length + length % 2);
            if (id.AsSpan().SequenceEqual("fmt "u8))
            {
                channels = BitConverter.ToInt16(chunk, 2);
                rate = BitConverter.ToInt32(chunk, 4);
            }
        }
    }
}
