/*
 * Synthesises the stadium's crowd sounds by layering many slightly different voices, claps and
 * whistles. The public methods each start from silence or a finished bed, let Spread scatter
 * randomly drawn spectators over it, and finish in InStadium, which adds the echo. Voices are
 * either spoken by Speech or sung by Sing, a buzz filtered into a vowel. Add mixes into the array
 * it is called on, so helpers can fill a buffer passed to them. All draws come from two seeded
 * generators that move on with each use, so the order of calls on one Crowd affects what each
 * returns.
 */
namespace Lacrosse.Baker;

/// <summary>The stands, built up one spectator at a time. Another seed fills them with other people.</summary>
internal sealed class Crowd(int seed)
{
    private const float LoopSeconds = 18;
    private const float Beat = 0.42f;

    /// <summary>The three lowest resonances of a man's mouth on each vowel.</summary>
    private static readonly float[] Ah = [760, 1220, 2600], Eh = [600, 1750, 2550], Oh = [500, 860, 2500], Oo = [360, 800, 2300];

    private static readonly string[] Voices = ["m1", "m2", "m3", "m4", "m6", "m7", "f1", "f2", "f3", "f4"];

    private static readonly string[] Chatter =
    [
        "Come on now, move the ball around, he is wide open over there!",
        "Did you see that one? I have never known a goalie so quick.",
        "We were here all last year, and they only lost two at home.",
        "Go on, go on, all the way! Oh, he should have had a shot.",
        "Who wants another lemonade while I am on my way down?",
        "Hold your ground! Watch the man coming round behind you!",
    ];

    private readonly Random _random = new(seed);
    private readonly Effects _effects = new(seed);

    /// <summary>Talk too thick to follow, with now and then a call or some applause.</summary>
    public float[] Murmur()
    {
        // Gives a sentence that starts near the end of the loop 6 more seconds to finish before
        // Looped cuts the lap.
        const float Overhang = 6;
        var talk = Silence(LoopSeconds + Overhang);
        Spread(talk, count: 220, LoopSeconds, () => Spoken(Chatter[_random.Next(Chatter.Length)], _random.Next(135, 200)));
        // The filter takes the crispness from the words, and normalising sets a known level for
        // the gains below. The yells come later, so they stay clear and stand out.
        var stands = talk.LowPass(2200).Normalised();
        // With Spread's own gain of 0.3 to 1, a yell ends up between 0.09 and 0.3 of full scale.
        Spread(stands, count: 26, LoopSeconds, () => Yell(_random.Between(0.6f, 1.6f)).Shaped(_ => 0.3f));
        stands.Add(Applause(4, hands: 10), 0.22f, at: 3).Add(Applause(3, hands: 6), 0.18f, at: 12);
        return InStadium(stands, wet: 2.2f).Looped(LoopSeconds);
    }

    public float[] Cheer()
    {
        const float Length = 4.2f;
        var roar = Silence(Length);
        // A dense burst makes the sudden start and a thinner wave keeps the roar alive. The latest
        // yells end by 0.3 + 3.4 = 3.7 and 2.4 + 1.7 = 4.1 seconds, inside the 4.2 available.
        Spread(roar, count: 110, within: 0.3f, () => Yell(_random.Between(1.4f, 3.4f)));
        Spread(roar, count: 50, within: 2.4f, () => Yell(_random.Between(0.7f, 1.7f)));
        var farStands = Noise(Length, _random).BandPass(850, 0.8f).LowPass(3000).Normalised().Faded(0.25f, 3);
        var cheer = roar.Normalised().Add(farStands, 0.5f).Add(Applause(Length - 0.4f, hands: 45), 0.5f, at: 0.4f);
        Spread(cheer, count: 3, within: 2.2f, FingerWhistle);
        return InStadium(cheer, wet: 1.4f);
    }

