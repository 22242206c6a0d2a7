namespace Lacrosse.Game;

/// <summary>A grid over the field, one cell to a unit, that is hottest at the ball.</summary>
public sealed class mHeatMap
{
    public const int _Length = 86;
    public const int _Width = 48;
    private const int _Half_Length = _Length / 2;
    private const int _Half_Width = _Width / 2;

    private readonly int[,] _Heat_Map = new int[_Length, _Width];
    private Vector2 _World_Epicenter;
    private int _Radius;

    public List<mHeatObject> _Agents { get; } = [];

    /// <summary>The ball's cell at the last update.</summary>
    public Vector2 _Epicenter { get; private set; }

    public void AddAgent(mPlayer _Player) => _Agents.Add(new mHeatObject(_Player));

    public void ClearHeatMap() => Array.Clear(_Heat_Map);

    /// <summary>Stamps a square pyramid of heat on the ball's cell. Cells beyond it keep what they had.</summary>
    public void UpdateHeatMap(Vector2 n_Epicenter, int n_Radius)
    {
        (_World_Epicenter, _Radius) = (n_Epicenter, n_Radius);
        var ball = mBall.instance.Position;
        int column = _Half_Length + (int)ball.X;
        int row = _Half_Width + (int)ball.Z;
        _Epicenter = new Vector2(column, row);
        for (int i = Math.Max(column - n_Radius, 0); i <= Math.Min(column + n_Radius, _Length - 1); i++)
        {
            for (int j = Math.Max(row - n_Radius, 0); j <= Math.Min(row + n_Radius, _Width - 1); j++)
            {
                _Heat_Map[i, j] = n_Radius - Math.Max(Math.Abs(column - i), Math.Abs(row - j));
            }
        }
    }

    /// <summary>The heat at a point of the field; beyond the grid, that of the nearest cell.</summary>
    public int GetHeatAt(int x, int z) =>
        _Heat_Map[Math.Clamp(x + _Half_Length, 0, _Length - 1), Math.Clamp(z + _Half_Width, 0, _Width - 1)];

    public Vector2 GetWorldEpicenter() => _World_Epicenter;

    public int GetLastRadius() => _Radius;
}
