/*
 * Edits one player through two text fields. OpenUI stores the player and fills the fields from
 * him; CloseUI writes the fields back to that same object, saves the team and redraws him where
 * the roster shows him. OpenUIFromTraining only picks the player and then goes through OpenUI.
 */
using System.Globalization;

namespace Lacrosse.Game;

/// <summary>Edits a player's display name and jersey number. There is no cancel: closing it applies both.</summary>
public sealed class mPlayerNameChangePopUp : Singleton<mPlayerNameChangePopUp>
{
    public required Node _Obj { get; init; }

    public required InputField _Input { get; init; }

    public required InputField _Input_Number { get; init; }

    private mPlayerData? _Data { get; set; }

    private static mPlayerManagementUI Roster => mPlayerManagementUI.instance;

    /// <summary>Edits the player on the roster's side panel.</summary>
    public void OpenUIFromTraining()
    {
        if (Roster._Side_Panel_Selected._Data is { } player)
        {
            OpenUI(player);
        }
    }

    public void OpenUI(mPlayerData n_Data)
    {
        _Data = n_Data;
        _Input.Value = n_Data._Display_Name;
        _Input_Number.Value = $"{n_Data._Jersey_Number}";
        _Obj.Active = true;
        _Input.BeginEditing();
    }

    public void CloseUI()
    {
        _Obj.Active = false;
        if (_Data is null)
        {
            return;
        }

        // Text that is empty after trimming falls back to _Name, so a field holding only spaces
        // does not leave a blank display name.
        _Data._Display_Name = _Input.Value.Trim() is { Length: > 0 } name ? name : _Data._Name;
        // Text that is not an integer leaves the old jersey number in place.
        if (int.TryParse(_Input_Number.Value, CultureInfo.InvariantCulture, out int number))
        {
            _Data._Jersey_Number = number;
        }

        mDataManager.instance.SaveTeamData();
        // The popup can also be opened from a single player's card, so the roster is redrawn only
        // if its selected card holds this same player.
        if (Roster.SelectedCard is { } card && card._Data == _Data)
        {
            card.SetData(_Data, truncate: true);
            Roster._Side_Panel_Selected.SetData(_Data, truncate: false);
        }
    }

    protected override void OnCreate() => _Obj.Active = false;
}
