/*
 * Shows a season under way and lets the player leave or abandon it. OpenContinuneWindow reads the
 * schedule and the current game from the data manager, then fills the panel through ShowNextGame
 * and ShowSeasonTotals. The rankings are an overlay whose rows are spawned on opening and
 * destroyed on closing, and closing the season panel closes them too. Abandoning goes through a
 * pop-up, while OnClickNewLeague resets the stored season and lets OpenUI choose the next panel.
 */
using System.Globalization;

namespace Lacrosse.Game;

// The season in progress: its schedule, its totals and the rankings.
public sealed partial class mUILeagueManager
{
    /// <summary>
    /// The rows now spawned in the rankings, kept so that CloseTeamRankings can destroy them.
    /// </summary>
    private readonly List<mTeamRankingBulb> _Team_Ranking_Blubs = [];

    public required Control _Current_Season_Obj { get; init; }

    /// <summary>The twelve games of the schedule, in their order.</summary>
    public required IReadOnlyList<mTeamsButton> continue_Teams { get; init; }

    public required Text continue_Season_Field { get; init; }

    public required Text continue_Team_Rating { get; init; }

    public required Text continue_Enemy_Team_Rating { get; init; }

    public required Text continue_Player_WINLOSE { get; init; }

    public required Image continue_Player_Flag { get; init; }

    public required Image continue_Enemy_Flag { get; init; }

    public required Text continue_Current_Info { get; init; }

    public required Text continue_Current_Game { get; init; }

    public required Text _Stats_Games_Played { get; init; }

    public required Text _Stats_Record { get; init; }

    public required Text _Stats_Streak { get; init; }

    public required Text _Stats_Faceoffs { get; init; }

    public required Text _Stats_Shots { get; init; }

    public required Text _Stats_Goals { get; init; }

    public required Text _Stats_Shots_On_Goal { get; init; }

    public required Text _Stats_Saves { get; init; }

    public required Text _Stats_Save_Percent { get; init; }

    public required Text _Stats_Turnover { get; init; }

    public required Text _Stats_Groundballs { get; init; }

    public required Node _Abandon_PopUp { get; init; }

    public required Node _Team_Ranking_Obj { get; init; }

    public required ScrollView _Team_Ranking_Scroll { get; init; }

    public required Template<mTeamRankingBulb> RankingRow { get; init; }

    private Node _Team_Ranking_Content_Pane => _Team_Ranking_Scroll.Content;

    public void OpenContinuneWindow()
    {
        _Current_Season_Obj.Active = true;
        Menu.SetTopBar(LeagueCaption, Transitions.LeagueContinueToMainMenu);
        var schedule = Data.LoadSeasonData();
        // Pairs buttons with opponents by place and stops at the shorter list, so the first button
        // shows the opponent of game 1.
        foreach (var (button, opponent) in continue_Teams.Zip(schedule))
        {
            button.SetData(opponent);
        }

        int game = Data.GetCurrentSeasonGame();
        // The current game counts from 1, so game 3 is entry 2 of the schedule. The number has to
        // lie between 1 and the schedule's length, or the index is out of range.
        ShowNextGame(game, schedule[game - 1]);
        ShowSeasonTotals();
    }

    public void CloseContinueLeagueUI()
    {
        _Current_Season_Obj.Active = false;
        // The rankings are closed along with the panel, so that their rows do not remain for the
        // next opening.
        CloseTeamRankings();
    }

    public void OnClickContinueBack()
    {
        CloseContinueLeagueUI();
        Menu.OpenUI();
        HideDisplayPlayers();
    }

    /// <summary>
    /// Spawns one row per team in the order of the standings, with places counted from 1, and marks
    /// the player's own. Rows are added to those already listed, so CloseTeamRankings has to run
    /// before the rankings are opened again.
    /// </summary>
    public void OnClickTeamRankings()
    {
        _Team_Ranking_Obj.Active = true;
        foreach (var (index, team) in Data.Standings().Index())
        {
            var row = RankingRow.Spawn(_Team_Ranking_Content_Pane);
            row.SetData(team, index + 1);
            _Team_Ranking_Blubs.Add(row);
            if (team.isPlayerTeam)
            {
                row.SetSelected();
            }
        }

        _Team_Ranking_Scroll.Scroll = 0f;
    }

