using static Lacrosse.Game.mBallStateManager;

namespace Lacrosse.Game;

// The other side's passes and shots, flown from the records that its calls have filled.
public sealed partial class mNetworkBall
{
    /// <summary>The master heard of the shot late, and hurries it so that its verdict is not late too.</summary>
    private const float MasterShotPace = 1.25f;

    private const float ShotLandingHeight = 0.2f;

    public void UpdateLocalPass() => UpdateEstimateData(0f, lastSpeed);

    public void UpdateLocalShot() => UpdateEstimateData(0f, lastSpeed);

    public void NetworkPassTransform()
    {
        if (States.PassProgress < 1f)
        {
            Position = States.PassPoint(States.PassProgress);
        }
        else if (States.GetPassData()._Target is { } receiver && IsInCatchRange(receiver))
        {
            Ball.ForceBallChange(receiver);
        }
        else if (Net.IsMaster)
        {
            States.PassGoFree();
        }
        else
        {
            NetworkPassGoFree();
        }
    }

    /// <summary>A missed pass on the guest, which has only a prediction until the master's ball has come loose too.</summary>
    public void NetworkPassGoFree()
    {
        realPosition = Position = States.GetPassTargetPosition() with { Y = Position.Y };
        ComeLoose(Ball_State.Passing);
        var velocity = MissedPassVelocity(Heading);
        estimatedGoal = Position + Lead * velocity;
        lastSpeed = velocity.Length();
        lastRealPosition = Position - velocity;
    }

    public void NetworkShotTransform()
    {
        var shot = States._Last_Shooting_Data;
        float time = (Match.Time - shot.b_Shot_Origin_Time) * (Net.IsMaster ? MasterShotPace : 1f);
        Position = mMathConstants.ShotLerp(shot._Origin_Vector, Vector3.Zero, shot.b_Velocity, time);
        Match.Team(Match.OwnSide)._AI._Goalie_AI.UpdateCheckForBlockAnimation();
        if (time < shot._Floor_Collision_Time && Position.Y > ShotLandingHeight)
        {
            return;
        }

        if (Net.IsMaster)
        {
            States.ShotGoFreeGround();
        }
        else
        {
            NetworkShotGoFree();
        }
    }

    public void NetworkShotGoFree()
    {
        ComeLoose(Ball_State.Shooting);
        estimatedGoal = Position + LandedShotVelocity(Heading);
    }

    private static void ComeLoose(Ball_State flight)
    {
        if (States.GetState() == flight)
        {
            States.MakeRecentlyFree();
        }
    }

    /// <summary>Keeps the guest's prediction on a replayed ball, ready for when it comes loose.</summary>
    private void FollowReplay()
    {
        if (!Net.IsMaster)
        {
            NotePosition();
            UpdateEstimateData(0f, lastSpeed);
        }
    }
}
