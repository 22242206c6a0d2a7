/*
 * Films open play and restarts from the human's side of the action. Each frame UpdateCameraPlaying
 * picks a target, SpotWithin turns it into a camera position, and Place damps or jumps to it.
 * Height and setback share CAM_y_Result, which CalculateHeight refreshes first. EnterFaceOff sets
 * a fixed pose, and ExitFaceOff starts a transition that lasts until the camera arrives and drives
 * the zoom back.
 */
using static Lacrosse.Game.MatchStateManager;
using static Lacrosse.Game.mBallStateManager;

namespace Lacrosse.Game;

/// <summary>The broadcast view: high behind the play, looking at the end the human attacks, and closer near a goal.</summary>
public sealed class mMatchCamera : mCameraInterface
{
    private const float X_OFFSET = 0f;
    private const float _Default_Rot_X = 45f;
    private const float _Default_Rot_Y = MatchCamera.DownfieldYaw;
    private const float faceOffSmoothTime = 0.5f;
    private const float FO_FOV = 30f;
    private const float DEFAULT_FOV = 20f;
    private const float PlayPitch = 30f;
    private const float FaceOffDistance = 45f;
    private const float FaceOffHeight = 25f;

    /// <summary>The extra room given to the human while he defends.</summary>
    private const float DefendingSetback = 10f;

    // Each pair is the value with play at a net and the value with play far from both.
    private static readonly (float Near, float Far) NetDistance = (5f, 15f);
    private static readonly (float Near, float Far) Height = (20f, 25f);
    private static readonly (float Near, float Far) Setback = (30f, 40f);
    private static readonly (float Near, float Far) CenterLineGap = (10f, 15f);

    private static readonly (float X, float Z) PlayLimits = (85f, 15f);
    private static readonly (float X, float Z) RestartLimits = (90f, 20f);

    /// <summary>
    /// Used with cameraHeight by ForceMove only; Place works out its own height and setback.
    /// </summary>
    private float dampX = -15f;
    private float cameraHeight = 14f;
    private Vector3 velocity;
    /// <summary>
    /// Kept between frames, so the view holds its last target while there is no ball.
    /// </summary>
    private Vector3 _Current_Camera_Target;
    private bool isTransitioning;
    private float faceoffTimeStamp;

    /// <summary>Makes the next placement a jump.</summary>
    public bool isInstantMovement { get; set; }

    /// <summary>0 with play at a net, 1 with play far from both or behind one.</summary>
    public float CAM_y_Result { get; private set; }

    /// <summary>
    /// Side 2 gets -270, the same heading as 90, and so looks toward +x.
    /// </summary>
    internal static Vector3 PlayRotation => new(PlayPitch, _Default_Rot_Y * Side, 0f);

    private static int Side => MatchCamera.instance._Player_Offset;

    public void UpdateCameraPlaying(Camera camera)
    {
        var match = MatchStateManager.instance;
        if (match.GetState() is Match_State.Ball_Out_Of_Bounds or Match_State.Ball_Out_Of_Bounds_Waiting)
        {
            _Current_Camera_Target = match.GetOutOfBoundsPosition();
            UpdateOutOfBoundsCamera();
        }
        else
        {
            _Current_Camera_Target = PointOfInterest();
            UpdatePlayingCamera();
        }
    }

    public void UpdatePlayingCamera()
    {
        // Read before Place, which may clear the flag. On the frame of arrival the zoom still gets
        // a last step, to exactly DEFAULT_FOV.
        bool wasTransitioning = isTransitioning;
        Place(PlayLimits);
        if (wasTransitioning)
        {
            float progress = isTransitioning ? (Clock.Time - faceoffTimeStamp) / faceOffSmoothTime : 1f;
            Camera.Main.FieldOfView = Scalar.Lerp(FO_FOV, DEFAULT_FOV, progress);
        }
    }

    public void UpdateOutOfBoundsCamera() => Place(RestartLimits);

    public void ForceMove(Camera camera)
    {
        if (MatchCamera.BallSpot() is { } ball)
        {
            // dampX is negative, so side 1 is placed at a larger x than the ball and looks back
            // toward -x.
            camera.Position = new Vector3(ball.X - dampX * Side, cameraHeight, ball.Z);
        }

        camera.Node.EulerAngles = new Vector3(_Default_Rot_X, _Default_Rot_Y * Side, 0f);
    }

