namespace Lacrosse.Baker;

/// <summary>The sounds of play. Another seed gives another take of the same sound.</summary>
internal sealed class Effects(int seed)
{
    /// <summary>The overtones of a free bar, as multiples of its lowest note.</summary>
    private static readonly float[] BarModes = [1, 2.76f, 5.4f, 8.93f];

    private readonly Random _random = new(seed);

    public float[] Pass() => Outdoors(Swish(0.22f, from: 700, to: 2100).Add(Thump(260, 0.014f), 0.35f, at: 0.03f));

    public float[] Shot() => Outdoors(Swish(0.34f, from: 900, to: 3600)
        .Add(Swish(0.3f, from: 260, to: 620), 0.6f)
        .Add(Snap(2600, 0.009f), 0.9f, at: 0.035f)
        .Add(Thump(150, 0.03f), 0.6f, at: 0.035f));

    /// <summary>One metal shaft on another, and its rebound.</summary>
    public float[] Poke() => Outdoors(Clack(760, 0.035f)
        .Add(Clack(1130, 0.022f), 0.7f)
        .Add(Snap(3200, 0.006f), 1.1f)
        .Add(Thump(210, 0.018f), 0.6f)
        .Add(Clack(790, 0.018f), 0.3f, at: 0.045f));

    /// <summary>Two bodies, the slap of their pads, and the rattle of their gear.</summary>
    public float[] Check()
    {
        var hit = Silence(0.45f)
            .Add(Thump(_random.Between(70, 100), 0.06f))
            .Add(Snap(_random.Between(300, 480), 0.04f), 0.9f)
            .Add(Snap(_random.Between(1300, 2000), 0.018f), 0.8f, at: 0.004f);
        for (var rattle = 1; rattle <= 4; rattle++)
        {
            var clack = Clack(_random.Between(520, 1200), 0.012f);
            hit.Add(clack, 0.22f / rattle, at: 0.04f * rattle + _random.Between(-0.015f, 0.015f));
        }

        return Outdoors(hit.Driven(1.8f));
    }

    /// <summary>The ball's dull stop, and the cords shivering after it.</summary>
    public float[] Net()
    {
        var shiver = _random.Between(17, 27);
        var cords = Noise(0.6f, _random).BandPass(time => 1900 + 2600 * Fall(time, 0.09f), 1.1f).Normalised();
        return Outdoors(cords.Shaped(time => Rise(time, 0.012f) * (0.7f + 0.3f * float.CosPi(2 * shiver * time))).Struck(0.11f)
            .Add(Thump(_random.Between(105, 145), 0.04f), 0.55f)
            .Add(Snap(700, 0.025f), 0.4f));
    }

    /// <summary>A pea whistle: the pea's circling makes both pitch and loudness trill.</summary>
    public float[] Whistle()
    {
        const float Length = 0.5f;
        var tone = Sine(Length, Pitch)
            .Add(Sine(Length, time => 1.07f * Pitch(time)), 0.4f)
            .Add(Sine(Length, time => 2 * Pitch(time)), 0.08f)
            .Add(Noise(Length, _random).BandPass(3000, 2), 0.6f);
        var blast = tone.Shaped(time => 0.72f + 0.28f * Trill(time)).Faded(0.015f, 0.06f);
        return blast.Reverberated(ring: 0.7f, wet: 0.4f, size: 1.7f);

        static float Trill(float time) => float.SinPi(2 * (36 + 8 * time) * time);

        static float Pitch(float time) => 2750 - 420 * Fall(time, 0.018f) - 260 * Fall(Length - time, 0.03f) + 95 * Trill(time);
    }

    /// <summary>Something soft and heavy, whose note drops as it lands.</summary>
    public static float[] Thump(float pitch, float life) =>
        Sine(6 * life, time => pitch * (1 + 1.3f * Fall(time, 0.014f))).Struck(life);

    /// <summary>A burst of noise around a pitch: a slap, a clap or a crack.</summary>
    public float[] Snap(float pitch, float life) => Noise(6 * life, _random).BandPass(pitch, 1).Struck(life).Normalised();

    private static float[] Clack(float pitch, float life) => BarModes.Index().Aggregate(Silence(6 * life), (bar, mode) =>
        bar.Add(Sine(6 * life, _ => pitch * mode.Item).Struck(life / (1 + mode.Index)), 0.6f / (1 + 0.5f * mode.Index)));

    private static float[] Outdoors(float[] sound) => sound.Reverberated(ring: 0.3f, wet: 0.2f, size: 1.4f);

    /// <summary>Air through a pocket's mesh, at its highest and loudest early in the swing.</summary>
    private float[] Swish(float length, float from, float to)
    {
        return Noise(length, _random).BandPass(time => float.Lerp(from, to, Speed(time)), 2.2f).Shaped(Speed).Normalised();

        float Speed(float time) => Rise(time, 0.2f * length) * MathF.Pow(Rise(length - time, 0.85f * length), 2);
    }
}
