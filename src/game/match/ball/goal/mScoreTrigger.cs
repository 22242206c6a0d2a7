namespace Lacrosse.Game;

/// <summary>
/// The inside of a goal. A shot that gets there scores, unless it came from a hopeless angle or, online, the formula gave
/// it to the goalie.
/// </summary>
public sealed class mScoreTrigger : Component
{
    /// <summary>The side that scores in this goal.</summary>
    public required int TEAM_ID { get; init; }

    public void TryScoreGoal()
    {
        mSoundManager.instance.PlayNetHit();
        if (!Match.IsOpenPlay)
        {
            return;
        }

        var (states, body) = (mBallStateManager.instance, mBall.instance.rBody);
        if (states.IsShotLive && !states.IsBadAngleShot)
        {
            if (IsGoaliesShot(states))
            {
                Match.Opponents(TEAM_ID)._AI._Goalie_AI.SaveAtGoalLine();
            }
            else if (Match.Simulates(TEAM_ID) || Match.State == MatchStateManager.Match_State.Start)
            {
                // Online, one device alone judges a goal that counts, and tells the other: so the two scores cannot part.
                states.MakeScored(TEAM_ID == Sides.Home ? Sides.Home : Sides.Visitor);
            }
        }
        else if (states.GetState() == mBallStateManager.Ball_State.Shooting)
        {
            mBall.instance.ShotBounceOffNet();
        }
        else
        {
            Log.Write($"BAD BOUCNCE CASE: {body.Velocity} {Match.State} {states.GetState()} {body.IsKinematic}");
        }
    }

    /// <summary>
    /// Online, a device shows the other side's goalie where the news of him last put him, which a late or lost record may
    /// leave well off where he stands on his own device. A shot that the formula gave him, decided alike on both devices
    /// at its release, is therefore his when it gets here, on both, and never a goal.
    /// </summary>
    private bool IsGoaliesShot(mBallStateManager states) =>
        Match.IsOnline && states._Last_Shooting_Data.b_Event != mConstants.SCORE_EVENT.STANDARD_GOAL
        && Match.Opponents(TEAM_ID).Goalie._Control is not null;

    protected override void OnCreate() => Node.Get<Collider>().Touched += OnTouch;

    /// <summary>Only the entry counts: a ball that lies in the goal would rattle the net at every step.</summary>
    private void OnTouch(Contact contact)
    {
        if (contact.IsNew && contact.Body.Node.Tag == mBall.BallTag && Play.Carrier is null && Match.IsBallLive)
        {
            TryScoreGoal();
        }
    }
}
