/*
 * Copies one player's record into the text cells of a row. SetData does all the work and can be
 * called again to show another record.
 */
namespace Lacrosse.Game;

/// <summary>One player's line of a box score.</summary>
public sealed class mPlayerStatBlub : Component
{
    public required Image _Background { get; init; }

    public required Text _Pos { get; init; }

    public required Text _Number { get; init; }

    public required Text _Player_Name { get; init; }

    public required Text _Goal { get; init; }

    public required Text _Assist { get; init; }

    public required Text _Pass { get; init; }

    public required Text _Shots { get; init; }

    public required Text _GB { get; init; }

    public required Text _TO { get; init; }

    public required Text _CT { get; init; }

    public required Text _FO { get; init; }

    public required Text _PEN { get; init; }

    /// <summary>
    /// Null until the first SetData. The cells hold text made at that moment, so a later change to
    /// the record shows only after another call.
    /// </summary>
    public mPlayerStatsData? _Data { get; private set; }

    public void SetData(mPlayerStatsData n_Data)
    {
        _Data = n_Data;
        _Pos.Value = n_Data._Pos;
        _Player_Name.Value = n_Data._Name;
        (Text Cell, int Count)[] counts =
        [
            (_Number, n_Data._Number), (_Goal, n_Data._Goals), (_Assist, n_Data._Assists), (_Pass, n_Data._Passes),
            (_Shots, n_Data._Shots), (_GB, n_Data._GB), (_TO, n_Data._TO), (_CT, n_Data._CT),
            (_FO, n_Data._FO), (_PEN, n_Data._PEN),
        ];
        // Pairing each cell with its count keeps the formatting in one place; a count of zero
        // appears as "0", not as a blank.
        foreach (var (cell, count) in counts)
        {
            cell.Value = $"{count}";
        }
    }
}
