namespace Lacrosse.Platform;

/// <summary>One end of a connection between a client and the server.</summary>
public interface ILink
{
    int RoundTripMs { get; }

    /// <summary>Reliable messages still waiting to go out. It grows while the other end does not keep up.</summary>
    int Backlog { get; }

    /// <summary>Sends at most <see cref="Protocol.MaxMessageBytes"/>. Does nothing on a closed link.</summary>
    void Send(ReadOnlySpan<byte> message, Delivery delivery = Delivery.Reliable);

    /// <summary>Hangs up; messages still under way may be lost. Both listeners are told.</summary>
    void Close();
}
