/*
 * Buys packs of player cards in the recruitment shop and checks the price, the offer, the bench
 * limit, the uncovering of the cards and the rarity limits. AtTheShop makes a device with the
 * given coins and goes to the shop through Reopen, which restarts first, so calling Reopen again
 * also tests what was saved. Offered and Identity turn the cards into comparable pairs.
 */
namespace Lacrosse.Game.Tests;

public sealed class PackTests
{
    [Fact]
    public void APaidPackWaitsThroughARestartAndGivesOnePlayer()
    {
        using var device = AtTheShop(coins: 1999);
        device.Click("Open pack");
        var offered = Offered(device);

        Reopen(device);
        // An offer that is paid for must be settled, so neither Escape nor "Back" may lead out of
        // it.
        device.Press(Key.Escape);
        Assert.Equal(offered, Offered(device));
        Assert.False(device.CanClick("Open pack") || device.CanClick("Back"));
        device.Click("Recruit 2");
        Assert.True(device.Shows("NEED MORE COINS") && device.CanClick("Back"));

        Reopen(device);
        Assert.Equal(offered[1], Identity(Assert.Single(device.Team._Subs)));
        // A pack costs 1000, so 1999 coins pay for one and leave 999, too few for another.
        Assert.Equal(999, device.Coins);
        Assert.False(device.CanClick("Open pack") || device.CanClick("Recruit 1"));
    }

    [Fact]
    public void TheBenchFillsWithDifferentNumbersAndThenTheShopCloses()
    {
        using var device = AtTheShop(coins: 25_000);
        for (int pack = 0; pack < mConstants._MAX_SUBS_ON_ROSTER; pack++)
        {
            device.Click("Open pack");
            device.Click("Recruit 1");
        }

        Assert.True(device.Shows("CURRENT ROSTER: 20/20"));
        Assert.False(device.CanClick("Open pack"));
        // Twenty packs at 1000 each take 20,000 of the 25,000 coins, so the shop closes for lack
        // of room and not of money.
        Assert.Equal(5000, device.Coins);
        Assert.Distinct(device.Team._Team_List.Select(player => player._Jersey_Number));
    }

    [Fact]
    public void TheCardsOfEveryPackStartCoveredAndAreUncoveredInTurn()
    {
        using var device = AtTheShop(coins: 2000);
        var shop = device.Read(() => mUIRecruitmentManager.instance);
        float[] Burnt() =>
        [
            .. new[] { shop._Card_Anim_1, shop._Card_Anim_2, shop._Card_Anim_3 }
                .Select(effect => ((Image)effect.Node).Material!.GetFloat(Material.DissolveAmount)),
        ];

        device.Click("Open pack");
        device.StepSeconds(0.8f);
        // The cards start one after another, so after 0.8 seconds the first is furthest along and
        // the third has just begun.
        Assert.True(Burnt() is var burnt && burnt[0] > burnt[1] && burnt[1] > burnt[2] && burnt[2] > 0f);
        device.Click("Recruit 3");

        device.Click("Open pack");
        device.StepSeconds(0.25f);
        // Exact zeros show that the second and third cards are covered again, although the last
        // pack had already begun to uncover them.
        Assert.True(Burnt() is [> 0f, 0f, 0f]);
        device.StepUntil(() => Burnt().All(amount => amount >= 1f), seconds: 3f);
    }

    /// <summary>
    /// The values on both sides of each limit are tried. Rarity 0 covers 0 to 449, 1 goes up to
    /// 899, 2 to 965, 3 to 992 and 4 to 999.
    /// </summary>
    [Fact]
    public void TheRarityChangesAtItsBoundaries() => Assert.Equal(
        [0, 0, 1, 1, 2, 2, 3, 3, 4, 4],
        new[] { 0, 449, 450, 899, 900, 965, 966, 992, 993, 999 }.Select(mUIRecruitmentManager.RarityOf));

    private static Device AtTheShop(int coins)
    {
        var device = Device.WithTeam(coins: coins);
        Reopen(device);
        return device;
    }

    private static void Reopen(Device device)
    {
        device.Restart();
        device.Click("My Team");
        device.Click("Recruit");
        device.WaitForScreen();
    }

    private static List<(string Id, int Rating)> Offered(Device device) =>
        [.. device.Controls<Button>().Select(button => button.Find<mCardUI>()?._Data).OfType<mPlayerData>().Select(Identity)];

    /// <summary>
    /// The rating is part of the identity, so a player who kept the id but got other abilities
    /// after a restart would count as different.
    /// </summary>
    private static (string Id, int Rating) Identity(mPlayerData player) => (player._U_ID, player.GetAverageRating());
}
