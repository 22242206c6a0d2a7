/*
 * Passes reads and visual changes through to two mJoystick components, keeping no state of its
 * own. Release and tap flags last until the stick's late frame, so drills must poll them before
 * then.
 */
namespace Lacrosse.Game;

/// <summary>The two touch sticks that the drills read, behind one instance.</summary>
public sealed class mUIInputController : Singleton<mUIInputController>
{
    public required mJoystick left_Stick { get; init; }

    public required mJoystick right_Stick { get; init; }

    public Image Left_Stick_Ref_Background => left_Stick.Background;

    public Image Left_Stick_Ref_Knob => left_Stick.joystick_Ref;

    public Image Right_Stick_Ref_Background => right_Stick.Background;

    public Image Right_Stick_Ref_Knob => right_Stick.joystick_Ref;

    /// <summary>
    /// The direction has length 1, or 0 when the touch is within 5 units of the centre, with the
    /// stick's y laid along z.
    /// </summary>
    public Vector3 GetLeftStickInput() => left_Stick.GetInput();

    public Vector3 GetRightStickInput() => right_Stick.GetInput();

    public Vector3 GetRightStickPosition() => right_Stick.GetStickPosition();

    public float GetRightStickHalfSize() => right_Stick.GetHalfSize();

    public float GetLeftDistanceFromCenter() => left_Stick.GetDistanceFromCenter();

    public float GetRightDistanceFromCenter() => right_Stick.GetDistanceFromCenter();

    /// <summary>
    /// True after a drag as well as a tap, unlike isRightPressed, which needs a touch of at most
    /// 0.3 seconds.
    /// </summary>
    public bool GetRightReleased() => right_Stick.GetRightReleased();

    public bool isRightPressed() => right_Stick.IsPressed();

    /// <summary>
    /// Keeps the distance of the last tap, whereas GetRightDistanceFromCenter drops to 0 on
    /// release.
    /// </summary>
    public float GetRightReleaseDistanceFromCenter() => right_Stick.GetReleaseDistanceFromCenter();

    /// <summary>
    /// Recentres only the picture; the direction the stick reports is unchanged.
    /// </summary>
    public void ResetLeftStickKnobRef() => Left_Stick_Ref_Knob.Offset = Vector2.Zero;

    public void ResetRightStickKnobRef() => Right_Stick_Ref_Knob.Offset = Vector2.Zero;

    public void UpdateLeftStickBackgroundColor(Color color) => Left_Stick_Ref_Background.Color = color;

    public void UpdateRightStickBackgroundColor(Color color) => Right_Stick_Ref_Background.Color = color;
}
