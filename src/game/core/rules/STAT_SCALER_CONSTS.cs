/*
 * Holds compile-time numbers only; an assembly that uses them copies their values, so it must be
 * rebuilt after a change.
 */
namespace Lacrosse.Game;

/// <summary>How shots and passes scale.</summary>
public static class STAT_SCALER_CONSTS
{
    public const float _SHOT_GRAVITY = -9.8f;
    public const float BASE_SHOT_ACCURACY = 6f;
    public const float SHOT_ADDATIVE_RANGE_METER = 12f;
    public const float SHOT_ADDATIVE_RANGE_STAT = 7f;
    public const float _PASS_ANGLE_DISTANCE_SCALAR = 20f;
}
