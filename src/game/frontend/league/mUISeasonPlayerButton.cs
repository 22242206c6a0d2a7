/*
 * Fills one row from a player's data in SetData, turning his position's number into a short label
 * and writing the rating the same way in every locale.
 */
using System.Globalization;

namespace Lacrosse.Game;

/// <summary>A row with a player's exact slot, his name and his average rating.</summary>
public sealed class mUISeasonPlayerButton : Component
{
    /// <summary>
    /// Indexed by the numeric value of the player's position, so the order here has to follow that
    /// enum: 0 gives M1 and 9 gives G.
    /// </summary>
    private static readonly string[] SlotLabels = ["M1", "M2", "M3", "A1", "A2", "A3", "D1", "D2", "D3", "G"];

    public required Text LBL_Formation_Position { get; init; }

    public required Text LBL_Player_Name { get; init; }

    public required Text LBL_Rating { get; init; }

    public mPlayerData? _Data { get; private set; }

    public void SetData(mPlayerData n_Data)
    {
        _Data = n_Data;
        // A position outside the ten labels leaves the text blank instead of throwing.
        LBL_Formation_Position.Value = SlotLabels.ElementAtOrDefault((int)n_Data._Position) ?? "";
        LBL_Player_Name.Value = n_Data._Display_Name;
        LBL_Rating.Value = n_Data._AVG_Rating.ToString(CultureInfo.InvariantCulture);
    }
}
