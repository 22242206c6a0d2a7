/*
 * Counts one side's match events and gathers the box-score lines of its players. A booking method
 * raises the side's total and then the matching counter on the player's own record, which StatsOf
 * finds through the player's slot. Booking does not list the player; lines join the list through
 * AddPlayer or LoadData. SaveData writes the listed lines to Prefs with their count, and LoadData
 * rebuilds them from the same prefix.
 */
namespace Lacrosse.Game;

/// <summary>One side's box score. An event booked here counts for the side and for the player.</summary>
public sealed class mTeamStatsData
{
    private const string NoName = "NONE";
    private const string CountKey = "_COUNT";
    private const string TeamNameKey = "_TEAM_NAME";
    private const string OtherTeamNameKey = "_OTHER_TEAM_NAME";
    private const string IsLocalKey = "_Is_Local";
    private const int DefaultCount = 9;

    public List<mPlayerStatsData> _Player_Data_List { get; } = [];

    public string _Team_Name { get; set; } = NoName;

    public bool isLocal { get; set; }

    public int _Goals_Q1 { get; set; }

    public int _Goals_Q2 { get; set; }

    public int _Goals_Q3 { get; set; }

    public int _Goals_Q4 { get; set; }

    public int _Scores { get; set; }

    public int _Penalties { get; set; }

    public int _FaceOffs { get; set; }

    public int _Shots { get; set; }

    public int _Shots_On_Goal { get; set; }

    public int _Turnovers { get; set; }

    public int _GroundBalls { get; set; }

    public int _Saves { get; set; }

    public int _Passes { get; set; }

    public int _Face_Offs_Won { get; set; }

    public int _Face_Offs_Lost { get; set; }

    /// <summary>Whether a box score is stored under a prefix.</summary>
    public static bool IsStored(string _Address) => Prefs.Has(_Address + CountKey);

    public void AddPlayer(mPlayerStatsData _Data)
    {
        // A line is listed once however often it is added; a second entry would be saved twice.
        // The link back to this side is set in either case.
        if (!_Player_Data_List.Contains(_Data))
        {
            _Player_Data_List.Add(_Data);
        }

        _Data.SetTeam(this);
    }

    public List<mPlayerStatsData> GetData() => _Player_Data_List;

    public void AddScores(mPlayerControl _Shooter, mPlayerControl? _Assist)
    {
        // The switch is used for its side effect: the matching arm raises that quarter's count and
        // the value is thrown away. A goal outside quarters 1 to 4 reaches only the total, so in
        // quarter 5 _Scores goes up by one and the four quarter counts stay put.
        _ = mMatchUI.instance.QUARTER switch
        {
            1 => _Goals_Q1++,
            2 => _Goals_Q2++,
            3 => _Goals_Q3++,
            4 => _Goals_Q4++,
            _ => 0,
        };
        _Scores++;
        StatsOf(_Shooter).AddGoals();
        // Null stands for an unassisted goal, which books nothing more.
        if (_Assist is not null)
        {
            StatsOf(_Assist).AddAssist();
        }
    }

    public void AddShots(mPlayerControl _Shooter)
    {
        _Shots++;
        StatsOf(_Shooter).AddShots();
    }

    /// <summary>
    /// Credits the player passed as the goalie and not a shooter, so a shooter's own _SOG does not
    /// move here.
    /// </summary>
    public void AddShotsOnGoal(mPlayerControl _Goalie)
    {
        _Shots_On_Goal++;
        StatsOf(_Goalie).AddShotsOnGoal();
    }

    public void AddTurnovers(mPlayerControl _Dropper)
    {
        _Turnovers++;
        StatsOf(_Dropper).AddTurnOvers();
    }

    public void AddGroundBalls(mPlayerControl _GroundBaller)
    {
        _GroundBalls++;
        StatsOf(_GroundBaller).AddGroundBall();
    }

    public void AddSaves(mPlayerControl _Goalie)
    {
        _Saves++;
        StatsOf(_Goalie).AddSaves();
    }

    /// <summary>
    /// The player's counter raised here is _FO, which is stored under the suffix for face-off wins.
    /// </summary>
    public void AddFaceOffs(mPlayerControl _Face_Offer)
    {
        _FaceOffs++;
        StatsOf(_Face_Offer).AddFaceOffs();
    }

    /// <summary>
    /// Overwrites the side's total and touches no player's line, unlike the Add methods.
    /// </summary>
    public void SetPasses(int n_Passes) => _Passes = n_Passes;

    public void SetPenalties(int penalties) => _Penalties = penalties;

    public int GetPasses() => _Passes;

    public int GetPenallties() => _Penalties;

    public int GetScores() => _Scores;

    public int GetFaceoffs() => _FaceOffs;

    public int GetShots() => _Shots;

    public int GetShotsOnGoal() => _Shots_On_Goal;

    public int GetTurnovers() => _Turnovers;

    public int GetGroundBalls() => _GroundBalls;

    public int GetSaves() => _Saves;

    /// <summary>Stores the players' lines as the current game of the season. The side's own counters are not kept.</summary>
    public void SaveData()
    {
        // The prefix follows the season's current game, so this has to run before the season moves
        // on; later the lines would land under another game.
        string prefix = mDataManager.instance.GetStatsDataForCurrentGame();
        Prefs.SetInt(prefix + CountKey, _Player_Data_List.Count);
        // Both names come from the match and not from this record: home first, visitor second,
        // whichever side is being saved.
        Prefs.SetString(prefix + TeamNameKey, Match.Home._Data._Name);
        Prefs.SetString(prefix + OtherTeamNameKey, Match.Visitor._Data._Name);
        Prefs.SetBool(prefix + IsLocalKey, isLocal);
        for (int i = 0; i < _Player_Data_List.Count; i++)
        {
            // Under prefix "P" the first line gets the address "P_0", and its goals the key
            // "P_0_GOALS". The list index is part of the key, so LoadData brings the lines back in
            // the same order.
            _Player_Data_List[i].SaveData($"{prefix}_{i}");
        }
    }

    public void LoadData(string _Address)
    {
        // Without a stored count this reads nine lines, whose missing names come back as the
        // FailedLoad text. IsStored tells beforehand whether there is a count.
        int count = Prefs.GetInt(_Address + CountKey, DefaultCount);
        _Team_Name = Prefs.GetString(_Address + TeamNameKey, NoName);
        isLocal = Prefs.GetBool(_Address + IsLocalKey);
        for (int i = 0; i < count; i++)
        {
            var line = new mPlayerStatsData();
            line.LoadData($"{_Address}_{i}");
            // Appends to what is already listed, so the record should start empty. The line does
            // not pass through AddPlayer, so its _Team stays null.
            _Player_Data_List.Add(line);
        }
    }

    /// <summary>
    /// Clears the numbers but keeps the listed players, the name and isLocal. Only lines in the
    /// list are reset with the side.
    /// </summary>
    public void ResetData()
    {
        _Player_Data_List.ForEach(line => line.ResetData());
        _Goals_Q1 = _Goals_Q2 = _Goals_Q3 = _Goals_Q4 = _Scores = 0;
        _FaceOffs = _Face_Offs_Won = _Face_Offs_Lost = 0;
        _Penalties = _Shots = _Shots_On_Goal = _Turnovers = _GroundBalls = _Saves = _Passes = 0;
    }

    /// <summary>
    /// The record hangs on the player's data and not on this list, so the list shows a booking only
    /// if that same object was given to AddPlayer.
    /// </summary>
    private static mPlayerStatsData StatsOf(mPlayerControl player) => player.Slot._Data._Stats;
}
