using static Lacrosse.Game.mPassingData;

namespace Lacrosse.Game;

// Choosing a receiver and grading the pass to him.
public sealed partial class mPlayerEventManager
{
    public const float _MAX_PASS_DISTANCE = 40f;

    /// <summary>Game time for which a player holds a ball that he has just got.</summary>
    private const float ShortestHold = 0.15f;

    /// <summary>The grading of the pass last aimed or asked for. The pass line takes its colour from it.</summary>
    public mPassingData _Last_Passing_Data { get; } = new();

    /// <summary>The team-mate who best fits an aim: the smallest angle off it, weighed by his distance.</summary>
    public mPlayerControl? GetPassTarget(Vector3 _Dir)
    {
        var passer = Play.Carrier ?? _Player;
        var aim = passer.Side == Sides.Home ? _Dir : -_Dir;

        // Once the ball is in the attacking half it may not be passed back over the centre line.
        float ownHalf = Sides.OwnHalf(passer.Side);
        bool staysInHalf = passer.Side is Sides.Home or Sides.Visitor
            && Match.State == MatchStateManager.Match_State.Playing && Play.BallPosition.X * ownHalf < 0f;

        mPlayerControl? best = null;
        float bestScore = float.MaxValue;
        foreach (var slot in Match.Team(passer.Side).player_List)
        {
            var mate = slot.GetObject();
            var way = (mate.Position - _Player.Position).Flat();
            if (mate == passer || !mate.Node.Active || (staysInHalf && mate.Position.X * ownHalf > 0f)
                || way.Length() > _MAX_PASS_DISTANCE)
            {
                continue;
            }

            float score = Vectors.Angle(aim, way) * way.Length() / STAT_SCALER_CONSTS._PASS_ANGLE_DISTANCE_SCALAR;
            if (score < bestScore)
            {
                (best, bestScore) = (mate, score);
            }
        }

        CalculatePassData(best);
        return best;
    }

    public void CalculatePassData(mPlayerControl? _Best_Player)
    {
        if (_Best_Player is null)
        {
            return;
        }

        float range = mConstants._BASE_PASS_RANGE
            + mConstants._ADDATIVE_PASS_RANGE * _Player.Slot._Data.PASSING / mConstants.TopRating;
        var pass = _Last_Passing_Data;
        (pass._Origin, pass._Target) = (_Player, _Best_Player);
        pass._Pass_Distance = _Player.Position.DistanceTo(_Best_Player.Position);
        (pass._Pass_Color, pass._Pass_Accuracy) = (pass._Pass_Distance / range) switch
        {
            <= 1f => (PASS_ACCURACY_COLOR.Green, 1f),
            < mConstants._PASS_YELLOW_MODIFYER => (PASS_ACCURACY_COLOR.Yellow, 0.5f),
            _ => (PASS_ACCURACY_COLOR.Red, 0f),
        };
    }

    public void PassBall(mPlayerControl? _Target)
    {
        if (_Player.GetBallHeldTime() >= ShortestHold)
        {
            CalculatePassData(_Target);
            Actions.SetPass(_Target);
        }
    }

    /// <summary>Passes by direction, as the passing drill does.</summary>
    public void PassBall(Vector3 _Dir)
    {
        var target = GetPassTarget(_Dir);
        Log.Write("DONT USE THIS ANYMORE - USE GLOBAL PASS CALC");
        if (target is null)
        {
            Log.Write("ERROR! - Passing. Best Pass target is null");
        }

        PassBall(target);
    }
}
