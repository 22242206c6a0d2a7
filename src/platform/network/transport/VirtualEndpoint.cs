namespace Lacrosse.Platform;

/// <summary>An endpoint of a <see cref="VirtualNetwork"/>.</summary>
internal sealed class VirtualEndpoint(VirtualNetwork network) : IEndpoint
{
    private readonly List<VirtualLink> _links = [];
    private VirtualLink? _delivering;

    public double Now => network.Now;

    public double ArrivedAt => _delivering?.ArrivedAt ?? Now;

    public void Add(VirtualLink link) => _links.Add(link);

    public void Poll(ILinkListener listener)
    {
        for (int i = 0; i < _links.Count; i++)
        {
            _delivering = _links[i];
            _links[i].Deliver(listener);
        }

        _delivering = null;

        _links.RemoveAll(static link => link.HasEnded);
    }

    /// <summary>Messages set out as they are sent; what waits for a flush is the copies of the reliable ones.</summary>
    public void Flush() => _links.ForEach(static link => link.Flush());

    public void Dispose()
    {
        _links.ForEach(static link => link.Close());
        _links.Clear();
    }
}
