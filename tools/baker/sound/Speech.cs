using System.Diagnostics;

namespace Lacrosse.Baker;

/// <summary>Spoken words, from the espeak-ng program.</summary>
internal static class Speech
{
    private const string Program = "espeak-ng";

    /// <summary>What is fainter than this share of the peak, at either end, is cut away.</summary>
    private const float Hush = 0.01f;

    /// <summary>A man calling across the field: high, strained, and with a little of the stands' echo.</summary>
    public static float[] Shout(string words)
    {
        var voice = Say(words, "m3", pitch: 72, wordsPerMinute: 165).HighPass(170);
        var strained = voice.Add(voice.BandPass(2400, 1), 1.2f).Driven(2.2f).LowPass(6500);
        return strained.Faded(0.004f, 0.02f).Reverberated(ring: 0.35f, wet: 0.3f, size: 1.5f);
    }

    /// <param name="voice">One of the program's variants: m1 to m7, f1 to f4.</param>
    /// <param name="pitch">From 0 to 99.</param>
    public static float[] Say(string words, string voice, int pitch, int wordsPerMinute)
    {
        string[] arguments = ["--stdout", "-v", $"en-us+{voice}", "-p", $"{pitch}", "-s", $"{wordsPerMinute}", words];
        using var speaker = Process.Start(new ProcessStartInfo(Program, arguments) { RedirectStandardOutput = true })
            ?? throw new IOException($"{Program} did not start.");
        using var file = new MemoryStream();
        speaker.StandardOutput.BaseStream.CopyTo(file);
        speaker.WaitForExit();
        if (speaker.ExitCode != 0)
        {
            throw new IOException($"{Program} could not say '{words}'.");
        }

        var sound = WaveFile.Read(file.ToArray()).Normalised();
        return sound[Array.FindIndex(sound, IsHeard)..Array.FindLastIndex(sound, IsHeard)];
    }

    private static bool IsHeard(float sample) => Math.Abs(sample) > Hush;
}
