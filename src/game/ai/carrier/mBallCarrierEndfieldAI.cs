namespace Lacrosse.Game;

/// <summary>
/// The carrier near the goal. He drives while his lane is open and shoots when he is close or about to be closed down;
/// once stopped or tired, he circles the goal and moves the ball on.
/// </summary>
public sealed partial class mBallCarrierEndfieldAI(mBallCarrierAI ai)
{
    private const float DriveStamina = 35f;
    private const float DriveLaneLength = 4f;
    private const float DriveLaneAngle = 40f;

    // The band round the net front in which he circles; it is tighter beside and behind the goal.
    private const float _MIN_ORBIT_DISTANCE = 10f;
    private const float _MAX_ORBIT_DISTANCE = 16f;
    private const float MinOrbitBehind = 7f;
    private const float MaxOrbitBehind = 10f;
    private const float OrbitTolerance = 0.5f;
    private const float InFrontCosine = 0.1f;

    private mPlayer Carrier => ai.Carrier;

    public void EnterNewEndfieldState()
    {
        ai._Time_Got_Ball = Clock.Time;
        ResetPass();
    }

    public void Update()
    {
        if (Carrier.GetObject() == Play.Human)
        {
            OrbitNet();
        }
        else if (!ai._Orbit_Activated
            && !ScanForDriveForward(DriveLaneLength, DriveLaneAngle)
            && Carrier._Data._Current_Stamina > DriveStamina)
        {
            Drive();
        }
        else
        {
            ai._Orbit_Activated = true;
            PassOrOrbit();
        }
    }

    private void Drive()
    {
        if (ai.HeldTime > mConstants._AI_TIME_TO_SHOOT_AFTER_PASS && TryShoot())
        {
            MakeShot();
        }
        else
        {
            ai.MoveDownField();
        }
    }

    /// <summary>Whether a field player stands in the cone from the carrier toward the net front.</summary>
    private bool ScanForDriveForward(float range, float coneAngle)
    {
        var position = Carrier.Position;
        var netFront = ai.GetNetFront();
        foreach (var opponent in Play.OpponentsOf(Carrier.Side))
        {
            if (!opponent._Position.IsGoalie
                && opponent.Position.DistanceTo(position) <= range
                && Sight.AngleSeenFrom(position, netFront, opponent.Position) <= coneAngle)
            {
                return true;
            }
        }

        return false;
    }

    private void OrbitNet()
    {
        var netFront = ai.GetNetFront();
        var position = Carrier.Position.Flat();
        var outward = netFront.DirectionTo(position);
        float radius = netFront.DistanceTo(position);
        bool isInFront = Vector3.Dot(netFront.Unit(), -outward) > InFrontCosine;
        var (inner, outer) = isInFront ? (_MIN_ORBIT_DISTANCE, _MAX_ORBIT_DISTANCE) : (MinOrbitBehind, MaxOrbitBehind);
        if (radius <= inner - OrbitTolerance)
        {
            Carrier.GetBrain().TryMoveTo(netFront + outward * inner);
        }
        else if (radius <= outer)
        {
            Carrier.GetBrain().TryMoveTo(position + new Vector3(-outward.Z, 0f, outward.X) * _Dir);
        }
        else
        {
            ai.MoveDownField();
        }
    }
}
