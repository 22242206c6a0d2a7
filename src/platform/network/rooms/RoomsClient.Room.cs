namespace Lacrosse.Platform;

// Life in a room.
public sealed partial class RoomsClient
{
    /// <summary>A player's objects always go when he does.</summary>
    public static bool CleansUpAfterLeavers => true;

    /// <summary>Null outside a room.</summary>
    public Room? Room { get; private set; }

    /// <summary>
    /// Merges changes into the room's properties. Even this device sees them only when the server has applied them.
    /// </summary>
    public void SetRoomProperties(RoomProperties changes)
    {
        if (Room is not null)
        {
            Send(changes.Write(_writer.Begin(MessageKind.SetProperties)));
        }
    }

    /// <summary>Chooses the properties that the lobby shows.</summary>
    public void SetListedKeys(params ReadOnlySpan<string> keys)
    {
        if (Room is null)
        {
            return;
        }

        _writer.Begin(MessageKind.SetListedKeys).Int(keys.Length);
        foreach (string key in keys)
        {
            _writer.Text(key);
        }

        Send(_writer);
    }

    /// <summary>Is out of the room at once, whether or not the server can still be reached.</summary>
    public void LeaveRoom()
    {
        if (Room is not null)
        {
            Send(_writer.Begin(MessageKind.LeaveRoom));
            ForgetRoom(connectionLost: false);
        }
    }

    private void ForgetRoom(bool connectionLost)
    {
        if (Room is not null)
        {
            Room = null;
            IsDispatching = true;
            Objects.CutOffAll();
            _news.Enqueue(listener => listener.OnLeftRoom(connectionLost));
        }
    }

    private void HandleInRoom(Room room, MessageKind kind, ref WireReader reader)
    {
        switch (kind)
        {
            case MessageKind.SetProperties:
                room.Properties = room.Properties.With(RoomProperties.Read(ref reader));
                break;
            case MessageKind.PlayerEntered:
                var newcomer = room.Add(reader.Int());
                Listener?.OnPlayerEntered(newcomer);
                break;
            case MessageKind.PlayerLeft:
                var leaver = room.Remove(reader.Int());
                var orphans = Objects.CutOff(leaver.Number);
                Listener?.OnPlayerLeft(leaver);
                orphans.ForEach(view => view.Node.Destroy());
                break;
            default:
                Objects.Handle(room, kind, ref reader);
                break;
        }
    }
}
