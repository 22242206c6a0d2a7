namespace Lacrosse.Platform;

/// <summary>
/// The clocks of the running device, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.
/// </summary>
public static class Clock
{
    public const int FramesPerSecond = 30;

    /// <summary>The unscaled length of every frame.</summary>
    public const float FrameLength = 1f / FramesPerSecond;

    public const float PhysicsStep = 0.02f;

    /// <summary>Game time since the device started.</summary>
    public static float Time => (float)Engine.Current.Time.Scaled;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Engine.Current.Time.Delta;

    public static float UnscaledTime => (float)Engine.Current.Time.Unscaled;

    /// <summary>Game time since the current scene was loaded.</summary>
    public static float TimeInScene => (float)Engine.Current.Time.ScaledInScene;

    public static float UnscaledTimeInScene => (float)Engine.Current.Time.UnscaledInScene;

    public static long Frame => Engine.Current.Time.Frame;

    /// <summary>How fast game time runs: 1 in play, 0 in a pause. A change shows from the next frame.</summary>
    public static float Scale
    {
        get => Engine.Current.Time.Scale;
        set => Engine.Current.Time.Scale = value;
    }

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Engine.Current.Options.WallClock.GetLocalNow().DateTime;
}
