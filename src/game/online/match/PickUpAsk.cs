namespace Lacrosse.Game;

/// <summary>
/// On the guest: its latest ask to the master for a loose ball, and the master's word on it. The guest picks the ball up at
/// once and asks afterwards, so for a round trip the two devices may disagree on who has it.
/// </summary>
public sealed class PickUpAsk
{
    /// <summary>The player who asked, until news from the master makes this device let the ball go.</summary>
    private mPlayerControl? _player;

    /// <summary>Game time at which he asked.</summary>
    private float _playerAskedAt;

    /// <summary>The match times of the latest ask and of the master's latest word on who has the ball.</summary>
    private float _askedAt = float.NegativeInfinity, _answeredAt = float.NegativeInfinity;

    /// <summary>A player of the guest's has picked up a loose ball and asks the master for it.</summary>
    public void Ask(mPlayerControl player)
    {
        (_player, _playerAskedAt) = (player, Clock.Time);
        _askedAt = Match.Time;
    }

    /// <summary>The master's word on who has the ball has come.</summary>
    public void Answered() => _answeredAt = Match.Time;

    /// <summary>
    /// The other device's news has made this one let the ball go. If it took the ball from the player who asked, the master
    /// does not hear of that from here, so his word on the player stands.
    /// </summary>
    public void Forget() => _player = null;

    /// <summary>
    /// Whether the latest player to ask for the ball has let it go since, and nobody has let it go after him: he is the last
    /// to have released it, at that game time. The master's word on the pick-up comes a round trip after it, and meanwhile
    /// he may have shot, passed or been knocked out. The master had not heard of that when he answered, and hears of it
    /// next, so the ball is not put back on his stick.
    /// </summary>
    public bool HasLetGoSince(mPlayerControl player, mPlayerControl? lastReleasedBy, float releasedAt) =>
        _player is { } asker && asker == player && player == lastReleasedBy && Match.IsBallLive
        && releasedAt >= _playerAskedAt;

    /// <summary>
    /// The match time from which the other device can have known that this side holds the ball that it took at a time: on the
    /// guest, not before the master has answered its latest ask; never, while he has not. Until his word comes, he may not
    /// know that the guest's side has the ball at all, and plays on as if it had not.
    /// </summary>
    public float KnownThereSince(float since) =>
        !Match.IsOnlineGuest ? since : _answeredAt >= _askedAt ? MathF.Max(since, _answeredAt) : float.PositiveInfinity;
}
