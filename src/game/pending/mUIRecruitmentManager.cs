/*
 * Registers the way back to the team screen on opening and hides _Obj on closing; _PopUp is left
 * to callers, and card clicks are ignored.
 */
namespace Lacrosse.Game;

/// <summary>Stands in for the pack shop.</summary>
public sealed class mUIRecruitmentManager : Singleton<mUIRecruitmentManager>
{
    public required Control _Obj { get; init; }

    public required Control _PopUp { get; init; }

    public void Open() => MainMenuController.instance.BindBack(mMenuTransitions.instance.RecruitManagerToTeam);

    public void Close() => _Obj.Active = false;

    public void ClickCard(mCardUI _Selection)
    {
    }
}
