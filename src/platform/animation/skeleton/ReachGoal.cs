namespace Lacrosse.Platform;

/// <summary>A node that a hand reaches for or the head turns to, and how much of the way, 0..1.</summary>
public readonly record struct ReachGoal(Node? Target, float Weight);
