namespace Lacrosse.Baker;

/// <summary>Makes and combines outlines. No operation changes the outline it is given. y runs down; angles are degrees.</summary>
internal static class Shapes
{
    /// <summary>An outline from SVG path data.</summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}");

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Box(float left, float top, float right, float bottom, float radius = 0) =>
        Build(path => path.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius));

    public static SKPath Polygon(IEnumerable<SKPoint> corners) => Build(path => path.AddPoly([.. corners]));

    public static SKPath Star(float x, float y, float radius) =>
        Polygon(Enumerable.Range(0, 10).Select(i => Around(x, y, i % 2 == 0 ? radius : 0.45f * radius, 36 * i)));

    /// <summary>The point at an angle clockwise from straight above a centre.</summary>
    public static SKPoint Around(float x, float y, float radius, float angle) =>
        new(x + radius * float.SinPi(angle / 180), y - radius * float.CosPi(angle / 180));

    /// <summary>Several outlines as one, without merging them: where they may overlap, use <see cref="Plus"/>.</summary>
    public static SKPath Group(IEnumerable<SKPath> parts) => Build(path =>
    {
        foreach (var part in parts)
        {
            path.AddPath(part);
        }
    });

    public static SKPath Repeat(int count, Func<int, SKPath> part) => Group(Enumerable.Range(0, count).Select(part));

    public static SKPath Plus(this SKPath path, SKPath other) => path.Combine(other, SKPathOp.Union);

    public static SKPath Minus(this SKPath path, SKPath other) => path.Combine(other, SKPathOp.Difference);

    public static SKPath Within(this SKPath path, SKPath other) => path.Combine(other, SKPathOp.Intersect);

    /// <summary>The area that a round pen covers along the path.</summary>
    public static SKPath Stroked(this SKPath path, float width)
    {
        using var pen = Painting.Pen(width);
        return pen.GetFillPath(path, resScale: 8);
    }

    public static SKPath Moved(this SKPath path, float x, float y) => path.Transformed(SKMatrix.CreateTranslation(x, y));

    public static SKPath Turned(this SKPath path, float angle, float x = 0, float y = 0) =>
        path.Transformed(SKMatrix.CreateRotationDegrees(angle, x, y));

    public static SKPath Scaled(this SKPath path, float factor) => path.Transformed(SKMatrix.CreateScale(factor, factor));

    /// <summary>The mirror image across the upright line at <paramref name="x"/>.</summary>
    public static SKPath Mirrored(this SKPath path, float x) => path.Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>The outline, centred on a point and as large as fits a box of the given size.</summary>
    public static SKPath Fitted(this SKPath path, float x, float y, float width, float height)
    {
        var bounds = path.TightBounds;
        return path.Moved(-bounds.MidX, -bounds.MidY).Scaled(Math.Min(width / bounds.Width, height / bounds.Height)).Moved(x, y);
    }

    /// <summary>Each closed piece of the outline by itself, holes included.</summary>
    public static IEnumerable<SKPath> Contours(this SKPath path) =>
        path.ToSvgPathData().Split('M', StringSplitOptions.RemoveEmptyEntries).Select(contour => Svg($"M{contour}"));

    private static SKPath Transformed(this SKPath path, SKMatrix matrix)
    {
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return copy;
    }

    private static SKPath Combine(this SKPath path, SKPath other, SKPathOp operation) =>
        path.Op(other, operation) ?? throw new InvalidOperationException($"The {operation} of two outlines failed.");

    private static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }
}
