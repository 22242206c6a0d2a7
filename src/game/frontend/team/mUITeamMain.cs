/*
 * Switches the hub and its objectives panel, and claims the shared top bar whenever one of them
 * opens, so that the caption and the back action match what is showing.
 */
namespace Lacrosse.Game;

/// <summary>The team hub, from which every screen about the player's own team is reached.</summary>
public sealed class mUITeamMain : Singleton<mUITeamMain>
{
    public required Control _Main_Obj { get; init; }

    public required Node _Objectives_Obj { get; init; }

    public void Open()
    {
        _Main_Obj.Active = true;
        MainMenuController.instance.SetTopBar("Team Management", mMenuTransitions.instance.TeamToMainMenu);
    }

    /// <summary>
    /// Leaves the top bar as it is, since the screen that opens next sets it.
    /// </summary>
    public void CloseMain() => _Main_Obj.Active = false;

    public void OpenObjectives()
    {
        _Objectives_Obj.Active = true;
        // The hub stays active behind the objectives, so back has to lead to it and not to the
        // main menu.
        MainMenuController.instance.SetTopBar("Objectives", OnClickBackObjectives);
    }

    public void CloseObjectives() => _Objectives_Obj.Active = false;

    public void OnClickBackObjectives()
    {
        CloseObjectives();
        // Open is needed even though the hub was not hidden, because it restores the caption and
        // the way back to the main menu.
        Open();
    }

    public void OnClickBackMain() => MainMenuController.instance.OpenUI();

    public void OnClickBackCustomize() => Open();

    protected override void OnCreate()
    {
        CloseMain();
        CloseObjectives();
    }
}
