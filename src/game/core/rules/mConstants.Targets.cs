using GOALIE_STANCE = Lacrosse.Game.mGoalieAI.GOALIE_STANCE;
using Position_Names = Lacrosse.Game.mFormationManager.Position_Names;
using SHOT_POSITION = Lacrosse.Game.mShootingData.SHOT_POSITION;

namespace Lacrosse.Game;

public static partial class mConstants
{
    /// <summary>
    /// One of the two team-mates that a carrier's slot passes to: for 1 the one who stands more in line with him as seen
    /// from the centre spot, for 2 the first, otherwise the second. Defenders and the goalie have none.
    /// </summary>
    public static mPlayerControl? GettPassTarget(mPlayerControl _Player, int id)
    {
        var side = _Player.Slot._Team;
        (mPlayer? First, mPlayer? Second) outlets = _Player.Slot._Position switch
        {
            Position_Names.Midfielder_1 or Position_Names.Attacker_1 => (side.Midfielder_2, side.Midfielder_3),
            Position_Names.Midfielder_2 => (side.Attacker_2, side.Midfielder_1),
            Position_Names.Midfielder_3 => (side.Attacker_3, side.Midfielder_1),
            Position_Names.Attacker_2 => (side.Attacker_3, side.Midfielder_2),
            Position_Names.Attacker_3 => (side.Attacker_2, side.Midfielder_3),
            _ => (null, null),
        };
        if (outlets is not ({ } first, { } second))
        {
            return null;
        }

        if (Log.IsVerbose)
        {
            Log.Write($"{first._Position} {second._Position}");
        }

        bool takesFirst = id == 1 ? Alignment(first) >= Alignment(second) : id == 2;
        return (takesFirst ? first : second)._Control;

        float Alignment(mPlayer mate) => Vector3.Dot(_Player.Position.Unit(), mate.GetObject().Position.Unit());
    }

    /// <summary>The carrier's neighbour in the formation's ring: clockwise for -1, otherwise counter-clockwise.</summary>
    public static mPlayerControl? GettPassTarget(mPlayerControl _Player, float id)
    {
        var tether = _Player.GetTether();
        return (id == -1f ? tether?._Clockwise_Tether : tether?._Counter_Clockwise_Tether)?._Current_Player?._Control;
    }

    public static Vector3 GetShotTargetPosition(SHOT_POSITION _Shot_Type, mPlayerControl _Player) =>
        Sides.AttackedNet(_Player.Side).PointOf(_Shot_Type);

    /// <summary>The zone of the goal that a stick direction aims at: x is across and z is up.</summary>
    public static SHOT_POSITION GetNetShotTarget(Vector3 _Dir, mPlayerControl? _Player) => _Dir switch
    {
        { X: 0f, Y: 0f, Z: 0f } => SHOT_POSITION.Center,
        { Z: <= -0.9f } => SHOT_POSITION.Bottom_Center,
        { Z: >= 0.9f } => SHOT_POSITION.Top_Center,
        { X: >= 0.8f } => SHOT_POSITION.Right,
        { X: <= -0.8f } => SHOT_POSITION.Left,
        { X: > 0f, Z: > 0f } => SHOT_POSITION.Top_Right,
        { X: > 0f } => SHOT_POSITION.Buttom_Right,
        { Z: > 0f } => SHOT_POSITION.Top_Left,
        _ => SHOT_POSITION.Buttom_Left,
    };

    /// <summary>The range of a shot, from the shooter's rating and the meter.</summary>
    public static float GetShotDistance(mPlayerControl _Shooter, Vector3 _Net, float _Meter_Acc)
    {
        float meter = _Meter_Acc switch
        {
            <= 0.2f => 0f,
            <= 0.4f => 0.4f,
            _ => _Meter_Acc,
        };
        return STAT_SCALER_CONSTS.BASE_SHOT_ACCURACY
            + STAT_SCALER_CONSTS.SHOT_ADDATIVE_RANGE_STAT * _Shooter.Slot._Data.SHOOTING / TopRating
            + STAT_SCALER_CONSTS.SHOT_ADDATIVE_RANGE_METER * meter;
    }

    /// <summary>How far the last shot was aimed from the goalie's stance: 0 at him, 1 beside him, 2 into a corner.</summary>
    public static int GetBallTargetToGoalieTargetValue()
    {
        bool visitorsShot = mBall.instance.last_Owner?.Side == Sides.Visitor;
        var defenders = visitorsShot ? Match.Home : Match.Visitor;
        float postSide = visitorsShot ? -0.5f : 0.5f;
        var aim = mBallStateManager.instance.GetShotTarget();
        var (isCovered, low, high) = defenders._AI._Goalie_AI.GetCurrentStance() switch
        {
            GOALIE_STANCE.LEFT => (aim.Z >= postSide, 1f, 1.2f),
            GOALIE_STANCE.RIGHT => (aim.Z <= -postSide, 0.8f, 1.5f),
            GOALIE_STANCE.CENTER => (MathF.Abs(aim.Z) <= 0.1f, 1f, 1.2f),
            _ => (true, 0f, 0f),
        };
        return isCovered ? 0 : aim.Y >= low && aim.Y <= high ? 1 : 2;
    }

    /// <summary>Shows the two edges of a cone on the ground for a moment.</summary>
    public static void DrawCone(float Range, float Angle, Vector3 _Position, Vector3 _Forward, Color _Color)
    {
        const float Seconds = 0.25f;
        foreach (float yaw in (ReadOnlySpan<float>)[Angle, -Angle])
        {
            DebugLine.Draw(_Position, _Position + (_Forward * Range).Rotated(Rotations.Yaw(yaw)).Flat(), _Color, Seconds);
        }
    }
}
