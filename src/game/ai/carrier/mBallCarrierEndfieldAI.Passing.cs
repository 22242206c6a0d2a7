namespace Lacrosse.Game;

// Moving the ball round the goal: two or three passes to the next man, then one across. The count belongs to the side.
public sealed partial class mBallCarrierEndfieldAI
{
    private const int FewestRotationPasses = 2;
    private const int MostRotationPasses = 3;
    private const float ShortestPass = 3f;
    private const float FarthestReceiverFromNet = 30f;

    /// <summary>The extra seconds that he waits for something better before he risks a long pass.</summary>
    private const float LongPassWait = 2f;

    // Below this stamina he gets rid of the ball almost at once.
    private const float WindedStamina = 50f;
    private const float WindedWait = 0.3f;

    private int _Num_Passes;
    private int _Num_Passes_Required = 5;

    /// <summary>The way round the goal that the carrier circles and the ball travels: +1 or -1.</summary>
    private float _Dir = -1f;

    /// <summary>Who made the last pass across; he does not make the next.</summary>
    private mPlayer? _Last_Passer;

    private bool isTargetAcross => Carrier != _Last_Passer && _Num_Passes >= _Num_Passes_Required;

    private void ResetPass()
    {
        _Num_Passes = 0;
        _Num_Passes_Required = Dice.Range(FewestRotationPasses, MostRotationPasses + 1);
        _Dir = Carrier.Position.Z >= 0f ? -1f : 1f;
    }

    private void PassOrOrbit()
    {
        if (GetPassTarget() is { } receiver && IsTimeToPassTo(receiver))
        {
            MakePass(receiver);
        }
        else
        {
            OrbitNet();
        }
    }

    private bool IsTimeToPassTo(mPlayer receiver)
    {
        float skill = Carrier._Data.PASSING / mConstants.TopRating;
        float range = mConstants._BASE_PASS_RANGE + skill * mConstants._ADDATIVE_PASS_RANGE;
        float distance = receiver.Position.DistanceTo(Carrier.Position);
        return (distance <= range && ai.HeldTime > ai._Time_To_Hold_Ball)
            || (distance <= range * mConstants._PASS_YELLOW_MODIFYER && ai.HeldTime > ai._Time_To_Hold_Ball + LongPassWait)
            || (ai.HeldTime > WindedWait && Carrier._Data._Current_Stamina < WindedStamina);
    }

    private void MakePass(mPlayer receiver)
    {
        if (isTargetAcross)
        {
            ResetPass();
            _Last_Passer = Carrier;
        }
        else
        {
            _Num_Passes++;
        }

        Carrier.GetObject().event_Manager.PassBall(receiver.GetObject());
    }

    private mPlayer? GetPassTarget()
    {
        var netFront = ai.GetNetFront();
        mPlayer? best = null;
        float bestScore = float.MinValue;
        foreach (var mate in Carrier._Team.player_List)
        {
            if (mate.Position.DistanceTo(Carrier.Position) <= ShortestPass
                || mate.Position.DistanceTo(netFront) > FarthestReceiverFromNet)
            {
                continue;
            }

            var lineToNet = (netFront - mate.Position).Flat();
            float score = isTargetAcross ? CalculateForCross(lineToNet) : CalculateRotationTarget(lineToNet, netFront);
            if (score > bestScore)
            {
                (best, bestScore) = (mate, score);
            }
        }

        if (best is null)
        {
            Log.Write("We've hit a bad passing case. Target was null so we just passed in a direction.");
        }

        return best;
    }

    /// <summary>Rates a receiver by his line to the net front: the farther from the carrier's own diagonal, the better.</summary>
    private float CalculateForCross(Vector3 lineToNet)
    {
        var position = Carrier.Position;
        return Sight.Angle(new Vector3(position.X > 0f ? -1f : 1f, 0f, position.Z > 0f ? -1f : 1f), lineToNet);
    }

    /// <summary>Rates a receiver by his line to the net front: the next man in the direction of rotation is best.</summary>
    private float CalculateRotationTarget(Vector3 lineToNet, Vector3 netFront) =>
        Scalar.Wrap(Vectors.SignedAngle((netFront - Carrier.Position).Flat(), lineToNet), 360f) * _Dir;
}
