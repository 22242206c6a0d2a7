namespace Lacrosse.Game;

/// <summary>The panel that offers the scrimmage, the mini-games and the drills.</summary>
public sealed class PracticeMenu : Singleton<PracticeMenu>
{
    public required Control Panel { get; init; }

    public void Open()
    {
        Panel.Active = true;
        MainMenuController.instance.SetTopBar("Practice", mMenuTransitions.instance.PracticeToMainMenu);
    }

    public void Close() => Panel.Active = false;
}
