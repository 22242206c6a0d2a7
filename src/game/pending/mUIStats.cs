/*
 * Registers the way back to the team screen on opening, and hides _Obj on closing.
 */
namespace Lacrosse.Game;

/// <summary>Stands in for the statistics.</summary>
public sealed class mUIStats : Singleton<mUIStats>
{
    public required Control _Obj { get; init; }

    public void OpenUI() => MainMenuController.instance.BindBack(mMenuTransitions.instance.StatsToTeam);

    public void CloseUI() => _Obj.Active = false;
}