    public void CloseTeamRankings()
    {
        _Team_Ranking_Obj.Active = false;
        _Team_Ranking_Blubs.DestroyAll();
    }

    public void ClickAbandon() => _Abandon_PopUp.Active = true;

    public void CancleAbandon() => _Abandon_PopUp.Active = false;

    public void ConfirmAbandon()
    {
        Transitions.LeagueContinueToLeagueNew();
        CancleAbandon();
    }

    /// <summary>Abandons the season. The next one keeps its number.</summary>
    public void OnClickNewLeague()
    {
        Data.ClearCurrentSeasonData();
        Data.SetCurrentSeasonGame(1);
        // OpenUI below picks its panel from the stored state, so the season has to be inactive by
        // then, or this same window would open again. With no tournament active either, it goes on
        // to the choice of a new season.
        Data.setSeasonInactive();
        CloseContinueLeagueUI();
        OpenUI();
    }

    private void ShowNextGame(int game, mTeamData opponent)
    {
        continue_Season_Field.Value = SeasonTitle();
        continue_Team_Rating.Value = "Rank #" + Team._Position;
        continue_Enemy_Team_Rating.Value = "Rank #: " + opponent._Position;
        continue_Player_Flag.Sprite = LogoOf(Team);
        continue_Enemy_Flag.Sprite = LogoOf(opponent);
        continue_Current_Info.Value = Team._Display_Name + " \nvs\n" + opponent._Display_Name;
        continue_Current_Game.Value = "Game " + game;
    }

    private void ShowSeasonTotals()
    {
        var (wins, losses, streak) = (Data.GetWinsCurrentSeason(), Data.GetLosesCurrentSeason(), Data.GetStreakCurrentSeason());
        var (saves, shotsOnGoal) = (Data.GetGoalSavesCurrentSeason(), Data.GetShotsOnGOalCurrentSeason());
        // Without shots on goal the ratio is set to 0, since dividing floats by zero would give
        // NaN or infinity instead of an error. The cast comes before the division, as 6 / 8 in
        // integers would be 0 and not 0.75.
        float saveRatio = shotsOnGoal == 0 ? 0f : (float)saves / shotsOnGoal;
        continue_Player_WINLOSE.Value = $"{wins} - {losses}";
        // Ties count as games but are left out of the record: 5 wins, 3 losses and 1 tie give 9
        // games and a record of 5 - 3.
        _Stats_Games_Played.Value = $"GAMES:\t{wins + losses + Data.GetTiesCurrentSeason()}";
        _Stats_Record.Value = $"RECORD:\t{wins} - {losses}";
        // The sign of the streak tells its kind and its size the length: 3 is shown as 3W, -2 as
        // 2L, and 0 without a letter.
        _Stats_Streak.Value = streak == 0 ? "STREAK:\t0" : $"STREAK:\t{Math.Abs(streak)}{(streak > 0 ? "W" : "L")}";
        _Stats_Faceoffs.Value = $"FO: \t{Data.GetFaceOffWinsCurrentSeasons()} - {Data.GetFaceOffLosesCurrentSeason()}";
        _Stats_Shots.Value = $"SHOTS:\t{Data.GetShotsCurrentSeason()}";
        _Stats_Goals.Value = $"GOALS:\t{Data.GetGoalsCurrentSeason()}";
        _Stats_Shots_On_Goal.Value = $"SOG:\t{shotsOnGoal}";
        _Stats_Saves.Value = $"SAVES:\t{saves}";
        // Written as a fraction with up to seven digits, so 6 saves from 8 shots read 0.75 and 2
        // from 3 read 0.6666667. The invariant culture keeps the decimal point the same in every
        // locale.
        _Stats_Save_Percent.Value = "SAVE %:\t" + saveRatio.ToString("G7", CultureInfo.InvariantCulture);
        _Stats_Turnover.Value = $"TO: \t{Data.GetTurnoversCurrentSeason()}";
        _Stats_Groundballs.Value = $"GB: \t{Data.GetGroundballsCurrentSeason()}";
    }
}
