namespace Lacrosse.Baker;

/// <summary>Turns an outline into distances from its edge, from which a shader draws it sharp at any size.</summary>
internal static class DistanceField
{
    /// <summary>Samples to a pixel, each way. Odd, so that one sample lies on the pixel's centre.</summary>
    private const int Oversampling = 15;

    /// <summary>
    /// The rows of <paramref name="box"/> as grey levels: half on the edge, white <paramref name="range"/> pixels inside it
    /// and black as far outside.
    /// </summary>
    public static byte[] Of(SKPath outline, SKRectI box, int range)
    {
        var format = new SKImageInfo(box.Width * Oversampling, box.Height * Oversampling, SKColorType.Alpha8);
        using var mask = new SKBitmap(format);
        using (var canvas = new SKCanvas(mask))
        using (var paint = new SKPaint())
        {
            canvas.Clear();
            canvas.Scale(Oversampling);
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(outline, paint);
        }

        var samples = mask.Bytes;
        var edge = EdgePoints(samples, mask.Width, mask.Height);
        var field = new byte[box.Width * box.Height];
        Parallel.For(0, field.Length, pixel =>
        {
            var x = pixel % box.Width * Oversampling + Oversampling / 2;
            var y = pixel / box.Width * Oversampling + Oversampling / 2;
            var distance = Nearest(edge, new Vector2(x, y)) / Oversampling;
            var signed = samples[y * mask.Width + x] != 0 ? distance : -distance;
            field[pixel] = (byte)MathF.Round(byte.MaxValue * Math.Clamp(0.5f + signed / (2 * range), 0, 1));
        });
        return field;
    }

    /// <summary>The midpoints between neighbouring samples of which one is inside and one outside.</summary>
    private static List<Vector2> EdgePoints(byte[] samples, int width, int height)
    {
        var points = new List<Vector2>();
        for (var y = 0; y < height - 1; y++)
        {
            for (var x = 0; x < width - 1; x++)
            {
                var index = y * width + x;
                if (samples[index] != samples[index + 1])
                {
                    points.Add(new Vector2(x + 0.5f, y));
                }

                if (samples[index] != samples[index + width])
                {
                    points.Add(new Vector2(x, y + 0.5f));
                }
            }
        }

        return points;
    }

    private static float Nearest(List<Vector2> points, Vector2 from)
    {
        var least = float.MaxValue;
        foreach (var point in points)
        {
            least = float.MinNative(least, Vector2.DistanceSquared(point, from));
        }

        return MathF.Sqrt(least);
    }
}
