/*
 * Shows one drafted player as a portrait and a short name, and leads back to that position when
 * clicked. mCreateTeamDraftUI drives it: it fills and clears the slot, and moves the selection
 * colour independently of whether there is a pick.
 */
namespace Lacrosse.Game;

/// <summary>One of the draft's ten roster slots, showing its pick.</summary>
public sealed class mUIDraftPositionPreview : Component
{
    public required Image _Background_Top { get; init; }

    public required Image _Background_Bot { get; init; }

    public required Image _Portrait { get; init; }

    public required Image _Portrait_Hair { get; init; }

    public required Image _Portrait_Beard { get; init; }

    public required Text _Name { get; init; }

    /// <summary>The slot's position, 0..9.</summary>
    public required int _ID { get; init; }

    public Color _Selected_Color { get; init; } = Color.Red;

    public mPlayerData? _Data { get; private set; }

    public void SetData(mPlayerData player)
    {
        _Data = player;
        // ClearData hides the portrait, so it has to be switched on again here.
        _Portrait.Active = true;
        PlayerLook.ShowPortrait(player, _Portrait, _Portrait_Hair, _Portrait_Beard);
        SetName(player._Display_Name);
    }

    /// <summary>
    /// Only the label is shortened and put in capitals; the draft finds the picked card through
    /// _Data._Name, not this text.
    /// </summary>
    public void SetName(string name) => _Name.Value = PlayerLook.ShortName(name).ToUpperInvariant();

    public void ClearData()
    {
        _Data = null;
        _Name.Value = "";
        _Portrait.Active = false;
    }

    public void SetSlotSelected() => _Background_Top.Color = _Background_Bot.Color = _Selected_Color;

    public void SetSlotUnselected() => _Background_Top.Color = _Background_Bot.Color = Color.White;

    public void OnClickPreview()
    {
        // An empty slot ignores clicks, so it leads only to positions already picked.
        if (_Data is not null)
        {
            mCreateTeamDraftUI.instance.ClickDraftSlot(_ID);
        }
    }
}
