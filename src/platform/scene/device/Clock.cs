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

    /// <summary>
    /// How far a span read off a clock may fall short of the frames it covers. A float clock reading and a float sum of
    /// frame lengths round a little either way; in hours of play that stays well under this, and every wait that is
    /// stated in hundredths of a second lies at least a tenth of a frame from the frame before it.
    /// </summary>
    private const double Rounding = 0.001;

    /// <summary>Game time since the device started.</summary>
    public static float Time => (float)Engine.Current.Time.Scaled;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Engine.Current.Time.Delta;

    public static float UnscaledTime => (float)Engine.Current.Time.Unscaled;

    /// <summary>Game time since the current scene was loaded.</summary>
    public static float TimeInScene => (float)Engine.Current.Time.ScaledInScene;

    public static float UnscaledTimeInScene => (float)Engine.Current.Time.UnscaledInScene;

    public static long Frame => Engine.Current.Time.Frame;

    /// <summary>
    /// Whether a span has lasted at least a wait. Frames are whole, so a wait of whole frames ends on its last frame
    /// even when rounding has left the span a hair short of it.
    /// </summary>
    public static bool HasLasted(double span, double wait) => span >= wait - Rounding;

    /// <summary>Whether a span has lasted longer than a wait: a wait of whole frames ends a frame after its last one.</summary>
    public static bool HasOutlasted(double span, double wait) => span > wait + Rounding;

    /// <summary>A countdown moved on by a step. It stops at zero, and what rounding leaves of it there is nothing.</summary>
    public static double RunDown(double left, double step) => HasLasted(step, left) ? 0 : left - step;

    /// <summary>How fast game time runs: 1 in play, 0 in a pause. A change shows from the next frame.</summary>
    public static float Scale
    {
        get => Engine.Current.Time.Scale;
        set => Engine.Current.Time.Scale = value;
    }

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Engine.Current.Options.WallClock.GetLocalNow().DateTime;
}
