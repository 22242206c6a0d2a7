/*
 * Builds the athlete as one mesh in two grades, each made on first use and then shared. Build
 * passes a single Sculptor through body, limbs, gloves, cleats, face and headgear, and each part
 * chooses its slot and colours with In before it adds shapes. The lofts of the body and limbs are
 * not joined: they overlap, with one's edge tucked inside the next, so moving a ring means
 * checking the loft that covers it.
 */
using static Lacrosse.Content.Physique;

namespace Lacrosse.Content;

/// <summary>The athlete's mesh, modelled on <see cref="Physique.BindPose"/>.</summary>
internal static class Figure
{
    /// <summary>
    /// Sculptor.In puts these in Mesh.Slot. The upper slot takes jersey, sleeves, elbow pads and
    /// gloves; the lower one takes shorts, socks and cleats.
    /// </summary>
    public const int UpperSlot = 0;
    public const int LowerSlot = 1;
    public const int SkinSlot = 2;
    public const int HelmetSlot = 3;

    /// <summary>The jersey. Its shoulders slope over the pads to meet the domes of the sleeves.</summary>
    public static readonly Loft Torso = new(
        Bone.Hips, Bone.Chest, 14,
        new(1.684f, 0.077f, 0.075f, -0.004f, 1f, Shade: 0.25f, Dip: 0.3f), new(1.657f, 0.145f, 0.1f, -0.004f, 1f, Dip: 0.12f),
        new(1.622f, 0.218f, 0.116f, 0f, 1f), new(1.54f, 0.258f, 0.148f, 0.004f, 1f), new(1.44f, 0.222f, 0.156f, 0.008f, 1f),
        new(1.32f, 0.19f, 0.138f, 0.006f, 0.85f, Shade: 0.06f), new(1.19f, 0.172f, 0.126f, 0.004f, 0.45f, Shade: 0.1f),
        new(1.09f, 0.184f, 0.135f, 0f, 0.12f, Shade: 0.04f), new(0.985f, 0.212f, 0.156f, -0.002f))
    {
        Squareness = 2.15f,
        Relief = s => 0.007f * Swell(s.Down, 0.8f, 0.3f) * s.Out * Ripple(s.Down * 4.5f - s.Out * 1.3f + s.X * 0.3f),
        Shade = s => 0.3f * Swell(s.Down, 0.42f, 0.3f) * Swell(s.Out, 1f, 0.35f),
    };

    private static readonly Lazy<Mesh> CoarseMesh = new(() => Build(isFine: false));
    private static readonly Lazy<Mesh> FineMesh = new(() => Build(isFine: true));

    /// <summary>For a match, where there are twenty of him and each is small.</summary>
    public static Mesh Coarse => CoarseMesh.Value;

    /// <summary>
    /// For a close look. Each cell is cut in three both ways, so the torso has 42 by 24 cells
    /// instead of 14 by 8, and the parts add the trim that they keep for IsFine.
    /// </summary>
    public static Mesh Fine => FineMesh.Value;

    /// <summary>1 at the middle, easing to 0 at some reach to either side of it.</summary>
    public static float Swell(float value, float middle, float reach) =>
        Scalar.SmoothStep(1f - MathF.Abs(value - middle) / reach);

    /// <summary>
    /// Stays from 0 to 1, so a relief made from it presses in and never bulges out. Around a limb
    /// the turns must be whole, as the sleeve's 4 and the thigh's 5 are, or the folds would not
    /// meet at the seam.
    /// </summary>
    private static float Ripple(float turns) => 0.5f + 0.5f * MathF.Sin(turns * MathF.Tau);

    private static Mesh Build(bool isFine)
    {
        var sculptor = new Sculptor(isFine);
        sculptor.In(UpperSlot, TintAtlas.Main).Add(Torso);
        // Fills the gap between the legs and closes below with a dome at 0.79. Its dark top, at
        // 1.04, is hidden by the jersey, which hangs to 0.985.
        sculptor.In(LowerSlot, TintAtlas.Swatch(Tint.Base)).Add(new Loft(
            Bone.Hips, Bone.Hips, 8,
            new(1.04f, 0.16f, 0.126f, -0.004f, Shade: 0.55f), new(0.94f, 0.15f, 0.124f, 0.004f, Shade: 0.05f),
            new(0.85f, 0.1f, 0.095f, 0.01f, Shade: 0.1f), new(0.79f, 0f, 0f, Shade: 0.35f)));
        foreach (float side in new[] { Left, Right })
        {
            AddArm(sculptor, side);
            AddLeg(sculptor, side);
            Glove.AddTo(sculptor, side);
            Cleat.AddTo(sculptor, side);
        }

        Face.AddTo(sculptor);
        Headgear.AddTo(sculptor);
        return sculptor.Mesh.Build();
    }

