namespace Lacrosse.Desktop;

/// <summary>A size in pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    public Vector2 ToVector() => new(Width, Height);

    public PixelSize Scaled(float factor) =>
        new(Math.Max(1, (int)MathF.Round(Width * factor)), Math.Max(1, (int)MathF.Round(Height * factor)));

    /// <summary>
    /// Pixels for each canvas unit in a window of this size: the design size fits, and one side may have more room.
    /// </summary>
    public float CanvasScale => MathF.Min(Width / Canvas.DesignSize.X, Height / Canvas.DesignSize.Y);

    public Vector2 CanvasSize => ToVector() / CanvasScale;
}
