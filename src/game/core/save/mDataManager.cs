using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.Game;

/// <summary>
/// The career as it is saved: the teams, the coins, the unlocks, the seasons and the tournament.
/// A save is read back by these keys letter for letter, so their misspellings and stray blanks must stay.
/// </summary>
public sealed partial class mDataManager
{
    public const string _TEAM_VALID_KEY = "Team_Vald";
    public const string _TEAM_ID = "Team";
    public const string _SUB_COUNT_KEY = "Sub_Count";
    public const string _MIDDIE_1_KEY = "Middie_1";
    public const string _MIDDIE_2_KEY = "Middie_2";
    public const string _MIDDIE_3_KEY = "Middie_3";
    public const string _ATTACKER_1_KEY = "Attacker_1";
    public const string _ATTACKER_2_KEY = "Attacker_2";
    public const string _ATTACKER_3_KEY = "Attacker_3";
    public const string _DEFENDER_1_KEY = "Defender_1";
    public const string _DEFENDER_2_KEY = "Defender_2";
    public const string _DEFENDER_3_KEY = "Defender_3";
    public const string _GOALIE_KEY = "Goalie";
    public const string _SUB_KEY = "Sub";
    public const string AI_SAVE_KEY = "AI_TEAM_INDEX_";
    public const string _COINS = "COINS";
    public const string _ONLINE_WINS = "_ONLINE_WINS";
    public const string _ONLINE_LOSES = "_ONLINE_LOSES";

    /// <summary>What a text reads as when its key is gone.</summary>
    public const string FailedLoad = "FAILED LOAD";

    private const string VersionKey = "VERSION_NO";
    private const float Version = 1f;

    private static readonly PerEngine<mDataManager?> Latest = new(() => null);

    public mDataManager() => Latest.Value = this;

    /// <summary>The history of the global chat channel. It is not saved.</summary>
    public List<MessageData> _Global_Data { get; } = [];

    /// <summary>The history of the match's chat channel. It is not saved.</summary>
    public List<MessageData> _Match_Data { get; } = [];

    public static mDataManager instance => Existing ?? throw new InvalidOperationException("There is no data manager yet.");

    public static mDataManager? Existing => Latest.Value;

    private static mTeamData PlayerTeam => GameController.instance._Team_Data;

    /// <summary>Loads the career at start-up, building the league if this is the first run.</summary>
    public void InitData()
    {
        GameController.instance._Team_Data = isTeamCreated() ? LoadTeamData() : new mTeamData();
        if (Prefs.GetBool(LeagueBuiltKey))
        {
            LoadTeamsData();
            UpdateTeamPositions();
        }
        else
        {
            CreateTeamsData();
        }

        PlayerTeam.isPlayerTeam = true;
        mTrainingManager.instance.InitilizedTrainingData();
        Prefs.SetFloat(VersionKey, Version);
    }

    public bool isTeamCreated() => Prefs.GetBool(_TEAM_VALID_KEY);

    public void SetTeamCreated() => Prefs.SetBool(_TEAM_VALID_KEY, true);

    public void ClearTeam() => Prefs.SetBool(_TEAM_VALID_KEY, false);

    public mTeamData LoadTeamData() => LoadTeam(_TEAM_ID);

    public void SaveTeamData()
    {
        PlayerTeam.SaveTeamToData(_TEAM_ID);
        Prefs.Flush();
    }

    public bool IsTeamCreated(mTeamData _Data) => Prefs.GetInt(_Data.GeneratedKey) == 1;

    public bool isDraftPositionCreated(Position_Names _pos) => Prefs.GetBool(_TEAM_VALID_KEY + _pos);

    public void SetDraftPositionCreated(Position_Names _pos) => Prefs.SetBool(_TEAM_VALID_KEY + _pos, true);

    public void ClearDraftPosition(Position_Names _pos) => Prefs.SetBool(_TEAM_VALID_KEY + _pos, false);

    public int GetCoins() => Prefs.GetInt(_COINS);

    public void SetCoins(int value)
    {
        Prefs.SetInt(_COINS, value);
        Prefs.Flush();
    }

    /// <summary>Credits coins, or takes them when the amount is negative.</summary>
    public void AddCoins(int amount) => SetCoins(int.CreateSaturating((long)GetCoins() + amount));

    public int GetOnlineWins() => Prefs.GetInt(_ONLINE_WINS);

    public void SetOnlineWins(int _wins) => Prefs.SetInt(_ONLINE_WINS, _wins);

    public int GetOnlineLoses() => Prefs.GetInt(_ONLINE_LOSES);

    public void SetOnlineLoses(int _loses) => Prefs.SetInt(_ONLINE_LOSES, _loses);

    private static mTeamData LoadTeam(string prefix)
    {
        var team = new mTeamData();
        team.LoadTeamFromData(prefix);
        return team;
    }
}
