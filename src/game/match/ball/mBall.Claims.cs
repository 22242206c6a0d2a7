using static Lacrosse.Game.mConstants;

namespace Lacrosse.Game;

// The other device's word on its own shots and goals, as far as play seen here allows it: by this device's clock and record.
public sealed partial class mBall
{
    /// <summary>
    /// A goal was scored before its news left the scorer's device, a line's lag ago, give or take the slack by which the two
    /// match clocks may differ. However it is stamped, the next face-off then comes on time.
    /// </summary>
    private const float GoalStampSlack = 1f;

    /// <summary>Seconds for which the longest lag of the other device's calls is remembered.</summary>
    private const float LagMemory = 10f;

    /// <summary>
    /// The longest that the other device's calls have lately taken to come, and the match time at which it was heard. A call
    /// lost on the way comes with its copy a frame later, or if that is lost too with its resend, and everything sent after
    /// it waits as long, so on a lossy line this device's news reaches the other later than the lag of any one call says.
    /// </summary>
    private (float Lag, float At) _longestLag;

    /// <summary>Remembers how long a call from the other device took to come.</summary>
    private void NoteLag(float lag)
    {
        float now = Match.Time;
        if (lag >= _longestLag.Lag || now - _longestLag.At > LagMemory)
        {
            _longestLag = (lag, now);
        }
    }

    /// <summary>What this device makes of the other's shot as its set-up is heard, a lag after it was sent.</summary>
    private ClaimedShot SeenHere(
        mPlayerControl? shooter, int side, Vector3 origin, Vector3 aim, float fill, Vector3 goalie, float lag)
    {
        float now = Match.Time;
        float sentAt = now - lag;

        // His device hears of what happens here a lag after it, or as late as the other device's calls have lately come.
        float heardThere = MathF.Max(lag, _longestLag.Lag);
        float knownThere = sentAt - heardThere;

        // Once a face-off is due to be over, his device may have won it and played on, however far behind this one is.
        float faceOffOver = Flow.FaceOffDueAt + ClaimedShot.FaceOffHold;
        float intoFaceOff = sentAt - Flow.FaceOffDueAt;
        float stoppedAt = Flow.FaceOffDueAt > Flow.PlayStoppedAt ? faceOffOver : Flow.PlayStoppedAt;
        float intoStoppage = MatchStateManager.IsPlayLive(Match.State) ? 0f : MathF.Max(knownThere - stoppedAt, 0f);
        float sinceHeld = MathF.Max(knownThere - MathF.Max(LastHeldBy(side), faceOffOver), 0f);
        float heldByOthers = HeldSince(Sides.Other(side)) is { } since ? MathF.Max(knownThere - _ask.KnownThereSince(since), 0f) : 0f;
        return shooter is null
            ? new ClaimedShot(
                side, now, intoStoppage, intoFaceOff, sinceHeld, heldByOthers, float.PositiveInfinity, SCORE_EVENT.NO_DATA)
            : new ClaimedShot(
                side, now, intoStoppage, intoFaceOff, sinceHeld, heldByOthers, FromReplica(shooter, origin, sentAt),
                OutcomeHere(shooter, origin, aim, fill, goalie));
    }

    /// <summary>
    /// How far across the field a release point lies from where this device shows the shooter, from where his device's
    /// latest news of him put him, or from where its news put him when it sent the set-up: whichever is nearest. His replica
    /// may still be gliding after a prediction gone astray, and a set-up held up by resends comes after records that show
    /// him seconds further on.
    /// </summary>
    private static float FromReplica(mPlayerControl shooter, Vector3 origin, float sentAt)
    {
        float shown = shooter.Position.FlatDistanceTo(origin);
        if (shooter._Network_Character is not { } stream)
        {
            return shown;
        }

        float latest = stream.realPosition.FlatDistanceTo(origin);
        float atSetUp = stream.News.At(sentAt, stream.realPosition).FlatDistanceTo(origin);
        return MathF.Min(shown, MathF.Min(latest, atSetUp));
    }

    /// <summary>The match time here of a goal stamped by the scorer's clock, within what the line's lag allows.</summary>
    private static float ScoredAt(float stamp, float lag) => Match.Heard(stamp, lag, GoalStampSlack);
}
