/*
 * A sale takes two steps: Sell remembers the player and shows his price, and ClickSellPlayerAccept
 * carries it out. The bench may have changed between them, so the second step checks again. It
 * then pays, saves, rebuilds the bench cards and selects another card.
 */
namespace Lacrosse.Game;

/// <summary>The sale of a substitute.</summary>
public sealed partial class mPlayerManagementUI
{
    public required Node _Sell_Player_Popup { get; init; }

    public required Text _Sell_Player_Description { get; init; }

    public required Text _Sell_Player_Value { get; init; }

    public mPlayerData? _Sell_Player { get; private set; }

    /// <summary>The sell button, which does without dragging.</summary>
    public void ClickSell()
    {
        if (SelectedCard is { isInRoster: true, _Data: { } player })
        {
            Sell(player);
        }
    }

    /// <summary>Asks whether to sell.</summary>
    public void Sell(mPlayerData _Sell)
    {
        _Sell_Player = _Sell;
        _Sell_Player_Popup.Active = true;
        _Sell_Player_Description.Value = _Sell._Display_Name;
        _Sell_Player_Value.Value = $"{_Sell.CalculateSellPrice()}";
    }

    public void ClickSellPlayerClose() => _Sell_Player_Popup.Active = false;

    public void ClickSellPlayerAccept()
    {
        ClickSellPlayerClose();
        // _Sell_Player is kept after a sale, so the bench check is what stops a second accept from
        // paying again.
        if (_Sell_Player is not { } player || !Team._Subs.Contains(player))
        {
            return;
        }

        // A running training is cancelled and refunded while its player is still on the bench.
        if (Training.GetActiveData() == player)
        {
            ClickCancle();
        }

        Team.RemoveSubFromRoster(player);
        Credit(player.CalculateSellPrice());
        mDataManager.instance.SaveTeamData();
        ShowSubstitutes();
        // The bench cards were just replaced, so a new one must be selected; the goalie serves
        // when the bench is empty.
        ClickPlayerButton(_Roster_List.FirstOrDefault(_Goalie));
    }

    private static void Credit(int coins)
    {
        mDataManager.instance.AddCoins(coins);
        MainMenuController.instance.RefreshCoins();
    }
}
