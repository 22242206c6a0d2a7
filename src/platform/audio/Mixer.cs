namespace Lacrosse.Platform;

/// <summary>Turns what the scene's speakers are playing into one stereo signal for the host.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>A sound that is cut off fades over this many frames, so that it does not click.</summary>
    private const float FadeFrames = 400f;

    private readonly List<Voice> _voices = [];
    private readonly Dictionary<Speaker, int> _revisions = [];

    /// <summary>Notes the starts and stops since the last call. Call it after each frame.</summary>
    public void Follow(Engine engine)
    {
        using var scope = engine.Enter();
        foreach (var speaker in Scene.All<Speaker>())
        {
            if (_revisions.GetValueOrDefault(speaker) != speaker.Revision)
            {
                _revisions[speaker] = speaker.Revision;
                if (speaker.Playing is { } sound)
                {
                    _voices.Add(new Voice(speaker, sound.Wave));
                }
            }
        }
    }

    /// <summary>Fills a buffer with the next interleaved samples, -1..1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var voice in _voices)
        {
            voice.AddTo(output);
        }

        _voices.RemoveAll(voice => voice.IsOver);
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

    private sealed class Voice(Speaker speaker, Wave wave)
    {
        private readonly int _revision = speaker.Revision;
        private double _position;
        private float _fade = 1f;

        public bool IsOver => _fade <= 0f || _position >= wave.FrameCount;

        public void AddTo(Span<float> output)
        {
            float fadeStep = speaker.Revision == _revision && speaker.IsRunning ? 0f : 1f / FadeFrames;
            for (int i = 0; i < output.Length && !IsOver; i += Channels)
            {
                float gain = speaker.Volume * _fade / short.MaxValue;
                output[i] += Sample(0) * gain;
                output[i + 1] += Sample(wave.Channels - 1) * gain;
                _fade -= fadeStep;
                _position += (double)wave.SampleRate / SampleRate;
                if (speaker.Loops && _position >= wave.FrameCount)
                {
                    _position -= wave.FrameCount;
                }
            }
        }

        private float Sample(int channel)
        {
            int frame = (int)_position;
            float here = wave.Samples[frame * wave.Channels + channel];
            float next = wave.Samples[(frame + 1) % wave.FrameCount * wave.Channels + channel];
            return here + (next - here) * (float)(_position - frame);
        }
    }
}
