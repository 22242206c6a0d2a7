/*
 * Models one shoe into the shared Sculptor. AddTo turns the mesh's transform, lofts the upper and,
 * when fine, shapes the laces and sole from that same loft, then stands the transform upright for
 * the collar. The rest of the figure uses the same transform, so it must be the identity again on
 * return, or later parts would be laid down too.
 */
using static Lacrosse.Content.Figure;

namespace Lacrosse.Content;

/// <summary>
/// A studded shoe. It is lofted from toe to heel and then laid down, so a ring's Z is its depth under the ground.
/// </summary>
internal static class Cleat
{
    /// <summary>
    /// A stud is centred at this height and has it as its radius too, so its tip just reaches the
    /// ground at 0.
    /// </summary>
    private const float StudHeight = 0.014f;

    private static readonly Color Rubber = Color.Rgb(0x23262E);

    /// <summary>The pairs of studs: how far to each side, and how far forward.</summary>
    private static readonly Vector2[] Studs =
        [new(0.024f, 0.185f), new(0.038f, 0.135f), new(0.036f, 0.08f), new(0.028f, -0.045f)];

    public static void AddTo(Sculptor sculptor, float side)
    {
        var foot = Physique.Thigh(side) + 2;
        var upper = new Loft(
            foot, foot, 8,
            new(0.232f, 0f, 0f, -0.036f), new(0.2f, 0.039f, 0.022f, -0.038f), new(0.13f, 0.056f, 0.032f, -0.044f),
            new(0.04f, 0.05f, 0.056f, -0.068f), new(-0.052f, 0.047f, 0.058f, -0.07f), new(-0.082f, 0f, 0f, -0.058f))
        { X = Physique.Hip(side).X, Squareness = 2.7f };
        // A quarter turn takes (x, y, z) to (x, -z, y): the toe's Y of 0.232 becomes 0.232
        // forward, and its Z of -0.036 a height of 0.036.
        sculptor.Mesh.Transform = Matrix4x4.CreateRotationX(MathF.PI / 2f);
        sculptor.In(LowerSlot, TintAtlas.Third).Add(upper);
        if (sculptor.IsFine)
        {
            AddLaces(sculptor, upper);
            AddSole(sculptor, upper);
        }

        sculptor.Mesh.Transform = Matrix4x4.Identity;
        if (sculptor.IsFine)
        {
            AddCollar(sculptor, upper);
        }
    }

    private static void AddLaces(Sculptor sculptor, Loft upper)
    {
        sculptor.In(LowerSlot, Rubber);
        foreach (float place in new[] { 2.1f, 2.3f, 2.5f, 2.7f })
        {
            var ring = upper.RingAt(place);
            // 180 degrees is the back of the loft, which the quarter turn makes the top of the
            // shoe.
            sculptor.AddBar(1, 0.004f, t => upper.Point(ring, Scalar.Lerp(155f, 205f, t)));
        }
    }

    private static void AddSole(Sculptor sculptor, Loft upper)
    {
        const float HalfThickness = 0.009f;
        const float Welt = 1.04f;
        // A ring of width 0 keeps depth 0, so toe and heel still close. One Z for all keeps the
        // plate flat, from 0.014 to 0.032 above the ground.
        Ring[] plate =
        [
            .. upper.Rings.Select(ring => new Ring(
                ring.Y * Welt, ring.Width * Welt, ring.Width > 0f ? HalfThickness : 0f, -StudHeight - HalfThickness)),
        ];
        sculptor.In(LowerSlot, Rubber).Add(upper with { Rings = plate, Squareness = 4f });
        foreach (var stud in Studs)
        {
            foreach (float side in new[] { Physique.Left, Physique.Right })
            {
                sculptor.Mesh.Ellipsoid(
                    new(upper.X + stud.X * side, stud.Y, -StudHeight), new(0.01f, 0.012f, StudHeight), sides: 6);
            }
        }
    }

    private static void AddCollar(Sculptor sculptor, Loft upper)
    {
        sculptor.In(LowerSlot, TintAtlas.Swatch(Tint.Base)).Add(new Loft(
            upper.First, upper.First, 7,
            new(0.138f, 0.036f, 0.042f, -0.006f, Shade: 0.6f), new(0.146f, 0.047f, 0.056f, -0.006f),
            new(0.09f, 0.046f, 0.064f, -0.004f, Shade: 0.15f))
        { X = upper.X });
    }
}
