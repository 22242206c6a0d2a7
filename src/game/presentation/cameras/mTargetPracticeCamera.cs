/*
 * Holds a fixed position that only TrySetDamp changes. ForceMove must run once to set the rotation
 * and field of view, since the per-frame update writes the position alone.
 */
namespace Lacrosse.Game;

/// <summary>Stands still behind the shooter of the target-practice drill.</summary>
public sealed class mTargetPracticeCamera : mCameraInterface
{
    private const float X_OFFSET = -5f;
    private const float zPos = 0f;
    private const float Pitch = 15f;
    private const float FieldOfView = 45f;

    private float xPos = -13f;
    private float cameraHeight = 5f;

    public void UpdateCameraPlaying(Camera camera) => camera.Position = new Vector3(xPos, cameraHeight, zPos);

    public void ForceMove(Camera camera)
    {
        UpdateCameraPlaying(camera);
        camera.Node.EulerAngles = new Vector3(Pitch, MatchCamera.DownfieldYaw, 0f);
        camera.FieldOfView = FieldOfView;
    }

    /// <summary>
    /// Raising the camera also moves it back: 10 gives height 10 and x = -15.
    /// </summary>
    public void TrySetDamp(float val) => (cameraHeight, xPos) = (val, X_OFFSET - val);

    public void EnterFaceOff(Camera camera)
    {
    }

    public void ExitFaceOff(Camera camera)
    {
    }
}
