/*
 * Handles a goal, from stopping play to the celebration. ScoredGoal enters Scored, stamps the time
 * where the scoring side is simulated, and has CountGoal update score and statistics; OnFrame then
 * waits for that stamp and SCORE_DELAY before the face-off. MatchScoredProtocal is a separate
 * entry that arranges the players around the last shooter and leaves the score alone.
 */
using static Lacrosse.Game.MovementStateManager;

namespace Lacrosse.Game;

public sealed partial class MatchStateManager
{
    /// <summary>Seconds from a goal to the next face-off.</summary>
    public const float SCORE_DELAY = 2.5f;

    private const float HuddleRadius = 2f;
    private const float TooCloseToScorer = 4f;
    private const float DistanceFromScorer = 5f;
    private const float ConsolingRange = 10f;

    /// <summary>Match time of the goal, by the scoring device's clock.</summary>
    public float scored_Time_Stamp { get; private set; }

    public bool isScoredFaceOffReady { get; private set; }

    /// <summary>The side whose goal last stopped play.</summary>
    public int ScoringSide { get; private set; }

    public void ScoredGoal(int team)
    {
        Log.Write("Scored!");
        ScoringSide = team;
        SetState(Match_State.Scored);
        // Elsewhere the stamp has to come in through SetScoredTime, since the delay runs from the
        // scoring device's time: a stamp of 60 allows the face-off at 62.5.
        if (Match.Simulates(team))
        {
            SetScoredTime(Match_Time);
        }

        MatchController.instance.ResetButtonStates();
        ResetAllMovementState();
        CountGoal(team);
        Match.Reward(team, "Scored Goal!");
        mSoundManager.instance.TriggerScoreSFX();
    }

    /// <summary>Puts a goal on the scoreboard and into the statistics.</summary>
    public void CountGoal(int team)
    {
        if (team == Sides.Home)
        {
            MatchController.instance._Local_Score++;
        }
        else
        {
            MatchController.instance._Visitor_Score++;
        }

        // Online, the ball may have changed hands here before the news of the goal came.
        var scorers = Match.Team(team);
        var (scorer, feeder) = Ball.last_Owner?.Slot._Team == scorers
            ? (Ball.last_Owner, Ball.Feeder)
            : (Ball.old_last_owner, null);
        // Credit falls from the last owner to the one before him, without a feeder, and then to
        // the first player listed, so the scoring side's list must not be empty.
        scorers._Team_Stats.AddScores(scorer?.Slot._Team == scorers ? scorer : scorers.player_List[0].GetObject(), feeder);
        if (Match.Opponents(team).Goalie._Control is { } goalie)
        {
            Match.Opponents(team)._Team_Stats.AddShotsOnGoal(goalie);
        }
    }

    public void SetScoredTime(float stamp) => (scored_Time_Stamp, isScoredFaceOffReady) = (stamp, true);

    /// <summary>The scorers gather round the shooter while the others get out of their way.</summary>
    public void MatchScoredProtocal(int team)
    {
        // Must precede the moves below: it orders each player to where he stands, and it halts the
        // input player, who is cleared further on.
        StopAllActorMovementOneFrame();
        if (mBallStateManager.instance._Last_Shooting_Data._Shooter is not { } shooter)
        {
            return;
        }

        shooter._Control.TriggerCelebrate(Dice.Range(0, 2));
        if (Match.Simulates(team))
        {
            MatchController.instance.SetInputPlayer(null);
            Celebrate(team, shooter);
            Concede(team, shooter);
        }
    }

    /// <summary>
    /// The half away from the team's own, halfway line included: with OwnHalf at -1, X = 12 gives
    /// -12 and counts, while X = -3 gives 3 and does not.
    /// </summary>
    private static bool IsInScoringHalf(mPlayer player, int team) => player.Position.X * Sides.OwnHalf(team) <= 0f;

    private static void Celebrate(int team, mPlayerControl shooter)
    {
        foreach (var player in Match.Team(team).player_List)
        {
            player.GetObject().movement_Manager.SetDefaultState(MOVE_STATE.GOAL_CELEBRATION);
            if (IsInScoringHalf(player, team))
            {
                JoinAt(player, shooter.Position);
            }
        }
    }

    private static void Concede(int team, mPlayerControl shooter)
    {
        var conceders = Match.Opponents(team);
        conceders.player_List.ForEach(player => player.GetObject().movement_Manager.SetDefaultState(MOVE_STATE.GOAL_CELEBRATION));
        var nearby = FieldPlayersOf(conceders).FindAll(player => IsInScoringHalf(player, team));
        foreach (var player in nearby.Where(player => player.Position.DistanceTo(shooter.Position) <= TooCloseToScorer))
        {
            player._AI.TryMovePostGoal(shooter.Position + player.Position.DirectionTo(shooter.Position) * DistanceFromScorer);
        }

        // The consoler comes from the field players in the scoring half; if the nearest is ten
        // units away or more, nobody goes.
        if (conceders.Goalie._Control?.Position is { } goalie && NearestTo(goalie, nearby) is { } consoler
            && consoler.Position.DistanceTo(goalie) < ConsolingRange)
        {
            JoinAt(consoler.Slot, goalie);
        }
    }

    /// <summary>
    /// The target lies on the player's own side of the centre, so arrivals from different sides
    /// form a ring: centre X = 10 and player X = 16 give 12.
    /// </summary>
    private static void JoinAt(mPlayer player, Vector3 center) =>
        player._AI.TryMovePostGoal(center + center.DirectionTo(player.Position) * HuddleRadius);
}
