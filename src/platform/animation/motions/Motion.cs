namespace Lacrosse.Platform;

/// <summary>
/// Movement over a normalised time from 0 to 1, as a row of numbers called channels. What a channel means is up to the
/// <see cref="IRig"/>. A motion never changes, so every animator shares it.
/// </summary>
public abstract class Motion
{
    /// <summary>In seconds.</summary>
    public abstract float Length { get; }

    /// <summary>Adds the channels at a time, scaled by <paramref name="weight"/>, to <paramref name="sum"/>.</summary>
    public abstract void Accumulate(ReadOnlySpan<float> parameters, float time, float weight, Span<float> sum);

    /// <summary>How far the body has been carried by a time, in its own space.</summary>
    public abstract Vector3 Travel(ReadOnlySpan<float> parameters, float time);
}
