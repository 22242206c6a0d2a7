namespace Lacrosse.Baker;

/// <summary>Makes and joins runs of samples. Times are seconds and frequencies hertz.</summary>
internal static class Signal
{
    public const int Rate = 44_100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Seconds(this float[] sound) => (float)sound.Length / Rate;

    public static float[] Silence(float seconds) => new float[Samples(seconds)];

    public static float[] Noise(float seconds, Random random) => Generate(seconds, _ => random.Between(-1, 1));

    public static float[] Sine(float seconds, Func<float, float> pitch) =>
        Oscillate(seconds, pitch, (phase, _) => float.SinPi(2 * phase));

    /// <summary>A sawtooth whose jump is rounded over two samples, so that its high harmonics do not fold back.</summary>
    public static float[] Saw(float seconds, Func<float, float> pitch) => Oscillate(seconds, pitch, (phase, step) =>
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    });

    public static float Between(this Random random, float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>Falls from 1 to about a third in every <paramref name="life"/> seconds.</summary>
    public static float Fall(float time, float life) => MathF.Exp(-time / life);

    /// <summary>Rises smoothly from 0 to 1 in <paramref name="length"/> seconds, and stays there.</summary>
    public static float Rise(float time, float length) => 0.5f - 0.5f * float.CosPi(Math.Clamp(time / length, 0, 1));

    public static float[] Shaped(this float[] sound, Func<float, float> gain) =>
        [.. sound.Select((sample, index) => sample * gain((float)index / Rate))];

    public static float[] Faded(this float[] sound, float attack, float release) =>
        sound.Shaped(time => Rise(time, attack) * Rise(sound.Seconds() - time, release));

    /// <summary>Starts at once and dies away, as something struck does.</summary>
    public static float[] Struck(this float[] sound, float life) => sound.Shaped(time => Fall(time, life)).Faded(0.0006f, 0.01f);

    /// <summary>Mixes <paramref name="part"/> into the sound itself, and drops what runs past its end.</summary>
    public static float[] Add(this float[] sound, float[] part, float gain = 1, float at = 0)
    {
        var start = Samples(at);
        for (var index = 0; index < part.Length && start + index < sound.Length; index++)
        {
            sound[start + index] += gain * part[index];
        }

        return sound;
    }

    /// <summary>Wraps whatever rings on past <paramref name="seconds"/> round to the start, which leaves no seam.</summary>
    public static float[] Looped(this float[] sound, float seconds) =>
        sound.Chunk(Samples(seconds)).Aggregate(Silence(seconds), (loop, lap) => loop.Add(lap));

    /// <summary>The sound scaled to a peak of 1, so that gains in a mix can be compared.</summary>
    public static float[] Normalised(this float[] sound)
    {
        var peak = sound.Max(Math.Abs);
        return sound.Shaped(_ => 1 / peak);
    }

    private static float[] Generate(float seconds, Func<float, float> sample) =>
        [.. Enumerable.Range(0, Samples(seconds)).Select(index => sample((float)index / Rate))];

    private static float[] Oscillate(float seconds, Func<float, float> pitch, Func<float, float, float> wave)
    {
        var phase = 0f;
        return Generate(seconds, time =>
        {
            var step = pitch(time) / Rate;
            phase = (phase + step) % 1;
            return wave(phase, step);
        });
    }
}
