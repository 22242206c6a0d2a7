namespace Lacrosse.Platform;

/// <summary>How a text is set.</summary>
/// <param name="Font">The typeface.</param>
/// <param name="Size">The em, in canvas units.</param>
public sealed record TextStyle(Font Font, float Size)
{
    /// <summary>Shows the text in capitals; its value stays as it is.</summary>
    public bool Capitals { get; init; }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>The outline's width in ems, up to about 0.1.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
