namespace Lacrosse.Game;

/// <summary>One player's card by itself, with a way to the editor. Its way back leads to the roster.</summary>
public sealed class mUITeamPlayerPopUp : Singleton<mUITeamPlayerPopUp>
{
    public required Node _Obj { get; init; }

    public required mCardUI _Info_Card { get; init; }

    private mPlayerData? _Data { get; set; }

    public void OpenUI(mPlayerData n_Data)
    {
        _Data = n_Data;
        _Obj.Active = true;
        RefreshCardData();
        MainMenuController.instance.BindBack(() =>
        {
            CloseUI();
            mPlayerManagementUI.instance.OpenUI();
        });
    }

    public void RefreshCardData() => _Info_Card.PopulateCard(_Data);

    public void CloseUI() => _Obj.Active = false;

    public void ClickEditName()
    {
        if (_Data is not null)
        {
            mPlayerNameChangePopUp.instance.OpenUI(_Data);
        }
    }
}
