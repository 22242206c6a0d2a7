namespace Lacrosse.Game;

/// <summary>A goal, at the middle of its goal line, with its nine aim points. Left and right are the shooter's.</summary>
public sealed class mNet : Component
{
    public required Node Bottom_Left { get; init; }

    public required Node Bottom_Center { get; init; }

    public required Node Bottom_Right { get; init; }

    public required Node Left { get; init; }

    public required Node Center { get; init; }

    public required Node Right { get; init; }

    public required Node Top_Left { get; init; }

    public required Node Top_Center { get; init; }

    public required Node Top_Right { get; init; }

    public Vector3 GetBottomLeft() => Bottom_Left.Position;

    public Vector3 GetBottomCenter() => Bottom_Center.Position;

    public Vector3 GetBottomRight() => Bottom_Right.Position;

    public Vector3 GetLeft() => Left.Position;

    public Vector3 GetCenter() => Center.Position;

    public Vector3 GetRight() => Right.Position;

    public Vector3 GetTopLeft() => Top_Left.Position;

    public Vector3 GetTopCenter() => Top_Center.Position;

    public Vector3 GetTopRight() => Top_Right.Position;
}
