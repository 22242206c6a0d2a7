/*
 * Holds the player's running totals for the current season, one number in Prefs for each kind.
 * Every getter and setter goes through GetTotal or SetTotal, which join the current season number
 * to the total's suffix. When the season number changes, the same calls therefore work on a fresh
 * set of keys. ClearCurrentSeasonData sets that set to zero, and EndCurrentSeason calls it once
 * the number has moved on.
 */
namespace Lacrosse.Game;

public sealed partial class mDataManager
{
    /// <summary>
    /// These suffixes are part of the stored keys, so a changed text would lose the totals saved
    /// under the old one.
    /// </summary>
    private const string LosesTotal = "_LOSES";
    private const string WinsTotal = "_WINS";
    private const string TiesTotal = "_TIES";
    private const string StreakTotal = "_STREAK";
    private const string FaceOffWinsTotal = "_FACE_OFF_WINS";
    private const string FaceOffLosesTotal = "_FACE_OFF_LOSES";
    private const string ShotsTotal = "_TOTAL_SHOTS";
    private const string GoalsTotal = "_TOTAL_GOALS";
    private const string ShotsOnGoalTotal = "_TOTAL_SHOTS_ON_GOAL";
    private const string TurnoversTotal = "_TURNOVERS";
    private const string GroundballsTotal = "_GROUNDBALLS";
    private const string GoalSavesTotal = "_GOAL_SAVES";

    /// <summary>
    /// The list that ClearCurrentSeasonData walks. A new total has to be added here too, or it
    /// keeps its old value when the season is wiped.
    /// </summary>
    private static readonly string[] SeasonTotals =
    [
        LosesTotal, WinsTotal, TiesTotal, StreakTotal, FaceOffWinsTotal, FaceOffLosesTotal,
        ShotsTotal, GoalsTotal, ShotsOnGoalTotal, TurnoversTotal, GroundballsTotal, GoalSavesTotal,
    ];

    public int GetLosesCurrentSeason() => GetTotal(LosesTotal);

    public void SetLosesCurrentSeason(int val) => SetTotal(LosesTotal, val);

    public int GetWinsCurrentSeason() => GetTotal(WinsTotal);

    /// <summary>
    /// Replaces the total, as the other setters do. To count one more win, a caller passes the
    /// value of GetWinsCurrentSeason plus 1.
    /// </summary>
    public void SetWinsCurrentSeason(int val) => SetTotal(WinsTotal, val);

    public int GetTiesCurrentSeason() => GetTotal(TiesTotal);

    public void SetTiesCurrentSeason(int val) => SetTotal(TiesTotal, val);

    public int GetStreakCurrentSeason() => GetTotal(StreakTotal);

    public void SetStreakCurrentSeason(int val) => SetTotal(StreakTotal, val);

    /// <summary>
    /// Reads the current season only, in spite of the plural in its name.
    /// </summary>
    public int GetFaceOffWinsCurrentSeasons() => GetTotal(FaceOffWinsTotal);

    public void SetFaceOffWinsCurrentSeason(int val) => SetTotal(FaceOffWinsTotal, val);

    public int GetFaceOffLosesCurrentSeason() => GetTotal(FaceOffLosesTotal);

    public void SetFaceOffLosesCurrentSeason(int val) => SetTotal(FaceOffLosesTotal, val);

    public int GetShotsCurrentSeason() => GetTotal(ShotsTotal);

    public void SetShotsCurrentSeason(int val) => SetTotal(ShotsTotal, val);

    public int GetGoalsCurrentSeason() => GetTotal(GoalsTotal);

    public void SetGoalsCurrentSeason(int val) => SetTotal(GoalsTotal, val);

    public int GetShotsOnGOalCurrentSeason() => GetTotal(ShotsOnGoalTotal);

    public void SetShotsOnGoalCurrentSeason(int val) => SetTotal(ShotsOnGoalTotal, val);

    public int GetTurnoversCurrentSeason() => GetTotal(TurnoversTotal);

    public void SetTurnoversCurrentSeason(int val) => SetTotal(TurnoversTotal, val);

    public int GetGroundballsCurrentSeason() => GetTotal(GroundballsTotal);

    public void SetGroundballsCurrentSeason(int val) => SetTotal(GroundballsTotal, val);

    public int GetGoalSavesCurrentSeason() => GetTotal(GoalSavesTotal);

    public void SetGoalSavesCurrentSeason(int val) => SetTotal(GoalSavesTotal, val);

    /// <summary>Wipes the current season's totals and scores.</summary>
    public void ClearCurrentSeasonData()
    {
        // Box scores, match names, the game count and the computer teams' wins and losses are not
        // touched here.
        foreach (string total in SeasonTotals)
        {
            SetTotal(total, 0);
        }

        // Games are numbered from 1, so the last, 12, is included.
        for (int game = 1; game <= GamesPerSeason; game++)
        {
            // An empty text takes the score's place; the key itself is not removed.
            SetGameScoreCurrentSeason("", game);
        }
    }

    /// <summary>
    /// The season is looked up anew at each call, so nothing has to be refreshed after
    /// SetCurrentSeason.
    /// </summary>
    private int GetTotal(string total) => Prefs.GetInt(SeasonKey(GetCurrentSeason(), total));

    private void SetTotal(string total, int value) => Prefs.SetInt(SeasonKey(GetCurrentSeason(), total), value);
}
