using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.Game;

/// <summary>One team between matches: who it is, how strong it is, who plays for it and what they wear.</summary>
public sealed partial class mTeamData : IComparable<mTeamData>
{
    public const int StarterCount = 10;

    private const string DefaultHex = "000000";
    private const int LeagueRarity = 1;

    /// <summary>The starters as they are listed and saved: the defenders come before the attackers, unlike their slots.</summary>
    private static readonly (Position_Names Slot, string Key)[] Lineup =
    [
        (Position_Names.Midfielder_1, mDataManager._MIDDIE_1_KEY),
        (Position_Names.Midfielder_2, mDataManager._MIDDIE_2_KEY),
        (Position_Names.Midfielder_3, mDataManager._MIDDIE_3_KEY),
        (Position_Names.Defender_1, mDataManager._DEFENDER_1_KEY),
        (Position_Names.Defender_2, mDataManager._DEFENDER_2_KEY),
        (Position_Names.Defender_3, mDataManager._DEFENDER_3_KEY),
        (Position_Names.Attacker_1, mDataManager._ATTACKER_1_KEY),
        (Position_Names.Attacker_2, mDataManager._ATTACKER_2_KEY),
        (Position_Names.Attacker_3, mDataManager._ATTACKER_3_KEY),
        (Position_Names.Goalie, mDataManager._GOALIE_KEY),
    ];

    /// <summary>The starters, then the substitutes. Whoever replaces a starter calls <see cref="RefreshPlayerList"/>.</summary>
    public readonly List<mPlayerData> _Team_List = [];

    public readonly List<mPlayerData> _Subs = [];

    /// <summary>The side last built from this record for a match.</summary>
    public mTeam? _Team;

    public string _Name = "";
    public string _Team_Flag_ID = "";
    public string _Abbrevation = "";
    public string _Display_Name = "";
    public int _Rating;
    public bool isTeamGenerate;
    public bool isPlayerTeam;
    public int _Index_In_Teams_List;
    public int _Upper_Uniform_ID;
    public int _Lower_Uniform_ID;
    public int _Head_Uniform_ID;
    public int _Stick_Uniform_ID;
    public string _Base_Hex = DefaultHex;
    public string _Primary_Hex = DefaultHex;
    public string _Secondary_Hex = DefaultHex;
    public Color _Base_Uniform_Color = Color.White;
    public Color _Primary_Uniform_Color = Color.White;
    public Color _Secondary_Uniform_Color = Color.White;

    /// <summary>The league rank; 1 is the best.</summary>
    public int _Position;

    public DIFFICULTY _diffuculty = DIFFICULTY.MEDIUM;

    private readonly mPlayerData[] _starters =
        [.. Enumerable.Range(0, StarterCount).Select(slot => new mPlayerData { _Position = (Position_Names)slot })];

    public mTeamData() => RefreshPlayerList();

    public enum DIFFICULTY
    {
        REALLY_EASY,
        EASY,
        MEDIUM,
        HARD,
        VERY_HARD,
    }

    public ref mPlayerData Middie_1 => ref this[Position_Names.Midfielder_1];

    public ref mPlayerData Middie_2 => ref this[Position_Names.Midfielder_2];

    public ref mPlayerData Middie_3 => ref this[Position_Names.Midfielder_3];

    public ref mPlayerData Attacker_1 => ref this[Position_Names.Attacker_1];

    public ref mPlayerData Attacker_2 => ref this[Position_Names.Attacker_2];

    public ref mPlayerData Attacker_3 => ref this[Position_Names.Attacker_3];

    public ref mPlayerData Defender_1 => ref this[Position_Names.Defender_1];

    public ref mPlayerData Defender_2 => ref this[Position_Names.Defender_2];

    public ref mPlayerData Defender_3 => ref this[Position_Names.Defender_3];

    public ref mPlayerData Goalie => ref this[Position_Names.Goalie];

    /// <summary>The starter in a slot, to read or to replace.</summary>
    public ref mPlayerData this[Position_Names slot] => ref _starters[(int)slot];

    public void RefreshPlayerList()
    {
        _Team_List.Clear();
        _Team_List.AddRange(Lineup.Select(starter => this[starter.Slot]));
        _Team_List.AddRange(_Subs);
    }

    public List<mPlayerData> GetTeamData() => _Team_List;

    public void AddSubToRoster(mPlayerData new_Player)
    {
        _Subs.Add(new_Player);
        RefreshPlayerList();
    }

    public void RemoveSubFromRoster(mPlayerData new_Player)
    {
        _Subs.Remove(new_Player);
        RefreshPlayerList();
    }

    /// <summary>Rolls ten starters. Every league team gets the same kind of roll, whatever its rating.</summary>
    public void GeneratePlayerData()
    {
        var numbers = DrawJerseyNumbers();
        for (int slot = 0; slot < StarterCount; slot++)
        {
            _starters[slot].RandomizeBasedOnSeed((Position_Names)slot, LeagueRarity);
            _starters[slot]._Jersey_Number = numbers[slot];
        }

        isTeamGenerate = true;
        RefreshPlayerList();
    }

    /// <summary>A different shirt number for each starter.</summary>
    public static List<int> DrawJerseyNumbers()
    {
        var numbers = new List<int>();
        while (numbers.Count < StarterCount)
        {
            int number = Dice.Range(0, mPlayerData.MaxJerseyNumber + 1);
            if (!numbers.Contains(number))
            {
                numbers.Add(number);
            }
        }

        return numbers;
    }

    public int CompareTo(mTeamData? _B) => _B is null ? 1 : _Rating.CompareTo(_B._Rating);

    public int GetAverageTeamRating() => (int)_starters.Average(player => player.GetAverageRating());

    public mPlayerData? GetPlayerFromUID(string u_ID) => _Team_List.Find(player => player._U_ID == u_ID);

    /// <summary>Makes the three colours agree with their hex texts.</summary>
    public void DeriveColors()
    {
        _Base_Uniform_Color = mConstants.hexToColor(_Base_Hex);
        _Primary_Uniform_Color = mConstants.hexToColor(_Primary_Hex);
        _Secondary_Uniform_Color = mConstants.hexToColor(_Secondary_Hex);
    }
}
