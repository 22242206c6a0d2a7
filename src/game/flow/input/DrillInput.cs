namespace Lacrosse.Game;

/// <summary>The controls that the drills share. Unlike in a match, the on-screen stick and the keys add up.</summary>
public abstract class DrillInput : mMatchInputInterface
{
    public Vector3 move_Dir { get; private set; }

    public virtual Vector3 HeldAim => Vector3.Zero;

    public virtual void UpdateInput()
    {
        LeftStickInput();
        mMatchInputGeneral.ForwardGamepad();
    }

    public void LeftStickInput()
    {
        move_Dir = MatchStick.ToField(Joystick.PositionOf(MatchStick.Left) + Axes.Movement);
        Play.Human?.Move(move_Dir, move_Dir.Length());
    }
}
