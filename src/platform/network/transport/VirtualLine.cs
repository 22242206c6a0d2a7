namespace Lacrosse.Platform;

/// <summary>One device's way to the server of a <see cref="VirtualNetwork"/>. All the device's links share its fate.</summary>
public sealed class VirtualLine
{
    internal VirtualLine(VirtualNetwork network) => Network = network;

    /// <summary>The share of datagrams lost in each direction, from 0 to below 1.</summary>
    public double Loss
    {
        get;
        set => field = value is >= 0 and < 1
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), "Cut the line instead.");
    }

    public double DelaySeconds { get; set; }

    /// <summary>What the device has put on the line, with resends, acknowledgements and the UDP and IP headers.</summary>
    public long BytesSent { get; internal set; }

    internal VirtualNetwork Network { get; }

    internal double CutAt { get; private set; } = double.PositiveInfinity;

    /// <summary>Pulls the plug for good: nothing more gets through, and both ends find out when they time out.</summary>
    public void Cut() => CutAt = Math.Min(CutAt, Network.Now);

    /// <summary>Opens a link to the server, and gives the client's endpoint.</summary>
    public IEndpoint Dial()
    {
        var endpoint = new VirtualEndpoint(Network);
        VirtualLink.Connect(this, endpoint, Network.ServerSide);
        return endpoint;
    }
}
