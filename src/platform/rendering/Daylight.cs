namespace Lacrosse.Platform;

/// <summary>The scene's light: a sun that shines along its node's forward axis, and the glow of sky and ground.</summary>
public sealed class Daylight : Singleton<Daylight>
{
    public Color Sun { get; init; } = new(0.62f, 0.59f, 0.52f);

    /// <summary>Lights what faces up.</summary>
    public Color Sky { get; init; } = new(0.56f, 0.6f, 0.68f);

    /// <summary>Lights what faces down.</summary>
    public Color Ground { get; init; } = new(0.4f, 0.42f, 0.38f);
}
