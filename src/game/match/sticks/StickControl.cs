/*
 * Once the stick is found, OnFrame works out each frame which hand holds it and how it lies, from
 * the flags in PlayerBehaviourComponent. Hold goes first: it sets the parent hand and the plain
 * pose, which stands if nothing later replaces it. Then a pose is copied from a node of
 * TransformControl, by PassingPose during a pass, otherwise by ActionPose and, where that has
 * none, CarryingPose. The timer and the remembered handedness delay a change of hands. mStick also
 * calls Hold directly when it is linked to a player, which skips the delay.
 */
namespace Lacrosse.Game;

/// <summary>Keeps a player's stick in his stick hand, lying as whatever he is doing calls for.</summary>
public sealed class StickControl : Component
{
    public const int Unprotected = 0;
    public const int ProtectedBehind = 5;
    public const int ProtectedOnStickSide = 6;
    public const int ProtectedOnOffSide = 8;

    /// <summary>The stick changes hands this many seconds into the switch.</summary>
    private const float durationDelaySwitching = 0.5f;

    /// <summary>
    /// Starts far above the delay, so an outfield player who begins left-handed is given his stick
    /// at once. One who begins right-handed differs from the remembered hand and waits out the
    /// delay first.
    /// </summary>
    private float timerDelaySwitching = 999.9f;
    private Handed previousFramesHandedness = Handed.Left;

    public required Node LeftHand { get; init; }

    public required Node RightHand { get; init; }

    public Node? stick { get; private set; }

    public required PlayerBehaviour PlayerBehaviourComponent { get; init; }

    public int idStickProtection { get; set; }

    /// <summary>
    /// False also while the control has no player, because null does not equal the goalie position.
    /// </summary>
    public bool IsGoalieSlot => _Control.GetPlayer()?._Position == mFormationManager.Position_Names.Goalie;

    private mPlayerControl _Control => field ??= Node.Get<mPlayerControl>();

    /// <summary>Puts the stick in the stick hand at once, in its plain pose.</summary>
    public void HoldInStickHand()
    {
        if (stick is not null)
        {
            Hold(stick);
        }
    }

    /// <inheritdoc cref="HoldInStickHand"/>
    public void Hold(Node held)
    {
        var poses = TransformControl.instance;
        var hand = ByHand(RightHand, LeftHand);
        // The parent changes only when the hand does, but the pose below is written on every call
        // and wipes the one that the last action left.
        if (held.Parent != hand)
        {
            held.SetParent(hand, keepPlace: false);
        }

        held.LocalPose = ByHand(poses.StickTransformRightHand, poses.StickTransformLeftHand).LocalPose;
    }

    protected override void OnFrame()
    {
        if (stick is null)
        {
            stick = _Control.GetStick()?.Node;
            return;
        }

        var flags = PlayerBehaviourComponent;
        // The frame that sees a new hand sets the timer to 0. At 0.25 s a frame it then reads
        // 0.25, 0.5 and 0.75, and since the test is strictly greater, the stick moves on the third
        // frame after.
        timerDelaySwitching = previousFramesHandedness == flags.handed ? timerDelaySwitching + Clock.Delta : 0f;
        // The goalie slot can do without the plain pose laid here, because the last goalie row of
        // ActionPose gives it a pose whenever no other row fits.
        if (!IsGoalieSlot && timerDelaySwitching > durationDelaySwitching)
        {
            Hold(stick);
        }

        var poses = TransformControl.instance;
        bool passes = flags.passCradling == PassCradling.PassCradling || flags.passing == Passing.Passing;
        if ((passes ? PassingPose(poses) : ActionPose(poses) ?? CarryingPose(poses)) is { } pose)
        {
            stick.LocalPose = pose.LocalPose;
        }

        // A pass keeps the old handedness, so a change of hand during it holds the timer at 0 and
        // the delay begins only when the pass is over.
        if (!passes)
        {
            previousFramesHandedness = flags.handed;
        }
    }

    private static Node SavePose(TransformControl poses, GoalieType save) => save switch
    {
        GoalieType.StickSideHigh => poses.StickGoalieSitcksideHigh,
        GoalieType.StickSideHip => poses.StickGoalieSitcksideHip,
        GoalieType.StickSideLow => poses.StickGoalieSitcksideLow,
        GoalieType.OffsideHigh => poses.StickGoalieOffsideHigh,
        GoalieType.OffsideHip => poses.StickGoalieOffsideeHip,
        GoalieType.OffsideLow => poses.StickGoalieOffsideLow,
        GoalieType.Low => poses.StickGoalieLow,
        GoalieType.High => poses.StickGoalieHigh,
        _ => poses.StickGoalieCenter,
    };

    private Node PassingPose(TransformControl poses) =>
        _Control.isGoalie ? poses.StickTransformGoaliePass : ByHand(poses.StickPassingRight, poses.StickPassingLeft);

    /// <summary>In both tables the first row that fits wins.</summary>
    private Node? ActionPose(TransformControl poses) => PlayerBehaviourComponent switch
    {
        { checking: Checking.Active, checkType: CheckType.Poke } =>
            ByHand(poses.StickTransformPokeRight, poses.StickTransformPokeLeft),
        { checking: Checking.Active } => ByHand(poses.StickTransformCheckRight, poses.StickTransformCheckLeft),
        { catching: Catching.Catching } => ByHand(poses.StickTransformCatchRight, poses.StickTransformCatchLeft),
        { offenseOffBall: OffenseOffBall.Active, passivePosition: PassivePosition.Inactive } =>
            ByHand(poses.StickTransformCatchCradleRight, poses.StickTransformCatchCradleLeft),
        { faceOff: FaceOff.Active } => poses.StickTransformFaceOffA,
        { faceOff: FaceOff.Struggling } => poses.StickTransformFaceOffB,
        { goalie: Goalie.Active, goalieType: var save } when IsGoalieSlot => SavePose(poses, save),
        _ when IsGoalieSlot => ByHand(poses.StickTransformGoalieIdleRight, poses.StickTransformGoalieIdleLeft),
        _ => null,
    };

    /// <summary>
    /// Asked only when ActionPose gives null, so not for the goalie slot. Shot cradling has a
    /// right-handed pose alone, and a left-handed player goes on to the rows below. Protection on
    /// the off side borrows the other hand's pose, and an unlisted id gives null.
    /// </summary>
    private Node? CarryingPose(TransformControl poses) => PlayerBehaviourComponent switch
    {
        { offenseOffBall: OffenseOffBall.Active } => ByHand(poses.StickTransformPassiveRight, poses.StickTransformPassiveLeft),
        { shotCradling: ShotCradling.ShotCradling, handed: Handed.Right } => poses.StickTransformShotCradle,
        { shooting: Shooting.Shooting } => ByHand(poses.StickTransformShootOverhead, poses.StickTransformShootOverheadLeftHanded),
        { offenseOnBall: OffenseOnBall.Active } => idStickProtection switch
        {
            ProtectedBehind => ByHand(poses.StickProtectionBackRight, poses.StickProtectionBackLeft),
            ProtectedOnStickSide => ByHand(poses.StickProtectionRight, poses.StickProtectionLeft),
            ProtectedOnOffSide => ByHand(poses.StickProtectionLeft, poses.StickProtectionRight),
            _ => null,
        },
        _ => null,
    };

    private Node ByHand(Node right, Node left) => PlayerBehaviourComponent.ByHand(right, left);
}
