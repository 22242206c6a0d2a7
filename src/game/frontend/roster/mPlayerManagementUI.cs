namespace Lacrosse.Game;

/// <summary>The roster: the starters in their formation, the bench, and the selected player's side panel.</summary>
public sealed partial class mPlayerManagementUI : Singleton<mPlayerManagementUI>
{
    public required Node _World_Obj { get; init; }

    /// <summary>The screen's root, into which a dragged card is lifted.</summary>
    public required Control _UI_Obj { get; init; }

    public required Node _Button_Obj { get; init; }

    /// <summary>The list of substitutes.</summary>
    public required ScrollView Bench { get; init; }

    public required Template<mUIPlayerManagementBulb> SubstituteCard { get; init; }

    public List<mUIPlayerManagementBulb> _Roster_List { get; } = [];

    public required mUIPlayerManagementBulb _Side_Panel_Selected { get; init; }

    public required Button _Swap_Button { get; init; }

    public required Button _Sell_Button { get; init; }

    public mUIPlayerManagementBulb? SelectedCard => _Side_Panel_Selected._LAST_REF;

    private static mTeamData Team => GameController.instance._Team_Data;

    private Control _Roster_Container => Bench.Content;

    public void OpenUI()
    {
        _World_Obj.Active = _UI_Obj.Active = _Button_Obj.Active = true;
        ShowStarters();
        CalculateLines();
        ShowSubstitutes();
        Bench.Scroll = 0f;
        MainMenuController.instance.SetTopBar("Player Management", OnClickBack);
        ClickPlayerButton(_Middie_1);
        _Training_Obj.Active = false;
        if (Training.isTraining())
        {
            EnableTrainingPopup();
        }
    }

    public void CloseUI()
    {
        PutCardsBack();
        _World_Obj.Active = _UI_Obj.Active = _Training_PopUp.Active = false;
        CloseSwapPanel();
    }

    public void OnClickBack()
    {
        mDataManager.instance.SaveTeamData();
        mMenuTransitions.instance.PlayerManagementToTeam();
        ClearRoster();
    }

    public void ClearRoster()
    {
        PutCardsBack();
        _Roster_Container.DestroyChildren();
        _Roster_List.Clear();
    }

    /// <summary>Selects a card: the side panel shows its player, and what can be done with him.</summary>
    public void ClickPlayerButton(mUIPlayerManagementBulb _Target)
    {
        if (_Target._Data is not { } player)
        {
            return;
        }

        SelectedCard?.Deselect();
        _Side_Panel_Selected.SetData(player, truncate: false);
        _Side_Panel_Selected._LAST_REF = _Target;
        _Target.Select();
        _Swap_Button.Interactable = _Sell_Button.Interactable = _Target.isInRoster;
        IsChoosingStarter = false;
        RefreshTrainingCost();
    }

    protected override void OnCreate()
    {
        CloseUI();
        _Sell_Player_Popup.Active = false;
    }

    private void ShowSubstitutes()
    {
        ClearRoster();
        foreach (var player in Team._Subs)
        {
            var card = SubstituteCard.Spawn(_Roster_Container);
            card.isInRoster = true;
            card.SetData(player, truncate: true);
            _Roster_List.Add(card);
        }
    }

    /// <summary>Ends a drag that the screen changes under, as when Esc is pressed in the middle of one.</summary>
    private void PutCardsBack() => _UI_Obj.FindAllBelow<DragHandler>().ToList().ForEach(handler => handler.Reset());
}
