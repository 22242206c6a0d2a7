namespace Lacrosse.Game;

public sealed partial class mDataManager
{
    private const string LeagueBuiltKey = "IS_ENEMY_DATA_CREATED";
    private const string TeamCountKey = "AI_TEAMS_COUNT";
    private const int UnknownPosition = -1;
    private const int UnknownRating = 500;

    /// <summary>The computer's teams, each at its <see cref="mTeamData._Index_In_Teams_List"/>.</summary>
    public List<mTeamData> _Teams_Data { get; } = [];

    /// <summary>The computer's teams, best first. Empty until the first ranking.</summary>
    public List<mTeamData> sorted_Teams_Data { get; private set; } = [];

    public void SaveAITeamData(mTeamData _Data)
    {
        _Data.SaveTeamToData(AI_SAVE_KEY + _Data._Index_In_Teams_List);
        Prefs.Flush();
    }

    /// <summary>
    /// Stores every computer team's rating and rank after a round. The rest of their records changes only where it is
    /// stored at once; writing all of it again would build some two hundred keys per team at every match's end.
    /// </summary>
    public void SaveAITeamStandings()
    {
        foreach (var team in _Teams_Data)
        {
            team.SaveStandingToData(AI_SAVE_KEY + team._Index_In_Teams_List);
        }

        Prefs.Flush();
    }

    public void LoadTeamsData()
    {
        _Teams_Data.Clear();
        for (int i = 0; i < Prefs.GetInt(TeamCountKey); i++)
        {
            _Teams_Data.Add(LoadTeam(AI_SAVE_KEY + i));
        }
    }

    public void SaveCurrentTeamList() => Prefs.SetInt(TeamCountKey, _Teams_Data.Count);

    /// <summary>Gives every team, the player's included, its rank and the difficulty that goes with it.</summary>
    public void UpdateTeamPositions()
    {
        var standings = Standings();
        foreach (var (index, team) in standings.Index())
        {
            team._Position = index + 1;
            team._diffuculty = DifficultyAt(team._Position);
        }

        standings.Remove(PlayerTeam);
        sorted_Teams_Data = standings;
    }

    public void UpdateAllTeamRanks() => UpdateTeamPositions();

    /// <summary>The rank that the player's team would get now: one behind all that are rated higher.</summary>
    public int GetPlayerRankRelativeToTeams() => _Teams_Data.Count(team => team._Rating > PlayerTeam._Rating) + 1;

    public void UpdatePlayerTeamRank() => Prefs.SetInt("_Player_Rating", PlayerTeam._Rating);

    public void UpdatePlayerRank() => UpdatePlayerTeamRank();

    public int GetTeamPosition(string team_id) => Prefs.GetInt($"_Team_Position_{team_id}_Position", UnknownPosition);

    public int GetSeasonTeamRating(string _Team_Name) => Prefs.GetInt($"_Team_Rating_{_Team_Name}", UnknownRating);

    private static mTeamData.DIFFICULTY DifficultyAt(int rank) => rank switch
    {
        <= 3 => mTeamData.DIFFICULTY.VERY_HARD,
        <= 15 => mTeamData.DIFFICULTY.HARD,
        <= 44 => mTeamData.DIFFICULTY.MEDIUM,
        <= 59 => mTeamData.DIFFICULTY.EASY,
        _ => mTeamData.DIFFICULTY.REALLY_EASY,
    };

    /// <summary>All teams, best first. The player's goes ahead of its equals, so that its rank and the bracket agree.</summary>
    public List<mTeamData> Standings() => [.. _Teams_Data.Prepend(PlayerTeam).OrderDescending()];
}
