namespace Lacrosse.Game;

public static partial class mMathConstants
{
    /// <summary>Where a shot is some time after its release. The velocity already leads to the end point.</summary>
    public static Vector3 ShotLerp(Vector3 Start, Vector3 End, Vector3 Start_Velocity, float _Time) =>
        Start + Start_Velocity * _Time + Vector3.UnitY * (0.5f * STAT_SCALER_CONSTS._SHOT_GRAVITY * _Time * _Time);
}
