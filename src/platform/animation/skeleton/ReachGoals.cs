namespace Lacrosse.Platform;

/// <summary>A node that a hand reaches for or the head turns to, and how much of the way, 0..1.</summary>
public readonly record struct Goal(Node? Target, float Weight);

/// <summary>What an animator's figure reaches for and looks at, on top of its motions.</summary>
public sealed class ReachGoals
{
    public Goal LeftHand { get; set; }

    public Goal RightHand { get; set; }

    public Goal Look { get; set; }

    internal void Clear() => LeftHand = RightHand = Look = default;
}

/// <summary>A goal's place in a skeleton's own space.</summary>
public readonly record struct Pull(Vector3 Position, float Weight)
{
    public Vector3 Applied(Vector3 point) => Vectors.Lerp(point, Position, Weight);
}
