namespace Lacrosse.Platform;

/// <summary>A texture, or a region of one, as an image control shows it.</summary>
/// <param name="Texture">Where the pixels are.</param>
/// <param name="Aspect">Width over height.</param>
public sealed record Sprite(Texture Texture, float Aspect = 1f)
{
    public Rect Region { get; init; } = new(0f, 0f, 1f, 1f);
}
