namespace Lacrosse.Content;

/// <summary>Repeatable randomness for painted textures.</summary>
internal static class Noise
{
    /// <summary>A number from 0 to 1 for a cell of a grid; each layer gives other numbers.</summary>
    public static float At(int x, int y, int layer = 0)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + layer * 1442695041);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return (hash ^ (hash >> 16)) / (float)uint.MaxValue;
    }

    /// <summary>Smooth noise from -1 to 1 that repeats seamlessly over a texture with so many cells.</summary>
    public static float Tiled(Vector2 uv, int columns, int rows)
    {
        var point = uv * new Vector2(columns, rows);
        var (x, y) = ((int)point.X, (int)point.Y);
        float across = Scalar.SmoothStep(point.X - x);
        float Row(int row) => Scalar.Lerp(At(x, row % rows, columns), At((x + 1) % columns, row % rows, columns), across);
        return 2f * Scalar.Lerp(Row(y), Row(y + 1), Scalar.SmoothStep(point.Y - y)) - 1f;
    }
}