    /// <summary>
    /// A value of 20 gives height 20 and a setback of 20, which at the 45-degree pitch puts the
    /// ball on the line of sight.
    /// </summary>
    public void TrySetDamp(float val) => (cameraHeight, dampX) = (val, X_OFFSET - val);

    public void EnterFaceOff(Camera camera)
    {
        camera.Position = new Vector3(FaceOffDistance * Side, FaceOffHeight, 0f);
        camera.Node.EulerAngles = PlayRotation;
        camera.FieldOfView = FO_FOV;
    }

    public void ExitFaceOff(Camera camera) => EnterMidfield();

    /// <summary>Turns to the playing view and starts closing in on the play.</summary>
    public void EnterMidfield()
    {
        isTransitioning = true;
        faceoffTimeStamp = Clock.Time;
        Camera.Main.Node.EulerAngles = PlayRotation;
    }

    /// <summary>The camera's height for the point now followed, given the net of that half.</summary>
    public float CalculateHeight(Vector3 _Net_Pos)
    {
        var target = _Current_Camera_Target;
        // Play behind a net counts as far from it, so the camera draws back instead of closing in.
        bool behindNet = (target.X > 0f && target.X > _Net_Pos.X) || (target.X < 0f && target.X < _Net_Pos.X);
        // A target 10 from the net gives 0.5, and from that a height of 22.5 and a setback of 35.
        CAM_y_Result = behindNet ? 1f : Scalar.InverseLerp(NetDistance.Near, NetDistance.Far, target.DistanceTo(_Net_Pos));
        return ByNetDistance(Height);
    }

    /// <summary>
    /// A goalie holding the ball does not count as an attack, nor does a loose ball.
    /// </summary>
    private static bool OpponentIsAttacking() => mBall.Existing?.owner?.Slot is { } carrier
        && carrier.GetFormationPosition() != mFormationManager.Position_Names.Goalie
        && carrier._Team.GetID() == (Side > 0 ? Sides.Visitor : Sides.Home);

    private Vector3 PointOfInterest()
    {
        if (mBall.Existing is not { } ball)
        {
            return _Current_Camera_Target;
        }

        var flight = mBallStateManager.instance;
        // The order matters: a shot is followed even while the ball's node is inactive, and only
        // after that does an inactive ball hand the view to the human's player.
        return flight.GetState() switch
        {
            Ball_State.Owned when ball.owner is { } carrier => carrier.Position,
            Ball_State.Passing when flight.GetPassTarget() is { } receiver => receiver.Position,
            Ball_State.Shooting => ball.Position,
            _ when !ball.Node.Active && MatchController.instance.GetInputPlayer() is { } human => human.Position,
            _ => ball.Position,
        };
    }

    private void Place((float X, float Z) limits)
    {
        var camera = Camera.Main;
        var goal = SpotWithin(limits);
        // The flag is spent on one placement, so the next frame damps again.
        if (isInstantMovement)
        {
            isInstantMovement = false;
            camera.Position = goal;
            return;
        }

        camera.Position = Vectors.Damp(camera.Position, goal, ref velocity, faceOffSmoothTime, Clock.Delta);
        // This can only end a transition, never start one.
        isTransitioning &= camera.Position.DistanceTo(goal) > MatchCamera.ArrivalDistance;
    }

    private Vector3 SpotWithin((float X, float Z) limits)
    {
        var target = _Current_Camera_Target;
        var match = MatchController.instance;
        // Must run before the ByNetDistance calls below, which read the CAM_y_Result it stores.
        // The half of the field that the target is in decides which net is measured.
        float height = CalculateHeight((target.X > 0f ? match.Local_Net : match.Visitor_Net).Position);

        // Measured from the centre line toward the human's own end, so that one rule serves both sides.
        float depth = Math.Clamp(target.X * Side + ByNetDistance(Setback), ByNetDistance(CenterLineGap), limits.X);
        // Added after the clamp, so a defending human's camera may stand past limits.X, at up to
        // 95 in open play.
        if (OpponentIsAttacking())
        {
            depth += DefendingSetback;
        }

        // Multiplying by Side again turns the depth back into a field x: a depth of 40 is x = 40
        // for side 1 and x = -40 for side 2.
        return new Vector3(depth * Side, height, Math.Clamp(target.Z, -limits.Z, limits.Z));
    }

    private float ByNetDistance((float Near, float Far) range) => Scalar.Lerp(range.Near, range.Far, CAM_y_Result);
}
