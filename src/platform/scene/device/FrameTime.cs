/*
 * Advances one engine's clocks by a fixed frame length, scaled for game time, and banks the scaled
 * time as a debt that TakePhysicsStep pays off.
 */
namespace Lacrosse.Platform;

/// <summary>The counters behind <see cref="Clock"/>. They are doubles so that a long run does not drift.</summary>
public sealed class FrameTime
{
    private const double FrameLength = 1.0 / Clock.FramesPerSecond;

    private double _physicsDebt;

    public long Frame { get; private set; }

    public double Scaled { get; private set; }

    public double Unscaled => Frame * FrameLength;

    public double ScaledInScene { get; private set; }

    public double UnscaledInScene { get; private set; }

    public float Delta { get; private set; }

    public float Scale { get; set; } = 1f;

    internal void Advance()
    {
        double delta = FrameLength * Scale;
        Frame++;
        Delta = (float)delta;
        Scaled += delta;
        ScaledInScene += delta;
        UnscaledInScene += FrameLength;
        _physicsDebt += delta;
    }

    internal void RestartScene() => ScaledInScene = UnscaledInScene = 0;

    /// <summary>
    /// Called until it returns false; the remainder carries over to the next frame. At scale 1 a
    /// frame adds 0.0333 against steps of 0.02, so three frames give 1, 2 and 2 steps.
    /// </summary>
    internal bool TakePhysicsStep()
    {
        if (_physicsDebt < Clock.PhysicsStep)
        {
            return false;
        }

        _physicsDebt -= Clock.PhysicsStep;
        return true;
    }
}
