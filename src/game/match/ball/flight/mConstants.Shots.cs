namespace Lacrosse.Game;

// How hard the ball is thrown, and whether a shot beats the goalie.
public static partial class mConstants
{
    private const float ShotSpeedFromRating = 4f;

    /// <summary>An aim point nearer than this to the goalie, across the field, is in his line.</summary>
    private const float GoalieLineWidth = 0.6f;

    private const float DuelScale = 100f;

    /// <summary>How far from the middle of his goal line a goalie reaches any shot at it: the crease.</summary>
    private const float GoalieReach = 3f;

    private static readonly (SHOT_ANGLE Band, Slope Angles, Slope Near, Slope Far)[] ScoringBands =
    [
        (SHOT_ANGLE.GOOD, new(0f, 30f), new(14f, 12f), new(18f, 16f)),
        (SHOT_ANGLE.SIDE, new(30f, 50f), new(12f, 10f), new(16f, 14f)),
        (SHOT_ANGLE.BAD, new(50f, 70f), new(10f, 5f), new(14f, 7f)),
    ];

    public enum SCORE_EVENT
    {
        STANDARD_GOAL,
        GOALIE_BLOCK,
        UNBLOCKED_MISS,
        GOALIE_DEFLECT,
        GOALIE_CAUGHT,
        DEFENSE_BLOCK,
        BAD_ANGLE,
        NO_DATA,
    }

    public enum SHOT_ANGLE
    {
        GOOD,
        SIDE,
        BAD,
        IMPOSSIBLE,
    }

    public static float GetPassPower(int pass_Skill) => MIN_PASS_SPEED + pass_Skill / TopRating * ADDATIVE_PASS_SPEED;

    /// <summary>The speed of a shot by the ball's carrier, or its last one.</summary>
    public static float GetShotPower(float _Meter_Fill)
    {
        int shooting = Play.LatestCarrier?.Slot._Data.SHOOTING ?? 0;
        return MeterEffect(_Meter_Fill).Speed + shooting / TopRating * ShotSpeedFromRating;
    }

    /// <summary>Decides the current shot: it scores from within the shooter's range, unless aimed at the goalie.</summary>
    public static SCORE_EVENT TryScoreGoal(mPlayerControl _Shooter)
    {
        var shot = mBallStateManager.instance._Last_Shooting_Data;
        int defendingSide = Sides.Other(_Shooter.Side);
        var center = Sides.OwnNet(defendingSide).GetCenter();
        var (band, near, far) = RangeAt(180f - Vectors.Angle(shot._Origin_Vector - center, center));
        var shooter = (shot._Shooter ?? _Shooter).Slot._Data;
        var goalie = Match.Team(defendingSide).Goalie._Control;

        float edge = goalie is null ? 0f : DuelEdge(shooter.SHOOTING - goalie.Slot._Data.REACTION, far - near);
        float range = ((near + far) / 2f + edge) * MeterEffect(shot._Meter_Fill).RangeShare;
        Log.Write($"Shooting error 4 {range} {shot._Meter_Fill}");

        bool isInLine = goalie is not null && IsAimedAt(goalie, shot);
        var outcome = shot._Defense != mShootingData.SHOT_DEFENSE.UNHINDERED ? SCORE_EVENT.DEFENSE_BLOCK
            : band == SHOT_ANGLE.IMPOSSIBLE ? SCORE_EVENT.BAD_ANGLE
            : isInLine && range >= shot.b_Distance ? SCORE_EVENT.GOALIE_DEFLECT
            : !isInLine && range > shot.b_Distance ? SCORE_EVENT.STANDARD_GOAL
            : SCORE_EVENT.GOALIE_CAUGHT;

        Log.Write($"Event: {outcome} {range} {shot.b_Distance}");
        if (goalie?.Slot._Data is { } keeper)
        {
            Log.Write($"Goal: {keeper.REACTION} {keeper._Display_Name} shooter: {shooter.SHOOTING} {shooter._Display_Name}");
        }

        return outcome;
    }

