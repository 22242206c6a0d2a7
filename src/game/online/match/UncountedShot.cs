namespace Lacrosse.Game;

/// <summary>
/// The other device's latest shot, while a goal from it may still be counted here. Online only the shooter's device judges
/// a goal and tells this one, so its word is taken, but once a shot and only for a shot that this device heard set up and
/// then leave the stick unblocked, and that the shooter's device has not left behind since: its ball in a stick again, or
/// play stopped there. One device's calls arrive in the order sent, so the news of a real goal always comes after that of
/// its release and before any later news of play from the same device, however late it is here.
/// </summary>
public sealed class UncountedShot
{
    /// <summary>The side of a shot that has been set up and has yet to leave the stick.</summary>
    private int? _windingUp;

    /// <summary>The side of a shot that has left the stick and may still score.</summary>
    private int? _inFlight;

    /// <summary>A shot of the side has been set up. It may still come to nothing, so one in flight stays as it is.</summary>
    public void SetUp(int side) => _windingUp = side;

    /// <summary>The shot that was set up has left the stick and takes the place of any earlier one; a blocked one goes no farther.</summary>
    public void Release(bool isBlocked) => (_inFlight, _windingUp) = (isBlocked ? null : _windingUp, null);

    /// <summary>The shooter's device has the ball in a stick again, or play there has stopped: no shot in flight can score.</summary>
    public void End() => _inFlight = null;

    /// <summary>Whether a goal that the side claims is to be counted. A shot is counted once.</summary>
    public bool TryCount(int side)
    {
        if (_inFlight != side)
        {
            return false;
        }

        _inFlight = null;
        return true;
    }
}
