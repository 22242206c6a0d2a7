namespace Lacrosse.Platform;

/// <summary>The rectangle round the world's origin that no walker leaves. Without one the ground has no edge.</summary>
public sealed class WalkGround : Singleton<WalkGround>
{
    /// <summary>Half the rectangle along x and z.</summary>
    public required Vector2 HalfSize { get; init; }
}
