/*
 * Runs the player's whole update late in each frame, in a fixed order. The wanted direction comes
 * first, from the left stick for a human or from GameplaySimulation otherwise; the geometry step
 * turns it into angles, animator parameters and the turn factor that locomotion then uses. The
 * stick pose, behaviour flags and the driver's extra layers follow. Velocity is measured last,
 * once he has moved, so the geometry step reads the value from the frame before. The animator and
 * behaviour flags belong to Driver and are shared with it.
 */
namespace Lacrosse.Game;

/// <summary>Moves one player of the animation scene and feeds his animator, in place of a match's locomotion.</summary>
public sealed partial class sPlayerControl : Component
{
    /// <summary>Brings the measured velocity into the range of the travel parameters.</summary>
    private const float VelocityScale = 0.2f;

    private const float TravelRate = 5f;
    private const float LeastClampedVelocity = 0.1f;
    private const float StickBack = -0.7f;
    private const float StickAside = 0.2f;
    private const float StickForward = 0.5f;

    private Vector3 previousPosition;

    public required Node _Ball { get; init; }

    /// <summary>What the player faces when he is not running.</summary>
    public required Node _Target { get; init; }

    public required Node _Stick { get; init; }

    public required mStickPointManager StickPoints { get; init; }

    public required PlayerControl Driver { get; init; }

    /// <summary>The wanted movement.</summary>
    public Vector3 _Dir { get; private set; }

    /// <summary>Degrees between the player's facing and the ball.</summary>
    public float ball_Angle { get; private set; }

    /// <summary>1 when the ball is to his right, -1 to his left.</summary>
    public float dirNum { get; set; }

    public Vector3 velocity { get; private set; }

    private Animator _Anim => Driver.animator;

    private PlayerBehaviour PlayerBehaviourComponent => Driver.playerBehaviour;

    /// <summary>
    /// Worked out at each use, so a change of humanOrNPC takes effect without further steps.
    /// </summary>
    private bool IsHuman => PlayerBehaviourComponent.humanOrNPC == HumanOrNPC.Human;

    /// <summary>
    /// Without this the first velocity would be measured from the zero vector instead of from where
    /// he stands.
    /// </summary>
    protected override void OnFirstFrame() => previousPosition = Position;

    protected override void OnLateFrame()
    {
        GetDirection();
        UpdateGeometry();
        UpdateLocomotion();
        UpdateStick();
        UpdatePlayerBehaviour();
        UpdateExtraLayers();
        PostProcessing();
    }

    private void GetDirection() =>
        _Dir = IsHuman ? MatchStick.ToField(sInputControl.instance.L_Stick_Dir) : GameplaySimulation.instance.DirectionNPC();

    private void UpdateGeometry()
    {
        float heading = Vectors.Angle(Vector3.UnitX, Node.Forward);
        // Mixes alignment with strength: a _Dir of length 1 at 60 degrees to his facing gives 0.5,
        // and one pointing behind him is negative.
        float ahead = Vector3.Dot(Node.Forward, _Dir);
        ball_Angle = Vectors.Angle(Node.Forward, (_Ball.Position - Position).Flat());
        // Cut off at zero, so a player who wants to go behind himself turns on the spot instead of
        // sliding backwards.
        _TurnFactor = MathF.Max(ahead, 0f);
        _Anim.SetFloat("Ball_Direction", ball_Angle);
        _Anim.SetFloat("Direction", heading);
        _Anim.SetFloat(AthleteParameters.Velocity, _Dir.Length());
        _Anim.SetFloat("ForwardBack", ahead);
        if (IsHuman)
        {
            // There is one set of labels, so only the human writes to it; other players would
            // overwrite his figures.
            var labels = sUIControl.instance;
            labels.SetDirection(heading);
            labels.SetOffVelocity(_Dir.Length());
            labels.SetBallDirection(ball_Angle);
            _Anim.SetFloat("NormalisedTravelX", sInputControl.instance.L_Stick_Dir.X);
            _Anim.SetFloat("NormalisedTravelZ", sInputControl.instance.L_Stick_Dir.Y);
        }

        UpdateGeometryMore();
    }

    private void UpdateGeometryMore()
    {
        // The conjugate undoes his rotation and brings the world velocity into his own frame,
        // where X is to his right and Z is forward.
        var local = velocity.Rotated(Quaternion.Conjugate(Node.Rotation));
        // Eased rather than set, so jumps in the measurement are softened: a frame of 0.02 seconds
        // covers about a tenth of the remaining way.
        _Anim.EaseFloat("transformedNormalisedTravelX", local.X, TravelRate);
        _Anim.EaseFloat("transformedNormalisedTravelZ", local.Z, TravelRate);
        // Never below 0.1, even when he stands still; the plain velocity parameter above does drop
        // to 0.
        _Anim.SetFloat("VelocityClamped", MathF.Max(_Dir.Length(), LeastClampedVelocity));
    }

    /// <summary>
    /// The order of the arms decides. Back is tested first, so (-0.3, -0.8) is Back and not Left,
    /// and each forward arm must precede its plain side: (-0.3, 0.6) is Left_Forward, (-0.3, 0) is
    /// Left. Straight ahead, (0, 1), falls through to Idle.
    /// </summary>
    private void UpdateStick() => _Stick.LocalPose = (sInputControl.instance.R_Stick_Dir switch
    {
        { Y: < StickBack } => StickPoints.Back,
        { X: <= -StickAside, Y: > StickForward } => StickPoints.Left_Forward,
        { X: <= -StickAside } => StickPoints.Left,
        { X: >= StickAside, Y: > StickForward } => StickPoints.Right_Forward,
        { X: >= StickAside } => StickPoints.Right,
        _ => StickPoints.Idle,
    }).LocalPose;

    private void UpdatePlayerBehaviour()
    {
        var (flags, keys) = (PlayerBehaviourComponent, KeyboardControl.instance);
        if (IsHuman)
        {
            // The first match wins, so backpedalling outranks shuffling, right outranks left, and
            // the stick counts only when none of these keys is set.
            flags.travelTypeState = keys switch
            {
                { inputBackpedal: true } => TravelTypeState.Backwards,
                { inputShuffleRight: true } => TravelTypeState.Right,
                { inputShuffleLeft: true } => TravelTypeState.Left,
                { inputStrafeToggle: true } => TravelTypeState.Strafe,
                _ => sInputControl.instance.L_Stick_Distance != 0f ? TravelTypeState.Forwards : TravelTypeState.Idle,
            };
        }

        flags.turnTypeState = AnimatorStateBehaveHardCut.TurnOf(_Anim);
        flags.offenseOnBall = keys.isOffenseOnBall ? OffenseOnBall.Active : OffenseOnBall.Inactive;
        flags.offenseOffBall = keys.isOffenseOffBall ? OffenseOffBall.Active : OffenseOffBall.Inactive;
    }

    /// <summary>The driver leaves these layers to this scene. Without them a fall would never show, and never end.</summary>
    private void UpdateExtraLayers()
    {
        Driver.UpdateShotCradle();
        Driver.UpdatePassCradle();
        Driver.UpdateFalling();
        Driver.UpdateLookAt();
        Driver.UpdateReadyToCatch();
    }

    private void PostProcessing()
    {
        // A frame without time would divide by zero, so it counts as standing still. Otherwise
        // 0.28 units in 0.02 seconds is 14 a second, scaled to 2.8.
        velocity = Clock.Delta > 0f ? (Position - previousPosition) / Clock.Delta * VelocityScale : Vector3.Zero;
        previousPosition = Position;
    }
}
