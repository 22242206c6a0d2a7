/*
 * Holds a player's paper copy, which ledgers compare by its text, since record equality would
 * compare the Ratings arrays by reference.
 */
namespace Lacrosse.TestSupport;

/// <summary>What a <see cref="Ledger"/> knows of a player.</summary>
public sealed record LedgerPlayer(string Id, int Rarity, int MostTrainings, int[] Ratings)
{
    public int Trainings { get; set; }

    /// <summary>
    /// Builds a new ratings array, so FinishTraining raises only the ledger's copy.
    /// </summary>
    public static LedgerPlayer Of(mPlayerData player) =>
        new(player._U_ID, player._Rarity, player._Max_Training, [.. mPlayerData.Ratings.Select(rating => player[rating])])
        {
            Trainings = player._Num_Trainings,
        };

    public override string ToString() => $"{Id} r{Rarity} {string.Join('/', Ratings)} {Trainings} of {MostTrainings}";
}
