/*
 * Composes the looping menu music by adding notes from Instruments to two stereo buses. Play walks
 * the 24 bars for chords and drums, lays both melodies over them, then mixes each channel down to
 * a lap of 48 seconds. Parts sent to the hall bus get echo, while bass, kick and hats stay dry and
 * firm. Positions are counted in beats from the start of the theme, and Bus.Add turns them into
 * seconds. The band draws from one random generator, so changing the order of calls changes the
 * noise in the drums and the spread of the players.
 */
namespace Lacrosse.Baker;

/// <summary>A fanfare in E minor: eight bars of groove, eight of tune, and eight that fall quiet and build again.</summary>
internal sealed class MenuTheme
{
    /// <summary>In seconds: 120 to the minute.</summary>
    private const float Beat = 0.5f;

    private const int BeatsPerBar = 4;
    private const int TuneBar = 8;
    private const int LullBar = 16;
    private const int BuildBar = 20;
    private const float RingSeconds = 1.8f;

    /// <summary>
    /// Fills bars 8 to 15 with 32 beats, and its last note then rings for 3 beats into the lull.
    /// </summary>
    private const string Tune =
        "B4:1.5 E5:1.5 F#5:.5 G5:.5 E5:2.5 -:.5 C5:.5 E5:.5 D5:1.5 B4:1.5 G4:.5 B4:.5 A4:3 -:1 " +
        "B4:1.5 E5:1.5 F#5:.5 G5:.5 A5:1.5 G5:1.5 E5:1 C5:1.5 E5:1.5 A5:1 F#5:1.5 D#5:1.5 B4:1 E5:3";

    /// <summary>
    /// Rests for its first bar while the tune's last note sounds, and ends after 28 beats, which
    /// leaves bar 23 to the drum fill.
    /// </summary>
    private const string Answer = "-:4 A4:1.5 F#4:1.5 D4:1 G4:1.5 B4:2.5 -:2 A4:1 G4:1 E4:4 -:1 C4:1 E4:1 A4:1 F#4:4";

