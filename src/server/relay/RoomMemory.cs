namespace Lacrosse.Server;

/// <summary>
/// What a room keeps for a player who enters later: the spawns of its living objects and the buffered calls on them, in
/// the order sent. A call replaces its sender's earlier one of that name on that view, so a long match keeps
/// no more than a short one.
/// </summary>
internal sealed class RoomMemory
{
    private const int MaxBytesPerPlayer = 16_000;
    private const int MaxMessagesPerPlayer = 200;

    private readonly List<Kept> _kept = [];

    public void KeepSpawn(ViewId view, ReadOnlySpan<byte> message)
    {
        if (Exists(view) || _kept.Count(kept => kept.IsSpawn && kept.Sender == view.Owner) >= Protocol.MaxObjectsPerPlayer)
        {
            throw new WireException("it spawns too many objects, or one twice");
        }

        Keep(new Kept(view.Owner, view, CallId: null, message.ToArray()));
    }

    public void KeepCall(int sender, ViewId view, uint callId, ReadOnlySpan<byte> message)
    {
        if (Exists(view))
        {
            _kept.RemoveAll(kept => kept.Sender == sender && kept.View == view && kept.CallId == callId);
            Keep(new Kept(sender, view, callId, message.ToArray()));
        }
    }

    public void ForgetView(ViewId view) => _kept.RemoveAll(kept => kept.View == view);

    public void ForgetPlayer(int number) => _kept.RemoveAll(kept => kept.Sender == number || kept.View.Owner == number);

    public void Replay(Client newcomer) => _kept.ForEach(kept => newcomer.Send(kept.Message));

    private bool Exists(ViewId view) => _kept.Exists(kept => kept.IsSpawn && kept.View == view);

    private void Keep(Kept latest)
    {
        var own = _kept.FindAll(kept => kept.Sender == latest.Sender);
        if (own.Count >= MaxMessagesPerPlayer || own.Sum(kept => kept.Message.Length) + latest.Message.Length > MaxBytesPerPlayer)
        {
            throw new WireException("it buffers too much");
        }

        _kept.Add(latest);
    }

    private readonly record struct Kept(int Sender, ViewId View, uint? CallId, byte[] Message)
    {
        public bool IsSpawn => CallId is null;
    }
}
