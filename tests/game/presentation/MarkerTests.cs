/*
 * Checks what the match HUD draws over the field and how it reads touch: the movement arrow, the
 * name labels, the on-screen stick, and the heat map kept from the ball's position. Each test
 * stages a situation with the helpers inherited from StagedPlay, steps the device so that the game
 * reacts, and then reads the game's singletons directly.
 */
namespace Lacrosse.Game.Tests;

public sealed class MarkerTests : StagedPlay
{
    private static mMatchUI Hud => mMatchUI.instance;

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, -0.5f)]
    [InlineData(-0.4f, 0.4f)]
    public void TheArrowPointsTheWayThePlayerIsSentHoweverFarTheStickLeans(float x, float y)
    {
        Device.Lean(new Vector2(x, y));
        Device.StepSeconds(1.5f);
        // Sampled only after 1.5 seconds of leaning, so the direction compared is that of a
        // settled run and not of its start.
        var from = Carrier.Position;
        Device.Step(5);

        Assert.InRange(Vectors.Angle(-Hud._Movement_Bar.Right, Carrier.Position - from), 0f, 5f);
        Assert.InRange(Hud._Movement_Bar.Position.DistanceTo(Carrier.Position), 0f, 0.001f);
    }

    [Fact]
    public void AnOpposingCarrierIsNamedOnceForTwoSeconds()
    {
        var opponent = Visitor(mFormationManager.Position_Names.Attacker_1);
        mBall.instance.ReleaseBall();
        mBall.instance.AdjustOwner(opponent);
        Device.Step();
        Assert.Contains(opponent._Shortened_Name, Device.Texts);
        Assert.False(mUIShotRecticle.instance._Recticle.Active);

        // With the single step above, this passes the two-second mark, so the name must be gone.
        Device.StepSeconds(2.1f);
        Assert.DoesNotContain(opponent._Shortened_Name, Device.Texts);
    }

    [Fact]
    public void TheHumansTagWaitsAtTheEdgeWhileHeIsOffTheScreen()
    {
        MatchController.instance.SetInputPlayer(Home(mFormationManager.Position_Names.Defender_1));
        Device.Step();

        var tag = Hud._Floating_Name_Player;
        Assert.True(tag.ActiveInScene && new Rect(Vector2.Zero, Canvas.DesignSize).Contains(tag.Center));
        Assert.Equal(Home(mFormationManager.Position_Names.Defender_1)._Shortened_Name, tag.Value);
    }

    [Theory]
    [InlineData(3f, 5, 0f, 0f, true)]
    [InlineData(20f, 5, 1f, 20f, true)]
    [InlineData(60f, 10, 1f, 37f, false)]
    public void TheTouchStickHasADeadZoneAnEdgeAndTellsTaps(float up, int framesHeld, float input, float knob, bool isTap)
    {
        var stick = mUIInputController.instance.right_Stick;
        stick.Node.Active = true;
        // Screen Y grows downward, so subtracting moves the finger up. Upward push gives positive
        // z input but a negative knob offset: at 20 the knob follows the finger, at 60 it stops at
        // 37 and the input stays 1.
        var point = stick.Background.Center - Vector2.UnitY * up;
        Device.Send(new PointerEvent(PointerPhase.Down, point));
        Assert.Equal((new Vector3(0f, 0f, input), -knob), (stick.GetInput(), stick.joystick_Ref.Offset.Y));

        Device.Step(framesHeld);
        stick.TouchEnd();
        // Release and tap are read before the next step because they last only until then.
        Assert.Equal((true, isTap, Vector3.Zero), (stick.GetRightReleased(), stick.IsPressed(), stick.GetInput()));
        Device.Step();
        Assert.False(stick.GetRightReleased() || stick.IsPressed());
    }

    [Fact]
    public void HeatIsStampedRoundTheBallAndKeptInsideTheGrid()
    {
        var map = new mHeatMap();
        foreach (var spot in (Vector3[])[new(0.7f, 0f, -0.7f), new(43.5f, 0f, 24.5f)])
        {
            mBall.instance.Position = spot;
            map.UpdateHeatMap(Vector2.Zero, 3);
        }

        (int X, int Z)[] points = [(0, 0), (2, -1), (4, 0), (99, 99), (-99, -99)];
        // Far-off queries must answer too: (99, 99) reads the 2 left near that corner by the
        // second spot, and (-99, -99) reads 0.
        Assert.Equal([3, 1, 0, 2, 0], points.Select(point => map.GetHeatAt(point.X, point.Z)));
    }
}
