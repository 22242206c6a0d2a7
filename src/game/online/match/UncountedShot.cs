using static System.FormattableString;
using static Lacrosse.Game.mConstants;

namespace Lacrosse.Game;

/// <summary>
/// The other device's latest shot, while a goal from it may still be counted here. Online only the shooter's device judges
/// a goal and tells this one, so its word is taken, but once a shot and only for a shot that this device heard set up and
/// then leave the stick unblocked, and that the shooter's device has not left behind since: its ball in a stick again, or
/// play stopped there. One device's calls arrive in the order sent, so the news of a real goal always comes after that of
/// its release and before any later news of play from the same device, however late it is here. The shot must also be one
/// that play as this device saw it allowed (<see cref="ClaimedShot"/>), and a side scores once between two face-offs.
/// </summary>
public sealed class UncountedShot
{
    private const int NoFaceOff = -1;

    /// <summary>A shot that has been set up and has yet to leave the stick.</summary>
    private ClaimedShot? _windingUp;

    /// <summary>A shot that has left the stick and may still score.</summary>
    private ClaimedShot? _inFlight;

    /// <summary>By side: how many face-offs had begun here when its last goal was counted.</summary>
    private readonly int[] _scoredAfterFaceOff = [NoFaceOff, NoFaceOff, NoFaceOff];

    /// <summary>A shot has been set up. It may still come to nothing, so one in flight stays as it is.</summary>
    public void SetUp(ClaimedShot shot) => _windingUp = shot;

    /// <summary>The shot that was set up has left the stick and takes the place of any earlier one; a blocked one goes no farther.</summary>
    public void Release(bool isBlocked) => (_inFlight, _windingUp) = (isBlocked ? null : _windingUp, null);

    /// <summary>The shooter's device has the ball in a stick again, or play there has stopped: no shot in flight can score.</summary>
    public void End() => _inFlight = null;

    /// <summary>
    /// Counts a goal that the side claims, at a match time here, with so many face-offs begun here; returns null when it
    /// counts and otherwise why not. A shot is judged once, whatever the verdict.
    /// </summary>
    public string? TryCount(int side, float now, int faceOffsBegun)
    {
        if (_inFlight is not { } shot || shot.Side != side)
        {
            return $"side {side} has no shot that could still score";
        }

        _inFlight = null;
        if (shot.Fault(now) is { } fault)
        {
            return fault;
        }

        if (_scoredAfterFaceOff[side] == faceOffsBegun)
        {
            return $"side {side} has scored since the last face-off";
        }

        _scoredAfterFaceOff[side] = faceOffsBegun;
        return null;
    }
}

/// <summary>
/// What this device saw of the other's shot when it heard of its set-up, by its own clock and record.
/// </summary>
/// <param name="Side">The shooter's side.</param>
/// <param name="HeardAt">Match time here at which the set-up was heard.</param>
/// <param name="IntoStoppage">
/// Seconds into a stoppage here, as his device could have known of it, at which the set-up was sent; 0 in play.
/// </param>
/// <param name="IntoFaceOff">Seconds after the latest face-off was due at which the set-up was sent.</param>
/// <param name="SinceHeld">
/// Seconds for which his side had not had the ball here, as his device could have known of it, when the set-up was sent,
/// nor could have since a face-off.
/// </param>
/// <param name="HeldByOthers">
/// Seconds for which his device had known, when it sent the set-up, that the other side held the ball here.
/// </param>
/// <param name="FromReplica">
/// How far, across the field, the release point lay from his replica here, from his latest news, or from where his news put
/// him when the set-up was sent, whichever is nearest.
/// </param>
/// <param name="Outcome">What the formula makes of the shot here.</param>
public readonly record struct ClaimedShot(
    int Side,
    float HeardAt,
    float IntoStoppage,
    float IntoFaceOff,
    float SinceHeld,
    float HeldByOthers,
    float FromReplica,
    SCORE_EVENT Outcome)
{
    /// <summary>
    /// A shot sent after play stopped here, or after a face-off here was due to be over, is one whose shooter had yet to
    /// hear of the stoppage. Honest set-ups are sent up to 3 s into one on a line that loses a fifth of its messages.
    /// </summary>
    public const float SetUpGrace = 5f;

    /// <summary>For this long after a face-off is due the ball lies on the spot on both devices: nobody can shoot.</summary>
    public const float FaceOffHold = MatchStateManager.FACE_OFF_STRUGGLE_TIME;

    /// <summary>
    /// His side had the ball here not long before: his device's news of his pick-up comes within a lag, and a shot takes a
    /// wind-up. On a bad line honest shots come up to 7 s after his side last had the ball here, where the two devices
    /// disagree for a while on whether he picked up a loose ball.
    /// </summary>
    public const float PossessionGrace = 8f;

    /// <summary>
    /// His device had long heard that the defenders here had the ball in a stick: a shot of his side then could only come
    /// of the two devices disagreeing on who has it.
    /// </summary>
    public const float HoldGrace = 1f;

    /// <summary>
    /// He lets the ball go from his stick, where his replica here or his latest news stands, give or take his reach and how
    /// far he runs while the news is under way. Nearly all honest releases lie within 6 units of one of them on a bad line;
    /// where the two devices disagree on where he is, a few have lain up to 23 units off.
    /// </summary>
    public const float ReleaseReach = 25f;

    /// <summary>Its news comes after its flight and the line's lag: within 3.5 s of the set-up on a bad line.</summary>
    public const float ClaimWindow = 10f;

    /// <summary>Null for a shot that could have scored here, and otherwise why not.</summary>
    public string? Fault(float now) =>
        IntoStoppage > SetUpGrace ? Invariant($"its shot was set up {IntoStoppage:0.##} s into a stoppage")
        : IntoFaceOff is >= 0f and <= FaceOffHold ? Invariant($"its shot was set up {IntoFaceOff:0.##} s into a face-off")
        : HeldByOthers > HoldGrace ? Invariant($"the other side had held the ball for {HeldByOthers:0.##} s as his device knew")
        : SinceHeld > PossessionGrace ? Invariant($"its side had not had the ball for {SinceHeld:0.##} s")
        : FromReplica > ReleaseReach ? Invariant($"its shot left the stick {FromReplica:0.##} units from the shooter")
        : Outcome != SCORE_EVENT.STANDARD_GOAL ? $"its shot is {Outcome} here"
        : now - HeardAt > ClaimWindow ? Invariant($"its shot was set up {now - HeardAt:0.##} s before")
        : null;
}
