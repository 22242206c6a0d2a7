/*
 * Renders single notes and drum hits for MenuTheme, from pitches in hertz and lengths in seconds.
 * Tuned parts filter a saw wave, while drums and cymbals shape noise from Hiss, often over a Thump
 * from Effects. Methods that need noise or random offsets share one generator with a fixed seed,
 * so the same calls in the same order give the same band.
 */
namespace Lacrosse.Baker;

/// <summary>The band that plays the menu theme. Every note peaks near 1.</summary>
internal sealed class Instruments
{
    private readonly Random _random = new(Seed: 1);

    /// <summary>
    /// Fading comes after Driven, since driving the sound afterwards would steepen the fades meant
    /// to prevent clicks.
    /// </summary>
    public static float[] Bass(float pitch, float length) => Saw(length, _ => pitch)
        .LowPass(time => 320 + 1300 * Fall(time, 0.07f), resonance: 1.2f)
        .Add(Sine(length, _ => pitch), -0.5f)
        .Driven(1.4f)
        .Faded(0.004f, 0.03f);

    /// <summary>
    /// The cutoff settles at the note's own pitch, so high notes are not muffled more than low
    /// ones.
    /// </summary>
    public static float[] Pluck(float pitch) =>
        Saw(0.4f, _ => pitch).LowPass(time => pitch + 3800 * Fall(time, 0.05f), resonance: 1.4f).Struck(0.1f);

    /// <summary>Opens up as it is blown, and takes on vibrato when held.</summary>
    public float[] Brass(float pitch, float length) =>
        Section(length, time => pitch * (1 - 0.02f * Fall(time, 0.025f) + 0.005f * Rise(time, 0.6f) * float.SinPi(11 * time)))
            .LowPass(time => 600 + Rise(time, 0.045f) * (1900 + 2200 * Fall(time, 0.18f)))
            .Faded(0.012f, 0.07f);

    public float[] Strings(float pitch, float length) => Section(length, _ => pitch).LowPass(1500).Faded(0.25f, 0.4f);

    public float[] Kick() =>
        Sine(0.35f, time => 52 + 120 * Fall(time, 0.022f)).Struck(0.085f).Add(Hiss(2000, 0.004f), 0.2f).Driven(1.5f);

    public float[] Snare() => Hiss(1100, 0.065f).LowPass(8000).Add(Effects.Thump(185, 0.04f), 0.7f).Driven(1.5f);

    public float[] Tom(float pitch) => Effects.Thump(pitch, 0.11f).Add(Hiss(500, 0.015f), 0.25f);

    public float[] Hat(bool open) => Hiss(7500, open ? 0.07f : 0.016f);

    public float[] Crash() => Hiss(4200, 0.55f);

    /// <summary>
    /// Six lifetimes leave room to die away: an open hat lasts 0.42 seconds, a closed one about
    /// 0.1.
    /// </summary>
    private float[] Hiss(float above, float life) => Noise(6 * life, _random).HighPass(above).Struck(life).Normalised();

    /// <summary>Several players on one note, each a little out of tune and out of step.</summary>
    private float[] Section(float length, Func<float, float> pitch)
    {
        var section = Silence(length);
        foreach (var tuning in (float[])[0.994f, 0.998f, 1.002f, 1.006f])
        {
            // A late player's last few milliseconds fall outside the section and are dropped.
            section.Add(Saw(length, time => tuning * pitch(time)), 0.35f, at: _random.Between(0, 0.008f));
        }

        return section;
    }
}
