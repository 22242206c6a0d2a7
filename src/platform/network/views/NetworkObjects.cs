/*
 * Keeps a table of the room's views by id, in which calls, state records and despawns find their
 * object. An object made here is announced to the room and then built; one announced by another
 * device must pass the template rules before it goes through the same Build. Views leave the table
 * through Forget, which also cuts their link back here. One writer frames the outgoing messages,
 * so each is sent before the next is begun.
 */
namespace Lacrosse.Platform;

/// <summary>The network objects of the room that a device is in: their coming and going.</summary>
internal sealed partial class NetworkObjects(RoomsClient client)
{
    private readonly OrderedDictionary<ViewId, NetworkView> _views = [];
    private readonly Dictionary<string, SpawnRule> _allowedTemplates = [];
    private readonly WireWriter _writer = new();
    /// <summary>
    /// Never reset, so no id is given twice: after objects 1 and 2 are destroyed the next is 3, and
    /// a late state record for 2 finds no view.
    /// </summary>
    private int _lastSerial;

    public void Allow(string template, SpawnRule rule) => _allowedTemplates[template] = rule;

    public Node Spawn(string template, Vector3 position, Quaternion rotation)
    {
        if (client.Room is not { } room)
        {
            return Scene.Spawn(template, position, rotation);
        }

        var id = new ViewId(room.OwnNumber, ++_lastSerial);
        // Sent before the build, so that a call made by a component as it is created goes out
        // behind the spawn.
        client.Send(_writer.Begin(MessageKind.Spawn).View(id).Text(template).Vector3(position).Rotation(rotation));
        return Build(id, isMine: true, template, position, rotation);
    }

    /// <summary>Takes a view out of the room; if it is this device's, its replicas are destroyed.</summary>
    public void Withdraw(NetworkView view)
    {
        Forget(view);
        if (view.IsMine)
        {
            client.Send(_writer.Begin(MessageKind.Despawn).View(view.Id));
        }
    }

    /// <summary>Takes one player's views out of the room without a word to anybody, and gives them.</summary>
    public List<NetworkView> CutOff(int owner)
    {
        // Copied to a list first, since Forget removes from the table that the query walks.
        var views = _views.Values.Where(view => view.Id.Owner == owner).ToList();
        views.ForEach(Forget);
        return views;
    }

    public void CutOffAll() => _views.Values.ToList().ForEach(Forget);

    public void Handle(Room room, MessageKind kind, ref WireReader reader)
    {
        int sender = reader.Int();
        switch (kind)
        {
            case MessageKind.Spawn:
                ReceiveSpawn(room, sender, ref reader);
                break;
            // The guard reads the id, and a despawn for an unknown view matches no case and is
            // ignored.
            case MessageKind.Despawn when _views.TryGetValue(reader.View(), out var view):
                ReceiveDespawn(view);
                break;
            case MessageKind.Call:
                ReceiveCall(room, sender, ref reader);
                break;
            case MessageKind.State:
                ReceiveStreams(sender, ref reader);
                break;
        }
    }

    private static bool Permits(Sender rule, Room room, int sender, ViewId view) => rule switch
    {
        Sender.Owner => sender == view.Owner,
        Sender.Master => room.IsMasterNumber(sender),
        Sender.Guest => !room.IsMasterNumber(sender),
        _ => true,
    };

    private void ReceiveSpawn(Room room, int sender, ref WireReader reader)
    {
        var id = reader.View();
        string template = reader.Text();
        // With Most at 2, a third is refused while the sender has two in the table.
        if (!_allowedTemplates.TryGetValue(template, out var rule) || !Permits(rule.Sender, room, sender, id)
            || _views.ContainsKey(id)
            || _views.Values.Count(view => view.Id.Owner == sender && view.Template == template) >= rule.Most)
        {
            throw new WireException($"player {sender} may not spawn '{template}'");
        }

        Build(id, isMine: false, template, reader.Vector3(), reader.Rotation());
    }

    private void ReceiveDespawn(NetworkView view)
    {
        // A lasting view stays in the table, and so still counts towards Most.
        if (_allowedTemplates.GetValueOrDefault(view.Template) is not { IsLasting: true })
        {
            Forget(view);
            view.Node.Destroy();
        }
    }

    /// <summary>The view is tied before the components are created, so that they can ask whose it is.</summary>
    private Node Build(ViewId id, bool isMine, string template, Vector3 position, Quaternion rotation) => Scene.Build(() =>
    {
        var node = Scene.Spawn(template, position, rotation);
        var view = node.Get<NetworkView>();
        (view.Id, view.Template, view.IsMine, view.Objects) = (id, template, isMine, this);
        _views.Add(id, view);
        return node;
    });

    private void Forget(NetworkView view)
    {
        _views.Remove(view.Id);
        // Once this is null, the Withdraw in the view's OnDestroy does nothing, so destroying an
        // object after a cut-off sends no despawn.
        view.Objects = null;
    }
}
