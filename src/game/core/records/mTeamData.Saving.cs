/*
 * Stores and restores a team in two forms. One spreads the fields over Prefs entries under a
 * caller's prefix; the other packs them into a single text through CloudText. Loading from Prefs
 * fills gaps with defaults, while the text form checks fields as it reads and throws on a bad one.
 * Both loaders end by rebuilding the roster list and the colours, since neither is stored. Writer
 * and reader have to change together: the Prefs pair shares key names, and the text pair shares
 * the order of the fields.
 */
namespace Lacrosse.Game;

public sealed partial class mTeamData
{
    public const string TEAM_NAME_KEY = "NAME";
    public const string _FLAG_ID_KEY = "FLAG";
    public const string _TEAM_ABBREVIATION_KEY = "ABB";
    public const string TEAM_DISPLAY_NAME_KEY = "DISPLAY_NAME";
    public const string RATING_KEY = "RATING";
    public const string POSITION_KEY = "POSITION";
    public const string _HEX_BASE = "HEX_BASE";
    public const string _HEX_PRIMARY = "HEX_PRIMARY";
    public const string _HEX_SECONDARY = "HEX_SECONDARY";
    public const string _HELM_ID = "HELM_ID";
    public const string _UPPER_ID = "UPPER_ID";
    public const string _LOWER_ID = "LOWER_ID";
    public const string _STICK_ID = "STICK_ID";

    private const string IndexKey = "Index_In_Teams";

    /// <summary>The one key that goes by the team's name and not by its prefix.</summary>
    internal string GeneratedKey => $"AI_{_Name}_Is_Team_Generated";

    public void SaveTeamToData(string id)
    {
        Prefs.SetString(Key(id, TEAM_NAME_KEY), _Name);
        SaveIconData(id);
        Prefs.SetString(Key(id, _TEAM_ABBREVIATION_KEY), _Abbrevation);
        Prefs.SetString(Key(id, TEAM_DISPLAY_NAME_KEY), _Display_Name);
        Prefs.SetInt(Key(id, RATING_KEY), _Rating);
        Prefs.SetInt(Key(id, POSITION_KEY), _Position);
        Prefs.SetBool(GeneratedKey, isTeamGenerate);
        Prefs.SetInt(Key(id, IndexKey), _Index_In_Teams_List);
        foreach (var (slot, key) in Lineup)
        {
            this[slot].SavePlayerToDataEntry(Key(id, key));
        }

        // The count bounds what loading reads. If the bench shrinks from 3 to 2, an older third
        // entry may stay in Prefs but is not read.
        Prefs.SetInt(Key(id, mDataManager._SUB_COUNT_KEY), _Subs.Count);
        for (int i = 0; i < _Subs.Count; i++)
        {
            _Subs[i].SavePlayerToDataEntry(SubKey(id, i));
        }

        SaveTeamLogoData(id);
        // Brings _Team_List up to date, should a starter have been replaced since the last
        // refresh.
        RefreshPlayerList();
    }

    /// <summary>Stores the rating and the rank, which the league's rounds change, and no other field.</summary>
    public void SaveStandingToData(string id)
    {
        // These are the keys that SaveTeamToData uses, so a later full load picks up the new
        // values beside the older fields.
        Prefs.SetInt(Key(id, RATING_KEY), _Rating);
        Prefs.SetInt(Key(id, POSITION_KEY), _Position);
    }

    /// <summary>Fills a new record: stored substitutes are added to any that it already has.</summary>
    public void LoadTeamFromData(string id)
    {
        _Name = Prefs.GetString(Key(id, TEAM_NAME_KEY), mDataManager.FailedLoad);
        _Team_Flag_ID = Prefs.GetString(Key(id, _FLAG_ID_KEY), mDataManager.FailedLoad);
        _Abbrevation = Prefs.GetString(Key(id, _TEAM_ABBREVIATION_KEY), mDataManager.FailedLoad);
        // An entry without a display name shows the plain name, which therefore has to be read
        // first.
        _Display_Name = Prefs.GetString(Key(id, TEAM_DISPLAY_NAME_KEY), _Name);
        _Rating = Prefs.GetInt(Key(id, RATING_KEY));
        _Position = Prefs.GetInt(Key(id, POSITION_KEY));
        // GeneratedKey contains _Name, so this too has to come after the name is read. A missing
        // entry gives 1, so the team counts as generated. The comparison relies on SetBool storing
        // true as 1.
        isTeamGenerate = Prefs.GetInt(GeneratedKey, 1) == 1;
        _Index_In_Teams_List = Prefs.GetInt(Key(id, IndexKey));
        foreach (var (slot, key) in Lineup)
        {
            // Fills the existing starter objects in place, so references to them still point into
            // the team.
            this[slot].LoadPlayerFromData(Key(id, key));
        }

        int subCount = Prefs.GetInt(Key(id, mDataManager._SUB_COUNT_KEY));
        for (int i = 0; i < subCount; i++)
        {
            var sub = new mPlayerData();
            sub.LoadPlayerFromData(SubKey(id, i));
            _Subs.Add(sub);
        }

        LoadTeamLogoData(id);
        RefreshPlayerList();
    }

    public void SaveIconData(string id) => Prefs.SetString(Key(id, _FLAG_ID_KEY), _Team_Flag_ID);

