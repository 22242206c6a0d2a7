/*
 * Holds a player's identity, look, ratings, training counts and stamina, and works out his average
 * and selling price. The six ratings live in one array; the named properties and the indexer are
 * views of it, so a loop over Ratings and a use of SPEED see the same values. MeanRating is
 * computed on each read, while _AVG_Rating is a snapshot that a rating change leaves as it was.
 * Clone copies chosen fields into an existing record, and Copy makes a new one.
 */
using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.Game;

/// <summary>One player of a roster, or a candidate for one.</summary>
public sealed partial class mPlayerData
{
    public const int _MAX_TRAINING_BASE = 5;
    /// <summary>
    /// Has to equal the number of PlayerRating values, as it is both the length of the ratings
    /// array and the divisor of the mean.
    /// </summary>
    public const int RatingCount = 6;
    public const int MaxRarity = 4;
    public const int MaxJerseyNumber = 99;

    private const int InitialRating = 50;
    private const int InitialJerseyNumber = 50;
    private const float FullStamina = 100f;

    /// <summary>
    /// Needs an entry for each rarity from 0 to MaxRarity, so the two change together.
    /// </summary>
    private static readonly int[] PriceByRarity = [50, 100, 250, 500, 1000];
    private static readonly int[] PriceByTrainings = [0, 25, 55, 105, 185, 335, 585, 885, 1285, 1785, 2585];

    private int[] _ratings = [.. Enumerable.Repeat(InitialRating, RatingCount)];

    public Position_Names _Position { get; set; }

    public int SPEED { get => this[PlayerRating.Speed]; set => this[PlayerRating.Speed] = value; }

    public int STRENGTH { get => this[PlayerRating.Strength]; set => this[PlayerRating.Strength] = value; }

    public int REACTION { get => this[PlayerRating.Reaction]; set => this[PlayerRating.Reaction] = value; }

    public int SHOOTING { get => this[PlayerRating.Shooting]; set => this[PlayerRating.Shooting] = value; }

    public int PASSING { get => this[PlayerRating.Passing]; set => this[PlayerRating.Passing] = value; }

    public int HANDLES { get => this[PlayerRating.Handles]; set => this[PlayerRating.Handles] = value; }

    public int _Jersey_Number { get; set; } = InitialJerseyNumber;

    public int _Num_Trainings { get; set; }

    public int _Max_Training { get; set; }

    public int _Rarity { get; set; }

    /// <summary>The mean rating as of the last load or re-roll.</summary>
    public float _AVG_Rating { get; private set; }

    public float _Current_Stamina { get; set; } = FullStamina;

    public float _Max_Stamina { get; set; } = FullStamina;

    public string _Name { get; set; } = "";

    public string _Display_Name { get; set; } = "";

    public string _Training_History { get; set; } = "";

    public string _U_ID { get; set; } = "";

    public int _Headshot_ID { get; set; }

    public int _Hair_ID { get; set; }

    public int _Beard_ID { get; set; }

    public int _Hair_Color_ID { get; set; }

    public mPlayerStatsData _Stats { get; } = new();

    public static IReadOnlyList<PlayerRating> Ratings { get; } = Enum.GetValues<PlayerRating>();

    /// <summary>How much of his trainings he has used, 0..1.</summary>
    public float TrainedShare => _Max_Training > 0 ? (float)_Num_Trainings / _Max_Training : 1f;

    /// <summary>
    /// The sum is taken as a long because six large ratings could overflow an int, and a cloud text
    /// sets no upper limit for them. Ratings of 50, 60, 70, 55, 65 and 61 add up to 361 and give
    /// about 60.17.
    /// </summary>
    private float MeanRating => (float)((long)SPEED + STRENGTH + REACTION + SHOOTING + PASSING + HANDLES) / RatingCount;

    public int this[PlayerRating rating]
    {
        get => _ratings[(int)rating];
        set => _ratings[(int)rating] = value;
    }

    /// <summary>Takes over another player's names, id, position and ratings, and nothing else.</summary>
    public void Clone(mPlayerData _Data)
    {
        _Name = _Data._Name;
        _Display_Name = _Data._Display_Name;
        _AVG_Rating = _Data._AVG_Rating;
        _Position = _Data._Position;
        _U_ID = _Data._U_ID;
        // Copies the values into this record's own array, so a later change to either player's
        // ratings leaves the other's alone.
        CopyRatings(_Data);
    }

    /// <summary>
    /// Cuts the fraction off instead of rounding, so 60.17 and 60.83 both give 60. It reads the
    /// present ratings, not the snapshot.
    /// </summary>
    public int GetAverageRating() => (int)MeanRating;

    /// <summary>
    /// Rarity 2 with 3 trainings sells for 250 + 105 = 355. A rarity out of range is priced as 0,
    /// and more than 10 trainings as 10.
    /// </summary>
    public int CalculateSellPrice() =>
        PriceByRarity[_Rarity is >= 0 and <= MaxRarity ? _Rarity : 0]
        + PriceByTrainings[Math.Clamp(_Num_Trainings, 0, PriceByTrainings.Length - 1)];

    public void RandomizeBasedOnSeed(Position_Names _Pos, int _Rarity) =>
        RandomizeBasedOnSeed(mRandomNameGenerator.instance.GetName(), _Pos, _Rarity);

    /// <summary>Rolls new ratings as for a rarity, without taking on that rarity or its trainings.</summary>
    public void RandomizeBasedOnSeed(string name, Position_Names _Pos, int _Rarity)
    {
        _Name = _Display_Name = name;
        _Position = _Pos;
        mConstants.RollPlayerStats(this, _Pos, _Rarity);
        _AVG_Rating = MeanRating;
        _Headshot_ID = mHeadshotManager.instance.GetRandomHead();
        // Comes after the names are set, since the id contains the display name.
        _U_ID = NewUniqueId();
    }

    /// <summary>A record with ratings of its own, which shares this one's statistics.</summary>
    internal mPlayerData Copy()
    {
        var copy = (mPlayerData)MemberwiseClone();
        // MemberwiseClone copies the reference to the array, so without this line both records
        // would write to the same ratings.
        copy._ratings = [.. _ratings];
        return copy;
    }

    internal void CopyRatings(mPlayerData source) => source._ratings.CopyTo(_ratings, 0);

    /// <summary>
    /// Joins the display name and the training clock's reading, fractions included. The invariant
    /// format keeps the decimal point the same in every device language.
    /// </summary>
    internal string NewUniqueId() => FormattableString.Invariant($"{_Display_Name}_{mTrainingManager.GetSystemTime()}");
}
