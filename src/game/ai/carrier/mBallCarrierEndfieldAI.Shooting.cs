using static Lacrosse.Game.mShootingData;
using static Lacrosse.Game.mTeamData;

namespace Lacrosse.Game;

// When to shoot, and where. Difficulty decides how often the shooter picks the side that the goalie has left open.
public sealed partial class mBallCarrierEndfieldAI
{
    // From the net front. Inside the short range he always shoots; out to the long one, only when a defender closes in.
    private const float _MIN_SHOT_RANGE = 4f;
    private const float _MAX_SHOT_RANGE = 10f;
    private const float PressureRange = 6f;
    private const float PressureAngle = 30f;
    private const float WidestShotBearing = 70f;

    /// <summary>A goalie farther than this from the middle of his goal has chosen a side.</summary>
    private const float GoalieCentered = 0.66f;

    private static readonly SHOT_POSITION[] RightPost =
        [SHOT_POSITION.Buttom_Right, SHOT_POSITION.Right, SHOT_POSITION.Top_Right];
    private static readonly SHOT_POSITION[] LeftPost =
        [SHOT_POSITION.Buttom_Left, SHOT_POSITION.Left, SHOT_POSITION.Top_Left];
    private static readonly SHOT_POSITION[] EitherPost = [.. RightPost, .. LeftPost];

    /// <summary>A roll from 0 to 99 must beat this for the shot to be well placed.</summary>
    private static int PoorShotRoll(DIFFICULTY difficulty) => difficulty switch
    {
        DIFFICULTY.REALLY_EASY => 80,
        DIFFICULTY.EASY => 60,
        DIFFICULTY.MEDIUM => 45,
        DIFFICULTY.HARD => 25,
        DIFFICULTY.VERY_HARD => 10,
        _ => 0,
    };

    /// <param name="isGood">Whether to shoot away from the goalie and not at him.</param>
    /// <param name="goalieLeft">How far the goalie stands to the shooter's left.</param>
    private static SHOT_POSITION ChooseAim(bool isGood, float goalieLeft)
    {
        if (MathF.Abs(goalieLeft) <= GoalieCentered)
        {
            return isGood ? Dice.Pick(EitherPost) : SHOT_POSITION.Center;
        }

        var (open, covered) = goalieLeft > 0f ? (RightPost, LeftPost) : (LeftPost, RightPost);
        return Dice.Pick(isGood ? open : covered);
    }

    private bool TryShoot()
    {
        float distance = Carrier.Position.FlatDistanceTo(ai.GetNetFront());
        return MathF.Abs(ai.BearingFromNet()) < WidestShotBearing
            && (distance <= _MIN_SHOT_RANGE
                || (distance <= _MAX_SHOT_RANGE && ScanForDriveForward(PressureRange, PressureAngle)));
    }

    private void MakeShot()
    {
        _Num_Passes = 0;
        var goalie = Match.Opponents(Carrier.Side).Goalie._Control?.Position ?? ai._Net;
        bool isGood = Dice.Range(0, 100) > PoorShotRoll(Carrier._Team._Data._diffuculty);
        var zone = ChooseAim(isGood, goalieLeft: goalie.Z * MathF.Sign(ai._Net.X));
        var aim = Sides.AttackedNet(Carrier.Side).PointOf(zone);
        Log.Write(isGood ? $"Good  shot! {aim} {zone}gol: {goalie}" : $"Failed shot! {aim} {zone} {goalie}");

        var shooter = Carrier.GetObject();
        mBallStateManager.instance._Shot_Meter_Fill = 1f;
        shooter.event_Manager._Expected_Shot_Target = aim;
        shooter.event_Manager._Expected_Shot_Position = zone;
        shooter.stateManager.SetShot();
    }
}
