namespace Lacrosse.Platform;

/// <summary>A picture that the host can draw with. It is only a description: no pixel is read until something shows it.</summary>
public abstract class Texture
{
    /// <summary>Whether coordinates outside 0..1 repeat the picture; otherwise its edge is stretched.</summary>
    public bool Repeats { get; init; }
}

/// <summary>A PNG file. Coordinate (0, 0) is its top left.</summary>
public sealed class ImageTexture(Func<Stream> open) : Texture
{
    public Stream Open() => open();
}

/// <summary>A picture worked out by code, one colour for each coordinate in 0..1.</summary>
public sealed class PaintedTexture(int width, int height, Func<Vector2, Color> paint) : Texture
{
    public int Width => width;

    public int Height => height;

    /// <summary>The packed pixels, top row first.</summary>
    public uint[] Paint()
    {
        var pixels = new uint[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                pixels[y * width + x] = paint(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)).Pack();
            }
        });
        return pixels;
    }
}

/// <summary>
/// What a camera draws into instead of the window. The size is in canvas units; the host adds pixels on a large window.
/// </summary>
public sealed class RenderTarget(int width, int height) : Texture
{
    public int Width => width;

    public int Height => height;
}
