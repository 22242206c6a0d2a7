/*
 * Keeps the paper career's accounts for packs, swaps, sales and trainings, through the Coins,
 * Players, Pack and Training held elsewhere in the class. Prices and durations come from the
 * tables here. The deals test neither funds nor room, so a caller asks CanTrain, CanRush or
 * BenchSize first. A training holds only its player's id, which Trainee looks up in Players.
 */
namespace Lacrosse.TestSupport;

// Packs, swaps, sales and trainings. Times are on the running device's training clock.
public sealed partial class Ledger
{
    public const int PackPrice = 1000;

    private static readonly int[] ValueByRarity = [50, 100, 250, 500, 1000];
    /// <summary>
    /// Each step adds half of that training's price in Terms: after two trainings, (50 + 60) / 2 =
    /// 55.
    /// </summary>
    private static readonly int[] ValueByTrainings = [0, 25, 55, 105, 185, 335, 585, 885, 1285, 1785, 2585];

    /// <summary>By the trainings that a player has behind him.</summary>
    private static readonly (int Price, int RushPrice, int Seconds)[] Terms =
    [
        (50, 10, 60), (60, 15, 300), (100, 25, 3600), (160, 40, 7200), (300, 75, 18000),
        (500, 125, 32000), (600, 150, 86400), (800, 200, 172800), (1000, 250, 259200), (1600, 400, 345600),
    ];

    public int BenchSize => Players.Count - mTeamData.StarterCount;

    /// <summary>
    /// The subtraction binds before ??, so with no training this is infinity, and it is negative
    /// once the end has passed.
    /// </summary>
    public double TrainingSecondsLeft => Training?.EndsAt - mTrainingManager.GetSystemTime() ?? double.PositiveInfinity;

    public bool CanRush => Trainee is { } player && Coins >= Terms[player.Trainings].RushPrice;

    private LedgerPlayer? Trainee => Players.Find(player => player.Id == Training?.PlayerId);

    public bool CanTrain(LedgerPlayer player) =>
        player.Trainings < player.MostTrainings && Coins >= Terms[player.Trainings].Price;

    public void BuyPack(IEnumerable<mPlayerData> cards)
    {
        Coins -= PackPrice;
        Pack = [.. cards.Select(LedgerPlayer.Of)];
    }

    public void TakeCard(int card)
    {
        Players.Add(Pack[card]);
        Pack = [];
    }

    /// <summary>A starter who gives way to a substitute goes to the end of the bench.</summary>
    public void Swap(int starter, int other)
    {
        var leaver = Players[starter];
        Players[starter] = Players[other];
        Players.RemoveAt(other);
        // RemoveAt has closed the gap, so Players.Count is now the end of the bench, while a
        // starter fills the gap and shifts nobody.
        Players.Insert(other < mTeamData.StarterCount ? other : Players.Count, leaver);
    }

    public void Sell(LedgerPlayer player)
    {
        if (player == Trainee)
        {
            // This has to come before Remove, because the refund finds its price through Trainee,
            // which searches Players.
            CancelTraining();
        }

        Coins += ValueByRarity[player.Rarity] + ValueByTrainings[player.Trainings];
        Players.Remove(player);
    }

    public void StartTraining(LedgerPlayer player, PlayerRating rating)
    {
        Coins -= Terms[player.Trainings].Price;
        Training = (player.Id, rating, mTrainingManager.GetSystemTime() + Terms[player.Trainings].Seconds);
    }

    public void RushTraining()
    {
        // Charged before FinishTraining raises Trainings, which would pick the next row: 15
        // instead of 10 for a first training.
        Coins -= Trainee is { } player ? Terms[player.Trainings].RushPrice : 0;
        FinishTraining();
    }

    public void CancelTraining()
    {
        Coins += Trainee is { } player ? Terms[player.Trainings].Price : 0;
        Training = null;
    }

    public void FinishTraining()
    {
        if (Trainee is { } player && Training is { } training)
        {
            player.Ratings[(int)training.Rating]++;
            player.Trainings++;
        }

        Training = null;
    }
}