    private static void AddArm(Sculptor sculptor, float side)
    {
        // Counts on the forearm's bone being numbered right after the upper arm's.
        var (upper, fore) = (UpperArm(side), UpperArm(side) + 1);
        float x = Shoulder(side).X;

        // The sleeve's top is a ball about the joint, so the shoulder keeps its line wherever the arm points.
        sculptor.In(UpperSlot, TintAtlas.Second).Add(new Loft(
            upper, upper, 8,
            new(1.631f, 0f, 0f), new(1.603f, 0.068f, 0.072f), new(1.535f, 0.097f, 0.102f), new(1.44f, 0.09f, 0.095f),
            new(1.345f, 0.083f, 0.089f), new(1.34f, 0.055f, 0.055f, Shade: 0.6f))
        {
            X = x,
            Relief = s => 0.005f * Swell(s.Down, 0.85f, 0.45f) * Ripple(s.Around * 4f + s.Down * side),
            Shade = s => 0.3f * Swell(s.X * side, -1f, 0.9f) * s.Down,
        });
        // Starts inside the sleeve. The sleeve's last ring turns in to 0.055, narrower than the
        // arm's 0.06 or so at that height, so the hem leaves no gap.
        sculptor.In(SkinSlot, Face.BareSkin).Add(new Loft(
            upper, fore, 6,
            new(1.36f, 0.062f, 0.068f, Shade: 0.45f), new(1.31f, 0.058f, 0.065f, Shade: 0.05f),
            new(1.215f, 0.045f, 0.047f, 0f, 0.5f, Shade: 0.3f), new(1.11f, 0.054f, 0.057f, 0f, 1f),
            new(0.94f, 0.034f, 0.038f, 0f, 1f, Shade: 0.25f))
        { X = x });
        // The elbow pad. It reaches a blend of 0.5 at 1.215, as the skin does, so both bend at the
        // same height; its Z of -0.014 there pushes it out behind.
        sculptor.In(UpperSlot, TintAtlas.Third).Add(new Loft(
            upper, fore, 7,
            new(1.285f, 0.057f, 0.063f, Shade: 0.15f), new(1.262f, 0.064f, 0.071f, -0.004f, 0.1f),
            new(1.215f, 0.066f, 0.078f, -0.014f, 0.5f), new(1.168f, 0.063f, 0.069f, -0.004f, 0.9f),
            new(1.14f, 0.054f, 0.057f, 0f, 1f, Shade: 0.15f))
        { X = x });
    }

    private static void AddLeg(Sculptor sculptor, float side)
    {
        var (thigh, shin) = (Thigh(side), Thigh(side) + 1);
        // Negative on the left, where Loft.Point reverses a ring's X. The same -0.042 therefore
        // draws the top of either thigh inward.
        float x = Hip(side).X;

        // The left leg's pattern runs the other way round, so that a stripe is on the outside of both.
        sculptor.In(LowerSlot, side > 0f ? TintAtlas.Main : TintAtlas.Flipped(TintAtlas.Main)).Add(new Loft(
            Bone.Hips, thigh, 10,
            new(1.04f, 0.11f, 0.118f, 0f, 0.05f, -0.042f, Shade: 0.6f), new(0.94f, 0.126f, 0.134f, -0.006f, 0.6f, -0.024f, 0.05f),
            new(0.8f, 0.116f, 0.126f, 0f, 1f, -0.002f), new(0.625f, 0.108f, 0.118f, 0.002f, 1f, 0.008f),
            new(0.62f, 0.06f, 0.06f, 0f, 1f, Shade: 0.7f))
        {
            X = x,
            Relief = s => 0.009f * Swell(s.Down, 0.9f, 0.75f) * Ripple(s.Around * 5f + s.Down * 0.9f * side),
            Shade = s => 0.3f * Swell(s.X * side, -1f, 0.7f) * s.Down,
        });
        sculptor.In(SkinSlot, Face.BareSkin).Add(new Loft(
            thigh, shin, 8,
            new(0.66f, 0.078f, 0.086f, Shade: 0.6f), new(0.59f, 0.067f, 0.074f, 0.004f, 0.15f, Shade: 0.15f),
            new(0.545f, 0.061f, 0.07f, 0.008f, 0.5f), new(0.49f, 0.058f, 0.062f, -0.002f, 0.9f, Shade: 0.1f),
            new(0.395f, 0.071f, 0.08f, -0.02f, 1f, 0.002f), new(0.26f, 0.048f, 0.053f, -0.01f, 1f, Shade: 0.12f))
        { X = x });
        // The sock overlaps the skin, which ends at 0.26, and its last ring follows the foot by
        // 0.8 so that it stays in the shoe when the ankle bends.
        sculptor.In(LowerSlot, TintAtlas.Second).Add(new Loft(
            shin, shin + 1, 8,
            new(0.285f, 0.057f, 0.064f, -0.012f), new(0.18f, 0.04f, 0.045f, -0.006f, Shade: 0.05f),
            new(0.09f, 0.04f, 0.048f, -0.004f, 0.8f, Shade: 0.4f))
        { X = x });
    }
}
