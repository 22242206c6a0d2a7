namespace Lacrosse.Game;

/// <summary>The controls of a match: the stick moves the human's player and the gamepad presses the two buttons.</summary>
public sealed class mMatchInputGeneral : mMatchInputInterface
{
    /// <summary>How far ahead of the player the stick sets his goal.</summary>
    private const float Lead = 3f;

    public void UpdateInput()
    {
        var hud = mMatchUI.instance;
        var push = MatchStick.ToField(hud._Joysticks.Active ? MatchStick.Position : Axes.Movement);
        var direction = push.Unit() * MatchCamera.instance._Player_Offset;
        MatchController.instance.GetInputPlayer()?.Move(direction * Lead, MathF.Min(push.Length(), 1f));

        ForwardGamepad();
        if (Match.State == MatchStateManager.Match_State.Face_Off_Struggle && Keyboard.WasPressed(Key.Space))
        {
            mFaceOffUI.instance.ClickRJoystick();
        }
    }

    internal static void ForwardGamepad()
    {
        Forward(PadButton.South, mMatchUI.instance._Button_A);
        Forward(PadButton.East, mMatchUI.instance._Button_B);
    }

    private static void Forward(PadButton pad, Control button)
    {
        if (Gamepad.WasPressed(pad))
        {
            button.Press();
        }

        if (Gamepad.WasReleased(pad))
        {
            button.Release();
        }
    }
}
