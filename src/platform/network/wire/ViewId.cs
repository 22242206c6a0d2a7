namespace Lacrosse.Platform;

/// <summary>Names a network object within a room: the number of the player who made it, and which of his it is.</summary>
public readonly record struct ViewId(int Owner, int Serial);
