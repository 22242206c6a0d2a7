namespace Lacrosse.Platform;

/// <summary>
/// Ties an object to its copies on the other devices of the room: remote calls go through it, and its owner streams its
/// state. On an object that <see cref="Net.Spawn"/> did not make, it belongs to this device and sends nothing.
/// </summary>
public sealed class NetworkView : Component
{
    private readonly Dictionary<uint, Handler> _handlers = [];

    /// <summary>Whether this device made the object. The others hold replicas.</summary>
    public bool IsMine { get; internal set; } = true;

    public IStateStream? Stream { get; set; }

    internal ViewId Id { get; set; }

    internal string Template { get; set; } = "";

    /// <summary>Null when the view is not, or no longer, part of a room.</summary>
    internal NetworkObjects? Objects { get; set; }

    /// <summary>
    /// Accepts a call; no other is dispatched. Read the arguments in the argument list of the method that acts, as in
    /// <c>a => Tackle(a.Int(0, 9), a.Float())</c>, so that a bad one drops the call before anything has happened.
    /// </summary>
    public void On(string name, Sender sender, int argumentCount, Action<ValueReader> handler) =>
        _handlers.Add(IdOf(name), new Handler(name, sender, argumentCount, handler));

    /// <summary>Calls this view's handler of that name on the target devices. One device's calls arrive in order.</summary>
    public void Call(string name, CallTarget target, params ReadOnlySpan<NetValue> arguments) =>
        Objects?.SendCall(Id, target, IdOf(name), arguments);

    internal Handler HandlerOf(uint callId) =>
        _handlers.GetValueOrDefault(callId) ?? throw new WireException($"'{Node.Name}' accepts no call with the id {callId:X8}");

    internal void Withdraw() => Objects?.Withdraw(this);

    protected internal override void OnDestroy() => Withdraw();

    /// <summary>A call travels as the FNV-1a hash of its name, which is a fifth as long.</summary>
    private static uint IdOf(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
        {
            hash = unchecked((hash ^ letter) * 16777619);
        }

        return hash;
    }

    internal sealed record Handler(string Name, Sender Sender, int ArgumentCount, Action<ValueReader> Run);
}
