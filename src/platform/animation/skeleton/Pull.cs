namespace Lacrosse.Platform;

/// <summary>A goal's place in a skeleton's own space.</summary>
public readonly record struct Pull(Vector3 Position, float Weight)
{
    public Vector3 Applied(Vector3 point) => Vectors.Lerp(point, Position, Weight);
}
