/*
 * Fills the table of team statistics when a quarter closes. UpdateLocalStats and
 * UpdateVisitorStats hand their side's widgets to CloseQuarter, which writes the score and crest
 * and then gives each row its total. Rows and totals are matched by position alone, so LocalRows,
 * VisitorRows and Totals must keep one order: goals, shots, groundballs, turnovers, face-offs,
 * passes.
 */
namespace Lacrosse.Game;

public sealed partial class mMatchUI
{
    public required Text _Q_Quarter { get; init; }

    public required Image _Q_Local_Icon { get; init; }

    public required Image _Q_Visitor_Icon { get; init; }

    public required Text _Q_Local_Score { get; init; }

    public required Text _Q_Visitor_Score { get; init; }

    public required StatisticRow _Q_Local_Goals { get; init; }

    public required StatisticRow _Q_Local_Shots { get; init; }

    public required StatisticRow _Q_Local_Groundballs { get; init; }

    public required StatisticRow _Q_Local_Turnovers { get; init; }

    public required StatisticRow _Q_Local_FaceOffs { get; init; }

    public required StatisticRow _Q_Local_Passes { get; init; }

    public required StatisticRow _Q_Visitor_Goals { get; init; }

    public required StatisticRow _Q_Visitor_Shots { get; init; }

    public required StatisticRow _Q_Visitor_Groundballs { get; init; }

    public required StatisticRow _Q_Visitor_Turnovers { get; init; }

    public required StatisticRow _Q_Visitor_FaceOffs { get; init; }

    public required StatisticRow _Q_Visitor_Passes { get; init; }

    /// <summary>
    /// Reordering this array without Totals would put numbers under the wrong headings.
    /// </summary>
    private StatisticRow[] LocalRows =>
        [_Q_Local_Goals, _Q_Local_Shots, _Q_Local_Groundballs, _Q_Local_Turnovers, _Q_Local_FaceOffs, _Q_Local_Passes];

    private StatisticRow[] VisitorRows =>
    [
        _Q_Visitor_Goals, _Q_Visitor_Shots, _Q_Visitor_Groundballs,
        _Q_Visitor_Turnovers, _Q_Visitor_FaceOffs, _Q_Visitor_Passes,
    ];

    /// <summary>
    /// Clears the six rows of each side; the scores, crests and quarter text stay as they are.
    /// </summary>
    public void ClearStatsDialogue()
    {
        foreach (var row in LocalRows.Concat(VisitorRows))
        {
            row.Clear();
        }
    }

    /// <summary>
    /// Local here means Match.Home, whichever side Match.OwnSide names.
    /// </summary>
    public void UpdateLocalStats() => CloseQuarter(Match.Home, _Q_Local_Score, _Q_Local_Icon, LocalRows);

    public void UpdateVisitorStats() => CloseQuarter(Match.Visitor, _Q_Visitor_Score, _Q_Visitor_Icon, VisitorRows);

    /// <summary>A team's totals in the order of its rows.</summary>
    private static int[] Totals(mTeamStatsData stats) =>
    [
        stats.GetScores(), stats.GetShots(), stats.GetGroundBalls(),
        stats.GetTurnovers(), stats._Face_Offs_Won, stats.GetPasses(),
    ];

    private void CloseQuarter(mTeam team, Text score, Image icon, StatisticRow[] rows)
    {
        var record = team.GetData();
        score.Value = $"{GoalsOf(team)}";
        // A team without a flag ID keeps the picture that the icon already has.
        if (!string.IsNullOrEmpty(record._Team_Flag_ID))
        {
            icon.Sprite = mDataManager.instance.GetIconSprite(record._Team_Flag_ID);
        }

        // Zip stops at the shorter list, so a seventh total without a seventh row would be dropped
        // without an error.
        foreach (var (row, total) in rows.Zip(Totals(team._Team_Stats)))
        {
            row.CloseQuarter(QUARTER, total);
        }
    }
}
