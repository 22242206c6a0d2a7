namespace Lacrosse.Server;

/// <summary>
/// A sender's stamps say when his messages left him, by the shared clock, but only his word says so, and the receivers
/// time what they replay and how far they look back by them. Each stamp is passed on held to what the server saw: no later
/// than the message came here, and no earlier than the way here could have made it.
/// </summary>
/// <remarks>
/// State goes out unresent, so it comes within a round trip and a little, and what it says of the sender's clock shows.
/// A call is resent until it arrives, so its own stamp is first put right by as much as his latest state's was, and then
/// held only to what a link could live through.
/// </remarks>
internal sealed class SenderClock
{
    /// <summary>Milliseconds that the latest state's stamp was moved, later where his clock reads early.</summary>
    private int _correctionMs;

    public uint OfState(uint stamp, double now, int longestMs)
    {
        uint bounded = Bounded(stamp, now, longestMs);
        _correctionMs = unchecked((int)(bounded - stamp));
        return bounded;
    }

    public uint OfCall(uint stamp, double now, int longestMs) => Bounded(unchecked(stamp + (uint)_correctionMs), now, longestMs);

    private static uint Bounded(uint stamp, double now, int longestMs)
    {
        uint arrived = Protocol.Stamp(now);
        int underWayMs = unchecked((int)(arrived - stamp));
        return unchecked(arrived - (uint)Math.Clamp(underWayMs, 0, longestMs));
    }
}
