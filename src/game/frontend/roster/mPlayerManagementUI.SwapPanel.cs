/*
 * CreateActiveSwapButton adds a starter's row and numbers it by its place in the list. A clicked
 * row comes back through ClickActivePlayer or ClickInactivePlayer, which store its index and copy
 * its name to the panel. Because the index is used to look the row up again, rows must not be
 * moved or removed one at a time. CloseSwapPanel empties both lists together.
 */
namespace Lacrosse.Game;

/// <summary>A panel for picking a starter and a substitute from two lists. The screen keeps it hidden.</summary>
public sealed partial class mPlayerManagementUI
{
    /// <summary>
    /// These are matched to rows by list position, so starters' rows have to be added attackers
    /// first. Starters has another order, with the middies first.
    /// </summary>
    private static readonly string[] RowNames =
    [
        "Attacker 1", "Attacker 2", "Attacker 3", "Middie 1", "Middie 2", "Middie 3",
        "Defender 1", "Defender 2", "Defender 3", "Goalie",
    ];

    public required Node _Swap_Panels { get; init; }

    /// <summary>The parent of the starters' rows.</summary>
    public required Node _Swap_Active_Point { get; init; }

    public required Template<mPlayerSwapBurb> SwapRow { get; init; }

    public required Text _Position_Name { get; init; }

    public required Text _Player_1_Name { get; init; }

    public required Text _Player_2_Name { get; init; }

    public List<mPlayerSwapBurb> _Active_Characters { get; } = [];

    public List<mPlayerSwapBurb> _Inactive_Characters { get; } = [];

    public int _Active_Index { get; private set; }

    public int Inactive_Index { get; private set; }

    public void CreateActiveSwapButton(mPlayerData _Player_Ref)
    {
        var row = SwapRow.Spawn(_Swap_Active_Point);
        row.SetData(_Player_Ref);
        (row.isActive, row._Index) = (true, _Active_Characters.Count);
        _Active_Characters.Add(row);
    }

    public void ClickActivePlayer(mPlayerSwapBurb _Burb) => SetPositionActive(_Burb._Index);

    public void ClickInactivePlayer(mPlayerSwapBurb _Burb) => SetPositionInactive(_Burb._Index);

    public void SetPositionActive(int _Index)
    {
        _Active_Index = _Index;
        // An index without a name keeps the old caption, but an index without a row throws on the
        // next line.
        _Position_Name.Value = RowNames.ElementAtOrDefault(_Index) ?? _Position_Name.Value;
        _Player_1_Name.Value = _Active_Characters[_Index].LBL_Player_Name.Value;
    }

    public void SetPositionInactive(int _Index)
    {
        Inactive_Index = _Index;
        _Player_2_Name.Value = _Inactive_Characters[_Index].LBL_Player_Name.Value;
    }

    private void CloseSwapPanel()
    {
        _Swap_Panels.Active = false;
        foreach (var row in _Active_Characters.Concat(_Inactive_Characters))
        {
            row.Node.Destroy();
        }

        // Emptying the lists makes the numbering of new rows begin at 0 again.
        _Active_Characters.Clear();
        _Inactive_Characters.Clear();
    }
}
