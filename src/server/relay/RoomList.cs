namespace Lacrosse.Server;

/// <summary>
/// A lobby's room list, kept so that telling a player what has changed needs one number for him: the revision he has seen.
/// However fast rooms change and however slowly he reads, nothing piles up; he gets each slot as it is by then.
/// </summary>
internal sealed class RoomList
{
    private const int MaxListingsAtOnce = 64;

    /// <summary>Every slot that has ever been used, the most recently changed last.</summary>
    private readonly LinkedList<Slot> _byRevision = new();

    private readonly Stack<Slot> _free = new();
    private readonly WireWriter _writer = new();
    private long _revision;
    private int _slotCount;

    public Slot Reserve() => _free.TryPop(out var slot) ? slot : new Slot(this, _slotCount++);

    /// <summary>Sends the next few changes after a revision, and gives the revision that the client has then seen.</summary>
    public long SendChanges(Client client, long seen)
    {
        LinkedListNode<Slot>? oldest = null;
        for (var node = _byRevision.Last; node?.Value.Revision > seen; node = node.Previous)
        {
            oldest = node;
        }

        for (int left = MaxListingsAtOnce - client.Link.Backlog; left > 0 && oldest is not null; left--, oldest = oldest.Next)
        {
            client.Send(oldest.Value.Message);
            seen = oldest.Value.Revision;
        }

        return seen;
    }

    /// <summary>A place in the list, which holds a room or has been left by one.</summary>
    public sealed class Slot
    {
        private readonly RoomList _list;
        private readonly LinkedListNode<Slot> _node;
        private readonly int _number;

        public Slot(RoomList list, int number) => (_list, _number, _node) = (list, number, new LinkedListNode<Slot>(this));

        public long Revision { get; private set; }

        public byte[] Message { get; private set; } = [];

        public void Show(RoomInfo room) =>
            Publish(room.Properties.Write(Begin().Bool(true).Text(room.Name).Int(room.PlayerCount).Int(room.MaxPlayers)));

        public void Release()
        {
            Publish(Begin().Bool(false));
            _list._free.Push(this);
        }

        private WireWriter Begin() => _list._writer.Begin(MessageKind.Listing).Int(_number);

        private void Publish(WireWriter message)
        {
            if (message.Written.SequenceEqual(Message))
            {
                return;
            }

            Message = message.Written.ToArray();
            Revision = ++_list._revision;
            _node.List?.Remove(_node);
            _list._byRevision.AddLast(_node);
        }
    }
}
