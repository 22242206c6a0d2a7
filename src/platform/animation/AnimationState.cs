namespace Lacrosse.Platform;

/// <summary>A named state of a layer. Without a motion it lets the layers below show through.</summary>
public sealed class AnimationState(string name, Motion? motion = null)
{
    public string Name => name;

    public Motion? Motion => motion;

    /// <summary>In seconds.</summary>
    public float Length { get; } = motion?.Length ?? 1f;

    /// <summary>Whether the motion starts again at its end; otherwise its last frame is held.</summary>
    public bool Loops { get; init; }

    /// <summary>Plays one cycle for each stride of ground that the node really covers, so that feet never skate.</summary>
    public bool PacedByTravel { get; init; }

    /// <summary>Multiplies the rate at which the state plays.</summary>
    public Parameter? Speed { get; init; }

    /// <summary>Raised once each as the state first passes their time, whatever the layer's weight.</summary>
    public (float Seconds, string Name)[] Events { get; init; } = [];

    public IStateBehaviour? Behaviour { get; init; }

    /// <summary>The state that follows once this one has played through.</summary>
    public string? Next { get; init; }

    internal float MotionTime(float time) => Loops ? time - MathF.Floor(time) : MathF.Min(time, 1f);
}
