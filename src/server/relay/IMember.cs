namespace Lacrosse.Server;

/// <summary>A client's standing with one of the services, rooms or chat.</summary>
internal interface IMember
{
    /// <summary>Acts on a request. Throws <see cref="WireException"/> for one that the game's own client never sends.</summary>
    void Handle(MessageKind kind, ref WireReader request, double now);

    /// <summary>Sends what is sent unasked. Called several times a second.</summary>
    void Tend(double now)
    {
    }

    /// <summary>The link has ended: lets go of everything.</summary>
    void Depart();
}
