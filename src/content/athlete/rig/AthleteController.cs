/*
 * Puts together the one animation controller that the athletes share. The constructor registers
 * the parameters by name, and Build then calls the layer methods, whose conditions and mixtures
 * look those names up; a name that a layer uses must therefore be in one of the lists below or
 * come from the shots or falls. The helpers at the end give the layers common kinds of state and
 * transition.
 */
namespace Lacrosse.Content;

/// <summary>The athlete's 22 layers, in the order of <see cref="PlayerControl"/>'s layer numbers.</summary>
public sealed partial class AthleteController
{
    /// <summary>The state, among the celebrations, in which an athlete stands to be looked at.</summary>
    public const string Posing = "Posing";

    private const float Snappy = 0.07f;
    private const float Soft = 0.16f;

    /// <summary>A state without a motion, which lets the layers below show.</summary>
    private const string Clear = "Clear";

    /// <summary>
    /// These start at 0. Whole numbers such as the gait and the IDs are kept among them and
    /// compared with Is.
    /// </summary>
    private static readonly string[] Values =
    [
        AthleteParameters.Velocity, AthleteParameters.Offense, AthleteParameters.Gait, AthleteParameters.TravelX,
        AthleteParameters.TravelZ, AthleteParameters.Turning,
        "VelocityClamped", "LeftRightHandedBinary", "idStickProtection", "Goalie_Block_ID", "Tackle_ID",
        "ReadyCatchBlend", "Direction", "ForwardBack", "Ball_Direction", "NormalisedTravelX", "NormalisedTravelZ",
        "ShuffleDirectionBlend",
    ];

    /// <summary>
    /// Parameters for which 0 would be a wrong start: 0.5 is the middle between left and right, and
    /// a hand value of 1 selects the right-handed take.
    /// </summary>
    private static readonly (string Name, float Initial)[] PresetValues =
    [
        ("TurningLean", 0.5f), ("LookLeftRight", 0.5f), ("LeftRightHandedNormalised", 1f), ("VelocityForGroundBall", 0.5f),
        ("CodeControlledRootMotion", 1f),
    ];

    /// <summary>
    /// Shots, PassA and the falls are left out, since the constructor adds them from their own
    /// lists.
    /// </summary>
    private static readonly string[] Triggers =
    [
        "FaceOffStart", "FaceOffOut", "triggerShotCradle", "triggerStickProtectionChange", "Goalie_Block_Trigger", "TriggerClap",
        "TriggerFistPump", "triggerHardCut", "CheckA", "CheckB", "CatchA", "CatchB", "GroundBall", "FaceOffA", "FaceOffB",
    ];

    /// <summary>
    /// Runs on the first use of Shared and once only, so the cost of recording the takes isn't paid
    /// again for another athlete.
    /// </summary>
    private static readonly Lazy<AnimationController> Built = new(() => new AthleteController().Build());

    private readonly ParameterSet _parameters = new();
    private readonly (string Name, Take Take)[] _falls = Collisions.Falls;
    /// <summary>
    /// A shot is followed by its mirror image under the suffixed name, so one entry in Shots.All
    /// yields two states and two triggers.
    /// </summary>
    private readonly (string Name, Take Take)[] _shots =
        [.. Shots.All.SelectMany(shot => new[] { shot, (shot.Name + PlayerControl.MirroredSuffix, shot.Take.Mirrored()) })];

    private AthleteController()
    {
        foreach (var (name, initial) in Values.Select(name => (name, 0f)).Concat(PresetValues))
        {
            _parameters.Value(name, initial);
        }

        foreach (string name in Triggers.Concat(Throws).Concat(_falls.Select(fall => fall.Name)))
        {
            _parameters.Trigger(name);
        }
    }

    public static AnimationController Shared => Built.Value;

    /// <summary>
    /// Both the triggers to register and the throws that cut short a catch or scoop come from here.
    /// </summary>
    private IEnumerable<string> Throws => _shots.Select(shot => shot.Name).Append("PassA");

    private static AnimationState Looping(string name, Motion motion) => new(name, motion) { Loops = true };

    /// <summary>
    /// A layer's place in the list is its number: Travel is 0, Shoot 8 and Dodge 21. Inserting one
    /// shifts all that follow, so PlayerControl's numbers must change with it.
    /// </summary>
    private AnimationController Build() => new(
        _parameters,
        [
            Travel(), Lean(), OnBall(), OnBallBody(), OffBall(), OffBallBody(), SwitchHands(),
            WindUp("ShotCradleBlend", Stickwork.ReadyToShoot), Shoot(), GroundBall(),
            WindUp("PassCradleBlend", Stickwork.ReadyToPass), Pass(), PushBack(), Catch(), FaceOff(), Goalie(), Falling(),
            Check(), CheckBody(), Look(), Celebrate(), Dodge(),
        ],
        Posture.ChannelCount);

    /// <summary>A take and its mirror image, mixed by the stick hand.</summary>
    private LineMixture EitherHand(Take take) => EitherHand(take.Record(), take.Mirrored().Record());

    /// <summary>
    /// 1 is wholly right and 0 wholly left; a value between them blends the two while the hands
    /// change over.
    /// </summary>
    private LineMixture EitherHand(Motion right, Motion left) =>
        new(_parameters["LeftRightHandedNormalised"], (0f, left), (1f, right));

    /// <summary>
    /// Restarts lets a trigger that comes again during its own state play it from the beginning.
    /// </summary>
    private Transition On(string trigger, string state, float fade = Snappy) =>
        new(state, _parameters[trigger].IsSet) { Restarts = true, Fade = fade };

    /// <summary>
    /// Unlike On, this doesn't ask for a restart, since its condition stays true for as long as the
    /// value does.
    /// </summary>
    private Transition While(string parameter, int value, string state) => new(state, _parameters[parameter].Is(value));
}
