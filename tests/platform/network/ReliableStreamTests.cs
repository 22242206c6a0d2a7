/*
 * Checks how a ReliableStream numbers messages, hands out their copies for a later flush, and
 * merges messages and copies back into one ordered sequence. The tests feed Receive with hand-made
 * arrivals or with the output of another stream's Number. A Listener stands in as both link and
 * receiver and lists the numbers it was given. A wrong order, a gap or a duplicate therefore shows
 * as a difference between two lists.
 */
namespace Lacrosse.Platform.Tests;

public sealed class ReliableStreamTests
{
    /// <summary>Arrivals as "R3" for the reliable message numbered 3 and "C3" for its copy.</summary>
    [Theory]
    [InlineData("R0 C0 R1 C1 R2 C2", "0 1 2")]
    [InlineData("C0 C1 R0 C2 R1 R2", "0 1 2")]
    [InlineData("R0 C2 C3 C1 R1 R2 R3", "0 1 2 3")]
    [InlineData("R0 C2 R1 R2 R3", "0 1 2 3")]
    [InlineData("R0 R5 C6 R6", "0 5 6")]
    [InlineData("C5000 R0 R1", "0 1")]
    public void EachMessageIsTakenOnceInOrderFromItsFirstCopy(string arrivals, string taken)
    {
        // A copy that is ahead of its turn waits until the gap is filled, as C2 and C3 do until C1
        // comes. A reliable message that is ahead is taken at once, as R5 is right after R0.
        var (stream, far) = (new ReliableStream(), new Listener());
        foreach (var arrival in arrivals.Split(' '))
        {
            var serial = ushort.Parse(arrival[1..]);
            stream.Receive(far, far, Numbered(serial), isCopy: arrival[0] == 'C');
        }

        Assert.Equal(taken, string.Join(' ', far.Taken));
    }

    [Fact]
    public void AMessageAndItsCopyNeverShareAFlush()
    {
        var stream = new ReliableStream();
        var first = stream.Number([1]);

        // This call is the flush in which the first message itself goes out, so its copy has to
        // wait for the next call. The second message's copy lags by one call in the same way.
        Assert.Empty(stream.TakeCopies());
        var second = stream.Number([2]);
        Assert.Equal([first], stream.TakeCopies());
        Assert.Equal([second], stream.TakeCopies());
        Assert.False(stream.HasCopies);
    }

    [Fact]
    public void NumbersGoOnAcrossTheirWrapAndCopiesStillFillGaps()
    {
        var (near, far, listener) = (new ReliableStream(), new ReliableStream(), new Listener());
        // These 65,545 messages are more than a ushort can number, so the last nine use the
        // serials 0 to 8 again. The int inside each message still tells them apart.
        const int Count = ushort.MaxValue + 10;
        for (int i = 0; i < Count; i++)
        {
            var numbered = near.Number(BitConverter.GetBytes(i));
            bool isLost = i % 1000 == 999;
            if (!isLost)
            {
                far.Receive(listener, listener, numbered, isCopy: i % 2 == 0);
            }
            else
            {
                // Lost, and its copy too: the next one's copy comes ahead of its resend.
                var next = near.Number(BitConverter.GetBytes(++i));
                far.Receive(listener, listener, next, isCopy: true);
                far.Receive(listener, listener, numbered, isCopy: false);
            }
        }

        Assert.Equal(Enumerable.Range(0, Count), listener.Taken);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    public void CopiesThatCameAheadHoldNoMoreThanTheirShare(int padding)
    {
        var (stream, far) = (new ReliableStream(), new Listener());
        // Message 0 is missing, so the stream can pass none of these copies on yet and has to hold
        // or drop them.
        for (ushort serial = 1; serial < 5000; serial++)
        {
            stream.Receive(far, far, Numbered(serial, padding), isCopy: true);
        }

        stream.Receive(far, far, Numbered(0), isCopy: false);

        int kept = far.Taken.Count - 1;
        // Without padding a message has 4 bytes, so 512 of them weigh only 2 KB and the count is
        // the limit. With 1004 bytes the 16 KB are the limit, reached after 16 messages.
        Assert.InRange(kept, 1, 512);
        Assert.InRange(kept * (padding + sizeof(int)), 0, 16 * 1024);
        // Numbers without a hole show that the copies kept are those next in turn, not the latest
        // to arrive.
        Assert.Equal(Enumerable.Range(0, far.Taken.Count), far.Taken);
    }

    [Fact]
    public void AMessageTooShortForItsNumberIsPassedOver()
    {
        var (stream, far) = (new ReliableStream(), new Listener());
        // One byte and no bytes are both too few for a ushort serial. Neither may throw or use up
        // a number, so message 0 still gets through afterwards.
        stream.Receive(far, far, [7], isCopy: true);
        stream.Receive(far, far, [], isCopy: false);
        stream.Receive(far, far, Numbered(0), isCopy: false);

        Assert.Equal([0], far.Taken);
    }

    /// <summary>A message as it comes over the wire, which says its number again after the stream's own.</summary>
    private static byte[] Numbered(ushort serial, int padding = 0)
    {
        var numbered = new byte[ReliableStream.SerialBytes + sizeof(int) + padding];
        BitConverter.TryWriteBytes(numbered, serial);
        BitConverter.TryWriteBytes(numbered.AsSpan(ReliableStream.SerialBytes), (int)serial);
        return numbered;
    }

    /// <summary>The far end: it reads the number that a test put at the start of each message.</summary>
    private sealed class Listener : ILinkListener, ILink
    {
        public List<int> Taken { get; } = [];

        public int RoundTripMs => 0;

        public int Backlog => 0;

        public void Opened(ILink link)
        {
        }

        public void Received(ILink link, ReadOnlySpan<byte> message)
        {
            Taken.Add(BitConverter.ToInt32(message));
        }

        public void Closed(ILink? link, string reason)
        {
        }

        public void Send(ReadOnlySpan<byte> message, Delivery delivery)
        {
        }

        public void Close()
        {
        }
    }
}
