/*
 * StickControl looks these nodes up through the singleton instance and copies their LocalPose onto
 * the stick; the nodes themselves are not attached to it. Most poses come in a right and a left
 * version, between which the player's handedness chooses. A pose is relative to the hand that is
 * the stick's parent, so moving one of these nodes locally changes how every stick using it lies.
 */
namespace Lacrosse.Game;

/// <summary>The ways that a stick can lie in a hand. Each is the local pose of a node.</summary>
public sealed class TransformControl : Singleton<TransformControl>
{
    /// <summary>
    /// This and its right-hand partner are the plain poses that Hold writes before any action pose
    /// is laid over them.
    /// </summary>
    public required Node StickTransformLeftHand { get; init; }

    public required Node StickTransformRightHand { get; init; }

    public required Node StickTransformNoCradleLeft { get; init; }

    public required Node StickTransformNoCradleRight { get; init; }

    public required Node StickTransformShootOverhead { get; init; }

    public required Node StickTransformShootOverheadLeftHanded { get; init; }

    /// <summary>
    /// Used for right-handed players only; no left version is looked up.
    /// </summary>
    public required Node StickTransformShotCradle { get; init; }

    public required Node StickPassingLeft { get; init; }

    public required Node StickPassingRight { get; init; }

    public required Node StickTransformPassiveRight { get; init; }

    public required Node StickTransformPassiveLeft { get; init; }

    public required Node StickTransformGoalieIdleRight { get; init; }

    public required Node StickTransformGoalieIdleLeft { get; init; }

    public required Node StickGoalieSitcksideHigh { get; init; }

    public required Node StickGoalieSitcksideHip { get; init; }

    public required Node StickGoalieSitcksideLow { get; init; }

    public required Node StickGoalieOffsideHigh { get; init; }

    public required Node StickGoalieOffsideeHip { get; init; }

    public required Node StickGoalieOffsideLow { get; init; }

    /// <summary>
    /// Also the fallback for a goalie type that has no pose of its own in SavePose.
    /// </summary>
    public required Node StickGoalieCenter { get; init; }

    public required Node StickGoalieLow { get; init; }

    public required Node StickGoalieHigh { get; init; }

    public required Node StickTransformGoaliePass { get; init; }

    /// <summary>
    /// Laid while the face-off is active; the B pose replaces it once the players struggle.
    /// </summary>
    public required Node StickTransformFaceOffA { get; init; }

    public required Node StickTransformFaceOffB { get; init; }

    public required Node StickTransformCatchCradleRight { get; init; }

    public required Node StickTransformCatchCradleLeft { get; init; }

    public required Node StickTransformCatchRight { get; init; }

    public required Node StickTransformCatchLeft { get; init; }

    public required Node StickTransformPokeRight { get; init; }

    public required Node StickTransformPokeLeft { get; init; }

    public required Node StickTransformCheckRight { get; init; }

    public required Node StickTransformCheckLeft { get; init; }

    /// <summary>
    /// Serves left-handers on their stick side and right-handers on their off side, so a change
    /// here shows in both.
    /// </summary>
    public required Node StickProtectionLeft { get; init; }

    public required Node StickProtectionRight { get; init; }

    public required Node StickProtectionBackLeft { get; init; }

    public required Node StickProtectionBackRight { get; init; }

    protected override bool FirstWins => true;
}
