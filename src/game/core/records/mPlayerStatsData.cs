/*
 * Keeps one player's box-score line: who the player is and a set of integer counters. During play
 * the Add methods raise a counter by one, and mTeamStatsData calls several of them as it books
 * events. SaveData and LoadData move the line to and from Prefs, under keys made of the caller's
 * address and a fixed suffix. Saving, loading and resetting walk the same Counters table, so the
 * three agree on which counters exist.
 */
namespace Lacrosse.Game;

/// <summary>One player's line in a box score.</summary>
public sealed class mPlayerStatsData
{
    private const string PositionKey = "_POSITION";
    private const string NameKey = "_NAME";
    private const string NumberKey = "_NUMBER";

    /// <summary>
    /// Each row ties a stored suffix to the property it reads and writes. A new counter needs a row
    /// here to be saved, loaded and reset; without one it would keep its old value through
    /// ResetData. Changing a suffix makes LoadData miss values already stored under the old one.
    /// </summary>
    private static readonly (string Key, Func<mPlayerStatsData, int> Get, Action<mPlayerStatsData, int> Set)[] Counters =
    [
        ("_GOALS", stats => stats._Goals, (stats, count) => stats._Goals = count),
        ("_ASSISTS", stats => stats._Assists, (stats, count) => stats._Assists = count),
        ("_PASSES", stats => stats._Passes, (stats, count) => stats._Passes = count),
        ("_SHOTS", stats => stats._Shots, (stats, count) => stats._Shots = count),
        ("_GROUND_BALLS", stats => stats._GB, (stats, count) => stats._GB = count),
        ("_TURNOVERS", stats => stats._TO, (stats, count) => stats._TO = count),
        ("_CAUSED_TURNOVERS", stats => stats._CT, (stats, count) => stats._CT = count),
        ("_FACEOFF_WINS", stats => stats._FO, (stats, count) => stats._FO = count),
        ("_PENALTIES", stats => stats._PEN, (stats, count) => stats._PEN = count),
        ("_SHOTS_ON_GOAL", stats => stats._SOG, (stats, count) => stats._SOG = count),
        ("_SAVES", stats => stats._Saves, (stats, count) => stats._Saves = count),
    ];

    /// <summary>"M", "A", "D" or "G".</summary>
    public string _Pos { get; set; } = "A";

    public string _Name { get; set; } = "TEST NAME";

    public int _Number { get; set; } = 99;

    public int _Goals { get; set; }

    public int _Assists { get; set; }

    public int _Passes { get; set; }

    public int _Shots { get; set; }

    public int _GB { get; set; }

    public int _TO { get; set; }

    public int _CT { get; set; }

    public int _FO { get; set; }

    public int _PEN { get; set; }

    public int _SOG { get; set; }

    public int _Saves { get; set; }

    /// <summary>
    /// Set through SetTeam when the line is added to a side. SaveData leaves it out, so loading
    /// does not bring it back.
    /// </summary>
    public mTeamStatsData? _Team { get; set; }

    public void SetData(mPlayerData _Data)
    {
        _Name = _Data._Display_Name;
        _Number = _Data._Jersey_Number;
        // The first matching pattern wins. A position that is none of the four keeps the letter
        // already held, which is "A" on a new record.
        _Pos = _Data._Position switch
        {
            { IsMidfielder: true } => "M",
            { IsAttacker: true } => "A",
            { IsDefender: true } => "D",
            { IsGoalie: true } => "G",
            _ => _Pos,
        };
    }

    public void SetTeam(mTeamStatsData _tm) => _Team = _tm;

    public void SetNumber(int num) => _Number = num;

    /// <summary>
    /// Replaces the total where the Add methods count up by one, so the caller passes the full
    /// number.
    /// </summary>
    public void SetPasses(int passes) => _Passes = passes;

    public void SetPenalties(int pen) => _PEN = pen;

    public void AddGoals() => _Goals++;

    public void AddAssist() => _Assists++;

    public void AddShots() => _Shots++;

    public void AddShotsOnGoal() => _SOG++;

    public void AddGroundBall() => _GB++;

    public void AddTurnOvers() => _TO++;

    public void AddCausedTurnovers() => _CT++;

    public void AddFaceOffs() => _FO++;

    public void AddSaves() => _Saves++;

    public int GetNumber() => _Number;

    public int GetGoals() => _Goals;

    public int GetPasses() => _Passes;

    public int GetAssists() => _Assists;

    public int GetShots() => _Shots;

    public int GetShotsOnGoal() => _SOG;

    public int GetGroundBalls() => _GB;

    public int GetTurnOvers() => _TO;

    public int GetCausedTurnOvers() => _CT;

    public int GetFaceOffWins() => _FO;

    public int GetPenalties() => _PEN;

    public int GetSaves() => _Saves;

    /// <summary>
    /// The suffixes bring their own leading underscore, so the address must not end in one.
    /// </summary>
    public void SaveData(string _Address)
    {
        Prefs.SetString(_Address + PositionKey, _Pos);
        Prefs.SetString(_Address + NameKey, _Name);
        Prefs.SetInt(_Address + NumberKey, _Number);
        foreach (var counter in Counters)
        {
            Prefs.SetInt(_Address + counter.Key, counter.Get(this));
        }
    }

    public void LoadData(string _Address)
    {
        // A missing position or name loads as the FailedLoad text and not as an error, so an empty
        // entry can be told by it.
        _Pos = Prefs.GetString(_Address + PositionKey, mDataManager.FailedLoad);
        _Name = Prefs.GetString(_Address + NameKey, mDataManager.FailedLoad);
        _Number = Prefs.GetInt(_Address + NumberKey);
        foreach (var counter in Counters)
        {
            counter.Set(this, Prefs.GetInt(_Address + counter.Key));
        }
    }

    /// <summary>
    /// Zeroes the table's counters only; position, name, number and team stay, so the line still
    /// belongs to the same player.
    /// </summary>
    public void ResetData()
    {
        foreach (var counter in Counters)
        {
            counter.Set(this, 0);
        }
    }
}
