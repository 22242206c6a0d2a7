namespace Lacrosse.Platform;

/// <summary>A way into a state that opens when all its conditions hold.</summary>
public sealed class Transition(string to, params Condition[] conditions)
{
    public string To => to;

    /// <summary>The only state that it leads out of; null for every state but its own target.</summary>
    public string? From { get; init; }

    /// <summary>Whether it also leads from its target back to that state's start. For triggers only.</summary>
    public bool Restarts { get; init; }

    /// <summary>How long the two states are mixed, in seconds.</summary>
    public float Fade { get; init; } = AnimationLayer.DefaultFade;

    internal bool IsOpen(AnimationState current, float[] values)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(values))
            {
                return false;
            }
        }

        return From is null ? Restarts || current.Name != to : current.Name == From;
    }
}
