namespace Lacrosse.Game;

/// <summary>Where a forced move puts a player's stick model. Each place is the local pose of a node.</summary>
public sealed class mStickPointManager : Component
{
    public required Node Idle { get; init; }

    public required Node Left { get; init; }

    public required Node Left_Forward { get; init; }

    public required Node Right { get; init; }

    public required Node Right_Forward { get; init; }

    public required Node Back { get; init; }

    public required Node Shooting_1 { get; init; }

    public required Node Defense_Idle { get; init; }
}
