using System.Buffers.Binary;

namespace Lacrosse.Platform;

/// <summary>
/// One link's reliable messages, numbered so that each can also go once more, unreliably, in a later datagram. A lost
/// message then costs a frame and not a resend, which waits two round trips: on a line that loses one datagram in twenty,
/// a tenth of the calls between two devices came most of a second late. The far end takes each message once and in
/// order, from whichever of its two copies came first.
/// </summary>
internal sealed class ReliableStream
{
    public const int SerialBytes = 2;

    /// <summary>How far a copy may come ahead of the message awaited: far more than a resend lets an honest line run.</summary>
    private const int MaxSerialsAhead = 512;

    /// <summary>What copies that came ahead may hold of one link's memory; the rest wait for their resends.</summary>
    private const int MaxBytesAhead = 16 * 1024;

    /// <summary>What keeping one copy costs besides its bytes, so that many tiny ones are held to the same share.</summary>
    private const int BytesPerCopyKept = 64;

    private readonly Dictionary<ushort, byte[]> _ahead = [];
    private List<byte[]> _sentSinceFlush = [];
    private List<byte[]> _copiesDue = [];
    private List<byte[]> _copiesLeaving = [];
    private int _bytesAhead;
    private ushort _nextSent;
    private ushort _nextDue;

    public bool HasCopies => _sentSinceFlush.Count + _copiesDue.Count > 0;

    /// <summary>The message with its number, to be sent reliably.</summary>
    public byte[] Number(ReadOnlySpan<byte> message)
    {
        var numbered = new byte[SerialBytes + message.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(numbered, _nextSent++);
        message.CopyTo(numbered.AsSpan(SerialBytes));
        _sentSinceFlush.Add(numbered);
        return numbered;
    }

    /// <summary>
    /// Takes the copies for this flush, until the next: those of the messages sent before the last one, which set them
    /// out. A copy in the same datagram as its message would be lost with it.
    /// </summary>
    public IReadOnlyList<byte[]> TakeCopies()
    {
        (_copiesLeaving, _copiesDue, _sentSinceFlush) = (_copiesDue, _sentSinceFlush, _copiesLeaving);
        _sentSinceFlush.Clear();
        return _copiesLeaving;
    }

    /// <summary>Gives the listener the message and any that came ahead of it and now follow, or nothing if it came before.</summary>
    public void Receive(ILinkListener listener, ILink link, ReadOnlySpan<byte> numbered, bool isCopy)
    {
        if (numbered.Length < SerialBytes)
        {
            return;
        }

        var serial = BinaryPrimitives.ReadUInt16LittleEndian(numbered);
        var message = numbered[SerialBytes..];
        var ahead = (short)(serial - _nextDue);
        if (ahead < 0)
        {
            return;
        }

        if (ahead > 0 && isCopy)
        {
            KeepAhead(serial, ahead, message);
            return;
        }

        if (ahead > 0)
        {
            // The reliable channel brings every message in order, so a sender whose numbers skip miscounts; waiting for
            // the numbers that it skipped would wait for ever.
            ForgetAhead();
        }

        _nextDue = (ushort)(serial + 1);
        listener.Received(link, message);
        while (_ahead.Remove(_nextDue, out var next))
        {
            _bytesAhead -= BytesPerCopyKept + next.Length;
            _nextDue++;
            listener.Received(link, next);
        }
    }

    private void KeepAhead(ushort serial, short ahead, ReadOnlySpan<byte> message)
    {
        int cost = BytesPerCopyKept + message.Length;
        if (ahead < MaxSerialsAhead && _bytesAhead + cost <= MaxBytesAhead && _ahead.TryAdd(serial, message.ToArray()))
        {
            _bytesAhead += cost;
        }
    }

    private void ForgetAhead()
    {
        _ahead.Clear();
        _bytesAhead = 0;
    }
}
