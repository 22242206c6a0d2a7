/*
 * Checks the formulas behind drafting, unwatched games, rating changes, sale prices and name
 * lists, without playing a match. Random rules are tested by volume: Draft makes 400 players, and
 * the unwatched game is repeated 5000 times, so the assertions speak about ranges, averages and
 * shares. Fixed rules are tested with rows on either side of a limit. Code that needs engine state
 * runs inside a scope, and results are copied out before the engine goes away.
 */
using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;

namespace Lacrosse.Game.Tests;

public sealed class RuleTests
{
    [Theory]
    [InlineData(0, Position_Names.Midfielder_2, 180, 189, 5)]
    [InlineData(1, Position_Names.Goalie, 210, 219, 6)]
    [InlineData(2, Position_Names.Attacker_1, 311, 328, 7)]
    [InlineData(3, Position_Names.Defender_3, 384, 399, 8)]
    [InlineData(4, Position_Names.Midfielder_1, 450, 474, 10)]
    public void ARarityFixesTheTotal(int rarity, Position_Names slot, int least, int most, int trainings)
    {
        // Least and most are the exact ends of the range, so 400 drafts must reach both and never
        // pass them.
        var players = Draft(slot, rarity);
        var totals = players.ConvertAll(player => mPlayerData.Ratings.Sum(rating => player[rating]));

        Assert.Equal((least, most), (totals.Min(), totals.Max()));
        Assert.All(players, player => Assert.Equal((slot, trainings), (player._Position, player._Max_Training)));
    }

    /// <summary>
    /// The strengths in a row must follow the order of mPlayerData.Ratings, because the sequences
    /// are compared in order. A row without strengths means that no rating averages above 34.
    /// </summary>
    [Theory]
    [InlineData(Position_Names.Midfielder_3)]
    [InlineData(Position_Names.Attacker_3, PlayerRating.Shooting, PlayerRating.Handles)]
    [InlineData(Position_Names.Defender_1, PlayerRating.Strength, PlayerRating.Reaction)]
    [InlineData(Position_Names.Goalie, PlayerRating.Reaction)]
    public void ADraftedPlayerIsBestAtWhatHisPositionNeeds(Position_Names slot, params PlayerRating[] strengths)
    {
        var players = Draft(slot, rarity: 0);

        Assert.Equal(strengths, mPlayerData.Ratings.Where(rating => players.Average(player => player[rating]) > 34));
    }

    [Theory]
    [InlineData(1000, 100, 1.0)]
    [InlineData(500, 1000, 0.2)]
    [InlineData(400, 400, 0.45)]
    [InlineData(0, 0, 0.0)]
    public void AnUnwatchedGameFavoursTheStrongerTeam(int first, int second, double shareWonByFirst)
    {
        using var engine = new Engine(new EngineOptions());
        using var scope = engine.Enter();
        var (one, two) = (new mTeamData { _Rating = first }, new mTeamData { _Rating = second });

        // Only a result of 1 counts as a win for the first team. For an even chance near 0.45,
        // 5000 independent games give a standard error of about 0.007, so the tolerance of 0.02
        // leaves almost three of them.
        double share = Enumerable.Range(0, 5000).Average(_ => mConstants.PlayTwoTeamsBehindScenes(one, two) == 1 ? 1 : 0);
        Assert.Equal(shareWonByFirst, share, tolerance: 0.02);
    }

    /// <summary>
    /// The lead is the second team's rating minus the first's. The steps lie at -150, -50 and 50: a
    /// lead of -149 gives 15 where -150 gives 10, and 49 gives 20 where 50 gives 30.
    /// </summary>
    [Fact]
    public void AnUpsetMovesTheMostRatingPoints() => Assert.Equal(
        [10, 15, 15, 20, 20, 30],
        new[] { -150, -149, -50, -49, 49, 50 }.Select(lead => mConstants.GetRatingChangeBetweenTeams(500, 500 + lead)));

    /// <summary>
    /// Rarity 7 lies beyond the 0 to 4 drafted above and still gets a price, only 25 more than an
    /// untrained player of rarity 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50)]
    [InlineData(2, 3, 355)]
    [InlineData(4, 12, 3585)]
    [InlineData(7, 1, 75)]
    public void APlayerSellsForHisRarityAndHisTraining(int rarity, int trainings, int price) =>
        Assert.Equal(price, new mPlayerData { _Rarity = rarity, _Num_Trainings = trainings }.CalculateSellPrice());

    [Fact]
    public void TheNameListsHoldOnlyDistinctPlainNames()
    {
        using var device = new Device();
        var names = device.Read(() => mRandomNameGenerator.instance);

        // Adding or removing a distinct name changes these counts. The pattern ends in \z because
        // $ would also accept a name with a trailing newline.
        Assert.Equal((1000, 991), (names._male_firstNames.Distinct().Count(), names._male_lastNames.Distinct().Count()));
        Assert.All([.. names._male_firstNames, .. names._male_lastNames], name => Assert.Matches(@"^[A-Z][a-z]{1,10}\z", name));
    }

    private static List<mPlayerData> Draft(Position_Names slot, int rarity)
    {
        using var device = new Device();
        using var scope = device.Engine.Enter();
        // The spread builds the whole list here, while the scope is still entered; a lazy query
        // would run after the device was disposed.
        return [.. Enumerable.Range(0, 400).Select(_ => mConstantStatGenerator.GenerateRandomPlayer(slot, rarity))];
    }
}
