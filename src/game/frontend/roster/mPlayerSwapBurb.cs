/*
 * SetData copies a player's position, name and rating into the row's texts, and a click passes the
 * row on to the management screen. The screen sets isActive and _Index when it adds a starter's
 * row; the first chooses which handler gets the click, and the second tells that handler which row
 * it was.
 */
using System.Globalization;

namespace Lacrosse.Game;

/// <summary>One row of the swap panel.</summary>
public sealed class mPlayerSwapBurb : Component
{
    private static readonly string[] SlotNames = ["M1", "M2", "M3", "A1", "A2", "A3", "D1", "D2", "D3", "G"];

    public required Text LBL_Formation_Position { get; init; }

    public required Text LBL_Player_Name { get; init; }

    public required Text LBL_Rating { get; init; }

    public mPlayerData? _Data { get; private set; }

    /// <summary>The row's place in its list.</summary>
    public int _Index { get; set; }

    /// <summary>Whether the row is a starter's.</summary>
    public bool isActive { get; set; }

    public void SetData(mPlayerData n_Data)
    {
        _Data = n_Data;
        // The position is used as an index, so 3 gives "A1". A position outside the table leaves
        // the label empty instead of throwing.
        LBL_Formation_Position.Value = SlotNames.ElementAtOrDefault((int)n_Data._Position) ?? "";
        LBL_Player_Name.Value = n_Data._Display_Name;
        LBL_Rating.Value = n_Data._AVG_Rating.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickPlayerButton()
    {
        if (isActive)
        {
            mPlayerManagementUI.instance.ClickActivePlayer(this);
        }
        else
        {
            mPlayerManagementUI.instance.ClickInactivePlayer(this);
        }
    }
}