    /// <summary>
    /// What the formula makes here of another device's unhindered shot at one of this device's goals, as its shooter's device
    /// says it went: from its release point at its aim point with its fill, against this device's goalie and his rating. The
    /// goalie is where the shooter's device says that it showed him, if that is no farther from where this device's record
    /// puts him then than a replica may stand off its news before it jumps; otherwise where the record puts him. Only a
    /// goal's news is judged by it, so it writes nothing to the log.
    /// </summary>
    public static SCORE_EVENT OutcomeHere(mPlayerControl shooter, Vector3 origin, Vector3 aim, float fill, Vector3 goalieAsShown)
    {
        int defendingSide = Sides.Other(shooter.Side);
        var center = Sides.OwnNet(defendingSide).GetCenter();
        var (band, near, far) = RangeAt(180f - Vectors.Angle(origin - center, center));
        var goalie = Match.Team(defendingSide).Goalie._Control;
        float edge = goalie is null ? 0f : (far - near) * (shooter.Slot._Data.SHOOTING - goalie.Slot._Data.REACTION) / DuelScale;
        float range = ((near + far) / 2f + edge) * MeterEffect(fill).RangeShare;
        float distance = origin.DistanceTo(aim);
        var seen = goalie?.AsOpponentsSawHim() ?? Vector3.Zero;
        var place = goalieAsShown.FlatDistanceTo(seen) <= mNetworkCharacter.JumpDistance ? goalieAsShown : seen;
        bool isInLine = goalie is not null && MathF.Abs(place.Z - aim.Z) < GoalieLineWidth;

        // A goalie out of his crease catches nothing at his goal: any shot that gets there scores.
        bool isAway = goalie is null || place.FlatDistanceTo(center) > GoalieReach;
        return band == SHOT_ANGLE.IMPOSSIBLE ? SCORE_EVENT.BAD_ANGLE
            : isAway ? SCORE_EVENT.STANDARD_GOAL
            : isInLine && range >= distance ? SCORE_EVENT.GOALIE_DEFLECT
            : !isInLine && range > distance ? SCORE_EVENT.STANDARD_GOAL
            : SCORE_EVENT.GOALIE_CAUGHT;
    }

    private static (float Speed, float RangeShare) MeterEffect(float fill) => fill switch
    {
        < 0.5f => (13f, 0.5f),
        < 0.65f => (17f, 0.65f),
        < 0.85f => (19f, 0.85f),
        _ => (21f, 1f),
    };

    /// <summary>The limits of the scoring range at an angle off the field's axis. They shrink evenly across each band.</summary>
    private static (SHOT_ANGLE Band, float Near, float Far) RangeAt(float angle)
    {
        foreach (var (band, angles, near, far) in ScoringBands)
        {
            if (angle <= angles.To)
            {
                float across = Scalar.InverseLerp(angles.From, angles.To, angle);
                return (band, Scalar.Lerp(near.From, near.To, across), Scalar.Lerp(far.From, far.To, across));
            }
        }

        return (SHOT_ANGLE.IMPOSSIBLE, 0f, 0f);
    }

    /// <summary>What the shooter's lead in rating over the goalie adds to his range; negative when he trails.</summary>
    private static float DuelEdge(int lead, float spread)
    {
        Log.Write("Shooting error 1");
        if (lead != 0)
        {
            Log.Write(lead > 0 ? $"Shooting error 2 {lead} {spread}" : $"Shooting error 3 {-lead} {spread}");
        }

        return spread * lead / DuelScale;
    }

    private static bool IsAimedAt(mPlayerControl goalie, mShootingData shot)
    {
        float offset = MathF.Abs(shot._Goalie_Pos.Z - shot.b_Shot_Goal.Z);
        if (offset < GoalieLineWidth)
        {
            Log.Write($"{goalie.Position} {shot.b_Shot_Goal} {offset}");
        }

        return offset < GoalieLineWidth;
    }

    /// <summary>A value at the two edges of a band.</summary>
    private readonly record struct Slope(float From, float To);
}
