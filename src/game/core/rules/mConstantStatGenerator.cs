/*
 * Builds player records by rolling the ratings and then giving a name, position, rarity, training
 * limit and head. GenerateTargetedPlayer does the rolling: the pack overload calls it with no
 * focus, and the draft overload reaches it through mConstants.RollPlayerStats, which picks the
 * focus for the position. Rarity chooses the row of RollsByRarity that sets the amounts. Both
 * GenerateRandomPlayer overloads give the unique id last, while GenerateTargetedPlayer leaves that
 * to its caller.
 */
using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.Game;

/// <summary>Makes new players. A rarity fixes the total of the six ratings within a narrow band; chance spreads it.</summary>
public static class mConstantStatGenerator
{
    private const int BigPad = 5;

    /// <summary>
    /// Indexed by rarity, so it needs a row for each value from 0 to mPlayerData.MaxRarity. Row 0
    /// without focus hands out 6 x 15 + 12 x 5 + 30 = 180 points, plus luck of 0 to 9. With one or
    /// two focus ratings, 20 + 10 takes the place of the 30 and the sum is the same.
    /// </summary>
    private static readonly Roll[] RollsByRarity =
    [
        new(Base: 15, BigPads: 12, Spread: 10, PadsWithoutFocus: 30, FocusPoints: 20, PadsWithFocus: 10),
        new(Base: 20, BigPads: 12, Spread: 10, PadsWithoutFocus: 30, FocusPoints: 20, PadsWithFocus: 10),
        new(Base: 25, BigPads: 26, Spread: 18, PadsWithoutFocus: 32, FocusPoints: 25, PadsWithFocus: 7),
        new(Base: 30, BigPads: 32, Spread: 16, PadsWithoutFocus: 44, FocusPoints: 30, PadsWithFocus: 14),
        new(Base: 45, BigPads: 30, Spread: 25, PadsWithoutFocus: 30, FocusPoints: 25, PadsWithFocus: 5),
    ];

    /// <summary>A draft candidate, whose ratings lean toward his position.</summary>
    public static mPlayerData GenerateRandomPlayer(Position_Names _pos, int _Rarity)
    {
        var player = new mPlayerData();
        mConstants.RollPlayerStats(player, _pos, _Rarity);
        GiveIdentity(player, _pos, _Rarity);
        player._U_ID = player.NewUniqueId();
        return player;
    }

    /// <summary>A pack player: any position, and ratings that lean toward none.</summary>
    public static mPlayerData GenerateRandomPlayer(int _Rarerity)
    {
        var player = GenerateTargetedPlayer(_Rarerity, []);
        player._U_ID = player.NewUniqueId();
        return player;
    }

    /// <summary>A player whose focus points go to the listed ratings, by their <see cref="PlayerRating"/> numbers.</summary>
    public static mPlayerData GenerateTargetedPlayer(int _Rarerity, List<int> _Priority_Stats)
    {
        var player = new mPlayerData();
        // A rarity outside the table skips the roll: the ratings stay as a new record has them,
        // but the player still gets an identity.
        if (_Rarerity is >= 0 and <= mPlayerData.MaxRarity)
        {
            RollRatings(player, RollsByRarity[_Rarerity], _Priority_Stats);
        }

        // Any starter's slot may come up, whatever the focus; a caller that needs a certain
        // position sets it afterwards.
        GiveIdentity(player, (Position_Names)Dice.Range(0, mTeamData.StarterCount), _Rarerity);
        return player;
    }

    public static void SetStats(mPlayerData _Data, int val)
    {
        foreach (var rating in mPlayerData.Ratings)
        {
            _Data[rating] = val;
        }
    }

    public static void PadStats(mPlayerData _Data, int num_times, int val)
    {
        // Each pad picks afresh, so one rating may take several and another none.
        for (int i = 0; i < num_times; i++)
        {
            _Data[Dice.Pick(mPlayerData.Ratings)] += val;
        }
    }

    private static void RollRatings(mPlayerData player, Roll roll, List<int> focus)
    {
        SetStats(player, roll.Base);
        PadStats(player, roll.BigPads, BigPad);
        // Range leaves out its upper end, so a Spread of 10 gives 0 to 9 extra single points.
        int luck = Dice.Range(0, roll.Spread);
        foreach (int id in focus.Where(id => id is >= 0 and < mPlayerData.RatingCount))
        {
            // Whole-number division shares the points: 25 over two ratings gives 12 each and drops
            // one. The divisor is the full length of the list, so an id that the filter skips
            // takes its share with it. An empty list never gets here, so nothing is divided by
            // zero.
            player[(PlayerRating)id] += roll.FocusPoints / focus.Count;
        }

        PadStats(player, luck + (focus.Count == 0 ? roll.PadsWithoutFocus : roll.PadsWithFocus), 1);
    }

    private static void GiveIdentity(mPlayerData player, Position_Names position, int rarity)
    {
        player._Name = player._Display_Name = mRandomNameGenerator.instance.GetName();
        player._Position = position;
        player._Rarity = rarity;
        // The limit grows by one for each step of rarity, and the top one gets another: were
        // MaxRarity 4, rarity 3 would add 3 and rarity 4 would add 5.
        player._Max_Training = mPlayerData._MAX_TRAINING_BASE + rarity + (rarity == mPlayerData.MaxRarity ? 1 : 0);
        mHeadshotManager.instance.BuildRandomHead(player);
    }

    private sealed record Roll(int Base, int BigPads, int Spread, int PadsWithoutFocus, int FocusPoints, int PadsWithFocus);
}
