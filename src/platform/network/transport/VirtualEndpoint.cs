namespace Lacrosse.Platform;

/// <summary>An endpoint of a <see cref="VirtualNetwork"/>.</summary>
internal sealed class VirtualEndpoint(VirtualNetwork network) : IEndpoint
{
    private readonly List<VirtualLink> _links = [];

    public double Now => network.Now;

    public void Add(VirtualLink link) => _links.Add(link);

    public void Poll(ILinkListener listener)
    {
        for (int i = 0; i < _links.Count; i++)
        {
            _links[i].Deliver(listener);
        }

        _links.RemoveAll(static link => link.HasEnded);
    }

    public void Flush()
    {
        // Messages set out as they are sent.
    }

    public void Dispose()
    {
        _links.ForEach(static link => link.Close());
        _links.Clear();
    }
}
