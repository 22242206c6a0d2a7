/*
 * Plays a seeded, scripted league match and judges the samples that are mixed from it. Listen
 * advances the match frame by frame and collects the mixer's output; LevelOf then searches that
 * output for the opening of one sound. Match and mixer live as long as the test, so a second call
 * to Listen carries on where the first stopped.
 */
namespace Lacrosse.Game.Tests;

/// <summary>Listens to a match as the audio device would: to the samples that come out of the mixer.</summary>
public sealed class MatchSoundTests : IDisposable
{
    /// <summary>
    /// Counts the interleaved samples of all channels in one frame. The integer division comes
    /// first, so the sample rate has to be a multiple of the frame rate for a second to come out
    /// whole.
    /// </summary>
    private const int SamplesPerFrame = Mixer.SampleRate / Clock.FramesPerSecond * Mixer.Channels;

    private readonly Device _device = Device.WithTeam();
    private readonly Mixer _mixer = new();
    private readonly ScriptedMatch _match;
    private readonly mSoundManager _sounds;

    public MatchSoundTests()
    {
        _device.StartLeagueMatch();
        _match = new ScriptedMatch(_device, seed: 1);
        _sounds = _device.Read(() => mSoundManager.instance);
    }

    public void Dispose() => _device.Dispose();

    [Fact]
    public void TheCrowdTheWhistleAndTheEffectsAreHeardAndNeverClip()
    {
        float[] output = Listen(seconds: 90);

        Sound[][] expected =
        [
            [_sounds._Crowd_Loop], [.. _sounds._Face_Off_Chants], [_sounds._FaceOff_Whistle],
            [_sounds._Pass_Sfx], [_sounds._Shot_Sfx],
        ];
        // One variant of a group is enough, such as any single face-off chant.
        Assert.All(expected, variants => Assert.Contains(variants, sound => LevelOf(sound, output) > 0.7f));
        // The menu theme serves as a control: a sound that should not be playing must score low,
        // or the high scores above would prove little.
        Assert.InRange(LevelOf(_sounds._Main_Menu_Theme, output), 0f, 0.5f);
        Assert.InRange(output.Max(MathF.Abs), 0.3f, 0.999f);
    }

    [Fact]
    public void SoundsThatAreTooLoudTogetherAreHeldWithinFullScale()
    {
        foreach (var speaker in (Speaker[])[_sounds._Background_2, _sounds._SFX_Source, _sounds._Goalie_Source])
        {
            // The same clip starts on three speakers at once, so the waves line up and add. The
            // lower bound of 0.9 confirms that the output really was driven to the limit.
            speaker.Clip = _sounds._Check_Sfx[0];
            _device.Do(speaker.Play);
        }

        Assert.InRange(Listen(seconds: 1).Max(MathF.Abs), 0.9f, 1f);
    }

    [Fact]
    public void MutingSilencesTheMatchAndUnmutingBringsTheCrowdBack()
    {
        Assert.Contains(Listen(seconds: 5), sample => sample != 0f);

        ClickSoundInThePauseMenu();
        // Only the first frame after the click may still carry sound; from the second on each
        // sample must be exactly zero.
        Assert.DoesNotContain(Listen(seconds: 30)[SamplesPerFrame..], sample => sample != 0f);

        ClickSoundInThePauseMenu();
        Assert.True(LevelOf(_sounds._Crowd_Loop, Listen(seconds: 2)) > 0.7f);
    }

    /// <summary>
    /// How strongly the output holds a sound's opening, at the frame where it does so most: 1 is at full volume,
    /// and about 0 not at all.
    /// </summary>
    private static float LevelOf(Sound sound, float[] output)
    {
        var wave = sound.Wave;
        // Source frames per output frame: a sound at half the mixer's rate gives 0.5, so each of
        // its frames is read twice. Only its first channel is used, for at most half a second.
        double step = (double)wave.SampleRate / Mixer.SampleRate;
        float[] opening = new float[Math.Min((int)(wave.FrameCount / step), Mixer.SampleRate / 2)];
        for (int i = 0; i < opening.Length; i++)
        {
            opening[i] = wave.Samples[(int)(i * step) * wave.Channels] / (float)short.MaxValue;
        }

        float strongest = 0f;
        // Tries frame boundaries only, since that is where Listen lets the mixer pick up changes.
        for (int start = 0; start + opening.Length * Mixer.Channels <= output.Length; start += SamplesPerFrame)
        {
            float match = 0f;
            for (int i = 0; i < opening.Length; i++)
            {
                match += opening[i] * output[start + i * Mixer.Channels];
            }

            strongest = MathF.Max(strongest, match);
        }

        // Dividing by the opening's own energy turns the sum into a volume: output equal to 0.7
        // times the opening scores 0.7.
        return strongest / opening.Sum(sample => sample * sample);
    }

    private float[] Listen(int seconds)
    {
        float[] output = new float[seconds * Clock.FramesPerSecond * SamplesPerFrame];
        for (int start = 0; start < output.Length; start += SamplesPerFrame)
        {
            _match.Step();
            _mixer.Follow(_device.Engine);
            _mixer.Mix(output.AsSpan(start, SamplesPerFrame));
        }

        return output;
    }

    private void ClickSoundInThePauseMenu()
    {
        _device.Press(Key.Escape);
        _device.Click("Sound");
        _device.Press(Key.Escape);
    }
}
