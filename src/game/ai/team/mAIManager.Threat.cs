namespace Lacrosse.Game;

// Reading the play around the carrier: how dangerous he is, whether he has broken away, and who can check him.
public sealed partial class mAIManager
{
    /// <summary>A marker within this cosine of the carrier's line to the net, and near enough, stops a fast break.</summary>
    private const float CoveredCosine = 0.5f;
    private const float CoveredDistance = 5f;
    private const float SecondsBetweenChecks = 0.2f;

    // Zones over the ground, as (x, z), round the net that each side defends.
    private static readonly Rect _Visitor_Red = new(-40f, -11f, 18f, 22f);
    private static readonly Rect _Visitor_Orange = new(-43f, -25f, 43f, 50f);
    private static readonly Rect _Local_Red = new(22f, -11f, 18f, 22f);
    private static readonly Rect _Local_Orange = new(5f, -25f, 43f, 50f);

    private THREAT_LEVEL _Threat;
    private float _Time_Last_Def_Update;

    /// <summary>How dangerous the ball is for the net that a side defends.</summary>
    public enum THREAT_LEVEL
    {
        WHITE,
        ORANGE,
        RED,
    }

    /// <summary>The threat before the latest free-ball or defence update. The defence acts on this one.</summary>
    public THREAT_LEVEL _Last_Threat { get; private set; }

    /// <summary>Whether a carrier who has just won the ball has got away from the man who marks him.</summary>
    public static bool CheckFastBreak()
    {
        if (!MatchController.instance.isFreshlyTurnedOver || Play.Carrier is not { } carrier)
        {
            return false;
        }

        int side = carrier.Side;
        mPlayer? marker = null;
        foreach (var opponent in Play.OpponentsOf(side))
        {
            marker = opponent.Marks(carrier) ? opponent : marker;
        }

        if (marker is null)
        {
            return false;
        }

        var toNet = carrier.Position.DirectionTo(Sides.AttackedNet(side).Position);
        return Vector3.Dot(toNet, carrier.Position.DirectionTo(marker.Position)) < CoveredCosine
            || carrier.Position.DistanceTo(marker.Position) > CoveredDistance;
    }

    /// <summary>Rates a carried ball; any other keeps the last rating.</summary>
    public THREAT_LEVEL GetThreatLevel()
    {
        if (Play.Carrier is not { } carrier || Match.State != MatchStateManager.Match_State.Playing)
        {
            return _Threat;
        }

        var ball = carrier.IsReplica && carrier._Network_Character is { } replica ? replica.estimatedGoal : Play.BallPosition;
        var point = new Vector2(ball.X, ball.Z);
        var (red, orange) = Side == Sides.Visitor ? (_Visitor_Red, _Visitor_Orange) : (_Local_Red, _Local_Orange);
        if (red.Contains(point))
        {
            return THREAT_LEVEL.RED;
        }

        if (!orange.Contains(point))
        {
            return THREAT_LEVEL.WHITE;
        }

        bool isMarkedGoalSide = carrier.Slot.GetBrain().GetAITarget() is { } marker
            && Sight.AngleSeenFrom(carrier.Position, enemy_Net, marker.Position) > Sight.RightAngle;
        return isMarkedGoalSide ? THREAT_LEVEL.ORANGE : THREAT_LEVEL.RED;
    }

    /// <summary>Every field player within reach of the opposing carrier checks him, the human's player too.</summary>
    public void RunDefensiveCheck()
    {
        if (Match.State != MatchStateManager.Match_State.Playing
            || Play.Carrier is not { } carrier
            || IsOurs(carrier)
            || Clock.Time - _Time_Last_Def_Update < SecondsBetweenChecks
            || !Match.Simulates(Side))
        {
            return;
        }

        _Time_Last_Def_Update = Clock.Time;
        foreach (var player in _Team.player_List)
        {
            bool isInReach = player.Position.DistanceTo(carrier.Position) <= mConstants.CHECK_RANGE;
            if (isInReach && player.IsInControl && !player._Position.IsGoalie)
            {
                player.GetObject().event_Manager.CastTackle(carrier);
                carrier.Slot._Team._AI._Ball_Carrier_AI._Has_Recieved_Check = true;
            }
        }
    }
}
