namespace Lacrosse.Game;

/// <summary>
/// A shot of this device's side that was blocked as it left the stick, on a line with delay. The other device hears of the
/// block a one-way delay later and drops the ball then, so here it stays in the shooter's stick for as long, and the ball
/// drops on both together: the side whose device judged the block is not first to the loose ball by the line alone.
/// Offline and on a perfect line a blocked shot drops at once.
/// </summary>
public sealed class BlockedShotHold
{
    /// <summary>
    /// Seconds for which a blocked shot may stay in his stick here, waiting for the other device to hear of the block. It
    /// drops while he is still in his shot.
    /// </summary>
    private const float LongestHold = 0.5f;

    /// <summary>The shooter who holds a blocked shot; null when nobody does.</summary>
    private mPlayerControl? _shooter;

    /// <summary>Match time at which the held shot drops from his stick.</summary>
    private float _dropAt;

    /// <summary>Holds a blocked shot in his stick, where the line delays news; whether it does.</summary>
    public bool TryHold(mPlayerControl shooter)
    {
        float delay = Match.IsOnline ? Line.Delay : 0f;
        if (delay > 0f)
        {
            (_shooter, _dropAt) = (shooter, Match.Time + MathF.Min(delay, LongestHold));
        }

        return delay > 0f;
    }

    /// <summary>He sets up a new shot: a block that he still holds is forgotten.</summary>
    public void Forget(mPlayerControl shooter)
    {
        if (_shooter == shooter)
        {
            _shooter = null;
        }
    }

    /// <summary>
    /// In a player's own frame: drops the blocked shot that he holds when its time comes. One that he loses meanwhile is
    /// gone for good. The defenders' device plays a round trip behind him as this device sees it, so the loose ball stays
    /// out of reach here for that much longer: their first chance at it comes as early as his, as it does offline.
    /// </summary>
    /// <remarks>
    /// It drops in his own update, at its place in the frame, and not once a frame from elsewhere: the players updated
    /// before him in that frame see the ball still in his stick and those after him see it loose, as they always have.
    /// </remarks>
    public void DropIfDue(mPlayerControl player)
    {
        if (_shooter != player || (player.HasBall && Match.Time < _dropAt))
        {
            return;
        }

        _shooter = null;
        if (player.HasBall)
        {
            var flight = mBallStateManager.instance;
            flight.ShootBall();
            flight.ProlongRecentlyFree(2f * Line.Delay);
        }
    }
}
