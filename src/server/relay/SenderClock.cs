namespace Lacrosse.Server;

/// <summary>
/// A sender's stamps say when his messages left him, by the shared clock, but only his word says so, and the receivers
/// time what they replay and how far they look back by them. Each stamp is passed on held to what the server saw: the
/// message came after the way here, and not much later.
/// </summary>
/// <remarks>
/// State goes out unresent, so it comes as soon as the way here allows, and how far its stamp had to be moved shows how
/// far the sender's clock reads wrong. A call is resent until it arrives, so its stamp is first put right by as much as
/// the latest state's was, and then held only to what a link lives through.
/// </remarks>
internal sealed class SenderClock
{
    /// <summary>Milliseconds by which the latest state's stamp was moved: later where his clock reads early.</summary>
    private int _correctionMs;

    public uint OfState(uint stamp, double now, int shortestMs, int longestMs)
    {
        uint bounded = Bounded(stamp, now, shortestMs, longestMs);
        _correctionMs = unchecked((int)(bounded - stamp));
        return bounded;
    }

    public uint OfCall(uint stamp, double now, int shortestMs, int longestMs) =>
        Bounded(unchecked(stamp + (uint)_correctionMs), now, shortestMs, longestMs);

    private static uint Bounded(uint stamp, double now, int shortestMs, int longestMs)
    {
        uint arrived = Protocol.Stamp(now);
        int underWayMs = unchecked((int)(arrived - stamp));
        return unchecked(arrived - (uint)Math.Clamp(underWayMs, shortestMs, longestMs));
    }
}
