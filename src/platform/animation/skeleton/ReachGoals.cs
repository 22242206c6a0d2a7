namespace Lacrosse.Platform;

/// <summary>What an animator's figure reaches for and looks at, on top of its motions.</summary>
public sealed class ReachGoals
{
    public ReachGoal LeftHand { get; set; }

    public ReachGoal RightHand { get; set; }

    public ReachGoal Look { get; set; }

    internal void Clear() => LeftHand = RightHand = Look = default;
}
