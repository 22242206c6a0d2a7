/*
 * Models a team's roster, rating, kit and identity. Starters live in an array indexed by slot and
 * substitutes in a list; _Team_List is a flat view of both that RefreshPlayerList rebuilds. The
 * named starter properties go through the indexer to that array. Methods that change the bench or
 * roll new starters refresh the view themselves, but assigning a starter does not. The hex texts
 * are the source of the uniform colours, so DeriveColors has to follow a change to them.
 */
using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.Game;

/// <summary>One team between matches: who it is, how strong it is, who plays for it and what they wear.</summary>
public sealed partial class mTeamData : IComparable<mTeamData>
{
    public const int StarterCount = Slots.OnField;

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

    /// <summary>
    /// The index is the Position_Names value, so the starters' slots must run from 0 to
    /// StarterCount - 1 without gaps. Each slot begins with a blank player that already knows its
    /// position, so no starter is null at first.
    /// </summary>
    private readonly mPlayerData[] _starters =
        [.. Enumerable.Range(0, StarterCount).Select(slot => new mPlayerData { _Position = (Position_Names)slot })];

    /// <summary>
    /// Lists the blank starters at once, so _Team_List is filled before anything is loaded or
    /// rolled.
    /// </summary>
    public mTeamData() => RefreshPlayerList();

    public enum DIFFICULTY
    {
        REALLY_EASY,
        EASY,
        MEDIUM,
        HARD,
        VERY_HARD,
    }

    /// <summary>The starters, then the substitutes. Whoever replaces a starter calls <see cref="RefreshPlayerList"/>.</summary>
    public List<mPlayerData> _Team_List { get; } = [];

    /// <summary>
    /// Changing this list directly leaves _Team_List behind; AddSubToRoster and RemoveSubFromRoster
    /// keep the two in step.
    /// </summary>
    public List<mPlayerData> _Subs { get; } = [];

    /// <summary>The side last built from this record for a match.</summary>
    public mTeam? _Team { get; set; }

    public string _Name { get; set; } = "";

    public string _Team_Flag_ID { get; set; } = "";

    public string _Abbrevation { get; set; } = "";

    public string _Display_Name { get; set; } = "";

    public int _Rating { get; set; }

    public bool isTeamGenerate { get; set; }

    /// <summary>
    /// Part of neither saved form, so it has to be set again after a load.
    /// </summary>
    public bool isPlayerTeam { get; set; }

    public int _Index_In_Teams_List { get; set; }

    public int _Upper_Uniform_ID { get; set; }

    public int _Lower_Uniform_ID { get; set; }

    public int _Head_Uniform_ID { get; set; }

    public int _Stick_Uniform_ID { get; set; }

    public string _Base_Hex { get; set; } = DefaultHex;

    public string _Primary_Hex { get; set; } = DefaultHex;

    public string _Secondary_Hex { get; set; } = DefaultHex;

    /// <summary>
    /// White until DeriveColors runs, whatever the hex text says.
    /// </summary>
    public Color _Base_Uniform_Color { get; set; } = Color.White;

    public Color _Primary_Uniform_Color { get; set; } = Color.White;

    public Color _Secondary_Uniform_Color { get; set; } = Color.White;

    /// <summary>The league rank; 1 is the best.</summary>
    public int _Position { get; set; }

    public DIFFICULTY _diffuculty { get; set; } = DIFFICULTY.MEDIUM;

    public mPlayerData Middie_1 { get => this[Position_Names.Midfielder_1]; set => this[Position_Names.Midfielder_1] = value; }

    public mPlayerData Middie_2 { get => this[Position_Names.Midfielder_2]; set => this[Position_Names.Midfielder_2] = value; }

    public mPlayerData Middie_3 { get => this[Position_Names.Midfielder_3]; set => this[Position_Names.Midfielder_3] = value; }

    public mPlayerData Attacker_1 { get => this[Position_Names.Attacker_1]; set => this[Position_Names.Attacker_1] = value; }

    public mPlayerData Attacker_2 { get => this[Position_Names.Attacker_2]; set => this[Position_Names.Attacker_2] = value; }

