/*
 * Brings a device to the roster screen with a chosen number of substitutes and coins, and offers
 * checks that the cards match the team. The constructor adds and saves the substitutes before it
 * restarts the device, so the screen shows what came back from the save. Restart goes through the
 * menus again, while Open covers only the last step from the team hub.
 */
namespace Lacrosse.Game.Tests;

/// <summary>A device that shows the roster screen.</summary>
internal sealed class OpenRoster : IDisposable
{
    public OpenRoster(int substitutes = 0, int coins = 0)
    {
        Device = Device.WithTeam(coins: coins);
        AddSubstitutes(Device, substitutes);
        Restart();
    }

    public Device Device { get; }

    public mTeamData Team => Device.Team;

    /// <summary>
    /// Looked up on each access, so it follows the current instance after a restart.
    /// </summary>
    public mPlayerManagementUI Screen => Device.Read(() => mPlayerManagementUI.instance);

    public Control SellArea => Device.Controls<Control>().Single(control => control.Name == "Sell area");

    public static void AddSubstitutes(Device device, int count) => device.Do(() =>
    {
        for (int i = 0; i < count; i++)
        {
            // Rarity runs from 0 to MaxRarity and starts over, so a large enough count covers each
            // one. The index as jersey number tells the players apart.
            var player = mConstantStatGenerator.GenerateRandomPlayer(i % (mPlayerData.MaxRarity + 1));
            player._Jersey_Number = i;
            device.Team.AddSubToRoster(player);
        }

        mDataManager.instance.SaveTeamData();
    });

    /// <summary>Every player is on exactly one card, and every starter's card and position are those of his slot.</summary>
    public static void AssertCardsAgreeWithTeam(Device device) => device.Do(() =>
    {
        var (screen, team) = (mPlayerManagementUI.instance, device.Team);
        Assert.False(DragHandler.isCustomerDragged);
        Assert.Equal(Enumerable.Range(0, mTeamData.StarterCount), screen.Starters.Select(card => (int)card._Data!._Position));
        Assert.All(screen.Starters, card => Assert.Same(team[card._Data!._Position], card._Data));
        // The count catches what the set comparison below cannot: cards A, B, B match substitutes
        // A, B as sets, but 3 is not 2.
        Assert.Equal(team._Subs.Count, screen._Roster_List.Count);
        Assert.True(team._Subs.ToHashSet().SetEquals(screen._Roster_List.Select(card => card._Data!)));
        // With no card selected, the side panel must hold null as well.
        Assert.Same(screen.SelectedCard?._Data, screen._Side_Panel_Selected._Data);
    });

    public void AssertCardsAgreeWithTeam() => AssertCardsAgreeWithTeam(Device);

    /// <summary>
    /// Throws unless exactly one card, among starters and substitutes together, holds the player.
    /// </summary>
    public Control CardOf(mPlayerData player) =>
        Screen.Starters.Concat(Screen._Roster_List).Single(card => card._Data == player)._Container;

    public Vector2 CenterOf(mPlayerData player) => Device.Read(() => CardOf(player).Center);

    /// <summary>Cuts the power, and comes back to the roster.</summary>
    public void Restart()
    {
        Device.Restart();
        Device.Click("My Team");
        Open();
    }

    /// <summary>Goes from the team hub to the roster.</summary>
    public void Open()
    {
        Device.Click("Roster");
        Device.WaitFor("Edit");
    }

    public void Dispose() => Device.Dispose();
}
