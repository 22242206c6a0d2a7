namespace Lacrosse.Game;

/// <summary>The controls of the passing drill: the right stick's rim aims, and a tap on its middle or P passes.</summary>
public sealed class mMatchInputTrainingPassing : DrillInput
{
    /// <summary>The middle of the on-screen stick, as a share of its radius.</summary>
    private const float MiddleShare = 0.6f;

    /// <summary>The aim outlasts the lean, because a mouse has to let go of the stick before it can tap it.</summary>
    private Vector3 stick_Dir;

    public override Vector3 HeldAim => stick_Dir;

    private static mUIInputController Sticks => mUIInputController.instance;

    private static float Middle => MiddleShare * Sticks.GetRightStickHalfSize();

    private static bool WasTapped => Sticks.isRightPressed() && Sticks.GetRightReleaseDistanceFromCenter() <= Middle;

    public override void UpdateInput()
    {
        RightStickInput();
        base.UpdateInput();
    }

    public void RightStickInput()
    {
        if (Play.Human is not { HasBall: true } passer)
        {
            stick_Dir = Vector3.Zero;
            return;
        }

        var lean = Lean();
        stick_Dir = lean == Vector2.Zero ? stick_Dir : MatchStick.ToField(lean);
        passer.GetStick()?.UpdateStick(new Vector3(lean.X, 0f, lean.Y));
        if ((WasTapped || Keyboard.WasPressed(Key.P)) && passer.IsInControl)
        {
            passer.event_Manager.PassBall(MatchInputManager.instance.PassAim(passer));
        }
    }

    private static Vector2 Lean()
    {
        var touch = Sticks.GetRightStickPosition();
        bool isOnRim = (Sticks.GetRightDistanceFromCenter() > 0f || Sticks.GetRightReleased()) && touch.Length() > Middle;
        return isOnRim ? new Vector2(touch.X, touch.Y).Unit() : Gamepad.Stick(PadStick.Right);
    }
}