    public mPlayerData Attacker_3 { get => this[Position_Names.Attacker_3]; set => this[Position_Names.Attacker_3] = value; }

    public mPlayerData Defender_1 { get => this[Position_Names.Defender_1]; set => this[Position_Names.Defender_1] = value; }

    public mPlayerData Defender_2 { get => this[Position_Names.Defender_2]; set => this[Position_Names.Defender_2] = value; }

    public mPlayerData Defender_3 { get => this[Position_Names.Defender_3]; set => this[Position_Names.Defender_3] = value; }

    public mPlayerData Goalie { get => this[Position_Names.Goalie]; set => this[Position_Names.Goalie] = value; }

    /// <summary>The starter in a slot, to read or to replace.</summary>
    public mPlayerData this[Position_Names slot]
    {
        get => _starters[(int)slot];
        // Only the array changes here. A value outside 0 to StarterCount - 1 throws
        // IndexOutOfRangeException.
        set => _starters[(int)slot] = value;
    }

    /// <summary>
    /// Clears and refills the same list object, so whoever holds it from GetTeamData sees the new
    /// roster. It must not be called inside a foreach over that list, which throws once the list
    /// has changed.
    /// </summary>
    public void RefreshPlayerList()
    {
        _Team_List.Clear();
        _Team_List.AddRange(Lineup.Select(starter => this[starter.Slot]));
        _Team_List.AddRange(_Subs);
    }

    /// <summary>
    /// Hands out the live list and not a copy; edits made to it are lost at the next refresh.
    /// </summary>
    public List<mPlayerData> GetTeamData() => _Team_List;

    /// <summary>
    /// Does not look for duplicates. The bench has to stay within _MAX_SUBS_ON_ROSTER, the highest
    /// count that SerializeForLoad accepts.
    /// </summary>
    public void AddSubToRoster(mPlayerData new_Player)
    {
        _Subs.Add(new_Player);
        RefreshPlayerList();
    }

    /// <summary>
    /// Takes out the first match; a player who is not on the bench changes nothing.
    /// </summary>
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
            // Rolls the starter objects in place and leaves the bench alone.
            _starters[slot].RandomizeBasedOnSeed((Position_Names)slot, LeagueRarity);
            // Set after the roll, so the drawn number stands whatever the roll put there.
            _starters[slot]._Jersey_Number = numbers[slot];
        }

        isTeamGenerate = true;
        RefreshPlayerList();
    }

    /// <summary>A different shirt number for each starter.</summary>
    public static List<int> DrawJerseyNumbers()
    {
        var numbers = new List<int>();
        // Repeats are thrown back and drawn again: 7, 7, 12 adds two numbers in three draws. The
        // loop can end only if 0 to MaxJerseyNumber holds at least StarterCount numbers. The bound
        // is one higher because Range leaves out its upper end.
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

    /// <summary>
    /// Compares ratings alone, so a plain sort puts the weakest team first, with null ahead of it.
    /// Zero means equal ratings, not the same team.
    /// </summary>
    public int CompareTo(mTeamData? _B) => _B is null ? 1 : _Rating.CompareTo(_B._Rating);

    /// <summary>
    /// Counts starters only. The cast drops the fraction: nine averages of 60 and one of 69 make
    /// 60.9, which returns 60.
    /// </summary>
    public int GetAverageTeamRating() => (int)_starters.Average(player => player.GetAverageRating());

    /// <summary>
    /// Searches the list as last refreshed, starters before substitutes, and gives null when no id
    /// matches.
    /// </summary>
    public mPlayerData? GetPlayerFromUID(string u_ID) => _Team_List.Find(player => player._U_ID == u_ID);

    /// <summary>Makes the three colours agree with their hex texts.</summary>
    public void DeriveColors()
    {
        _Base_Uniform_Color = mConstants.hexToColor(_Base_Hex);
        _Primary_Uniform_Color = mConstants.hexToColor(_Primary_Hex);
        _Secondary_Uniform_Color = mConstants.hexToColor(_Secondary_Hex);
    }
}
