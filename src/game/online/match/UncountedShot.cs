namespace Lacrosse.Game;

/// <summary>
/// The other device's latest shot, while a goal from it may still be counted here. Online only the shooter's device judges
/// a goal and tells this one, so its word is taken, but once a shot and only for a shot that this device heard set up, that
/// was not blocked as it left the stick and that the shooter's device has not left behind since: its ball in a stick again,
/// or play stopped there. One device's calls arrive in the order sent, so the news of a real goal always comes before any
/// later news of play from the same device, however late it is here.
/// </summary>
public sealed class UncountedShot
{
    private int? _side;

    /// <summary>A shot of the side has been set up; it takes the place of any earlier one.</summary>
    public void Heard(int side) => _side = side;

    /// <summary>The shot can no longer score.</summary>
    public void Forget() => _side = null;

    /// <summary>Whether a goal that the side claims is to be counted. A shot is counted once.</summary>
    public bool TryCount(int side)
    {
        if (_side != side)
        {
            return false;
        }

        _side = null;
        return true;
    }
}
