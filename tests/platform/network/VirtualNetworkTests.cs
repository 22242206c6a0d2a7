/*
 * Measures what a lossy line does to messages of each delivery kind, in simulated time.
 * SendOverLossyLine opens a link, sends one numbered and time-stamped message per interval and
 * returns what the server received, with the time each took. The tests then judge counts, order
 * and delays from that list.
 */
namespace Lacrosse.Platform.Tests;

public sealed class VirtualNetworkTests
{
    private const int Sent = 1000;
    private const double Delay = 0.1;
    private const double Interval = 0.05;

    [Fact]
    public void LossTakesItsShareOfState()
    {
        var arrivals = SendOverLossyLine(Delivery.Latest);

        Assert.InRange(arrivals.Count, 0.75 * Sent, 0.85 * Sent);
        // The server is polled once per interval, so a message that took 0.1 on the line may be
        // seen up to 0.05 later.
        Assert.All(arrivals, arrival => Assert.InRange(arrival.Took, Delay - 1e-6, Delay + Interval + 1e-6));
    }

    [Fact]
    public void LossOnlyDelaysReliableMessages()
    {
        var arrivals = SendOverLossyLine(Delivery.Reliable);

        Assert.Equal(Enumerable.Range(0, Sent), arrivals.Select(arrival => arrival.Number));
        // A message that met no loss is seen after at most 0.15, so more than 0.3 means waiting
        // for a resend. Loss alone strikes about 200 of the 1000, and those queued behind them
        // push the count higher.
        Assert.True(arrivals.Count(arrival => arrival.Took > 3 * Delay) > 0.2 * Sent, "A resend holds up those behind it.");
    }

    [Fact]
    public void ACopyInALaterDatagramSparesMostResends()
    {
        var resent = SendOverLossyLine(Delivery.Reliable, loss: 0.05);
        var copied = SendOverLossyLine(Delivery.Reliable, loss: 0.05, flushes: true);

        Assert.Equal(Enumerable.Range(0, Sent), copied.Select(arrival => arrival.Number));
        Assert.True(HeldUp(copied) < HeldUp(resent) / 4, $"{HeldUp(copied)} held up against {HeldUp(resent)}");

        static int HeldUp(List<(int Number, double Took)> arrivals) => arrivals.Count(arrival => arrival.Took > 3 * Delay);
    }

    private static List<(int Number, double Took)> SendOverLossyLine(
        Delivery delivery, double loss = 0.2, bool flushes = false)
    {
        var network = new VirtualNetwork();
        var (device, server) = (new End(network), new End(network));
        var endpoint = network.AddLine(loss, Delay).Dial();
        // The link has to be open before the first send, because a send without a link is skipped
        // silently below.
        network.Advance(1);
        endpoint.Poll(device);
        // The second half sends nothing. It gives 1000 * 0.05 = 50 more of simulated time for late
        // resends to arrive.
        for (int i = 0; i < 2 * Sent; i++)
        {
            if (i < Sent)
            {
                device.Link?.Send(new WireWriter().Int(i).Double(network.Now).Written, delivery);
            }

            if (flushes)
            {
                endpoint.Flush();
            }

            network.Advance(Interval);
            network.Server.Poll(server);
        }

        return server.Arrivals;
    }

    private sealed class End(VirtualNetwork network) : ILinkListener
    {
        public ILink? Link { get; private set; }

        public List<(int Number, double Took)> Arrivals { get; } = [];

        public void Opened(ILink link) => Link = link;

        public void Received(ILink link, ReadOnlySpan<byte> message)
        {
            var reader = new WireReader(message);
            // The number must be read before the time, in the order they were written. Both ends
            // share one network clock, so the difference is the travel time.
            Arrivals.Add((reader.Int(), network.Now - reader.Double()));
        }

        public void Closed(ILink? link, string reason) => Assert.Fail(reason);
    }
}
