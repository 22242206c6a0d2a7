namespace Lacrosse.Game;

/// <summary>A way of filming the match. <see cref="MatchCamera"/> holds one and hands it the camera to move.</summary>
public interface mCameraInterface
{
    /// <summary>Places the camera for one frame of open play.</summary>
    void UpdateCameraPlaying(Camera camera);

    /// <summary>Jumps to the strategy's pose at once.</summary>
    void ForceMove(Camera camera);

    /// <summary>Applies a height setting.</summary>
    void TrySetDamp(float val);

    void EnterFaceOff(Camera camera);

    void ExitFaceOff(Camera camera);
}
