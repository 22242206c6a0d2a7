namespace Lacrosse.Game;

/// <summary>The inside of a goal. A shot that gets there scores, unless it came from a hopeless angle.</summary>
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
            // Online, one device alone judges a goal that counts, and tells the other: so the two scores cannot part.
            if (Match.Simulates(TEAM_ID) || Match.State == MatchStateManager.Match_State.Start)
            {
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
