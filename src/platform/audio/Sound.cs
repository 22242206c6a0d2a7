namespace Lacrosse.Platform;

/// <summary>A 16-bit PCM WAV file, read when it is first needed.</summary>
public sealed class Sound(string name, Func<Stream> open)
{
    private readonly Lazy<float> _seconds = new(() => Wave.Measure(open));
    private readonly Lazy<Wave> _wave = new(() => Wave.Read(open));

    public string Name => name;

    public float Seconds => _seconds.Value;

    public Wave Wave => _wave.Value;
}
