/*
 * Tests a sphere against the left, right, bottom and top planes of a clip matrix; near and far are
 * not tested.
 */
namespace Lacrosse.Desktop;

/// <summary>The four sides of what a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 toClip)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(toClip);

    public bool Touches(Vector3 center, float radius) =>
        Within(_columns.W + _columns.X, center, radius) && Within(_columns.W - _columns.X, center, radius)
        && Within(_columns.W + _columns.Y, center, radius) && Within(_columns.W - _columns.Y, center, radius);

    /// <summary>
    /// The planes are not normalised, so the radius is scaled by the normal's length instead.
    /// </summary>
    private static bool Within(Vector4 side, Vector3 center, float radius) =>
        Vector4.Dot(side, new Vector4(center, 1f)) >= -radius * side.AsVector3().Length();
}
