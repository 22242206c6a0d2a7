/*
 * Checks how the stick is steered: where the right stick sends it, which moves override others,
 * and how it passes from hand to hand. The tests drive the player of a Studio, through the stick's
 * control, direct calls to the stick or a key press. They then compare its target, its actual
 * state, its parent hand and the pocket's position.
 */
using static Lacrosse.Game.mStickControl;

namespace Lacrosse.Game.Tests;

public sealed class StickTests : IDisposable
{
    private readonly Studio _studio = new();

    private Device Device => _studio.Device;

    private mStick Stick => _studio.Player.GetStick()!;

    public void Dispose() => _studio.Dispose();

    /// <summary>
    /// Sideways input must exceed a threshold: 0.39 stays in the center and 0.41 goes right. For a
    /// left-hander the sides are mirrored, so 1 gives Left and -0.3 gives Right.
    /// </summary>
    [Theory]
    [InlineData(0.39f, 0f, Handed.Right, Stick_Position.Center, 0)]
    [InlineData(0.41f, 0f, Handed.Right, Stick_Position.Right, 6)]
    [InlineData(1f, 0f, Handed.Left, Stick_Position.Left, 8)]
    [InlineData(-1f, 0f, Handed.Right, Stick_Position.Left, 8)]
    [InlineData(-0.3f, 1f, Handed.Left, Stick_Position.Right, 6)]
    [InlineData(-0.25f, 1f, Handed.Left, Stick_Position.Forward, 0)]
    [InlineData(0.25f, -1f, Handed.Right, Stick_Position.Back, 5)]
    [InlineData(-0.25f, -1f, Handed.Left, Stick_Position.Back, 5)]
    public void TheRightStickChoosesHowTheBallIsProtected(float x, float y, Handed hand, Stick_Position position, int id)
    {
        _studio.Flags.handed = hand;
        Device.Do(() => Stick._Control.HandleStickDirection(new Vector3(x, 0f, y)));
        Device.Step();
        Assert.Equal(position, Stick.GetTargetState());
        // Forward is remembered as the target only; the stick itself stays in the center and the
        // protection id stays 0.
        Assert.Equal(position == Stick_Position.Forward ? Stick_Position.Center : position, Stick.GetStickState());
        Assert.Equal(id, _studio.Animator.GetInt("idStickProtection"));
    }

    [Fact]
    public void AStickHeldForwardOnlyComesBackToTheCenterAndThenShowsTheShiftItWasGiven()
    {
        var points = _studio.Player.stick_Point_References;
        Device.Do(() =>
        {
            Stick.ForceMove(Stick_Position.Forward);
            Stick.ForceMove(Stick_Position.Left);
            Stick.ShiftStick(Vector3.UnitZ);
            // Neither the move to the left nor the shift shows while the stick is forward. The
            // shift is kept, though, and is added to the idle position once the center is asked
            // for.
            Assert.Equal(points.Shooting_1.LocalPose, Stick.Model_Obj.LocalPose);

            Stick.ForceMove(Stick_Position.Center);
            Assert.Equal(points.Idle.LocalPosition + Vector3.UnitZ, Stick.Model_Obj.LocalPosition);
        });
    }

    [Fact]
    public void TheStickChangesHandsHalfASecondIntoASwitchAndNeverJumps()
    {
        var hands = _studio.Driver._Stick_Contorl;
        var pocket = Pocket();
        Assert.True(pocket.X > 0.2f);

        Device.Press(Key.K);
        for (int frame = 1; frame <= Clock.FramesPerSecond; frame++)
        {
            // Frames 15 to 17 are left unchecked, which gives the handover that much leeway.
            // Before them the stick must hang on the right hand and after them on the left.
            if (frame is < 15 or > 17)
            {
                Assert.Same(frame < 15 ? hands.RightHand : hands.LeftHand, Stick.Node.Parent);
            }

            // The pocket is compared with its place one frame earlier, and the assignment carries
            // the new place on to the next frame. A change of parent that did not keep the
            // position would show as a jump.
            Assert.InRange(pocket.DistanceTo(pocket = Pocket()), 0f, 0.35f);
            Device.Step();
        }

        Assert.True(pocket.X < -0.2f);

        Vector3 Pocket() => Device.Read(() => _studio.Player.Node.ToLocal(Stick.Ball_Point.Position));
    }
}
