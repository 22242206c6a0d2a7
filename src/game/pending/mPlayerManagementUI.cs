/*
 * Registers the way back to the team screen when opened, and otherwise ignores the calls made on
 * it.
 */
namespace Lacrosse.Game;

/// <summary>Stands in for the roster.</summary>
public sealed class mPlayerManagementUI : Singleton<mPlayerManagementUI>
{
    public required Control _UI_Obj { get; init; }

    public void OpenUI() => MainMenuController.instance.BindBack(mMenuTransitions.instance.PlayerManagementToTeam);

    /// <summary>
    /// This is the whole panel, so hiding the popup hides _UI_Obj too.
    /// </summary>
    public Node _Training_PopUp => _UI_Obj;

    /// <summary>
    /// Merely reading this throws, even for a null test.
    /// </summary>
    public Text _Training_Text => throw new NotSupportedException();

    public mUIPlayerManagementBulb _Side_Panel_Selected => throw new NotSupportedException();

    public void RefreshTrainingCost() { }

    public void DisableTrainingPopup() { }

    public void ClickPlayerButton(mUIPlayerManagementBulb _Target) { }

    public void CloseUI()
    {
    }
}
