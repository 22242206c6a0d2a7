/*
 * Maps each zone of a shot to a point in the world. The nine aim points are nodes set when the
 * goal is created, and the getters read their positions at each call, so the points follow the
 * nodes if these move. PointOf picks the getter for a zone.
 */
using static Lacrosse.Game.mShootingData;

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

    /// <summary>
    /// Besides being an aim point, this is where mConstants measures a shot's angle and the
    /// goalie's distance from his goal, so moving the node also changes which shots score.
    /// </summary>
    public Vector3 GetCenter() => Center.Position;

    public Vector3 GetRight() => Right.Position;

    public Vector3 GetTopLeft() => Top_Left.Position;

    public Vector3 GetTopCenter() => Top_Center.Position;

    public Vector3 GetTopRight() => Top_Right.Position;

    /// <summary>
    /// Center has no case of its own: it and any value outside the enum end at the middle point.
    /// </summary>
    public Vector3 PointOf(SHOT_POSITION zone) => zone switch
    {
        SHOT_POSITION.Buttom_Left => GetBottomLeft(),
        SHOT_POSITION.Bottom_Center => GetBottomCenter(),
        SHOT_POSITION.Buttom_Right => GetBottomRight(),
        SHOT_POSITION.Left => GetLeft(),
        SHOT_POSITION.Right => GetRight(),
        SHOT_POSITION.Top_Left => GetTopLeft(),
        SHOT_POSITION.Top_Center => GetTopCenter(),
        SHOT_POSITION.Top_Right => GetTopRight(),
        _ => GetCenter(),
    };
}
