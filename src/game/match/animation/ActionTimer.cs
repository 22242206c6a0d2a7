namespace Lacrosse.Game;

/// <summary>The seconds of game time since something last began, and how long that lasts.</summary>
internal sealed class ActionTimer(float duration, float initial)
{
    /// <summary>Longer than any action lasts.</summary>
    private const float LongAgo = 10f;

    /// <summary>How soon an action may be asked for again.</summary>
    private const float GuardTime = 0.1f;

    public float Elapsed { get; private set; } = initial;

    public bool IsRunning => Elapsed < duration;

    public bool HasRunOut => Elapsed > duration;

    /// <summary>A timer that holds a trigger back until it has run out. It starts out running.</summary>
    public static ActionTimer Guard() => new(GuardTime, 0f);

    /// <summary>A timer for the length of an action. It starts out long finished.</summary>
    public static ActionTimer Phase(float duration) => new(duration, LongAgo);

    public void Advance(float seconds) => Elapsed += seconds;

    public void Restart() => Elapsed = 0f;

    public void Expire() => Elapsed = LongAgo;
}
