/*
 * Lists the icons as buttons while the screen is open and handles clicks on them. OpenUI spawns
 * the buttons and Close destroys them, so the two must alternate, or the icons would be listed
 * twice. A click on a locked logo hands the button to mUIBuyItemPopUp, which calls ShowOwnership
 * on it after the sale.
 */
namespace Lacrosse.Game;

/// <summary>The logo picker: an owned logo becomes the team's, and a locked one is offered for sale.</summary>
public sealed class mUILogoManager : Singleton<mUILogoManager>
{
    private static readonly Color LockedTint = Color.White.WithAlpha(0.5f);

    public required Control _Object { get; init; }

    public required Control _Scroll_Container { get; init; }

    public required Template<mTeamsButton> LogoButton { get; init; }

    public List<mTeamsButton> _Icon_Buttons { get; } = [];

    public static void ShowOwnership(mTeamsButton button, bool owned)
    {
        // A button may come without a lock image; the tint alone then shows the ownership.
        button._Lock?.Active = !owned;
        button._Flag_SPR.Color = owned ? Color.White : LockedTint;
    }

    public void OpenUI()
    {
        _Object.Active = true;
        MainMenuController.instance.SetTopBar("Customize Uniform", mMenuTransitions.instance.LogoManagementToTeam);
        foreach (var icon in mDataManager.instance.GetAllIcons())
        {
            var button = LogoButton.Spawn(_Scroll_Container);
            button.SetIconData(icon);
            ShowOwnership(button, mDataManager.instance.isIconUnlocked(icon._ID));
            _Icon_Buttons.Add(button);
        }
    }

    public void Close()
    {
        _Icon_Buttons.DestroyAll();
        _Object.Active = false;
        mUITeamMain.instance.Open();
    }

    public void ClickLogo(mTeamsButton button)
    {
        if (button.icon_Data is not { } icon)
        {
            return;
        }

        if (!mDataManager.instance.isIconUnlocked(icon._ID))
        {
            mUIBuyItemPopUp.instance.OpenIcons(icon, button);
            // The team keeps its logo here, and buying only unlocks the new one, so it takes
            // another click to wear it.
            return;
        }

        var team = GameController.instance._Team_Data;
        team._Team_Flag_ID = icon._ID;
        team.SaveIconData(mDataManager._TEAM_ID);
        MainMenuController.instance._Flag.Sprite = icon._Image;
    }
}
