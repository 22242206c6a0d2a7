/*
 * Drives the uniform and logo screens of a team with 1000 coins and checks what is paid, what is
 * stored and what is put back on leaving. The tests share one device per test instance, click
 * through the screens by button name, and mostly restart before they compare, so that they see
 * saved values and not those in memory. StoredSets reads the four uniform parts in the order head,
 * upper, lower, stick.
 */
namespace Lacrosse.Game.Tests;

public sealed class CustomizationTests : IDisposable
{
    /// <summary>The price of the first helmet after the default one.</summary>
    private const int HelmetPrice = 200;

    private readonly Device _device = Device.WithTeam(coins: 1000);

    private int[] StoredSets
    {
        get
        {
            var team = _device.Team;
            return [team._Head_Uniform_ID, team._Upper_Uniform_ID, team._Lower_Uniform_ID, team._Stick_Uniform_ID];
        }
    }

    public void Dispose() => _device.Dispose();

    [Fact]
    public void ABoughtSetIsPaidForOnceAndKept()
    {
        Click("My Team", "Uniform", "Next Helmet", "Buy Helmet", "Buy");
        Assert.False(_device.CanClick("Buy Helmet"));
        Assert.Contains($"{1000 - HelmetPrice}", _device.Texts);
        LeaveAndRestart("Back");

        Assert.Equal([3, 2, 2, 2], StoredSets);
        Click("My Team", "Uniform");
        _device.WaitFor("Done");
        Assert.False(_device.CanClick("Buy Helmet"));
        Assert.Equal(1000 - HelmetPrice, _device.Coins);
    }

    [Theory]
    [InlineData(HelmetPrice - 1, HelmetPrice - 1)]
    [InlineData(HelmetPrice, 0)]
    public void APurchaseNeedsItsWholePrice(int coins, int left)
    {
        _device.Coins = coins;
        Click("My Team", "Uniform", "Next Helmet", "Buy Helmet");
        // Enter is pressed twice, yet at most one payment may follow: 200 coins end at 0, and 199
        // stay 199 because the price is not met.
        _device.Press(Key.Enter);
        _device.Press(Key.Enter);
        Assert.Equal(left, _device.Coins);
    }

    [Fact]
    public void LeavingInALockedSetRestoresEachPartAndKeepsTheColors()
    {
        // The previous shirt is owned, so this choice is saved. It makes the parts differ, [2, 1,
        // 2, 2], which shows later whether each part returns to its own set.
        Click("My Team", "Uniform", "Previous Shirt");
        LeaveAndRestart("Done");

        Click("My Team", "Uniform", "Match parts", "Next Shorts", "Primary", "Color 11");
        string hex = _device.WaitFor("Color 11").Color.ToHex();
        // With the parts tied, one step of the shorts moves all four into a set that is not owned,
        // so four buy buttons appear.
        Assert.Equal(4, _device.UsableButtons.Count(button => button.Name.StartsWith("Buy ")));
        Click("Back", "Stay", "Back", "Leave");

        // The parts are still tied when the screen opens again, which must not change them either.
        Click("Uniform");
        LeaveAndRestart("Back");
        Assert.Equal([2, 1, 2, 2], StoredSets);
        Assert.Equal(hex, _device.Team._Primary_Hex);
    }

    [Fact]
    public void StoredSetsThatAreUnknownOrNotOwnedDoNotTrapThePlayer()
    {
        (_device.Team._Head_Uniform_ID, _device.Team._Stick_Uniform_ID) = (99, 7);
        Click("My Team", "Uniform", "Back");
        LeaveAndRestart("Leave");
        // The two odd values end differently: the unknown helmet 99 falls back to 2, while stick 7
        // stays as it was stored.
        Assert.Equal([2, 2, 2, 7], StoredSets);
    }

    [Fact]
    public void ALogoIsBoughtWithOneClickAndWornWithTheNext()
    {
        string first = _device.Team._Team_Flag_ID;
        var icons = _device.Read(() => mDataManager.instance.GetAllIcons());
        Click("My Team", "Logo", "Logo 30", "Buy");
        // Buttons count from one, so "Logo 30" is icons[29]. Buying takes the coins but leaves the
        // worn logo as it was.
        Assert.Equal((first, 1000 - icons[29]._Cost), (_device.Team._Team_Flag_ID, _device.Coins));

        Click("Back", "Logo", "Logo 30");
        Assert.Equal(icons.Count, _device.UsableButtons.Count(button => button.Name.StartsWith("Logo ")));
        _device.Restart();
        Assert.Equal((icons[29]._ID, 1000 - icons[29]._Cost), (_device.Team._Team_Flag_ID, _device.Coins));
    }

    private void Click(params string[] buttons) => Array.ForEach(buttons, _device.Click);

    private void LeaveAndRestart(string button)
    {
        _device.Click(button);
        // "Objectives" is a tile of the team screen, so seeing it shows that the uniform screen
        // has been left before the restart.
        _device.WaitFor("Objectives");
        _device.Restart();
    }
}
