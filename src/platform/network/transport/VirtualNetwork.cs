namespace Lacrosse.Platform;

/// <summary>
/// The transport in memory, on a clock that only moves when told to. Tests and benchmarks run the real clients and the
/// real server over it, with loss and delay, faster than real time and the same for the same seed.
/// </summary>
public sealed class VirtualNetwork
{
    private readonly Random _random;

    public VirtualNetwork(int seed = 1)
    {
        _random = new Random(seed);
        ServerSide = new VirtualEndpoint(this);
    }

    /// <summary>Seconds since the network was made.</summary>
    public double Now { get; private set; }

    /// <summary>The endpoint to give to the server.</summary>
    public IEndpoint Server => ServerSide;

    internal VirtualEndpoint ServerSide { get; }

    public void Advance(double seconds) => Now += seconds;

    /// <summary>Adds one device's way to the server, with the loss (0 to 1) and the delay that each direction has.</summary>
    public VirtualLine AddLine(double loss = 0, double delaySeconds = 0) =>
        new(this) { Loss = loss, DelaySeconds = delaySeconds };

    internal bool Chance(double probability) => _random.NextDouble() < probability;
}
