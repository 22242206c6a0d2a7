namespace Lacrosse.Platform;

/// <summary>What a control inherits from those above it when it is drawn.</summary>
internal readonly record struct DrawState(Matrix3x2 Transform, float Alpha, Rect? Clip)
{
    public static readonly DrawState Initial = new(Matrix3x2.Identity, 1f, null);
}
