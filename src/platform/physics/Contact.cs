namespace Lacrosse.Platform;

/// <summary>A body touching a collider. <paramref name="IsNew"/> is false when it already did in the step before.</summary>
public readonly record struct Contact(Body Body, Collider Collider, bool IsNew);
