/*
 * Keeps the team together with its row in the list from OpenUI until CloseUI, which passes the new
 * name through the row and then saves the team.
 */
namespace Lacrosse.Game;

/// <summary>Edits a team's display name. There is no cancel: closing it applies the text.</summary>
public sealed class mUIChangeTeamNamePopup : Singleton<mUIChangeTeamNamePopup>
{
    private mTeamData? _Data;
    private mUITeamsEditInfoButton? _Button;

    public required Node _Obj { get; init; }

    public required InputField _Input { get; init; }

    public void OpenUI(mTeamData team, mUITeamsEditInfoButton row)
    {
        (_Data, _Button) = (team, row);
        _Input.Value = team._Display_Name;
        _Obj.Active = true;
        _Input.BeginEditing();
    }

    public void CloseUI()
    {
        _Obj.Active = false;
        // Closing before any team was opened only hides the popup.
        if (_Data is null || _Button is null)
        {
            return;
        }

        // The name is stored in capitals, the same in every device language: "hawks" becomes
        // "HAWKS". This step comes before the save and before the menu label, which is read back
        // from the team.
        _Button.UpdateInformation(_Input.Value.ToUpperInvariant());
        // The player's own team has its own save call, and only its name appears on the main menu.
        if (_Data.isPlayerTeam)
        {
            mDataManager.instance.SaveTeamData();
            MainMenuController.instance._Team_Name.Value = _Data._Display_Name;
        }
        else
        {
            mDataManager.instance.SaveAITeamData(_Data);
        }
    }

    protected override void OnCreate() => _Obj.Active = false;
}