    /// <summary>Stores the kit: three colours and four uniform sets.</summary>
    public void SaveTeamLogoData(string id)
    {
        Prefs.SetString(Key(id, _HEX_BASE), _Base_Hex);
        Prefs.SetString(Key(id, _HEX_PRIMARY), _Primary_Hex);
        Prefs.SetString(Key(id, _HEX_SECONDARY), _Secondary_Hex);
        Prefs.SetInt(Key(id, _HELM_ID), _Head_Uniform_ID);
        Prefs.SetInt(Key(id, _UPPER_ID), _Upper_Uniform_ID);
        Prefs.SetInt(Key(id, _LOWER_ID), _Lower_Uniform_ID);
        Prefs.SetInt(Key(id, _STICK_ID), _Stick_Uniform_ID);
    }

    public void LoadTeamLogoData(string id)
    {
        _Base_Hex = Prefs.GetString(Key(id, _HEX_BASE), DefaultHex);
        _Primary_Hex = Prefs.GetString(Key(id, _HEX_PRIMARY), DefaultHex);
        _Secondary_Hex = Prefs.GetString(Key(id, _HEX_SECONDARY), DefaultHex);
        _Head_Uniform_ID = Prefs.GetInt(Key(id, _HELM_ID));
        _Upper_Uniform_ID = Prefs.GetInt(Key(id, _UPPER_ID));
        _Lower_Uniform_ID = Prefs.GetInt(Key(id, _LOWER_ID));
        _Stick_Uniform_ID = Prefs.GetInt(Key(id, _STICK_ID));
        // The Color values are not stored; without this step they would still show the kit held
        // before the load.
        DeriveColors();
    }

    /// <summary>
    /// Fields are told apart by position alone: fourteen for the team, ten starters in Lineup
    /// order, the substitute count, then the substitutes. Two substitutes make 14 + 10 + 1 + 2 = 27
    /// fields, as each player's own text takes up one. Adding, dropping or moving a field means
    /// doing the same in SerializeForLoad. isTeamGenerate is not carried, so loading leaves it as
    /// it was.
    /// </summary>
    public string SerializeForSave() => CloudText.Join(
        CloudText.FieldSeparator,
        [
            _Name, _Display_Name, _Team_Flag_ID, _Abbrevation,
            _Head_Uniform_ID, _Upper_Uniform_ID, _Lower_Uniform_ID, _Stick_Uniform_ID,
            _Base_Hex, _Primary_Hex, _Secondary_Hex,
            _Rating, _Position, _Index_In_Teams_List,
            .. Lineup.Select(starter => this[starter.Slot].SerializeForSave()),
            _Subs.Count,
            .. _Subs.Select(sub => sub.SerializeForSave()),
        ]);

    /// <exception cref="FormatException">A field is missing or out of range; those before it have been taken.</exception>
    public void SerializeForLoad(string _Serial)
    {
        // The reader hands out one field after another, so the order of the calls below is the
        // format itself.
        var fields = new CloudText(_Serial, CloudText.FieldSeparator);
        // Uniform numbers are checked against these sets, and the flag against the icon manager,
        // so both managers need their data before this runs.
        var sets = mCustomizeDataManager.instance;
        _Name = fields.Text();
        _Display_Name = fields.Text();
        _Team_Flag_ID = fields.Text(mIconManager.instance.Has);
        _Abbrevation = fields.Text();
        _Head_Uniform_ID = fields.IndexInto(sets._Helmet_Sets);
        _Upper_Uniform_ID = fields.IndexInto(sets._Upper_Sets);
        _Lower_Uniform_ID = fields.IndexInto(sets._Lower_Sets);
        _Stick_Uniform_ID = fields.IndexInto(sets._Stick_Sets);
        _Base_Hex = fields.Text(mConstants.IsHexColor);
        _Primary_Hex = fields.Text(mConstants.IsHexColor);
        _Secondary_Hex = fields.Text(mConstants.IsHexColor);
        _Rating = fields.Int();
        _Position = fields.Int(min: 0);
        _Index_In_Teams_List = fields.Int(min: 0);
        foreach (var (slot, _) in Lineup)
        {
            // Puts a new object in the slot, unlike LoadTeamFromData. Until RefreshPlayerList runs
            // below, _Team_List still holds the former starters.
            this[slot] = ReadPlayer(fields);
        }

        // The count is checked before any substitute is read, so a damaged number cannot ask for
        // an endless run of players.
        int subCount = fields.Int(0, mConstants._MAX_SUBS_ON_ROSTER);
        // The bench is replaced here, so loading twice into one record does not double it.
        _Subs.Clear();
        _Subs.AddRange(Enumerable.Range(0, subCount).Select(_ => ReadPlayer(fields)));
        RefreshPlayerList();
        DeriveColors();
    }

    /// <summary>
    /// Prefix "T" and field "NAME" give "T_NAME".
    /// </summary>
    private static string Key(string prefix, string field) => $"{prefix}_{field}";

    /// <summary>
    /// Substitute keys count from 1 while the list counts from 0, so the key for index 0 ends in
    /// "_1". Saving and loading both come here, which keeps the shift the same on both sides.
    /// </summary>
    private static string SubKey(string prefix, int index) => $"{prefix}_{mDataManager._SUB_KEY}_{index + 1}";

    /// <summary>
    /// Takes exactly one field from the team's reader and lets the player parse it, which leaves
    /// the reader at the next player.
    /// </summary>
    private static mPlayerData ReadPlayer(CloudText fields)
    {
        var player = new mPlayerData();
        player.SerializeForLoad(fields.Text());
        return player;
    }
}
