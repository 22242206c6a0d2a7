namespace Lacrosse.Baker;

/// <summary>The few ways in which the pictures put colour on a canvas.</summary>
internal static class Painting
{
    public static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static void Fill(this SKCanvas canvas, SKPath shape, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills with colours that blend evenly from the shape's top to its bottom.</summary>
    public static void Shade(this SKCanvas canvas, SKPath shape, params SKColor[] colors)
    {
        var (top, bottom) = (shape.TightBounds.Top, shape.TightBounds.Bottom);
        using var blend = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = blend };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A round light that fades to nothing at its radius.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var blend = SKShader.CreateRadialGradient(new(x, y), radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath line, SKColor color, float width)
    {
        using var pen = Pen(width);
        pen.Color = color;
        canvas.DrawPath(line, pen);
    }

    /// <summary>Fills the shape and a margin all round it.</summary>
    public static void Spread(this SKCanvas canvas, SKPath shape, SKColor color, float margin)
    {
        canvas.Fill(shape, color);
        canvas.Stroke(shape, color, 2 * margin);
    }

    /// <summary>Lets <paramref name="paint"/> mark only what lies inside the shape.</summary>
    public static void Inside(this SKCanvas canvas, SKPath shape, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        paint();
    }
}
