using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.TestSupport;

/// <summary>
/// A career on paper. It is copied from the game once and then kept by hand, at prices of its own, so that whatever the
/// game loses or doubles shows as a difference from a fresh copy.
/// </summary>
public sealed partial class Ledger
{
    /// <summary>Copies the career of the running device.</summary>
    public Ledger()
    {
        var (data, team) = (mDataManager.instance, GameController.instance._Team_Data);
        Coins = data.GetCoins();
        Players =
        [
            .. Enumerable.Range(0, mTeamData.StarterCount).Select(slot => team[(Position_Names)slot]).Concat(team._Subs)
                .Select(LedgerPlayer.Of),
        ];
        Pack = StoredPack();
        Training = StoredTraining();
        Owned = [.. data.GetAllIcons().Select(icon => icon._ID).Where(data.isIconUnlocked)];
        Owned.UnionWith(mCustomizeDataManager.instance._Helmet_Sets.Where(set => set.isUnlocked()).Select(set => set._ID));
        (Logo, Helmet) = (team._Team_Flag_ID, team._Head_Uniform_ID);
        CopyLeague(data, team);
    }

    public int Coins { get; set; }

    /// <summary>The starters by slot, then the bench.</summary>
    public List<LedgerPlayer> Players { get; }

    /// <summary>The three cards of a pack that is paid for, until one is taken.</summary>
    public List<LedgerPlayer> Pack { get; private set; }

    public (string PlayerId, PlayerRating Rating, double EndsAt)? Training { get; private set; }

    /// <summary>The ids of the logos and helmets that may be worn.</summary>
    public SortedSet<string> Owned { get; }

    public string Logo { get; set; }

    public int Helmet { get; set; }

    /// <summary>How another ledger differs from this one, a sentence for each entry.</summary>
    public IEnumerable<string> Differences(Ledger found) => Entries().Zip(found.Entries())
        .Where(pair => pair.First != pair.Second)
        .Select(pair => $"{pair.First.Name} should be [{pair.First.Value}] but is [{pair.Second.Value}].");

    private static string Listed<T>(IEnumerable<T> items) => string.Join(", ", items);

    private static List<LedgerPlayer> StoredPack() =>
        Prefs.GetBool("_GENERATED_PACK_CHOSEN") ? [.. Enumerable.Range(1, 3).Select(StoredCard)] : [];

    private static LedgerPlayer StoredCard(int number)
    {
        var card = new mPlayerData();
        card.LoadPlayerFromData($"_GENERATED_PACK_{number}_");
        return LedgerPlayer.Of(card);
    }

    private static (string, PlayerRating, double)? StoredTraining() =>
        mTrainingManager.instance is var training && training.GetActiveData() is { } player
            ? (player._U_ID, (PlayerRating)(training.stat_id - 1), training.GetCurrentTrainingEnd())
            : null;

    private (string Name, string Value)[] Entries() =>
    [
        ("The balance", $"{Coins}"),
        ("The roster", Listed(Players)),
        ("The pack", Listed(Pack)),
        ("The training", $"{Training}"),
        ("What is owned", Listed(Owned)),
        ("What is worn", $"{Logo}, helmet {Helmet}"),
        ("The season", $"{Season}"),
        ("The schedule", Listed(Schedule)),
        ("The season's scores", Listed(_scores)),
        ("The season's record", $"{_record}"),
        ("The career's games", Listed(_games)),
        ("The team's rating", $"{_rating}"),
        ("The sum of all ratings", $"{_leagueRating}"),
        ("The tournament", $"{(IsInTournament ? "open" : "closed")}, round {Round}, place {Place}"),
        ("The career's places", Listed(Places)),
    ];
}
