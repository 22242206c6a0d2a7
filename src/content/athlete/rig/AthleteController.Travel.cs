/*
 * Builds the legs' base layer and the layers that lay the arms, shoulders, lean and gaze over it.
 * The gait parameter picks a style of stepping, and measured travel mixes the steps within it. The
 * arms have one layer for an athlete with the ball and another for one without; these are masked
 * to the arms, while the shoulder, lean and look layers are additive and so add to what lies
 * beneath.
 */
namespace Lacrosse.Content;

// The layers that are always at work: the legs, and the carrying of the stick.
public sealed partial class AthleteController
{
    // Values of the gait parameter.
    private const int Running = 0;
    /// <summary>
    /// Leads to the Keep state, which is built from one posture and has no mirrored half.
    /// </summary>
    private const int Keeping = 1;
    /// <summary>
    /// Read by the legs in Travel and by the arms in OffBall, so that both take up the guard
    /// together.
    /// </summary>
    private const int Guarding = 2;

    /// <summary>Below this speed the steps shorten toward standing still.</summary>
    private const float WalkingSpeed = 1.6f;

    /// <summary>
    /// The mirrored steps are built from a mirrored posture rather than by mirroring a finished
    /// take, as the other overload of EitherHand does.
    /// </summary>
    private AnimationLayer Travel() => new(
        Paced("Run", EitherHand(Steps(Stances.Ready, Run), Steps(Stances.Ready.Mirrored(), Run))),
        Paced("Guard", EitherHand(Steps(Stances.Guard, Press), Steps(Stances.Guard.Mirrored(), Press))),
        Paced("Keep", Steps(Stances.InGoal, Press)),
        new("HardCut", EitherHand(Footwork.HardCut)) { Behaviour = new AnimatorStateBehaveHardCut(), Next = "Run" })
    {
        // The gait leads back to Run from Guard and Keep alone. Without that limit, a gait that
        // stays at Running through a hard cut would break the cut off; HardCut goes back to Run by
        // itself when it ends.
        Transitions =
        [
            On("triggerHardCut", "HardCut"),
            While(AthleteParameters.Gait, Guarding, "Guard"),
            While(AthleteParameters.Gait, Keeping, "Keep"),
            new("Run", _parameters[AthleteParameters.Gait].Is(Running)) { From = "Guard" },
            new("Run", _parameters[AthleteParameters.Gait].Is(Running)) { From = "Keep" },
        ],
    };

    private static AnimationState Paced(string name, Motion motion) => new(name, motion) { Loops = true, PacedByTravel = true };

    private static Motion Press(Posture posture) => Footwork.Press.Of(posture).Record();

    /// <summary>
    /// Places the forward gaits along a line at their own speeds, so a gait added to
    /// Footwork.Forward joins the mixture with no change here.
    /// </summary>
    private Motion Run(Posture posture) => new LineMixture(
        _parameters.TravelSpeed, [.. Footwork.Forward.Select(run => (run.Speed, (Motion)run.Gait.Of(posture).Record()))]);

    /// <summary>The legs follow the travel that the animator measures, which is the only thing that keeps feet planted.</summary>
    private CompassMixture Steps(Posture posture, Func<Posture, Motion> forward) => new(
        _parameters.TravelRight,
        _parameters.TravelForward,
        WalkingSpeed,
        [
            Footwork.Idle(posture).Record(),
            forward(posture),
            Footwork.Backpedal.Of(posture).Record(),
            Footwork.ShuffleRight.Of(posture).Record(),
            Footwork.ShuffleLeft.Of(posture).Record(),
        ]);

    private AnimationLayer Lean() => Sideways("LeanSprintBlendTree", "TurningLean", Footwork.Bank);

    private AnimationLayer Look() => Sideways("Look", "LookLeftRight", Footwork.Glance);

    /// <summary>
    /// At 0 the parameter gives the full left take and at 1 the right. Both parameters that are
    /// passed in start at 0.5, midway, so an athlete begins neither leaning nor looking aside.
    /// </summary>
    private AnimationLayer Sideways(string state, string parameter, Func<float, Take> take)
    {
        var (left, right) = (take(Physique.Left).Record(), take(Physique.Right).Record());
        return new(Looping(state, new LineMixture(_parameters[parameter], (0f, left), (1f, right)))) { Additive = true };
    }

    /// <summary>
    /// One number picks the state, and no transition names a state to come from, so any hold can
    /// pass straight to any other.
    /// </summary>
    private AnimationLayer OnBall() => new(
        Looping("Cradle", EitherHand(Stickwork.Cradling)),
        Looping("ProtectBehind", EitherHand(Stickwork.ProtectingBehind)),
        Looping("ProtectStickSide", EitherHand(Stickwork.ProtectingOnStickSide)),
        Looping("ProtectOffSide", EitherHand(Stickwork.ProtectingOnOffSide)))
    {
        Mask = BodyMasks.Arms,
        Transitions =
        [
            While("idStickProtection", StickControl.Unprotected, "Cradle"),
            While("idStickProtection", StickControl.ProtectedBehind, "ProtectBehind"),
            While("idStickProtection", StickControl.ProtectedOnStickSide, "ProtectStickSide"),
            While("idStickProtection", StickControl.ProtectedOnOffSide, "ProtectOffSide"),
        ],
    };

    private AnimationLayer OnBallBody() => new(Looping("Cradle", EitherHand(Stickwork.CradlingShoulders))) { Additive = true };

    /// <summary>
    /// Just one of the three transitions holds at a time. On offense it is Target, whatever the
    /// gait; otherwise a gait of 2 gives Guard, and 0 or 1 gives Carry. A new condition should keep
    /// them from overlapping, or the arms could be pulled two ways.
    /// </summary>
    private AnimationLayer OffBall()
    {
        var (offense, movement) = (_parameters[AthleteParameters.Offense], _parameters[AthleteParameters.Gait]);
        return new AnimationLayer(
            Looping("Carry", FarOrNear(Stances.Ready)),
            Looping("Target", FarOrNear(Stances.Target)),
            Looping("Guard", EitherHand(Footwork.Idle(Stances.Guard))))
        {
            Mask = BodyMasks.Arms,
            Transitions =
            [
                new("Guard", movement.Is(Guarding), offense.IsClear),
                new("Target", offense.IsSet),
                new("Carry", movement.IsNot(Guarding), offense.IsClear),
            ],
        };
    }

    /// <summary>
    /// At 0, where the parameter starts, the stick is held in the given posture; at 1 it hangs.
    /// Values between mix the two, and each end is itself a mixture by stick hand.
    /// </summary>
    private LineMixture FarOrNear(Posture near) =>
        new(_parameters["ReadyCatchBlend"], (0f, EitherHand(Footwork.Idle(near))), (1f, EitherHand(Stickwork.Hanging)));

    private AnimationLayer OffBallBody() => new(Looping("Alert", EitherHand(Stickwork.AlertShoulders))) { Additive = true };

    /// <summary>
    /// Has a single state and no Clear, so the layer itself offers no way to rest.
    /// </summary>
    private AnimationLayer SwitchHands() =>
        new(new AnimationState("StickSwitch2HandLeftRightBlend", EitherHand(Stickwork.TakingOver))) { Mask = BodyMasks.Arms };
}
