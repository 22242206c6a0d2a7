namespace Lacrosse.Game;

/// <summary>Stands in for the roster.</summary>
public sealed class mPlayerManagementUI : Singleton<mPlayerManagementUI>
{
    public required Control _UI_Obj { get; init; }

    public void OpenUI() => MainMenuController.instance.BindBack(mMenuTransitions.instance.PlayerManagementToTeam);

    public void CloseUI()
    {
    }
}
