namespace Lacrosse.Platform;

/// <summary>One playing of a sound in the <see cref="Mixer"/>, from its start until it runs out or has faded.</summary>
internal sealed class Voice(Speaker speaker, Wave wave)
{
    /// <summary>A sound that is cut off fades over this many frames of audio, so that it does not click.</summary>
    private const float FadeFrames = 400f;

    private readonly int _revision = speaker.Revision;
    private readonly bool _loops = speaker.Loops;
    private readonly float _volume = speaker.Volume;
    private bool _isCutOff;
    private double _position;
    private float _fade = 1f;

    public bool IsOver => _fade <= 0f || _position >= wave.FrameCount;

    /// <summary>The only look at the scene, so only for the engine's thread.</summary>
    public void FollowSpeaker() => _isCutOff |= speaker.Revision != _revision || !speaker.IsRunning;

    public void AddTo(Span<float> output)
    {
        for (int i = 0; i < output.Length && !IsOver; i += Mixer.Channels)
        {
            float gain = _volume * _fade / short.MaxValue;
            output[i] += Sample(0) * gain;
            output[i + 1] += Sample(wave.Channels - 1) * gain;
            _fade -= _isCutOff ? 1f / FadeFrames : 0f;
            _position += (double)wave.SampleRate / Mixer.SampleRate;
            if (_loops && _position >= wave.FrameCount)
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
