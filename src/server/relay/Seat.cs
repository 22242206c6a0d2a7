namespace Lacrosse.Server;

/// <summary>A player's stay in a room. His number is never given out again in that room.</summary>
internal sealed record Seat(HostedRoom Room, Client Client, int Number)
{
    public SenderClock Stamps { get; } = new();
}
