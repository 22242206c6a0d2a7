using static Lacrosse.Game.MatchStateManager;

namespace Lacrosse.Game;

/// <summary>Runs the active camera strategy, and knows from which end the human sees the field.</summary>
public sealed class MatchCamera : Singleton<MatchCamera>
{
    /// <summary>The yaw that looks toward -x, the end that side 1 attacks.</summary>
    public const float DownfieldYaw = 270f;

    /// <summary>A camera returning from a face-off has arrived once it is this near to where it is heading.</summary>
    public const float ArrivalDistance = 2f;

    public mCameraInterface camera_Interface { get; private set; } = new mMatchCamera();

    /// <summary>+1, or -1 on the device that plays side 2 and so looks from the other end.</summary>
    public int _Player_Offset { get; private set; } = 1;

    private Camera Lens => field ??= Node.Get<Camera>();

    public void SetCameraInterface(mCameraInterface n_Interface)
    {
        camera_Interface = n_Interface;
        ReadSide();
        ForceCamera();
    }

    /// <summary>Turns the view round after this device has changed sides.</summary>
    public void UpdatePlayerID()
    {
        ReadSide();
        Node.EulerAngles = mMatchCamera.PlayRotation;
        if (camera_Interface is mMatchCamera broadcast)
        {
            broadcast.isInstantMovement = true;
        }
    }

    public void EnterFaceOff() => camera_Interface.EnterFaceOff(Lens);

    public void ExitFaceOff() => camera_Interface.ExitFaceOff(Lens);

    public void ForceCamera() => camera_Interface.ForceMove(Lens);

    public void UpdatingPlaying() => camera_Interface.UpdateCameraPlaying(Lens);

    public void SetToFive() => camera_Interface.TrySetDamp(5f);

    public void SetToTen() => camera_Interface.TrySetDamp(10f);

    public void SetToFifteen() => camera_Interface.TrySetDamp(15f);

    public void SetToTwenty() => camera_Interface.TrySetDamp(20f);

    public void SetToTwentyFive() => camera_Interface.TrySetDamp(25f);

    /// <summary>Where the ball's carrier is, or else the ball; null before there is a ball.</summary>
    internal static Vector3? BallSpot() => mBall.Existing is { } ball ? ball.owner?.Position ?? ball.Position : null;

    protected override void OnFrame()
    {
        if (Match.IsBallLive || Match.State == Match_State.Ball_Out_Of_Bounds)
        {
            UpdatingPlaying();
        }
    }

    private void ReadSide() => _Player_Offset = Match.OwnSide == Sides.Visitor ? -1 : 1;
}
