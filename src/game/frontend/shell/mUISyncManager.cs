/*
 * Leads the player through a menu and a confirmation before data is saved to or loaded from the
 * cloud. Open records the direction in isSave, and the later steps read it: the question's
 * wording, the action on confirming, and the menu to return to on cancelling. The top bar's entry
 * is switched separately through ShowEntry and HideEntry.
 */
namespace Lacrosse.Game;

/// <summary>The popup that saves the career to the cloud or, on the first launch, loads one from there.</summary>
public sealed class mUISyncManager : Component
{
    public required Node _PlayerSyncMenuObject { get; init; }

    public required Node _PlayerSynchConfirm { get; init; }

    /// <summary>The caption of the top bar's entry.</summary>
    public required Text _Synch_Popup_Text { get; init; }

    public required Text _PlayerSyncConfirmHeader { get; init; }

    /// <summary>The caption of the menu's action button.</summary>
    public required Text _Button_Text { get; init; }

    /// <summary>The top bar's entry.</summary>
    public required Node _Load_Game_Obj { get; init; }

    public required Button Button_Icon { get; init; }

    public bool isSave { get; private set; }

    public void OpenSaveMenu() => Open(saving: true);

    public void OpenLoadMenu() => Open(saving: false);

    public void SetMenuText(string text) => _Synch_Popup_Text.Value = text;

    public void ShowEntry(string caption)
    {
        SetMenuText(caption);
        _Load_Game_Obj.Active = Button_Icon.Active = true;
    }

    public void HideEntry() => _Load_Game_Obj.Active = Button_Icon.Active = false;

    public void ClickSyncSaveLoadButton()
    {
        // This only asks; nothing is saved or loaded before ClickConfirmSync.
        _PlayerSyncConfirmHeader.Value = isSave ? "Are you sure? \n Any old save will be overwritten." : "Load cloud data?";
        _PlayerSynchConfirm.Active = true;
    }

    public void ClickConfirmSync()
    {
        // Hides the menu and the question before the work starts. It does not touch isSave, so the
        // choice below still holds.
        ClickCanclePlayerSyncMenu();
        if (isSave)
        {
            mGamesServiceManager.instance.CloudSaveGame();
        }
        else
        {
            FreshLaunchController.instance.ClickLoadAtStart();
        }
    }

    /// <summary>
    /// Goes back one step: reopening in the same mode hides the question and leaves the menu
    /// showing.
    /// </summary>
    public void ClickCancleSync() => Open(isSave);

    public void ClickCanclePlayerSyncMenu() => _PlayerSyncMenuObject.Active = _PlayerSynchConfirm.Active = false;

    public void Close()
    {
        ClickCanclePlayerSyncMenu();
        _Load_Game_Obj.Active = false;
    }

    private void Open(bool saving)
    {
        isSave = saving;
        _Button_Text.Value = saving ? "Save Data" : "Load Data";
        _PlayerSyncMenuObject.Active = true;
        // Hides a question left over from earlier, so the menu starts without one.
        _PlayerSynchConfirm.Active = false;
    }
}
