/*
 * Turns one stick position a frame into a quadrant, two hemispheres and a lean, and detects hard
 * cuts. Classify stores the new position, runs the checks and only then keeps it as the previous
 * one, so the cut and lean checks compare two successive calls. The hemispheres must be settled
 * before the lean, which depends on the vertical one. A hard cut goes straight to the player that
 * GameplaySimulation names as the human's.
 */
namespace Lacrosse.Game;

/// <summary>
/// Classifies the animation scene's left stick: where it points, which way it is turning, and when it is flung across.
/// </summary>
public sealed class InputControl : Component
{
    /// <summary>
    /// Measured against the stick's length for the quadrant, but against each axis by itself for
    /// the hemispheres.
    /// </summary>
    private const float deadzoneThreshold = 0.01f;
    private const float leaningTurnThreshold = 0.03f;
    private const float LeastLeaningMagnitude = 0.05f;
    private const float HardCutMagnitude = 0.9f;
    private const float ReversalTolerance = 0.2f;

    private Vector2 newJoystickDirection;
    private Vector2 previousJoystickDirection;
    private float leftJoystickMagnitude;

    public enum InputQuadrantLeftStick
    {
        Neutral,
        UpperRight,
        UpperLeft,
        LowerRight,
        LowerLeft,
    }

    public enum InputHemisphereHorizontalLeftStick
    {
        Neutral,
        Right,
        Left,
    }

    public enum InputHemisphereVerticleLeftStick
    {
        Neutral,
        Upper,
        Lower,
    }

    public enum InputTurninglean
    {
        Neutral,
        Right,
        Left,
    }

    public InputQuadrantLeftStick inputQuadrantLeftStick { get; private set; }

    public InputHemisphereHorizontalLeftStick inputHemisphereHorizontalLeftStick { get; private set; }

    public InputHemisphereVerticleLeftStick inputHemisphereVerticleLeftStick { get; private set; }

    public InputTurninglean inputTurningLean { get; private set; }

    /// <summary>Takes in the stick's position for one frame.</summary>
    public void Classify(Vector2 stick)
    {
        PreProcessing(stick);
        CheckInputQuadrant();
        CheckInputHemisphere();
        CheckInputForHardCut();
        CheckInputForLeaning();
        // Must stay last: were the previous position overwritten earlier, no change could be seen
        // and neither a cut nor a lean would register.
        PostProcessing();
    }

    protected override void OnFrame() => Classify(sInputControl.instance.L_Stick_Dir);

    /// <summary>
    /// The tolerance serves twice: the two values must nearly cancel, and the new one must be clear
    /// of the centre. From 0.95 to -0.9 the sum is 0.05, a reversal; from 0.95 to -0.6 it is 0.35,
    /// which is not; 0.05 to -0.05 cancels but is too small.
    /// </summary>
    private static bool Reversed(float before, float now) =>
        MathF.Abs(before + now) < ReversalTolerance && MathF.Abs(now) > ReversalTolerance;

    private void PreProcessing(Vector2 stick)
    {
        newJoystickDirection = stick;
        leftJoystickMagnitude = stick.Length();
    }

    private void PostProcessing() => previousJoystickDirection = newJoystickDirection;

    /// <summary>
    /// A stick exactly on an axis matches no quadrant and keeps the last one, so (0, 1) after
    /// UpperRight is still UpperRight.
    /// </summary>
    private void CheckInputQuadrant() => inputQuadrantLeftStick = newJoystickDirection switch
    {
        _ when leftJoystickMagnitude < deadzoneThreshold => InputQuadrantLeftStick.Neutral,
        { X: > 0f, Y: > 0f } => InputQuadrantLeftStick.UpperRight,
        { X: > 0f, Y: < 0f } => InputQuadrantLeftStick.LowerRight,
        { X: < 0f, Y: > 0f } => InputQuadrantLeftStick.UpperLeft,
        { X: < 0f, Y: < 0f } => InputQuadrantLeftStick.LowerLeft,
        _ => inputQuadrantLeftStick,
    };

    private void CheckInputHemisphere()
    {
        inputHemisphereHorizontalLeftStick = newJoystickDirection.X switch
        {
            >= deadzoneThreshold => InputHemisphereHorizontalLeftStick.Right,
            <= -deadzoneThreshold => InputHemisphereHorizontalLeftStick.Left,
            _ => InputHemisphereHorizontalLeftStick.Neutral,
        };
        inputHemisphereVerticleLeftStick = newJoystickDirection.Y switch
        {
            >= deadzoneThreshold => InputHemisphereVerticleLeftStick.Upper,
            <= -deadzoneThreshold => InputHemisphereVerticleLeftStick.Lower,
            _ => InputHemisphereVerticleLeftStick.Neutral,
        };
    }

    private void CheckInputForHardCut()
    {
        var (before, now) = (previousJoystickDirection, newJoystickDirection);
        // One reversed axis is enough: (0.9, 0.3) to (-0.9, 0.3) has a length of about 0.95 and
        // flips X.
        if (leftJoystickMagnitude > HardCutMagnitude && (Reversed(before.X, now.X) || Reversed(before.Y, now.Y)))
        {
            Log.Write("Hard Cut Input Detected");
            if (GlobalControl.instance.playersCanHardTurn)
            {
                GameplaySimulation.instance.HumanPlayer.Get<PlayerControl>().HardCut();
            }
        }
    }

    private void CheckInputForLeaning()
    {
        // Positive when the stick moved left: from 0.5 to 0.3 gives 0.2.
        float leftward = previousJoystickDirection.X - newJoystickDirection.X;
        // A sideways change that is not zero but at most 0.03 enters neither branch, so the last
        // lean holds through slight movement.
        if (leftJoystickMagnitude < LeastLeaningMagnitude || leftward == 0f
            || inputHemisphereVerticleLeftStick == InputHemisphereVerticleLeftStick.Neutral)
        {
            inputTurningLean = InputTurninglean.Neutral;
        }
        else if (MathF.Abs(leftward) > leaningTurnThreshold)
        {
            // The same sideways movement turns the stick opposite ways above and below the centre.
            // A leftward 0.2 is therefore Left in the upper half and Right in the lower.
            bool runsAway = inputHemisphereVerticleLeftStick == InputHemisphereVerticleLeftStick.Upper;
            inputTurningLean = leftward > 0f == runsAway ? InputTurninglean.Left : InputTurninglean.Right;
        }
    }
}