    public float[] Groan()
    {
        // The latest start, 0.2, plus the longest voice, 1.9, fits exactly.
        var groan = Silence(2.1f);
        Spread(groan, count: 110, within: 0.2f, () =>
        {
            var (pitch, length) = (SpeakingPitch(), _random.Between(1.1f, 1.9f));
            // The pitch starts low, swells quickly and then sags slowly, which makes a groan and
            // not a shout.
            return Sing(length, Oh, time => pitch * (0.7f + 0.8f * Rise(time, 0.15f) * Fall(time, 0.7f)), release: 0.9f);
        });
        return InStadium(groan, wet: 1.4f);
    }

    /// <summary>"Let's go", answered by three claps, twice.</summary>
    public float[] LetsGo()
    {
        var chant = Silence(8 * Beat);
        foreach (var bar in (int[])[0, 4])
        {
            chant.Add(Together("Let's!"), at: bar * Beat).Add(Together("Go!"), at: (bar + 1) * Beat);
            foreach (var beat in (float[])[2, 2.5f, 3])
            {
                chant.Add(Clap(), 0.9f, at: (bar + beat) * Beat);
            }
        }

        return InStadium(chant, wet: 1);
    }

    /// <summary>A drum and a shout by turns, faster and faster.</summary>
    public float[] StampAndShout()
    {
        // The gaps add up to 1.49, so the last shout starts at 2 × 1.49 - 0.19 = 2.79 and its 0.8
        // seconds end at 3.59, just inside. Another or a longer gap needs a longer buffer.
        var chant = Silence(3.6f);
        var time = 0f;
        foreach (var gap in (float[])[0.42f, 0.36f, 0.29f, 0.23f, 0.19f])
        {
            chant.Add(Drum(), 0.45f, time).Add(Together("Hey!"), at: time + gap).Add(Clap(), 0.5f, time + gap);
            time += 2 * gap;
        }

        return InStadium(chant, wet: 1);
    }

    /// <summary>A wordless terrace tune over a drum.</summary>
    public float[] Song()
    {
        // The score lasts 8 beats. The spare half beat, 0.21 seconds, holds the 0.2 that each
        // note's buffer runs over.
        var song = Silence(8.5f * Beat);
        foreach (var (start, beats, pitch) in Score.Read("G3:1 Bb3:.5 C4:1.5 Bb3:1 D4:1 C4:1 G3:2"))
        {
            var note = Silence(beats * Beat + 0.2f);
            Spread(note, count: 50, within: 0.09f, () =>
            {
                // Each singer is up to 2.5% out of tune, and about one in four sings an octave
                // higher.
                var own = pitch * _random.Between(0.975f, 1.025f) * (_random.Next(4) == 0 ? 2 : 1);
                return Sing(beats * Beat, Oh, time => own * (1 - 0.12f * Fall(time, 0.05f)), release: 0.1f);
            });
            // Normalising each note keeps the tune even, however the random voices happen to add
            // up.
            song.Add(note.Normalised(), at: start * Beat);
        }

        for (var beat = 0; beat < 8; beat++)
        {
            song.Add(beat % 2 == 0 ? Drum() : Clap(), 0.5f, beat * Beat);
        }

        return InStadium(song, wet: 1.2f);
    }

    /// <summary>
    /// Removes rumble before the echo can prolong it. The result is 1.3 seconds longer than the
    /// input.
    /// </summary>
    private static float[] InStadium(float[] sound, float wet) => sound.HighPass(70).Reverberated(ring: 1.3f, wet, size: 1.9f);

    /// <summary>Adds spectators, near and far, whose starts are spread evenly but not regularly over some seconds.</summary>
    private void Spread(float[] mix, int count, float within, Func<float[]> spectator)
    {
        for (var index = 0; index < count; index++)
        {
            // Each spectator has a slot of within / count seconds and starts at random inside it.
            // With 220 over 18 seconds a slot is about 0.08, so number 10 starts between 0.82 and
            // 0.90. No start reaches the end of the span, but the sound itself may run on past it.
            mix.Add(spectator(), _random.Between(0.3f, 1), at: (index + _random.NextSingle()) * within / count);
        }
    }

