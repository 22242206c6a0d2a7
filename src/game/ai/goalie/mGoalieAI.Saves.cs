namespace Lacrosse.Game;

// Facing a shot. Its outcome was fixed at release; the goalie only acts it out.
public sealed partial class mGoalieAI
{
    private const float BlockReach = 4f;
    private const float ReboundSpeed = 6.5f;
    private const float ReboundLift = 6f;

    private bool isShotAttemptedToBlock;

    /// <summary>A shot touches him only once. The next shot's release clears this.</summary>
    public bool hasShotTouchedGoalieYet { get; set; }

    /// <summary>Readies him for the next shot once the last one is over.</summary>
    public void UpdateGoalieVariables() => isShotAttemptedToBlock &= Play.IsShooting;

    /// <summary>Starts his save, once, as an opposing shot comes within reach.</summary>
    public void UpdateCheckForBlockAnimation()
    {
        if (isShotAttemptedToBlock || !Play.IsShooting || mBall.instance.last_Owner?.Side == ai.Side)
        {
            return;
        }

        if (Goalie?._Control is { } goalie && goalie.Position.FlatDistanceTo(Play.BallPosition) <= BlockReach)
        {
            goalie._Control.TriggerGoalie();
            isShotAttemptedToBlock = true;
        }
    }

    /// <summary>A goal flies on, a deflection drops back into play, and anything else is caught and counts as a save.</summary>
    public void BallHitGoalie()
    {
        if (hasShotTouchedGoalieYet || Goalie is not { } goalie)
        {
            return;
        }

        hasShotTouchedGoalieYet = true;
        var flight = mBallStateManager.instance;
        var shot = flight._Last_Shooting_Data;
        if (shot.b_Event == mConstants.SCORE_EVENT.GOALIE_DEFLECT)
        {
            flight.NoteStop(ShotStopKind.Saved);
            var incoming = shot.b_Velocity.Unit() * ReboundSpeed;
            flight.DropBall(new Vector3(-incoming.X, ReboundLift, incoming.Z));
        }
        else if (shot.b_Event != mConstants.SCORE_EVENT.STANDARD_GOAL)
        {
            // A shot from a hopeless angle is his too, but the shooter should learn that it never had a chance.
            Catch(goalie, shot.b_Event == mConstants.SCORE_EVENT.BAD_ANGLE ? ShotStopKind.BadAngle : ShotStopKind.Saved);
        }
    }

    /// <summary>
    /// A shot that the formula gave him has got to the goal without touching him here: it is his all the same, caught or
    /// knocked away as was decided at its release. One that he has knocked away already and that comes back in is caught.
    /// </summary>
    public void SaveAtGoalLine()
    {
        if (!hasShotTouchedGoalieYet)
        {
            BallHitGoalie();
        }
        else if (Goalie is { } goalie)
        {
            Catch(goalie, ShotStopKind.Saved);
        }
    }

    private void Catch(mPlayer goalie, ShotStopKind kind)
    {
        mBallStateManager.instance.NoteStop(kind);
        mBall.instance.CatchShot(goalie.GetObject());
        ai._Team._Team_Stats.AddSaves(goalie.GetObject());
    }
}
