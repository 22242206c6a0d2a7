namespace Lacrosse.Game;

/// <summary>One statistic of one team in the quarter table. Cell 0 is the match total, 1 to 4 the quarters.</summary>
public sealed class StatisticRow(IReadOnlyList<Text> cells)
{
    public const int CellCount = 5;

    private int _total;

    public IReadOnlyList<Text> Cells => cells;

    public void Clear()
    {
        _total = 0;
        foreach (var cell in cells)
        {
            cell.Value = "-";
        }
    }

    /// <summary>Books to a quarter what the total has grown by since the last one.</summary>
    public void CloseQuarter(int quarter, int total)
    {
        if (quarter is > 0 and < CellCount)
        {
            cells[quarter].Value = $"{total - _total}";
        }

        _total = total;
        cells[0].Value = $"{total}";
    }
}
