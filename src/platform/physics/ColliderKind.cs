namespace Lacrosse.Platform;

/// <summary>How a body meets a shape.</summary>
public enum ColliderKind
{
    /// <summary>Stops nothing, and is touched from as far as the body's <see cref="Body.Reach"/>.</summary>
    Figure,

    /// <summary>Stops nothing, and is touched by the body's own sphere.</summary>
    Trigger,

    /// <summary>A body that moves by its velocity bounces off it.</summary>
    Solid,
}
