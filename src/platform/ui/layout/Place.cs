namespace Lacrosse.Platform;

/// <summary>
/// Where a control lies in its parent. Each corner is a share of the parent's size (its anchor) plus an offset in
/// canvas units; x runs right and y runs down. In the factories, margins are measured inward from the named edge.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    public static Place Fill(float margin = 0f) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(left, top), new(-right, -bottom));

    /// <summary>A part of the parent given in shares of its size, 0..1.</summary>
    public static Place Share(float left, float top, float right, float bottom) =>
        new(new(left, top), new(right, bottom), Vector2.Zero, Vector2.Zero);

    /// <summary>Only a size, for the child of a list or for a control that code moves about.</summary>
    public static Place Sized(float width, float height) => TopLeft(0f, 0f, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => Pin(new(0f, 0f), x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => Pin(new(0.5f, 0f), x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => Pin(new(1f, 0f), -x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => Pin(new(0f, 0.5f), x, y, width, height);

    public static Place Center(float x, float y, float width, float height) => Pin(new(0.5f, 0.5f), x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => Pin(new(1f, 0.5f), -x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => Pin(new(0f, 1f), x, -y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => Pin(new(0.5f, 1f), x, -y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => Pin(new(1f, 1f), -x, -y, width, height);

    /// <summary>The parent's whole width, <paramref name="y"/> below its top.</summary>
    public static Place Row(float y, float height, float margin = 0f) =>
        new(Vector2.Zero, Vector2.UnitX, new(margin, y), new(-margin, y + height));

    public static Place BottomRow(float y, float height, float margin = 0f) =>
        new(Vector2.UnitY, Vector2.One, new(margin, -y - height), new(-margin, -y));

    /// <summary>The parent's whole height, <paramref name="x"/> from its left.</summary>
    public static Place Column(float x, float width, float margin = 0f) =>
        new(Vector2.Zero, Vector2.UnitY, new(x, margin), new(x + width, -margin));

    public static Place RightColumn(float x, float width, float margin = 0f) =>
        new(Vector2.UnitX, Vector2.One, new(-x - width, margin), new(-x, -margin));

    public Rect In(Vector2 parentSize) => Rect.Between(AnchorMin * parentSize + OffsetMin, AnchorMax * parentSize + OffsetMax);

    private static Place Pin(Vector2 anchor, float x, float y, float width, float height)
    {
        var size = new Vector2(width, height);
        var min = new Vector2(x, y) - anchor * size;
        return new Place(anchor, anchor, min, min + size);
    }
}
