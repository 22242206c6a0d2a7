/*
 * Sends messages over a real loopback socket pair and checks that their sizes arrive once and in
 * order. The test drives both endpoints itself: RunOnce flushes and polls the two, and RunUntil
 * repeats that until a condition holds. One End on either side keeps the link it was given and the
 * sizes it received.
 */
using System.Net;

namespace Lacrosse.Platform.Tests;

public sealed class UdpEndpointTests
{
    [Fact]
    public void ReliableMessagesOfEverySizeArriveOnceAndInOrderThoughEachAlsoGoesAsACopy()
    {
        // Port 0 lets the system choose a free port, which the client then reads from server.Port.
        using var server = UdpEndpoint.TryListen(IPAddress.Loopback, 0) ?? throw new IOException("No socket.");
        using var client = UdpEndpoint.TryConnect(new IPEndPoint(IPAddress.Loopback, server.Port), hasThreads: false)
            ?? throw new IOException("No socket.");
        var (near, far) = (new End(), new End());
        RunUntil(() => near.Link is not null && far.Link is not null);

        // Sizes climb from 4 to 203 by one, except for a message of the greatest size allowed at
        // index 100, so a swap or repeat shows in the list.
        var sizes = Enumerable.Range(0, 200).Select(i => i == 100 ? Protocol.MaxMessageBytes : 4 + i).ToList();
        foreach (var size in sizes)
        {
            near.Link!.Send(new byte[size]);
            RunOnce();
        }

        RunUntil(() => far.Sizes.Count >= sizes.Count);

        // The last copies follow two flushes behind their messages.
        for (int i = 0; i < 20; i++)
        {
            RunOnce();
        }

        Assert.Equal(sizes, far.Sizes);

        void RunUntil(Func<bool> condition)
        {
            // The limit of 10 on the client's clock turns a link that hangs into a failed test
            // instead of an endless loop.
            for (var end = client.Now + 10; !condition(); RunOnce())
            {
                Assert.True(client.Now < end, "The loopback link did not get there in time.");
            }
        }

        void RunOnce()
        {
            client.Flush();
            server.Flush();
            // Gives the loopback a moment to carry what was just flushed before both sides poll.
            Thread.Sleep(1);
            client.Poll(near);
            server.Poll(far);
        }
    }

    private sealed class End : ILinkListener
    {
        public ILink? Link { get; private set; }

        public List<int> Sizes { get; } = [];

        public void Opened(ILink link) => Link = link;

        public void Received(ILink link, ReadOnlySpan<byte> message) => Sizes.Add(message.Length);

        public void Closed(ILink? link, string reason) => Assert.Fail(reason);
    }
}
