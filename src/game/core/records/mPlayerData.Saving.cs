/*
 * Moves a player between memory and two stored forms: separate Prefs entries, and one line of text
 * for the cloud. SavePlayerToDataEntry and LoadPlayerFromData are tied together by their keys,
 * SerializeForSave and SerializeForLoad by the order of their fields, so a change to one of a pair
 * needs the same change in the other. Both ways of loading end by recomputing _AVG_Rating, which
 * is not stored. Stamina and statistics are in neither form.
 */
using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.Game;

public sealed partial class mPlayerData
{
    public const string _NAME_KEY = "NAME";
    public const string _DISPLAY_NAME_KEY = "DISPLAY_NAME";
    public const string _JERSEY_NUMBER_KEY = "JERSEY_NUMBER";
    public const string _STAT_1 = "ST_SPD";
    public const string _STAT_2 = "ST_STR";
    public const string _STAT_3 = "ST_RCT";
    public const string _STAT_4 = "ST_SHO";
    public const string _STAT_5 = "ST_PAS";
    public const string _STAT_6 = "ST_HND";
    public const string _UNIQUE_ID = "UNIQUE_ID";

    private const string PositionKey = "_Position";
    private const string HeadKey = "_Headshot";
    private const string HairKey = "_Hair";
    private const string BeardKey = "_Beard";
    private const string HairColorKey = "_Hair_Color";
    private const string RarityKey = "_Rarity";
    private const string MaxTrainingKey = "_Max_Training";
    private const string TrainingsKey = "_Num_Trainings";
    private const string HistoryKey = "_Training_History";

    /// <summary>
    /// Indexed by the value of PlayerRating, so the order must follow the enum: Shooting is 3 and
    /// finds ST_SHO.
    /// </summary>
    private static readonly string[] RatingKeys = [_STAT_1, _STAT_2, _STAT_3, _STAT_4, _STAT_5, _STAT_6];

    /// <summary>
    /// An empty display name is stored as the plain name, so after a load both names are the same.
    /// </summary>
    private string SavedDisplayName => _Display_Name == "" ? _Name : _Display_Name;

    /// <summary>
    /// The _ID is a prefix that the caller chooses, joined to each key without a separator: "A"
    /// gives "ANAME". It is not the player's _U_ID, which is stored as a value.
    /// </summary>
    public void SavePlayerToDataEntry(string _ID)
    {
        Prefs.SetString(_ID + _NAME_KEY, _Name);
        Prefs.SetString(_ID + _DISPLAY_NAME_KEY, SavedDisplayName);
        foreach (var rating in Ratings)
        {
            Prefs.SetInt(_ID + RatingKeys[(int)rating], this[rating]);
        }

        Prefs.SetInt(_ID + _JERSEY_NUMBER_KEY, _Jersey_Number);
        Prefs.SetInt(_ID + PositionKey, (int)_Position);
        Prefs.SetInt(_ID + HeadKey, _Headshot_ID);
        Prefs.SetInt(_ID + HairKey, _Hair_ID);
        Prefs.SetInt(_ID + BeardKey, _Beard_ID);
        Prefs.SetInt(_ID + HairColorKey, _Hair_Color_ID);
        Prefs.SetInt(_ID + RarityKey, _Rarity);
        Prefs.SetInt(_ID + MaxTrainingKey, _Max_Training);
        Prefs.SetInt(_ID + TrainingsKey, _Num_Trainings);
        Prefs.SetString(_ID + HistoryKey, _Training_History);
        Prefs.SetString(_ID + _UNIQUE_ID, _U_ID);
    }

    public void LoadPlayerFromData(string _ID)
    {
        _Name = Prefs.GetString(_ID + _NAME_KEY, "NONE GENERATRED");
        // The name is read first because it is the default for a missing display name.
        _Display_Name = Prefs.GetString(_ID + _DISPLAY_NAME_KEY, _Name);
        foreach (var rating in Ratings)
        {
            this[rating] = Prefs.GetInt(_ID + RatingKeys[(int)rating]);
        }

        _Jersey_Number = Prefs.GetInt(_ID + _JERSEY_NUMBER_KEY);
        _Position = (Position_Names)Prefs.GetInt(_ID + PositionKey);
        _Headshot_ID = Prefs.GetInt(_ID + HeadKey);
        _Hair_ID = Prefs.GetInt(_ID + HairKey);
        _Beard_ID = Prefs.GetInt(_ID + BeardKey);
        _Hair_Color_ID = Prefs.GetInt(_ID + HairColorKey);
        _Rarity = Prefs.GetInt(_ID + RarityKey);
        _Max_Training = Prefs.GetInt(_ID + MaxTrainingKey);
        _Num_Trainings = Prefs.GetInt(_ID + TrainingsKey);
        _Training_History = Prefs.GetString(_ID + HistoryKey);
        // A new id is built from _Display_Name, so this must come after the names are read. It
        // reaches Prefs with the next SavePlayerToDataEntry.
        _U_ID = Prefs.Has(_ID + _UNIQUE_ID) ? Prefs.GetString(_ID + _UNIQUE_ID) : NewUniqueId();
        _AVG_Rating = MeanRating;
    }

    /// <summary>
    /// The fields carry no names, so their position is the format. The ratings stand in enum order,
    /// because SerializeForLoad reads them in a loop over Ratings. _Training_History is left out,
    /// so a load from this text does not touch it.
    /// </summary>
    public string SerializeForSave() => CloudText.Join(
        CloudText.ItemSeparator,
        [
            _Name, SavedDisplayName, _U_ID, _Jersey_Number, (int)_Position,
            SPEED, STRENGTH, REACTION, SHOOTING, PASSING, HANDLES,
            _Rarity, _Num_Trainings, _Max_Training,
            _Headshot_ID, _Hair_ID, _Beard_ID, _Hair_Color_ID,
        ]);

    /// <exception cref="FormatException">A field is missing or out of range; those before it have been taken.</exception>
    public void SerializeForLoad(string _Serial)
    {
        var fields = new CloudText(_Serial, CloudText.ItemSeparator);
        _Name = fields.Text();
        _Display_Name = fields.Text();
        _U_ID = fields.Text();
        _Jersey_Number = fields.Int(0, MaxJerseyNumber);
        // Sub is the upper limit, so a position placed after it in the enum would be refused here
        // until the limit moves too.
        _Position = (Position_Names)fields.Int(0, (int)Position_Names.Sub);
        foreach (var rating in Ratings)
        {
            this[rating] = fields.Int();
        }

        _Rarity = fields.Int(0, MaxRarity);
        _Num_Trainings = fields.Int(min: 0);
        _Max_Training = fields.Int(min: 0);

        // The portrait tables must exist by now, as the ids are checked against them. An id that a
        // table lacks fails the load here, whereas one from Prefs is accepted and drawn as the
        // first entry.
        var portraits = mHeadshotManager.instance;
        _Headshot_ID = fields.IndexInto(portraits._Head_Table_);
        _Hair_ID = fields.IndexInto(portraits._Hair_Table);
        _Beard_ID = fields.IndexInto(portraits._Beard_Table);
        _Hair_Color_ID = fields.IndexInto(portraits._Color_Table);
        _AVG_Rating = MeanRating;
    }
}
