/*
 * Makes the nodes whose local poses shift a stick along its shaft and twist it about the shaft.
 * Build puts a parent node in the scene and fills a TransformControl with a node for each
 * situation and hand, while AddPoints fills one player's mStickPointManager under a parent that
 * the caller chooses. Both draw on the same few holds, and Hold.Under turns a hold into a node.
 */
namespace Lacrosse.Content;

/// <summary>
/// How a stick lies in the hands. The clips carry it about, so a pose only slides it through them and turns it in them:
/// anything more would take the shaft out of one hand.
/// </summary>
public static class StickPoses
{
    /// <summary>
    /// Slides are on the scale of an athlete 2 high. Choked, at -0.04, draws the stick back through
    /// the hands toward its butt, and Extended, at 0.05, pushes the head further out.
    /// </summary>
    private static readonly Hold Plain = new(0f, 0f);
    private static readonly Hold Choked = new(-0.04f, 0f);
    /// <summary>
    /// Of these shared holds only this one has a twist, so it alone comes out differently for the
    /// two hands: -20 degrees for the right and 20 for the left.
    /// </summary>
    private static readonly Hold Tucked = new(-0.05f, -20f);
    private static readonly Hold Throwing = new(0.03f, 0f);
    private static readonly Hold Extended = new(0.05f, 0f);

    /// <summary>
    /// Fields that share a hold still get a node each, because Right and Left make a new one at
    /// every call. Moving one pose therefore leaves the others where they are.
    /// </summary>
    public static void Build(Node parent)
    {
        var poses = new Node("Stick poses", parent);
        poses.Add(new TransformControl
        {
            StickTransformRightHand = Right(Plain),
            StickTransformLeftHand = Left(Plain),
            StickTransformNoCradleRight = Right(Plain),
            StickTransformNoCradleLeft = Left(Plain),
            StickTransformShootOverhead = Right(Throwing),
            StickTransformShootOverheadLeftHanded = Left(Throwing),
            StickPassingRight = Right(Throwing),
            StickPassingLeft = Left(Throwing),
            StickTransformPassiveRight = Right(Choked),
            StickTransformPassiveLeft = Left(Choked),
            StickTransformCatchCradleRight = Right(Choked),
            StickTransformCatchCradleLeft = Left(Choked),
            StickTransformCatchRight = Right(Choked),
            StickTransformCatchLeft = Left(Choked),
            StickTransformPokeRight = Right(Extended),
            StickTransformPokeLeft = Left(Extended),
            StickTransformCheckRight = Right(Plain),
            StickTransformCheckLeft = Left(Plain),
            StickProtectionRight = Right(Tucked),
            StickProtectionLeft = Left(Tucked),
            StickProtectionBackRight = Right(Tucked),
            StickProtectionBackLeft = Left(Tucked),
            StickTransformGoalieIdleRight = Right(Plain),
            StickTransformGoalieIdleLeft = Left(Plain),
            StickTransformShotCradle = Right(Throwing),
            StickTransformGoaliePass = Right(Throwing),
            StickTransformFaceOffA = Right(Plain),
            StickTransformFaceOffB = Right(Choked),
            StickGoalieCenter = Right(Choked),
            StickGoalieSitcksideHigh = Right(Extended),
            StickGoalieSitcksideHip = Right(Extended),
            StickGoalieSitcksideLow = Right(Extended),
            StickGoalieOffsideHigh = Right(Extended),
            StickGoalieOffsideeHip = Right(Extended),
            StickGoalieOffsideLow = Right(Extended),
            StickGoalieLow = Right(Extended),
            StickGoalieHigh = Right(Extended),
        });

        Node Right(Hold hold) => hold.Under(poses);

        // Mirroring reverses a turn about the shaft but not a slide along it, so only the twist
        // changes sign, as in Posture.Mirrored.
        Node Left(Hold hold) => (hold with { Twist = -hold.Twist }).Under(poses);
    }

    /// <summary>Gives a player the places that a forced move puts his stick's model in.</summary>
    internal static mStickPointManager AddPoints(Node player, Node parent) => player.Add(new mStickPointManager
    {
        Idle = Plain.Under(parent),
        Left = new Hold(0f, -70f).Under(parent),
        Left_Forward = new Hold(0.05f, -35f).Under(parent),
        Right = new Hold(0f, 70f).Under(parent),
        Right_Forward = new Hold(0.05f, 35f).Under(parent),
        Back = new Hold(-0.08f, 0f).Under(parent),
        Shooting_1 = Throwing.Under(parent),
        Defense_Idle = Extended.Under(parent),
    });

    /// <param name="Slide">Toward the stick's head.</param>
    /// <param name="Twist">Degrees about the shaft.</param>
    private readonly record struct Hold(float Slide, float Twist)
    {
        /// <summary>
        /// The shaft lies along y, so a slide along y and a yaw about y both keep it on its own
        /// line and in both hands. Left_Forward, for example, becomes the position (0, 0.05, 0)
        /// with a yaw of -35 degrees. An offset in x or z, or a pitch or roll, would break this.
        /// </summary>
        public Node Under(Node parent) =>
            new("Pose", parent) { LocalPose = new Pose(Vector3.UnitY * Slide, Rotations.Yaw(Twist)) };
    }
}
