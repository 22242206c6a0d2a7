namespace Lacrosse.Platform;

/// <summary>
/// An audio source: it plays one sound at a time. It keeps its own time, so it behaves the same with no audio device.
/// </summary>
public sealed class Speaker : Component
{
    private Sound? _playing;
    private float _startTime;
    private int _takenRevision;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public Sound? Clip { get; set; }

    public float Volume { get; init; } = 1f;

    public bool Loops { get; init; }

    public bool IsPlaying => Playing is not null;

    public Sound? Playing =>
        _playing is not null && (Loops || Clock.UnscaledTime - _startTime < _playing.Seconds) ? _playing : null;

    /// <summary>Rises with each start and stop, which is how the mixer notices them.</summary>
    public int Revision { get; private set; }

    /// <summary>Starts the clip from its beginning, in place of whatever was playing.</summary>
    public void Play()
    {
        _playing = Clip;
        _startTime = Clock.UnscaledTime;
        Revision++;
    }

    public void Stop()
    {
        _playing = null;
        Revision++;
    }

    /// <summary>For the mixer: the sound that has started since it last asked, if it is still playing.</summary>
    internal Sound? TakeStart()
    {
        bool isNew = _takenRevision != Revision;
        _takenRevision = Revision;
        return isNew ? Playing : null;
    }
}
