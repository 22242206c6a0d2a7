namespace Lacrosse.Platform;

/// <summary>
/// Turns what the scene's speakers are playing into one stereo signal for the host. The engine's thread calls
/// <see cref="Follow"/>; <see cref="Mix"/> never looks at the scene, and may run on the audio device's thread.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Takes over what the speakers have done since the last call. Call it after each frame.</summary>
    public void Follow(Engine engine)
    {
        using var scope = engine.Enter();
        foreach (var speaker in Scene.All<Speaker>())
        {
            if (speaker.TakeStart() is { } sound)
            {
                // Reading the sound may take a moment, which the device must not be kept waiting for.
                var voice = new Voice(speaker, sound.Wave);
                lock (_gate)
                {
                    _voices.Add(voice);
                }
            }
        }

        lock (_gate)
        {
            _voices.ForEach(static voice => voice.FollowSpeaker());
        }
    }

    /// <summary>Fills a buffer with the next interleaved samples, -1..1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(output);
            }

            _voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref float sample in output)
        {
            sample = Limit(sample);
        }
    }

    /// <summary>Leaves ordinary levels alone and rounds off the peaks of several loud sounds together.</summary>
    private static float Limit(float sample)
    {
        const float Knee = 0.8f;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0f ? sample : MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample);
    }
}