    private float[] Spoken(string words, int wordsPerMinute) =>
        Speech.Say(words, Voices[_random.Next(Voices.Length)], _random.Next(35, 99), wordsPerMinute);

    private float[] Together(string word)
    {
        var shout = Silence(0.8f);
        // Starts this close, within 0.06 seconds, blend the voices into one shout in which the
        // word can still be heard.
        Spread(shout, count: 36, within: 0.06f, () => Spoken(word, _random.Next(160, 215)));
        return shout.LowPass(4500).Normalised();
    }

    /// <summary>
    /// One voice in three comes from the higher range.
    /// </summary>
    private float SpeakingPitch() => _random.Next(3) == 0 ? _random.Between(220, 330) : _random.Between(125, 210);

    private float[] Yell(float length)
    {
        var pitch = 1.6f * SpeakingPitch();
        // Ah and Eh are listed twice, so each is drawn twice as often as Oh or Oo.
        float[][] vowels = [Ah, Ah, Eh, Eh, Oh, Oo];
        var vowel = vowels[_random.Next(vowels.Length)];
        var release = length / 2;
        return Sing(length, vowel, time => pitch * (0.75f + 0.3f * Rise(time, 0.25f) * Rise(length - time, release)), release);
    }

    /// <summary>One unsteady, breathy voice, through a mouth of its own size.</summary>
    private float[] Sing(float length, float[] vowel, Func<float, float> pitch, float release)
    {
        var (waver, mouth) = (_random.Between(4, 8), _random.Between(0.9f, 1.22f));
        // The pitch wavers by 1.5%, 4 to 8 times a second, and the noise adds breath.
        var throat = Saw(length, time => pitch(time) * (1 + 0.015f * float.SinPi(2 * waver * time)))
            .Add(Noise(length, _random), 0.7f);
        // Each resonance filters the same throat sound, and the three bands add up to the vowel.
        // Scaling them all by one mouth size changes the speaker but keeps the vowel: Ah's 760
        // becomes 684 to 927.
        var voice = vowel.Aggregate(Silence(length), (sum, formant) => sum.Add(throat.BandPass(formant * mouth, 6)));
        return voice.Faded(0.06f, release);
    }

    private float[] Applause(float length, int hands)
    {
        var applause = Silence(length);
        for (var pair = 0; pair < hands; pair++)
        {
            var (pitch, gap) = (_random.Between(900, 2400), _random.Between(0.19f, 0.3f));
            // Each pair of hands keeps its own tempo, and the 8% jitter keeps pairs from locking
            // together.
            for (var time = _random.Between(0, gap); time < length; time += gap * _random.Between(0.92f, 1.08f))
            {
                applause.Add(_effects.Snap(pitch, 0.007f), _random.Between(0.4f, 1), time);
            }
        }

        return applause.Normalised().Faded(0.25f * length, 0.5f * length);
    }

    private float[] Clap()
    {
        var clap = Silence(0.15f);
        // Sixty snaps spread over 0.055 seconds sound like a crowd clapping once, not like one
        // pair of hands. The last ends near 0.103, within the buffer.
        Spread(clap, count: 60, within: 0.055f, () => _effects.Snap(_random.Between(900, 2400), 0.008f));
        return clap.Normalised();
    }

    private float[] Drum() => Effects.Thump(85, 0.08f).Add(_effects.Snap(400, 0.03f), 0.5f);

    private float[] FingerWhistle()
    {
        var pitch = _random.Between(2000, 2800);
        // Measuring from 0.8 in a sound of 0.7 seconds stops the whistle before its pitch has
        // dropped all the way.
        var swoop = Sine(0.7f, time => pitch * (0.7f + 0.3f * Rise(time, 0.14f) * Rise(0.8f - time, 0.3f)));
        return swoop.Faded(0.05f, 0.2f).Shaped(_ => 0.09f);
    }
}
