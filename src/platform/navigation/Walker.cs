namespace Lacrosse.Platform;

/// <summary>
/// A navigation agent: walks its node over the ground to <see cref="Destination"/>, round other walkers and the zones
/// that it may not enter. It never turns the node, and code may place the node anywhere between two steps.
/// </summary>
public sealed class Walker : Component
{
    public const int DefaultPriority = 50;

    private Vector3? _destination;

    /// <summary>Where it is going; where it stands until one is given. It stops as near as it is allowed to get.</summary>
    public Vector3 Destination
    {
        get => _destination ?? Position;
        set => _destination = value.IsFinite() ? value : _destination;
    }

    public Vector3 Velocity { get; set; }

    public float MaxSpeed { get; set; } = 3.5f;

    /// <summary>Units a second, each second. It brakes twice as hard.</summary>
    public float Acceleration { get; init; } = 40f;

    /// <summary>The room that it takes. At 0 it and the other walkers ignore each other.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Of two walkers that meet, the one with the higher number gives way; equals share the effort.</summary>
    public int Priority { get; set; } = DefaultPriority;

    /// <summary>A stopped walker neither walks nor is pushed, but is still kept out of forbidden zones.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Bit n allows the zones of area n.</summary>
    public int AreaMask { get; set; } = ~0;
}
