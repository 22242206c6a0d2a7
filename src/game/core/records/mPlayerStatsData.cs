namespace Lacrosse.Game;

/// <summary>One player's line in a box score.</summary>
public sealed class mPlayerStatsData
{
    private const string PositionKey = "_POSITION";
    private const string NameKey = "_NAME";
    private const string NumberKey = "_NUMBER";

    private static readonly (string Key, Counter Of)[] Counters =
    [
        ("_GOALS", stats => ref stats._Goals),
        ("_ASSISTS", stats => ref stats._Assists),
        ("_PASSES", stats => ref stats._Passes),
        ("_SHOTS", stats => ref stats._Shots),
        ("_GROUND_BALLS", stats => ref stats._GB),
        ("_TURNOVERS", stats => ref stats._TO),
        ("_CAUSED_TURNOVERS", stats => ref stats._CT),
        ("_FACEOFF_WINS", stats => ref stats._FO),
        ("_PENALTIES", stats => ref stats._PEN),
        ("_SHOTS_ON_GOAL", stats => ref stats._SOG),
        ("_SAVES", stats => ref stats._Saves),
    ];

    /// <summary>"M", "A", "D" or "G".</summary>
    public string _Pos = "A";

    public string _Name = "TEST NAME";
    public int _Number = 99;
    public int _Goals;
    public int _Assists;
    public int _Passes;
    public int _Shots;
    public int _GB;
    public int _TO;
    public int _CT;
    public int _FO;
    public int _PEN;
    public int _SOG;
    public int _Saves;
    public mTeamStatsData? _Team;

    private delegate ref int Counter(mPlayerStatsData stats);

    public void SetData(mPlayerData _Data)
    {
        _Name = _Data._Display_Name;
        _Number = _Data._Jersey_Number;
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

    public void SaveData(string _Address)
    {
        Prefs.SetString(_Address + PositionKey, _Pos);
        Prefs.SetString(_Address + NameKey, _Name);
        Prefs.SetInt(_Address + NumberKey, _Number);
        foreach (var (key, counter) in Counters)
        {
            Prefs.SetInt(_Address + key, counter(this));
        }
    }

    public void LoadData(string _Address)
    {
        _Pos = Prefs.GetString(_Address + PositionKey, mDataManager.FailedLoad);
        _Name = Prefs.GetString(_Address + NameKey, mDataManager.FailedLoad);
        _Number = Prefs.GetInt(_Address + NumberKey);
        foreach (var (key, counter) in Counters)
        {
            counter(this) = Prefs.GetInt(_Address + key);
        }
    }

    public void ResetData()
    {
        foreach (var (_, counter) in Counters)
        {
            counter(this) = 0;
        }
    }
}
