namespace Lacrosse.Server;

/// <summary>Whoever is on the other end of a link, and what he may cost the server.</summary>
internal sealed class Client(ILink link, double openedAt)
{
    // Well above a burst of the allowance, or a flood would get its victim thrown out along with its sender.
    private const int MaxBacklog = 4096;

    // About six times what a match needs; the bursts cover a link that catches up after a stall.
    private readonly Allowance _messages = new(perSecond: 300, burst: 1500);
    private readonly Allowance _bytes = new(perSecond: 64_000, burst: 256_000);

    public ILink Link => link;

    public double OpenedAt => openedAt;

    /// <summary>What his greeting made of him; null until then.</summary>
    public IMember? Member { get; set; }

    /// <summary>Why the server has given up on him. The link is closed later, when no list is being walked.</summary>
    public string? Offence { get; set; }

    public bool MayReceive(int byteCount, double now) => _messages.TrySpend(now) && _bytes.TrySpend(now, byteCount);

    public void Send(WireWriter message, Delivery delivery = Delivery.Reliable) => Send(message.Written, delivery);

    public void Send(ReadOnlySpan<byte> message, Delivery delivery = Delivery.Reliable)
    {
        if (delivery == Delivery.Reliable && link.Backlog >= MaxBacklog)
        {
            Offence ??= "it does not take what it is sent";
        }

        if (Offence is null)
        {
            link.Send(message, delivery);
        }
    }
}
