namespace Lacrosse.Game;

/// <summary>One shot: its aim, its flight and the outcome decided at its release.</summary>
public sealed class mShootingData
{
    private const float BesideGoalie = 0.35f;
    private const float LowShot = 0.5f;
    private const float HighShotBeside = 2f;
    private const float HighShotAtGoalie = 1.25f;

    /// <summary>The nine zones of the goal mouth, as the shooter sees them.</summary>
    public enum SHOT_POSITION
    {
        Center,
        Left,
        Right,
        Top_Left,
        Top_Right,
        Top_Center,
        Buttom_Right,
        Buttom_Left,
        Bottom_Center,
    }

    public enum SHOT_DEFENSE
    {
        UNHINDERED,
        FRONTAL_BLOCK,
        RIGHT_BLOCK,
        LEFT_BLOCK,
    }

    public SHOT_POSITION _Last_Shot_Type { get; set; }

    /// <summary>The shooter, until somebody else takes the ball.</summary>
    public mPlayerControl? _Shooter { get; set; }

    public float _Meter_Fill { get; set; }

    /// <summary>The aim point.</summary>
    public Vector3 b_Shot_Goal { get; set; }

    /// <summary>The aim point, raised by what the ball will fall on its way.</summary>
    public Vector3 b_Shot_Calculated_Goal { get; set; }

    public Vector3 b_Velocity { get; set; }

    /// <summary>Match time of the release.</summary>
    public float b_Shot_Origin_Time { get; set; }

    public float b_Shot_Duration { get; set; }

    public float b_Shot_Speed { get; set; }

    public float b_Distance { get; set; }

    public mConstants.SCORE_EVENT b_Event { get; set; } = mConstants.SCORE_EVENT.NO_DATA;

    public Vector3 _Origin_Vector { get; set; }

    public float _Network_Lag { get; set; }

    /// <summary>Match time at which the release is expected.</summary>
    public float _Time_Stamp { get; set; }

    public float _Goal_Collision_Time { get; set; }

    public float _Floor_Collision_Time { get; set; }

    /// <summary>Where the defending goalie stood when the shot was set up.</summary>
    public Vector3 _Goalie_Pos { get; set; }

    public SHOT_DEFENSE _Defense { get; set; }

    public mShootingData Clone() => (mShootingData)MemberwiseClone();

    public mConstants.SCORE_EVENT GetShotEventOnGoalie() => b_Event;

    /// <summary>The zone of an aim point as measured from the goalie, which picks his save.</summary>
    public SHOT_POSITION GetRelativeShotTypeToNet(Vector3 _Target, Vector3 _Goalie)
    {
        Log.Write($"{_Target.Y}");
        float toTheRight = (_Target.Z - _Goalie.Z) * (mBall.instance.last_Owner?.Side == Sides.Home ? 1f : -1f);
        return (toTheRight, _Target.Y) switch
        {
            ( < -BesideGoalie, < LowShot) => SHOT_POSITION.Buttom_Left,
            ( < -BesideGoalie, > HighShotBeside) => SHOT_POSITION.Top_Left,
            ( < -BesideGoalie, _) => SHOT_POSITION.Left,
            ( > BesideGoalie, < LowShot) => SHOT_POSITION.Buttom_Right,
            ( > BesideGoalie, > HighShotBeside) => SHOT_POSITION.Top_Right,
            ( > BesideGoalie, _) => SHOT_POSITION.Right,
            (_, < LowShot) => SHOT_POSITION.Bottom_Center,
            (_, > HighShotAtGoalie) => SHOT_POSITION.Top_Center,
            _ => SHOT_POSITION.Center,
        };
    }
}
