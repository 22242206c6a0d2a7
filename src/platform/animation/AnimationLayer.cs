namespace Lacrosse.Platform;

/// <summary>One state machine of a controller. It starts in its first state.</summary>
public sealed class AnimationLayer(params AnimationState[] states)
{
    public const float DefaultFade = 0.15f;

    public IReadOnlyList<AnimationState> States => states;

    /// <summary>Tried in order; the first that is open is taken.</summary>
    public Transition[] Transitions { get; init; } = [];

    /// <summary>For each channel, how much of it the layer drives; null for all of every channel.</summary>
    public float[]? Mask { get; init; }

    /// <summary>Whether the layer is added to those below; otherwise it replaces them.</summary>
    public bool Additive { get; init; }

    /// <summary>The least time in which the layer comes fully into view or goes out of it, however its weight jumps.</summary>
    public float Easing { get; init; }

    public AnimationState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    internal AnimationState Get(string name) => Find(name) ?? throw new ArgumentException($"There is no state '{name}'.");
}
