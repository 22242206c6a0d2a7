using System.Runtime.InteropServices;

namespace Lacrosse.Baker;

/// <summary>Paints a picture and stores it as the game wants it: straight alpha, with colour under the clear pixels.</summary>
internal static class Picture
{
    private const int Channels = 4;
    private const int Alpha = 3;

    public static void Bake(string folder, string name, int width, int height, Action<SKCanvas> paint)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear();
        paint(surface.Canvas);

        using var straight = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        var pixels = straight.Bytes;
        Bleed(pixels, width);
        Marshal.Copy(pixels, 0, straight.GetPixels(), pixels.Length);

        using var file = File.Create(Folders.Asset(folder, $"{name}.png"));
        straight.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>Gives each clear pixel the colour of the nearest painted one, so that filtering leaves no dark fringe.</summary>
    private static void Bleed(byte[] pixels, int width)
    {
        var colored = pixels.Chunk(Channels).Select(pixel => pixel[Alpha] > 0).ToArray();
        var front = new Queue<int>(Enumerable.Range(0, colored.Length).Where(index => colored[index]));
        while (front.TryDequeue(out var from))
        {
            var left = from % width > 0 ? from - 1 : from;
            var right = from % width < width - 1 ? from + 1 : from;
            foreach (var to in (int[])[left, right, from - width, from + width])
            {
                if (to >= 0 && to < colored.Length && !colored[to])
                {
                    colored[to] = true;
                    Array.Copy(pixels, from * Channels, pixels, to * Channels, Alpha);
                    front.Enqueue(to);
                }
            }
        }
    }
}
