namespace Lacrosse.Game;

/// <summary>Three players who keep their shape while they move: pin one corner somewhere, and the other two follow.</summary>
public sealed class mFormationTriangle
{
    private const int Corners = 3;
    private const float _Max_Distance_To_Side = 20f;
    private const float _Min_Distance_To_Side = -20f;
    private const float _MIN_X = -38f;
    private const float _MAX_X = 38f;

    /// <summary>A carrier nearer than this to a team-mate's corner has taken it over.</summary>
    private const float TakeOverDistance = 7f;

    private readonly Vector3[] _offsets = new Vector3[Corners];
    private readonly mPlayer?[] _Players = new mPlayer?[Corners];
    private Vector3 o_Center;
    private Vector3 _Center;
    private Vector3 _P1_OnBall;
    private Vector3 _P2_OnBall;
    private Vector3 _P3_OnBall;

    public mFormationTriangle(Vector3 first, Vector3 second, Vector3 third) => SetTriangleData(first, second, third);

    /// <summary>The point a fraction of the way from <paramref name="end"/> to <paramref name="start"/>, or beyond it.</summary>
    public static Vector3 GetPosition(float fraction, Vector3 start, Vector3 end) =>
        end + (start - end) * MathF.Max(fraction, 0f);

    public void SetTriangleData(Vector3 first, Vector3 second, Vector3 third)
    {
        o_Center = _Center = ((first + second + third) / Corners).Flat();
        (_offsets[0], _offsets[1], _offsets[2]) = (first.Flat() - _Center, second.Flat() - _Center, third.Flat() - _Center);
    }

    public void SetPlayers(mPlayer? first, mPlayer? second, mPlayer? third) =>
        (_Players[0], _Players[1], _Players[2]) = (first, second, third);

    public mPlayer?[] GetPlayers() => _Players;

    /// <summary>Where a corner, counted from 0, is now, kept off the boundary lines.</summary>
    public Vector3 Corner(int index)
    {
        var corner = _Center + _offsets[index];
        float z = Math.Clamp(corner.Z, _Min_Distance_To_Side, _Max_Distance_To_Side);
        float overshoot = MathF.Abs(corner.Z - z);
        return new Vector3(Math.Clamp(corner.X - overshoot, _MIN_X, _MAX_X), 0f, z);
    }

    /// <summary>Moves the whole triangle so that a corner, counted from 0, lies at a point.</summary>
    public void Pin(int index, Vector3 point) => _Center = point.Flat() - _offsets[index];

    public Vector3 GetPosition1() => Corner(0);

    public Vector3 GetPosition2() => Corner(1);

    public Vector3 GetPosition3() => Corner(2);

    public Vector3 GetPosition1(float fraction, Vector3 net) => GetPosition(fraction, Corner(0), net);

    public Vector3 GetPosition2(float fraction, Vector3 net) => GetPosition(fraction, Corner(1), net);

    public Vector3 GetPosition3(float fraction, Vector3 net) => GetPosition(fraction, Corner(2), net);

    public void AdjustPosition1(Vector3 point) => Pin(0, point);

    public void AdjustPosition2(Vector3 point) => Pin(1, point);

    public void AdjustPosition3(Vector3 point) => Pin(2, point);

    public Vector3 GetOriginalP1(float scale = 1f) => OriginalCorner(0, scale);

    public Vector3 GetOriginalP2(float scale = 1f) => OriginalCorner(1, scale);

    public Vector3 GetOriginalP3(float scale = 1f) => OriginalCorner(2, scale);

    /// <summary>A point that walks round the triangle as it was first set.</summary>
    /// <param name="id">The corner that it starts from, 1 to 3.</param>
    /// <param name="edges">How far it has come, in edges.</param>
    /// <param name="scale">The size of the triangle that it walks.</param>
    /// <param name="direction">0 for the order 1, 2, 3; anything else for the reverse.</param>
    public Vector3 GetPlayerWithRotation(int id, float edges, float scale, int direction)
    {
        int step = direction == 0 ? 1 : Corners - 1;
        int from = id is 1 or 2 ? id - 1 : 2;
        if (edges > 1f)
        {
            from += step;
            edges--;
        }

        return GetPosition(edges, OriginalCorner(from + step, scale), OriginalCorner(from, scale));
    }

    /// <summary>When the carrier has run to a team-mate's corner, all three rotate so that each still has one.</summary>
    public void ComputeOnBallTriangle()
    {
        if (Play.Carrier is not { } carrier || Array.LastIndexOf(_Players, carrier.GetPlayer()) is not (>= 0 and var own))
        {
            return;
        }

        int turns = IsAt(own + 1) ? 1 : IsAt(own + 2) ? 2 : 0;
        (_P1_OnBall, _P2_OnBall, _P3_OnBall) = (OriginalCorner(turns), OriginalCorner(turns + 1), OriginalCorner(turns + 2));

        bool IsAt(int corner) => carrier.Position.DistanceTo(OriginalCorner(corner)) < TakeOverDistance;
    }

    public Vector3 GetOnBall1() => _P1_OnBall;

    public Vector3 GetOnBall2() => _P2_OnBall;

    public Vector3 GetOnBall3() => _P3_OnBall;

    private Vector3 OriginalCorner(int index, float scale = 1f) => o_Center + _offsets[index % Corners] * scale;
}
