namespace Lacrosse.Game;

/// <summary>A mode whose match follows a free warm-up, in which a goal counts for nothing and its ball is put back.</summary>
public abstract class WarmUpMode : MatchMode
{
    /// <summary>Seconds of game time for which the ball of a warm-up goal lies in the net.</summary>
    private const float GoalRest = 1.5f;

    private float scoredTimer;

    /// <summary>A warm-up goal is waiting for its ball to be put back.</summary>
    protected bool hasScored { get; set; }

    protected bool IsBallDueBack => hasScored && Clock.Time - scoredTimer > GoalRest;

    public sealed override void ScoreGoal(int team_ID)
    {
        if (Match.State != MatchStateManager.Match_State.Start)
        {
            CountGoal(team_ID);
        }
        else if (!hasScored)
        {
            (hasScored, scoredTimer) = (true, Clock.Time);
        }
    }

    public override bool EarnsCoins() => true;
}
