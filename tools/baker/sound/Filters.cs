namespace Lacrosse.Baker;

/// <summary>What is done to a sound after it is made. Each returns a new run of samples.</summary>
internal static class Filters
{
    /// <summary>The resonance at which a filter neither rings nor sags.</summary>
    private const float Flat = 0.707f;

    /// <summary>Sixty decibels down, where an echo is taken to have died.</summary>
    private const float Inaudible = 0.001f;

    /// <summary>Samples weighed on each side of a resampled point.</summary>
    private const int ResamplingReach = 24;

    /// <summary>In seconds, with no common measure, so that the echoes pile up into a wash rather than a flutter.</summary>
    private static readonly float[] EchoDelays = [0.0297f, 0.0337f, 0.0371f, 0.0411f, 0.0437f, 0.0491f, 0.0533f, 0.0593f];

    private static readonly float[] DiffusionDelays = [0.0126f, 0.0100f, 0.0077f, 0.0051f];

    public static float[] LowPass(this float[] sound, float cutoff) => sound.LowPass(_ => cutoff);

    public static float[] LowPass(this float[] sound, Func<float, float> cutoff, float resonance = Flat) =>
        [.. Split(sound, cutoff, resonance).Select(bands => bands.Low)];

    public static float[] HighPass(this float[] sound, float cutoff) =>
        [.. Split(sound, _ => cutoff, Flat).Select(bands => bands.High)];

    public static float[] BandPass(this float[] sound, float center, float resonance) => sound.BandPass(_ => center, resonance);

    public static float[] BandPass(this float[] sound, Func<float, float> center, float resonance) =>
        [.. Split(sound, center, resonance).Select(bands => bands.Middle / resonance)];

    /// <summary>Rounds the peaks off, which makes a sound denser and rougher.</summary>
    public static float[] Driven(this float[] sound, float drive) =>
        [.. sound.Normalised().Select(sample => MathF.Tanh(drive * sample))];

    /// <summary>The sound in a space where it takes <paramref name="ring"/> seconds to die; it grows longer by as much.</summary>
    /// <param name="size">Stretches the space. Two ears given different sizes hear a wide one.</param>
    public static float[] Reverberated(this float[] sound, float ring, float wet, float size = 1)
    {
        var dry = Silence(sound.Seconds() + ring).Add(sound);
        var wash = new float[dry.Length];
        foreach (var delay in EchoDelays)
        {
            var feedback = MathF.Pow(Inaudible, delay * size / ring);
            wash.Add(Echoes(dry, Samples(delay * size), feedback), 1f / EchoDelays.Length);
        }

        var diffused = DiffusionDelays.Aggregate(wash, (dense, delay) => Diffused(dense, Samples(delay * size)));
        return dry.Add(diffused.HighPass(180), wet);
    }

    /// <summary>The same sound at another rate. Its ends are taken to meet, so that a loop stays one.</summary>
    public static float[] Resampled(this float[] sound, int from, int to)
    {
        var band = 0.94 * Math.Min(1, (double)to / from);
        var result = new float[(long)sound.Length * to / from];
        Parallel.For(0, result.Length, index =>
        {
            var place = (double)index * from / to;
            for (var tap = (int)place - ResamplingReach + 1; tap <= (int)place + ResamplingReach; tap++)
            {
                var offset = tap - place;
                var sinc = offset == 0 ? band : double.SinPi(band * offset) / (Math.PI * offset);
                var window = 0.5 + 0.5 * double.CosPi(offset / ResamplingReach);
                result[index] += (float)(sound[(tap + sound.Length) % sound.Length] * sinc * window);
            }
        });
        return result;
    }

    /// <summary>A state-variable filter, which stays stable while its frequency is swept.</summary>
    private static IEnumerable<(float Low, float Middle, float High)> Split(
        float[] sound, Func<float, float> frequency, float resonance)
    {
        var (first, second) = (0f, 0f);
        for (var index = 0; index < sound.Length; index++)
        {
            var gain = float.TanPi(frequency((float)index / Rate) / Rate);
            var high = (sound[index] - (1 / resonance + gain) * first - second) / (1 + gain * (gain + 1 / resonance));
            var middle = gain * high + first;
            var low = gain * middle + second;
            first = gain * high + middle;
            second = gain * middle + low;
            yield return (low, middle, high);
        }
    }

    /// <summary>Repeats, each fainter and duller than the last.</summary>
    private static float[] Echoes(float[] sound, int delay, float feedback)
    {
        const float Dulling = 0.4f;
        var echoes = new float[sound.Length];
        var dulled = 0f;
        for (var index = delay; index < sound.Length; index++)
        {
            dulled = float.Lerp(echoes[index - delay], dulled, Dulling);
            echoes[index] = sound[index - delay] + feedback * dulled;
        }

        return echoes;
    }

    /// <summary>Smears a sound in time without colouring it.</summary>
    private static float[] Diffused(float[] sound, int delay)
    {
        const float Feedback = 0.6f;
        var smeared = new float[sound.Length];
        for (var index = 0; index < sound.Length; index++)
        {
            var past = index < delay ? 0 : sound[index - delay] + Feedback * smeared[index - delay];
            smeared[index] = past - Feedback * sound[index];
        }

        return smeared;
    }
}
