namespace Lacrosse.Game;

/// <summary>A touch stick that also tells a tap from a drag. Distances are in canvas units; x is right and y is up.</summary>
public sealed class mJoystick : Component
{
    /// <summary>The longest touch that is a tap, in seconds.</summary>
    public const float TIME_FOR_TAP = 0.3f;

    private const float Min_Dist_To_Move = 5f;
    private const float Max_Dist_To_Move = 40f;

    private float Press_Time_Start;
    private float last_Dist_From_Center;
    private float release_Distance_From_Center;
    private Vector3 Joystick_Input;
    private Vector3 Joystick_Position;
    private bool isDown;
    private bool isPressed;

    public required Image Background { get; init; }

    /// <summary>The knob, centred on the background.</summary>
    public required Image joystick_Ref { get; init; }

    // How far the knob's centre can move before the knob leaves the background.
    private float offset_Width => (Background.Bounds.Width - joystick_Ref.Bounds.Width) / 2f;

    private float offset_Height => (Background.Bounds.Height - joystick_Ref.Bounds.Height) / 2f;

    public void TouchStart(Vector2 pointer)
    {
        UpdateJoystick(pointer);
        Press_Time_Start = Clock.Time;
    }

    public void TouchDrag(Vector2 pointer) => UpdateJoystick(pointer);

    public void TouchEnd()
    {
        if (Clock.Time - Press_Time_Start <= TIME_FOR_TAP)
        {
            isPressed = true;
            release_Distance_From_Center = last_Dist_From_Center;
        }

        ResetJoystickCenter();
        last_Dist_From_Center = 0f;
        isDown = true;
    }

    public void ResetJoystickCenter()
    {
        Joystick_Input = Vector3.Zero;
        joystick_Ref.Offset = Vector2.Zero;
    }

    /// <summary>The stick's direction laid on the ground, of length 1 or 0.</summary>
    public Vector3 GetInput() => new(Joystick_Input.X, 0f, Joystick_Input.Y);

    /// <summary>Where the pointer last was, from the centre.</summary>
    public Vector3 GetStickPosition() => Joystick_Position;

    public float GetHalfSize() => Background.Bounds.Width / 2f;

    public float GetDistanceFromCenter() => last_Dist_From_Center;

    /// <summary>Whether the stick was let go in this frame.</summary>
    public bool GetRightReleased() => isDown;

    /// <summary>Whether a tap ended in this frame.</summary>
    public bool IsPressed() => isPressed;

    public float GetReleaseDistanceFromCenter() => release_Distance_From_Center;

    protected override void OnLateFrame() => isDown = isPressed = false;

    private void UpdateJoystick(Vector2 pointer)
    {
        // The canvas counts y downward.
        var reach = pointer - Background.Bounds.Center;
        Joystick_Position = new Vector3(reach.X, -reach.Y, 0f);
        last_Dist_From_Center = reach.Length();
        if (last_Dist_From_Center < Min_Dist_To_Move)
        {
            ResetJoystickCenter();
            return;
        }

        Joystick_Input = Joystick_Position.Unit();
        joystick_Ref.Offset = last_Dist_From_Center < Max_Dist_To_Move
            ? reach
            : reach.Unit() * new Vector2(offset_Width, offset_Height);
    }
}
