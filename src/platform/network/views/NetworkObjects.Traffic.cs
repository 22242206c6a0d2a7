namespace Lacrosse.Platform;

// Remote calls and state streams.
internal sealed partial class NetworkObjects
{
    /// <summary>The most that a record's serial and length add to it.</summary>
    private const int RecordHeaderBytes = 7;

    /// <summary>
    /// News is taken in at a frame, and goes out at the end of the frame in which it was stamped, so even on a perfect line
    /// it is a frame old when it is read: in whole milliseconds, as the stamps are.
    /// </summary>
    private static readonly int ShortestLagMs = (int)(1000.0 / Clock.FramesPerSecond);

    private readonly WireWriter _part = new();
    private readonly ValueReader _values = new();

    public void SendCall(ViewId view, CallTarget target, uint callId, ReadOnlySpan<NetValue> arguments)
    {
        if (client.Room is not { } room)
        {
            return;
        }

        _part.Clear().View(view).Byte((byte)target).UInt32(callId).UInt32(Protocol.Stamp(client.Time)).Int(arguments.Length);
        foreach (var argument in arguments)
        {
            argument.Write(_part);
        }

        bool isOnlyForSelf = target == CallTarget.Master && room.IsMaster;
        if (!isOnlyForSelf)
        {
            client.Send(_writer.Begin(MessageKind.Call).Raw(_part.Written));
        }

        if (isOnlyForSelf || target == CallTarget.All)
        {
            client.SendToSelf(_writer.Begin(MessageKind.Call).Int(room.OwnNumber).Raw(_part.Written));
        }
    }

    /// <summary>All of this device's records share a message, and so its headers, as far as they fit.</summary>
    public void SendStreams()
    {
        if (client.Room is not { PlayerCount: > 1 })
        {
            return;
        }

        int emptyLength = BeginStreams();
        foreach (var view in _views.Values)
        {
            if (view is not { IsMine: true, Stream: { } stream, Node.ActiveInScene: true })
            {
                continue;
            }

            stream.Write(new ValueWriter(_part.Clear().Int(stream.ValueCount)));
            if (_writer.Length + RecordHeaderBytes + _part.Length > Protocol.MaxRequestBytes)
            {
                client.Send(_writer, Delivery.Latest);
                BeginStreams();
            }

            _writer.Int(view.Id.Serial).Block(_part.Written);
        }

        if (_writer.Length > emptyLength)
        {
            client.Send(_writer, Delivery.Latest);
        }
    }

    private int BeginStreams() => _writer.Begin(MessageKind.State).UInt32(Protocol.Stamp(client.Time)).Length;

    private void ReceiveCall(Room room, int sender, ref WireReader reader)
    {
        var view = _views.GetValueOrDefault(reader.View()) ?? throw new WireException("its view does not exist");
        reader.Byte();
        var handler = view.HandlerOf(reader.UInt32());
        try
        {
            if (!Permits(handler.Sender, room, sender, view.Id))
            {
                throw new WireException($"player {sender} may not send it");
            }

            float lag = LagOf(reader.UInt32());
            handler.Run(_values.Load(ref reader, handler.ArgumentCount, lag));
        }
        catch (WireException fault)
        {
            client.Drops.Write(client.LocalTime, $"Dropped the call {handler.Name}: {fault.Message}.");
        }
    }

    private void ReceiveStreams(int sender, ref WireReader reader)
    {
        float lag = LagOf(reader.UInt32());
        while (!reader.Rest.IsEmpty)
        {
            var id = new ViewId(sender, reader.Int());
            var record = new WireReader(reader.Block());

            // A record can overtake the spawn of its object, so a missing view is no fault.
            if (_views.GetValueOrDefault(id) is { Stream: { } stream } view)
            {
                ReadRecord(view, stream, ref record, lag);
            }
        }
    }

    private void ReadRecord(NetworkView view, IStateStream stream, ref WireReader record, float lag)
    {
        try
        {
            stream.Read(_values.Load(ref record, stream.ValueCount, lag));
        }
        catch (WireException fault)
        {
            client.Drops.Write(client.LocalTime, $"Dropped a state record of '{view.Node.Name}': {fault.Message}.");
        }
    }

    /// <summary>
    /// The sender chooses the stamp, and the server holds it only to the way there, so the lag is held to what a live link
    /// could have: no fresher than the frame that all news waits, and no older than a link lives through silence.
    /// </summary>
    private float LagOf(uint stamp)
    {
        int milliseconds = unchecked((int)(Protocol.Stamp(client.Time) - stamp));
        return MathF.Min(MathF.Max(MathF.Abs(milliseconds / 1000f), ShortestLagMs / 1000f), Protocol.TimeoutSeconds);
    }
}
