/*
 * Follows paid training from offer to result: the countdown, rushing, cancelling and selling the
 * trainee. Each test starts with known coins, works the roster's buttons and checks coins and
 * attributes, usually after a restart so that saved state is what counts. Time passes by moving
 * the device's wall clock, so a training can progress without stepping through it.
 */
namespace Lacrosse.Game.Tests;

public sealed class TrainingScreenTests
{
    [Fact]
    public void ATrainingCountsDownAcrossARestartAndShowsItsPoint()
    {
        using var roster = new OpenRoster(coins: 50);
        var (device, shooting) = (roster.Device, roster.Team.Middie_1.SHOOTING);
        device.Click("Train Shooting");
        Assert.True(device.Shows("'s Shooting will cost 50 and take 00:01:00. Player has 5 left able to spend."));
        device.Click("Train");
        Assert.Equal(0, device.Coins);
        Assert.False(device.CanClick("Train Speed") || device.CanClick("Rush"));

        device.WallClock.Advance(TimeSpan.FromSeconds(45));
        roster.Restart();
        // 15 of the 60 seconds are left. Matching only the first digit accepts 10 to 15, which
        // leaves room for the seconds that the restart and screen take.
        Assert.True(device.Shows("00:00:1"));
        device.StepUntil(() => !roster.Screen._Training_Obj.Active);
        Assert.Equal($"SHO: {shooting + 1}", roster.Screen._Side_Panel_Selected._TXT_SHO?.Value);

        device.Click("Train Shooting");
        device.Press(Key.Enter);
        // The next point costs 60 and the first took all 50 coins, so the whole price is missing
        // and no training starts.
        Assert.True(device.Shows("You need 60 more coins."));
        Assert.Equal((0, false), (device.Coins, roster.Screen._Training_Obj.Active));
    }

    [Fact]
    public void RushingPaysForEachPointUpToTheLimit()
    {
        using var roster = new OpenRoster(coins: 1000);
        var (device, speed) = (roster.Device, roster.Team.Middie_1.SPEED);
        for (int training = 0; training < 5; training++)
        {
            Train(device);
            // Rushing finishes the training at once, which frees the Train button for the next
            // round.
            device.Click("Rush");
        }

        roster.Restart();
        Assert.Equal(speed + 5, roster.Team.Middie_1.SPEED);
        // The first sum is the price of the five trainings, 670, and the second the fees for
        // rushing them, 165, which leaves 165 coins.
        Assert.Equal(1000 - (50 + 60 + 100 + 160 + 300) - (10 + 15 + 25 + 40 + 75), device.Coins);
        // The limit belongs to the player, not to one attribute: five points in speed turn all six
        // labels to Max.
        Assert.Equal(6, device.Texts.Count(text => text == "Max"));
        Assert.False(device.CanClick("Train Speed"));
    }

    [Fact]
    public void CancellingRefundsThePricePaidWhoeverIsSelected()
    {
        using var roster = new OpenRoster(coins: 500);
        var (device, speed) = (roster.Device, roster.Team.Goalie.SPEED);
        // Three earlier trainings make the next one the fourth, priced 160, so 500 coins become
        // 340. Saving makes the count outlast the restart.
        roster.Team.Goalie._Num_Trainings = 3;
        device.Do(() => mDataManager.instance.SaveTeamData());
        device.Click(roster.CardOf(roster.Team.Goalie));
        Train(device);
        Assert.Equal(340, device.Coins);

        roster.Restart();
        device.Click("Cancel");
        // The restart has selected another player, whose price is 50. The refund must be the 160
        // that was paid, not this price.
        Assert.Equal(50, roster.Screen._SPD_TRN_BTN._Cost);
        Assert.True(device.CanClick("Train Speed"));
        // A day is far longer than the training, so a cancelled one that still ran would show up
        // as an extra speed point.
        device.WallClock.Advance(TimeSpan.FromDays(1));
        roster.Restart();
        Assert.Equal((500, speed), (device.Coins, roster.Team.Goalie.SPEED));
    }

    /// <summary>
    /// Substitute 0 is the one in training. Selling him returns the 50 paid; selling substitute 1
    /// returns nothing extra and leaves the training running.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void SellingThePlayerInTrainingRefundsIt(int soldIndex, bool isRefunded)
    {
        using var roster = new OpenRoster(substitutes: 2, coins: 50);
        var (device, sold) = (roster.Device, roster.Team._Subs[soldIndex]);
        device.Click(roster.CardOf(roster.Team._Subs[0]));
        Train(device);
        device.Click(roster.CardOf(sold));
        device.Click("Sell");
        device.Click("Sell");

        roster.Restart();
        Assert.Equal(sold.CalculateSellPrice() + (isRefunded ? 50 : 0), device.Coins);
        Assert.Equal(isRefunded, !roster.Screen._Training_Obj.Active);
    }

    /// <summary>
    /// Takes the offer and then accepts it. The player must already be selected, have a training
    /// left and be affordable, and no other training may be running.
    /// </summary>
    private static void Train(Device device)
    {
        device.Click("Train Speed");
        device.Click("Train");
    }
}
