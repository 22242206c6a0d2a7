/*
 * Films from above midfield's long axis, damping toward the play's x while z stays 0. ForceMove
 * sets the full pose, and later frames normally move only the position. ExitFaceOff starts a
 * transition in which the rotation is blended as well, until the camera is near its goal.
 */
namespace Lacrosse.Game;

/// <summary>Looks straight down and follows the play along the field's long axis.</summary>
public sealed class mAerialCamera : mCameraInterface
{
    private const float _Default_Rot_X = 90f;
    private const float _Default_Rot_Y = MatchCamera.DownfieldYaw;
    private const float smoothTime = 0.3f;
    private const float faceOffSmoothTime = 0.5f;
    private const float FieldOfView = 30f;
    private const float FaceOffPitch = 20f;
    private const float FaceOffDistance = 10f;
    private const float FaceOffHeight = 5f;

    private float cameraHeight = 60f;
    private Vector3 velocity;
    private bool isTransitioning;
    private float faceoffTimeStamp;
    private Vector3 _Start_Rot;

    // The stick is mirrored for side 2, so the view must be too, or that player would steer backwards.
    private static int Side => MatchCamera.instance._Player_Offset;

    private static Vector3 Overhead => Pitched(_Default_Rot_X);

    /// <summary>
    /// With no ball the goal falls back to midfield, x = 0.
    /// </summary>
    private Vector3 Goal => new(MatchCamera.BallSpot()?.X ?? 0f, cameraHeight, 0f);

    public void UpdateCameraPlaying(Camera camera)
    {
        var goal = Goal;
        float time = isTransitioning ? faceOffSmoothTime : smoothTime;
        camera.Position = Vectors.Damp(camera.Position, goal, ref velocity, time, Clock.Delta);
        if (isTransitioning)
        {
            // A quarter of a second after the face-off the blend is at 0.5, so the pitch is 55,
            // halfway from 20 to 90.
            camera.Node.EulerAngles = Vectors.Lerp(_Start_Rot, Overhead, (Clock.Time - faceoffTimeStamp) / faceOffSmoothTime);
            isTransitioning = camera.Position.DistanceTo(goal) > MatchCamera.ArrivalDistance;
        }
    }

    public void ForceMove(Camera camera)
    {
        camera.Position = Goal;
        camera.Node.EulerAngles = Overhead;
        camera.FieldOfView = FieldOfView;
    }

    public void TrySetDamp(float val) => cameraHeight = val;

    public void EnterFaceOff(Camera camera)
    {
        camera.Position = new Vector3(FaceOffDistance * Side, FaceOffHeight, 0f);
        camera.Node.EulerAngles = Pitched(FaceOffPitch);
    }

    public void ExitFaceOff(Camera camera)
    {
        // Must be read while the camera still holds its face-off pose, because the blend starts
        // from this rotation.
        _Start_Rot = camera.Node.EulerAngles;
        isTransitioning = true;
        faceoffTimeStamp = Clock.Time;
    }

    /// <summary>
    /// Side 2 gets a yaw of 90 rather than -270. Both face the same way, but the blend works on the
    /// numbers and could otherwise swing through a full turn.
    /// </summary>
    private static Vector3 Pitched(float pitch) => new(pitch, Scalar.Wrap(_Default_Rot_Y * Side, 360f), 0f);
}
