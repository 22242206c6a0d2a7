/*
 * Carries a pass from the stick to its end. SetBallPassData must come before PassBall, which reads
 * the target from the stored data to size the arc. OnFrame then calls FlyPass in each frame of the
 * Passing state that this device simulates. FlyPass places the ball by match time rather than
 * physics until PassProgress reaches 1; then the pass is caught, handed to the guest's replica or
 * let go. SetState clears b_Pass_Player when the Passing state ends.
 */
namespace Lacrosse.Game;

// The flight of a pass, and its catch or miss.
public sealed partial class mBallStateManager
{
    /// <summary>The length of a pass for each unit of its arc's height.</summary>
    public const float DISTANCE_PER_ONE_HEIGHT = 8.5f;

    private const float ReachForBallDistance = 3f;

    /// <summary>
    /// Used in place of the passer's own rating, so a missed pass runs on equally fast whoever
    /// threw it.
    /// </summary>
    private const int MissedPassRating = 25;
    private const float MissedPassSpeedShare = 0.9f;
    private const float MissedPassDip = 0.2f;

    /// <summary>
    /// Limits the receiver to one reach in a pass; PassBall clears it for the next.
    /// </summary>
    private bool isPassAttemptedToGrab;

    public mPassingData _Pass_Data { get; private set; } = new();

    /// <summary>The receiver of the pass in flight; null when none is.</summary>
    public mPlayerControl? b_Pass_Player { get; private set; }

    public float b_Pass_Arc_Height { get; private set; }

    /// <summary>How much of the pass has been flown: it ends at 1.</summary>
    public float PassProgress => _Pass_Data._Duration > 0f ? (Match.Time - _Pass_Data._Time_Stamp) / _Pass_Data._Duration : 1f;

    /// <summary>The velocity with which a missed pass runs on along its last direction.</summary>
    public static Vector3 MissedPassVelocity(Vector3 direction) =>
        MissedPassSpeedShare * mConstants.GetPassPower(MissedPassRating) * (direction - MissedPassDip * Vector3.UnitY);

    /// <summary>
    /// Any stick but the long one gets the short range, and a distance equal to the range still
    /// counts. FlyPass asks only once the flight time is up, with the ball still at its last flown
    /// point.
    /// </summary>
    public static bool IsInCatchRange(mPlayerControl receiver)
    {
        bool hasLongStick = receiver.Slot.stick_size == mPlayer.STICK_SIZE.LONG_STICK;
        float range = hasLongStick ? mConstants.CATCH_RANGE_LONG : mConstants.CATCH_RANGE_SHORT;
        return Ball.Position.FlatDistanceTo(receiver.Position) <= range;
    }

    /// <summary>
    /// Counts the pass for the team at the catch, whereas PassBall counts it for the passer at the
    /// throw, caught or not.
    /// </summary>
    public static void BookCaughtPass(mPlayerControl catcher)
    {
        var statistics = catcher.Slot._Team._Team_Stats;
        statistics.SetPasses(statistics.GetPasses() + 1);
    }

    public mPassingData GetPassData() => _Pass_Data;

    public mPlayerControl? GetPassTarget() => b_Pass_Player;

    public Vector3 GetPassTargetPosition() => _Pass_Data._Pass_Target;

    public float GetPassOriginTime() => _Pass_Data._Time_Stamp;

    /// <summary>
    /// Keeps the caller's object itself: PassBall writes the origin into it and Postpone shifts its
    /// times.
    /// </summary>
    public void SetBallPassData(mPassingData pass) => _Pass_Data = pass;

    /// <summary>Throws the pass that <see cref="SetBallPassData"/> has described.</summary>
    public void PassBall(mPlayerControl receiver)
    {
        // OnFrame does not update b_Past_Last_Frame while the ball is carried, so without this a
        // pass that ends in its first frame would take its direction from a stale point.
        _Pass_Data._Origin_Vector = b_Past_Last_Frame = Ball.Position;
        b_Pass_Player = receiver;
        // A pass of 17 units rises 17 / 8.5 = 2 units at its middle.
        b_Pass_Arc_Height = _Pass_Data._Origin_Vector.DistanceTo(_Pass_Data._Pass_Target) / DISTANCE_PER_ONE_HEIGHT;
        isPassAttemptedToGrab = false;
        Hold();
        SetState(Ball_State.Passing);
        Ball.ReleaseBall();
        receiver.stateManager.SetPassingTarget();
        if (Ball.last_Owner?.Slot._Data._Stats is { } statistics)
        {
            statistics.SetPasses(statistics.GetPasses() + 1);
        }
    }

    /// <summary>A point of the pass: a straight line over the ground, under a sine arc.</summary>
    public Vector3 PassPoint(float progress)
    {
        var origin = _Pass_Data._Origin_Vector;
        // The sine is 0 at both ends and 1 halfway, so the ball arrives as high as it left,
        // whatever the target's Y.
        float rise = b_Pass_Arc_Height * MathF.Sin(Scalar.Clamp01(progress) * MathF.PI);
        return Vectors.Lerp(origin, _Pass_Data._Pass_Target, progress) with { Y = origin.Y + rise };
    }

    public void PassGoFree()
    {
        Ball.Position = _Pass_Data._Pass_Target with { Y = Ball.Position.Y };
        if (Ball.last_Owner is { } passer)
        {
            passer.Slot._Team._Team_Stats.AddGroundBalls(passer);
        }

        MakeRecentlyFree();
        // During FlyPass b_Past_Last_Frame still holds the previous frame's point, as OnFrame
        // renews it afterwards, so this is the last direction of flight.
        Ball.rBody.Velocity = MissedPassVelocity(b_Past_Last_Frame.DirectionTo(Ball.Position));
        Ball.network_View.Call(nameof(mBall.TriggerPassMiss), CallTarget.Others, Match.Time);
    }

    private void FlyPass()
    {
        if (PassProgress < 1f)
        {
            ReachForPass();
            Ball.Position = PassPoint(PassProgress);
        }
        else if (b_Pass_Player is { } receiver && IsInCatchRange(receiver))
        {
            CatchPass(receiver);
        }
        else if (Match.IsOnlineGuest && Ball.networkBall is { } replica)
        {
            // A guest with a network ball leaves the miss to the replica and skips PassGoFree,
            // with its statistics and its network call.
            replica.NotePosition();
            replica.UpdateLocalPass();
            replica.NetworkPassGoFree();
        }
        else
        {
            PassGoFree();
        }
    }

    private void ReachForPass()
    {
        if (!isPassAttemptedToGrab && b_Pass_Player is { } receiver
            && Ball.Position.FlatDistanceTo(receiver.Position) <= ReachForBallDistance)
        {
            isPassAttemptedToGrab = true;
            receiver.TriggerCatchAnimation();
            receiver._Tidewire_View.Call(nameof(mPlayerControl.TriggerCatchAnimation), CallTarget.Others);
        }
    }

    private static void CatchPass(mPlayerControl receiver)
    {
        Ball.ForceBallChange(receiver);
        BookCaughtPass(receiver);
        mSoundManager.instance.TriggerCatchSFX();
        Ball.network_View.Call(nameof(mBall.TriggerPassCatch), CallTarget.Others, mBall.SlotOf(receiver), receiver.Side);
    }
}
