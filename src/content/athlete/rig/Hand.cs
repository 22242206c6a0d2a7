namespace Lacrosse.Content;

/// <summary>Where a hand is put: on the shaft, or off it.</summary>
/// <param name="Along">How far up the shaft it grips.</param>
/// <param name="Freedom">0 on the shaft and 1 at <paramref name="Place"/>.</param>
/// <param name="Place">From between the shoulders.</param>
public readonly record struct Hand(float Along, float Freedom, Vector3 Place)
{
    public Hand Mirrored() => this with { Place = Place with { X = -Place.X } };
}
