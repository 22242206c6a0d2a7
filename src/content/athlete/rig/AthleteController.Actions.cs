/*
 * Builds the layers for throws, catches, collisions, face-offs, saves and celebrations. Most of
 * them rest in the empty Clear state and hold the action's clips beside it, often mixed from a
 * right-handed and a left-handed take; the wind-ups and the goalie have no such state. Masks
 * confine some layers to part of the body, so that the legs below can go on running. The methods
 * look parameters up by name, so they must run after the constructor has registered them.
 */
namespace Lacrosse.Content;

// The layers that the animation driver brings in for the length of an action.
public sealed partial class AthleteController
{
    /// <summary>
    /// Raised by shots and passes alike, so a listener needs just one name for the ball leaving the
    /// stick.
    /// </summary>
    private const string BallRelease = "Event_Release_Ball";
    private const int KnockDownId = 1;

    private AnimationLayer WindUp(string state, Take take) =>
        new(Looping(state, EitherHand(take))) { Mask = BodyMasks.UpperBody, Easing = Snappy };

    /// <summary>
    /// Right-handed and mirrored shots are separate states with names of their own, so their takes
    /// are recorded as they are and not mixed by hand. They share one release time.
    /// </summary>
    private AnimationLayer Shoot() => new(
    [
        new(Clear),
        .. _shots.Select(shot => new AnimationState(shot.Name, shot.Take.Record()) { Events = [(Shots.Release, BallRelease)] }),
    ])
    {
        Easing = Snappy,
    };

    private AnimationLayer Pass() =>
        new(new(Clear), new("PassA", EitherHand(Stickwork.Pass)) { Events = [(Stickwork.PassRelease, BallRelease)] })
        {
            Mask = BodyMasks.UpperBody,
        };

    /// <summary>
    /// The pace of the scoop follows a parameter that starts at 0.5.
    /// </summary>
    private AnimationLayer GroundBall() =>
        new(new(Clear), new("GroundBall", EitherHand(Stickwork.Scoop)) { Speed = _parameters["VelocityForGroundBall"] })
        {
            Mask = BodyMasks.AllButFeet,
            Easing = Snappy,
            Transitions = GivingWayToThrows("GroundBall"),
        };

    private AnimationLayer Catch() => new(
        new(Clear),
        new("CatchA", EitherHand(Stickwork.CatchOnStickSide)),
        new("CatchB", EitherHand(Stickwork.CatchAcrossBody)))
    {
        Mask = BodyMasks.UpperBody,
        Transitions = GivingWayToThrows("CatchA"),
    };

    /// <summary>A catch or a scoop lies above the throws, and would hide one that follows straight on.</summary>
    private Transition[] GivingWayToThrows(string state) =>
        [.. Throws.Select(name => new Transition(Clear, _parameters[name].IsSet) { From = state, Fade = Snappy })];

    /// <summary>
    /// The stumble mixes by travel speed from 0.8 to 1.6, so at 1.2 it lies halfway to the stagger.
    /// </summary>
    private AnimationLayer PushBack() => new(
        new(Clear),
        new("PushBack", EitherHand(Collisions.Shoved)),
        new("KnockDown", EitherHand(Collisions.KnockedDown)),
        Paced("Stumble", new LineMixture(
            _parameters.TravelSpeed,
            (WalkingSpeed / 2f, EitherHand(Collisions.Stumble)),
            (WalkingSpeed, EitherHand(Collisions.Stagger)))))
    {
        // A shove whose Tackle_ID is 1 becomes a knock-down. It does so without a fade, so no
        // blend of the two is seen.
        Easing = Snappy,
        Transitions = [new("KnockDown", _parameters["Tackle_ID"].Is(KnockDownId)) { From = "PushBack", Fade = 0f }],
    };

    private AnimationLayer FaceOff() => new(
        new(Clear),
        new("FaceOffA", FaceOffs.Crouch.Record()),
        new("FaceOffB", FaceOffs.Kneel.Record()),
        Looping("ClampFaceOff", FaceOffs.Clamp.Record()),
        new("ClampFaceOffFinish", FaceOffs.Finish.Record()))
    {
        Easing = Soft,
        Transitions = [On("FaceOffOut", "ClampFaceOffFinish"), On("FaceOffStart", "ClampFaceOff")],
    };

    /// <summary>
    /// Idle takes the place of Clear here, and a save returns to it when done. The states are named
    /// after the GoalieType values, and Saving must arrive at the same names.
    /// </summary>
    private AnimationLayer Goalie() => new(
    [
        Looping("GoalieIdle", Footwork.Idle(Stances.InGoal).Record()),
        .. Enum.GetValues<GoalieType>()
            .Select(save => new AnimationState($"{save}", Saves.Of(save).Record()) { Next = "GoalieIdle" }),
    ])
    {
        Transitions = [.. Enum.GetValues<mShootingData.SHOT_POSITION>().Select(Saving)],
    };

    /// <summary>
    /// Takes both the trigger and the zone number, so the number has to be in place by the time the
    /// trigger is read. Several zones may share a save.
    /// </summary>
    private Transition Saving(mShootingData.SHOT_POSITION zone) => new(
        $"{PlayerControl.SaveFor(zone)}", _parameters["Goalie_Block_Trigger"].IsSet, _parameters["Goalie_Block_ID"].Is((int)zone))
    {
        // A second shot at the same zone starts the save over, and no fade delays the reach.
        Restarts = true,
        Fade = 0f,
    };

    /// <summary>
    /// The constructor registers a trigger for each of these names from the same list, so a new
    /// fall needs no change here.
    /// </summary>
    private AnimationLayer Falling() =>
        new([new(Clear), .. _falls.Select(fall => new AnimationState(fall.Name, fall.Take.Record()))]);

    private AnimationLayer Check() => new(
        new(Clear),
        new("CheckA", EitherHand(Collisions.Check)),
        new("CheckB", EitherHand(Collisions.Poke)) { Events = [(Collisions.PokeStrike, "PokeEvent")] })
    {
        Mask = BodyMasks.UpperBody,
        Easing = Snappy,
    };

    /// <summary>
    /// Shares its triggers with Check: the arms strike there while the hips lunge here, whichever
    /// check it is.
    /// </summary>
    private AnimationLayer CheckBody() => new(new(Clear), new("Lunge", Collisions.Lunge.Record()))
    {
        Mask = BodyMasks.Hips,
        Easing = Soft,
        Transitions = [On("CheckA", "Lunge"), On("CheckB", "Lunge")],
    };

    private AnimationLayer Celebrate() => new(
        new(Clear),
        Looping("Clap", EitherHand(Celebrations.Clap)),
        Looping("FistPump", EitherHand(Celebrations.FistPump)),
        Looping(Posing, EitherHand(Celebrations.Posing)))
    {
        Easing = Soft,
        Transitions = [On("TriggerClap", "Clap"), On("TriggerFistPump", "FistPump")],
    };

    private AnimationLayer Dodge() => new(new(Clear), new("Dodge", EitherHand(Footwork.Dodge)));
}
