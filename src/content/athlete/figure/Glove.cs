/*
 * Covers wrist and hand with two lofts and, when fine, adds digits bent round the shaft. The cuff
 * follows only the forearm and the fist only the hand, so the wrist turns inside the cuff.
 * AddFingers sets no bones, slot or colour: it relies on what the fist's loft leaves in Mesh, and
 * must come right after it.
 */
using static Lacrosse.Content.Figure;

namespace Lacrosse.Content;

/// <summary>A padded fist, closed round a shaft that runs forward through it, and its cuff.</summary>
internal static class Glove
{
    private const float FingerRadius = 0.0175f;

    /// <summary>From the shaft to the middle of a finger.</summary>
    private const float Curl = 0.038f;

    /// <summary>
    /// Places along the shaft, 0.03 apart. That is less than a finger's thickness of 0.035, so
    /// neighbours overlap and leave no gap.
    /// </summary>
    private static readonly float[] Fingers = [-0.045f, -0.015f, 0.015f, 0.045f];

    public static void AddTo(Sculptor sculptor, float side)
    {
        var (fore, hand) = (Physique.UpperArm(side) + 1, Physique.UpperArm(side) + 2);
        var fist = Physique.BindPose[(int)hand].Position;
        sculptor.In(UpperSlot, TintAtlas.Swatch(Tint.White)).Add(new Loft(
            fore, fore, 7,
            new(0.99f, 0.036f, 0.04f, Shade: 0.6f), new(1f, 0.056f, 0.06f), new(0.96f, 0.055f, 0.059f),
            new(0.905f, 0.04f, 0.044f, Shade: 0.35f))
        { X = fist.X });

        // From afar the fingers are one lump with the back of the hand.
        float knuckles = sculptor.IsFine ? 0.85f : 0.81f;
        // Ends at 0.82 when fine, but at 0.78 when coarse, to fill the fingers' place.
        sculptor.In(UpperSlot, TintAtlas.Swatch(Tint.Primary)).Add(new Loft(
            hand, hand, 7,
            new(0.955f, 0f, 0f, Shade: 0.3f), new(0.925f, 0.046f, 0.052f), new(knuckles + 0.02f, 0.053f, 0.066f),
            new(knuckles - 0.03f, 0f, 0f, Shade: 0.4f))
        { X = fist.X, Squareness = 2.5f, Relief = s => 0.006f * Swell(s.Down, 0.42f, 0.12f) });
        if (sculptor.IsFine)
        {
            AddFingers(sculptor, fist, side);
        }
    }

    private static void AddFingers(Sculptor sculptor, Vector3 fist, float side)
    {
        foreach (float z in Fingers)
        {
            AddDigit(t => RoundShaft(Scalar.Lerp(-30f, 175f, t), z));
        }

        // The thumb comes over the top to meet the fingertips, sliding forward from 0.045 to 0.077
        // to clear the foremost finger.
        AddDigit(
            t => RoundShaft(Scalar.Lerp(265f, 165f, t), 0.045f + 0.032f * MathF.Sqrt(t)) + Vector3.UnitY * 0.025f * (1f - t));

        Vector3 RoundShaft(float degrees, float z)
        {
            var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
            // 0 degrees points away from the body, 90 down and 180 inward, on either hand.
            return fist + new Vector3(cos * Curl * side, -sin * Curl, z);
        }

        void AddDigit(Func<float, Vector3> path)
        {
            sculptor.AddBar(3, FingerRadius, path);
            sculptor.Mesh.Ellipsoid(path(1f), new Vector3(FingerRadius), sides: 7);
        }
    }
}