    /// <summary>The bass note of each chord, then its three upper voices.</summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["Em"] = "E2 G3 B3 E4",
        ["C"] = "C2 G3 C4 E4",
        ["G"] = "G2 G3 B3 D4",
        ["D"] = "D2 F#3 A3 D4",
        ["Am"] = "A1 A3 C4 E4",
        ["B"] = "B1 F#3 B3 D#4",
    };

    /// <summary>
    /// One chord for each bar, so the length of this list sets the length of the loop. Each name
    /// must be a key of Voicings.
    /// </summary>
    private static readonly string[] Chords = "Em Em C D Em Em C B Em C G D Em C Am B C D Em Em C Am B B".Split(' ');

    private readonly Instruments _band = new();
    private readonly Bus _dry = new();
    private readonly Bus _hall = new();

    private static float LoopSeconds => Chords.Length * BeatsPerBar * Beat;

    /// <summary>The left and right channels of one seamless lap.</summary>
    public static float[][] Play()
    {
        var theme = new MenuTheme();
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            theme.PlayHarmony(bar);
            theme.PlayDrums(bar);
        }

        theme.PlayMelody(Tune, TuneBar, gain: 0.3f);
        theme.PlayMelody(Answer, LullBar, gain: 0.17f);
        // Different sizes give the two ears different echoes, which makes the hall sound wide.
        return [Mix(theme._dry.Left, theme._hall.Left, size: 1.2f), Mix(theme._dry.Right, theme._hall.Right, size: 1.31f)];
    }

    /// <summary>
    /// The dry bus joins after the echo and so gets none. Looping comes last, while the notes and
    /// echoes that run past the lap are still there.
    /// </summary>
    private static float[] Mix(float[] dry, float[] hall, float size) =>
        hall.Reverberated(RingSeconds, wet: 0.6f, size).Add(dry).HighPass(32).Looped(LoopSeconds);

    /// <summary>The beats, counted from the theme's start, on which a pattern of sixteen steps has its marks.</summary>
    private static IEnumerable<float> Hits(int bar, string pattern) =>
        pattern.Index().Where(step => step.Item == 'x').Select(step => BeatsPerBar * (bar + (float)step.Index / pattern.Length));

    private static bool IsLull(int bar) => bar is >= LullBar and < BuildBar;

    private void PlayHarmony(int bar)
    {
        float[] chord = [.. Voicings[Chords[bar]].Split(' ').Select(Score.Pitch)];
        foreach (var beat in Hits(bar, IsLull(bar) ? "x.......x......." : "x.xx..x.x.xx..x."))
        {
            // Long notes nearly fill the 2 beats between hits in the lull; elsewhere they are
            // short and punchy.
            _dry.Add(Instruments.Bass(chord[0], (IsLull(bar) ? 1.9f : 0.28f) * Beat), beat, gain: IsLull(bar) ? 0.16f : 0.3f);
        }

        foreach (var (voice, pitch) in chord[1..].Index())
        {
            // The three voices sit at -0.6, 0 and 0.6, with strings and brass mirrored so that
            // they do not crowd one side.
            var pan = 0.6f * (voice - 1);
            // Held 0.6 of a beat into the next bar, so that one chord fades out while the next
            // fades in.
            _hall.Add(_band.Strings(pitch, (BeatsPerBar + 0.6f) * Beat), bar * BeatsPerBar, gain: 0.11f, -pan);
            // Brass stabs stop at the lull, and while the tune plays they drop to about half their
            // gain.
            foreach (var beat in bar < LullBar ? Hits(bar, bar % 2 == 0 ? "x..x..x........." : "x..x..x...x.x...") : [])
            {
                _hall.Add(_band.Brass(pitch, 0.5f * Beat), beat, gain: bar < TuneBar ? 0.2f : 0.11f, pan);
            }
        }

        foreach (var (step, beat) in Hits(bar, bar < TuneBar / 2 ? "..x...x...x...x." : "xxxxxxxxxxxxxxxx").Index())
        {
            // The step counts hits, not sixteenths, so the notes go round the three upper voices
            // an octave up and swap sides each time. Adding 1 skips the bass note.
            _hall.Add(Instruments.Pluck(2 * chord[1 + step % 3]), beat, gain: 0.09f, pan: step % 2 == 0 ? -0.7f : 0.7f);
        }
    }

    private void PlayDrums(int bar)
    {
        var endsSection = bar % TuneBar == TuneBar - 1;
        // The order of cases matters: bar 23 matches both the section end and the build, and must
        // get the fill. The build pattern is left with bars 20 to 22.
        var (kicks, snares, hats) = bar switch
        {
            _ when IsLull(bar) => ("x.........x.....", "", "..x...x...x...x."),
            _ when endsSection => ("x...x...x...x...", "....x...x.xx....", "x.x.x.x........."),
            >= BuildBar => ("x...x...x...x...", "............x...", "x.xxx.xxx.xxx.xx"),
            _ => ("x.....x.x.x.....", "....x.......x...", "x.x.x.x.x.x.x..."),
        };
        Strike(_dry, Hits(bar, kicks), _band.Kick, gain: 0.5f);
        Strike(_hall, Hits(bar, snares), _band.Snare, gain: 0.33f);
        Strike(_dry, Hits(bar, hats), () => _band.Hat(open: false), gain: 0.13f, pan: 0.3f);
        if (endsSection)
        {
            // The last beat has four toms, falling from 170 to 92 and moving from left to right.
            // Snares and hats have stopped by then to make room.
            foreach (var (drum, beat) in Hits(bar, "............xxxx").Index())
            {
                _hall.Add(_band.Tom(170 - 26 * drum), beat, gain: 0.3f, pan: 0.35f * drum - 0.5f);
            }
        }
        else if (bar < LullBar)
        {
            Strike(_dry, Hits(bar, "..............x."), () => _band.Hat(open: true), gain: 0.11f, pan: 0.3f);
        }

        if (bar % TuneBar == 0)
        {
            _hall.Add(_band.Crash(), bar * BeatsPerBar, gain: 0.2f, pan: -0.3f);
        }
    }

    /// <summary>
    /// Takes a function, not a finished sound, so that each hit is rendered anew with its own
    /// noise.
    /// </summary>
    private static void Strike(Bus bus, IEnumerable<float> beats, Func<float[]> drum, float gain, float pan = 0)
    {
        foreach (var beat in beats)
        {
            bus.Add(drum(), beat, gain, pan);
        }
    }

    /// <summary>In octaves, with an echo on the far side.</summary>
    private void PlayMelody(string melody, int firstBar, float gain)
    {
        foreach (var (start, beats, pitch) in Score.Read(melody))
        {
            var note = _band.Brass(pitch, beats * Beat).Add(_band.Brass(pitch / 2, beats * Beat), 0.6f);
            _hall.Add(note, firstBar * BeatsPerBar + start, gain, pan: -0.1f);
            // The echo comes 0.75 beats, or 0.375 seconds, later, and is duller and much quieter
            // than the note.
            _hall.Add(note.LowPass(1800), firstBar * BeatsPerBar + start + 0.75f, 0.18f * gain, pan: 0.8f);
        }
    }

    /// <summary>A stereo track, long enough for the last notes to ring out.</summary>
    private sealed class Bus
    {
        public float[] Left { get; } = Silence(LoopSeconds + RingSeconds);

        public float[] Right { get; } = Silence(LoopSeconds + RingSeconds);

        /// <param name="pan">From -1 on the left to 1 on the right.</param>
        public void Add(float[] note, float beat, float gain, float pan = 0)
        {
            // Maps the pan to a quarter turn, so the squares of the two gains add up to 1 and a
            // note keeps its power as it moves. At -1 only the left sounds; at 0 both get about
            // 0.71.
            var (right, left) = float.SinCosPi((pan + 1) / 4);
            Left.Add(note, gain * left, beat * Beat);
            Right.Add(note, gain * right, beat * Beat);
        }
    }
}
