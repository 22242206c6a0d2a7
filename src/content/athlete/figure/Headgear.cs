using static Lacrosse.Content.Figure;

namespace Lacrosse.Content;

/// <summary>The helmet, with its peak, vents, chin piece and cage.</summary>
internal static class Headgear
{
    private const float Forward = 0.008f;

    /// <summary>Half the angle of the opening for the face.</summary>
    private const float Opening = 54f;

    /// <summary>The jaw line falls from the ears to the chin.</summary>
    private const float JawDip = 0.24f;

    private static readonly Color Steel = Color.Rgb(0xC9CED8);
    private static readonly Color Hollow = Color.Rgb(0x12151C);

    private static readonly Ring Brow = new(1.895f, 0.131f, 0.16f, Forward);

    private static readonly Loft Crown = new(
        Bone.Head, Bone.Head, 12,
        new(2.025f, 0f, 0f, -0.008f), new(2.006f, 0.068f, 0.088f, -0.004f), new(1.958f, 0.114f, 0.141f, 0.003f), Brow);

    private static readonly Loft Shell = new(
        Bone.Head, Bone.Head, 9,
        Brow, new(1.835f, 0.133f, 0.164f, Forward - 0.004f, Dip: 0.06f), new(1.78f, 0.124f, 0.15f, Forward, Dip: 0.12f),
        new(1.742f, 0.104f, 0.13f, Forward, Shade: 0.2f, Dip: 0.12f))
    {
        Arc = (Opening, 360f - Opening),
    };

    private static readonly Loft Chin = new(
        Bone.Head, Bone.Head, 6,
        new(1.8f, 0.13f, 0.196f, Forward, Dip: JawDip), new(1.776f, 0.126f, 0.204f, Forward, Dip: JawDip),
        new(1.743f, 0.106f, 0.178f, Forward, Shade: 0.25f, Dip: JawDip))
    {
        Arc = (-88f, 88f),
        Squareness = 1.75f,
    };

    private static readonly Loft Peak = new(
        Bone.Head, Bone.Head, 6,
        new(1.932f, 0.122f, 0.152f, Forward), new(1.926f, 0.131f, 0.232f, Forward, Dip: 0.11f),
        new(1.918f, 0.126f, 0.165f, Forward, Shade: 0.55f, Dip: 0.17f))
    {
        Arc = (-92f, 92f),
        Squareness = 1.7f,
    };

    /// <summary>Its bars run round the middle rings, and from the top ring to the bottom one.</summary>
    private static readonly Loft Cage = new(
        Bone.Head, Bone.Head, 6,
        new(1.902f, 0.127f, 0.186f, Forward), new(1.843f, 0.131f, 0.204f, Forward, Dip: 0.05f),
        new(1.822f, 0.128f, 0.205f, Forward, Dip: 0.13f), new(1.797f, 0.124f, 0.192f, Forward, Dip: JawDip))
    {
        Squareness = 1.85f,
    };

    /// <summary>Each vent's ends on the left half of the crown: a place among the rings, and degrees from the front.</summary>
    private static readonly (Vector2 From, Vector2 To)[] Vents =
    [
        (new(1.95f, 24f), new(1.15f, 42f)), (new(2.3f, 48f), new(1.75f, 78f)), (new(1.75f, 94f), new(1.95f, 124f)),
        (new(2.4f, 100f), new(2.5f, 130f)), (new(1.3f, 140f), new(2.2f, 156f)),
    ];

    public static void AddTo(Sculptor sculptor)
    {
        sculptor.In(HelmetSlot, TintAtlas.Main).Add(Crown);
        sculptor.In(HelmetSlot, TintAtlas.Second).Add(Shell);
        sculptor.In(HelmetSlot, TintAtlas.Third).Add(Chin);
        sculptor.Add(Peak);
        AddCage(sculptor.In(HelmetSlot, Steel));
        if (sculptor.IsFine)
        {
            AddVents(sculptor.In(HelmetSlot, Hollow));
        }
    }

    private static void AddCage(Sculptor sculptor)
    {
        const float Reach = Opening + 26f;

        // Seen from the stands, true bars would be thinner than a pixel.
        float radius = sculptor.IsFine ? 0.0042f : 0.006f;
        foreach (var ring in Cage.Rings[1..^1])
        {
            sculptor.AddBar(6, radius, t => Cage.Point(ring, Scalar.Lerp(-Reach, Reach, t)));
        }

        foreach (float degrees in new[] { -46f, -16f, 16f, 46f })
        {
            // The middle bars stop short of the eyes.
            float top = MathF.Abs(degrees) > 30f ? 0f : 1f;
            sculptor.AddBar(2, radius, t => Cage.Point(Cage.RingAt(Scalar.Lerp(top, Cage.Rings.Length - 1, t)), degrees));
        }
    }

    private static void AddVents(Sculptor sculptor)
    {
        foreach (float side in new[] { Physique.Left, Physique.Right })
        {
            foreach (var (from, to) in Vents)
            {
                AddSlot(sculptor, Crown, from, to, side);
            }

            AddSlot(sculptor, Shell, new(1.1f, 82f), new(0.85f, 108f), side);
            AddSlot(sculptor, Chin, new(1.15f, 10f), new(1.05f, 34f), side);
        }
    }

    /// <summary>A bar that is all but sunk in the shell, and dives under it at each end, shows as a tapered slot.</summary>
    private static void AddSlot(Sculptor sculptor, Loft shell, Vector2 from, Vector2 to, float side)
    {
        sculptor.AddBar(3, 0.011f, t =>
        {
            var at = Vector2.Lerp(from, to, t);
            var onShell = shell.Point(shell.RingAt(at.X), at.Y * side);
            return onShell + onShell.DirectionTo(Physique.HeadCenter) * (0.0075f + 0.006f * MathF.Pow(2f * t - 1f, 4f));
        });
    }
}
