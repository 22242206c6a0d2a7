/*
 * Checks the meter's fill, its check window and the aim of the shot it times. Shots are made
 * through real input: a key or pad button is held for a counted number of frames and released, and
 * the device is stepped until the ball's state is Shooting, because the shot leaves some time
 * after the release.
 */
using static Lacrosse.Game.mShootingData;

namespace Lacrosse.Game.Tests;

public sealed class MeterTests : StagedPlay
{
    private static mVisualMeter Meter => mVisualMeter.instance;

    private static bool IsShotInFlight => mBallStateManager.instance.GetState() == mBallStateManager.Ball_State.Shooting;

    [Theory]
    [InlineData(6, 0.476f)]
    [InlineData(11, 1f)]
    [InlineData(12, 1f)]
    [InlineData(13, 0.857f)]
    [InlineData(23, 0.095f)]
    public void AShotTakesTheFillThatWasShowing(int framesHeld, float fill)
    {
        Device.Hold(Key.K);
        Device.Step(framesHeld);
        Device.Hold(Key.K, down: false);
        Device.StepUntil(() => IsShotInFlight, 1f);

        // The longest hold outlasts the meter, which fires by itself from its last or its last but one step.
        Assert.Equal(fill, Meter._Last_Fill_Percent, framesHeld > 21 ? 0.1f : 0.001f);
        // This compares the row's literal, not the measured fill, so exact equality holds. Only a
        // full meter counts as perfect.
        Assert.Equal(fill == 1f ? 1 : 0, MatchStateManager.instance._Perfect_Shots);
    }

    [Fact]
    public void ANewMeterTakesOverFromAPerfectFlash()
    {
        // Leaves a finished check meter in its perfect flash, then holds the key for the 11 frames
        // that bring a shot to its peak.
        Meter.SetCheckBar();
        Meter.SetCheckBarComplete();
        Meter.ActivatePerfectAnimation();
        Device.Hold(Key.K);
        Device.Step(11);

        Assert.Equal(1f, Meter._Shot_Fill.Fill);
        Assert.False(Meter._Check_Addative_Obj.Active);
    }

    [Theory]
    [InlineData(0, 0.475f, 0.525f)]
    [InlineData(99, 0.375f, 0.625f)]
    public void TheCheckWindowGrowsWithStrengthAndIsDrawnWhereItIsJudged(int strength, float low, float high)
    {
        // Strength is set before the meter starts. The window is centered on 0.5, and its
        // half-width goes from 0.025 at strength 0 to 0.125 at 99.
        Carrier.Slot._Data.STRENGTH = strength;
        Meter.SetCheckBar();

        Assert.Equal((low, high), (Meter._Last_Check_Low, Meter._Last_Check_High));
        var (bar, window) = (Meter._Shot_Fill.Bounds, Meter._Check_Addative_Obj.Bounds);
        Assert.Equal(low, (window.X - bar.X) / bar.Width, 1e-3f);
        Assert.Equal(high - low, window.Width / bar.Width, 1e-3f);
    }

    [Theory]
    [InlineData(0f, 0f, SHOT_POSITION.Center)]
    [InlineData(1f, 0f, SHOT_POSITION.Right)]
    [InlineData(-0.7f, 0.7f, SHOT_POSITION.Top_Left)]
    [InlineData(0f, -1f, SHOT_POSITION.Bottom_Center)]
    public void AShotIsAimedWhereTheReticleShows(float x, float y, SHOT_POSITION zone)
    {
        // Taken before the release, so the checks below do not depend on who has the ball
        // afterwards.
        var shooter = Carrier;
        Device.Lean(new Vector2(x, y));
        Device.Hold(PadButton.East);
        Device.Step(8);
        Device.Hold(PadButton.East, down: false);
        Device.StepUntil(() => IsShotInFlight, 1f);

        var reticle = mUIShotRecticle.instance._Recticle;
        Assert.True(reticle.Active);
        Assert.Equal(zone, shooter.event_Manager._Expected_Shot_Position);
        Assert.InRange(reticle.Position.DistanceTo(shooter.event_Manager._Expected_Shot_Target), 0f, 0.5f);
    }
}
