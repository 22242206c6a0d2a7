using static Lacrosse.Content.Physique;

namespace Lacrosse.Content;

/// <summary>The athlete's mesh, modelled on <see cref="Physique.BindPose"/>.</summary>
internal static class Figure
{
    public const int UpperSlot = 0;
    public const int LowerSlot = 1;
    public const int SkinSlot = 2;
    public const int HelmetSlot = 3;

    /// <summary>The jersey, squared off by the shoulder pads under it.</summary>
    public static readonly Loft Torso = new(
        Bone.Hips, Bone.Chest, 16,
        new(1.695f, 0.066f, 0.064f, -0.005f, 1f), new(1.66f, 0.15f, 0.112f, 0f, 1f), new(1.61f, 0.262f, 0.148f, 0f, 1f),
        new(1.5f, 0.24f, 0.168f, 0.008f, 1f), new(1.37f, 0.205f, 0.152f, 0.008f, 0.95f), new(1.22f, 0.178f, 0.13f, 0f, 0.55f),
        new(1.1f, 0.182f, 0.134f, 0f, 0.12f), new(0.985f, 0.204f, 0.15f))
    {
        Squareness = 2.6f,
    };

    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        var mesh = new MeshBuilder();
        mesh.Add(UpperSlot, TintAtlas.Main, Torso);
        mesh.Add(LowerSlot, TintAtlas.Swatch(Tint.Base), new Loft(
            Bone.Hips, Bone.Hips, 10, new(1.05f, 0.17f, 0.125f), new(0.93f, 0.16f, 0.13f, -0.005f), new(0.85f, 0.03f, 0.05f)));
        foreach (float side in new[] { Left, Right })
        {
            AddArm(mesh, side);
            AddGlove(mesh, side);
            AddLeg(mesh, side);
            AddShoe(mesh, side);
        }

        Headgear.AddTo(mesh);
        return mesh.Build();
    }

    private static void AddArm(MeshBuilder mesh, float side)
    {
        var (upper, fore) = (UpperArm(side), UpperArm(side) + 1);
        float x = Shoulder(side).X;
        mesh.Add(UpperSlot, TintAtlas.Second, new Loft(
            upper, upper, 10,
            new(1.632f, 0f, 0f), new(1.618f, 0.06f, 0.07f), new(1.565f, 0.094f, 0.104f), new(1.48f, 0.088f, 0.096f),
            new(1.385f, 0.08f, 0.085f), new(1.38f, 0.05f, 0.05f))
        { X = x });
        mesh.Add(SkinSlot, TintAtlas.Main, new Loft(
            upper, fore, 8,
            new(1.4f, 0.066f, 0.07f), new(1.31f, 0.056f, 0.058f), new(1.25f, 0.05f, 0.05f, 0f, 0.5f),
            new(1.16f, 0.056f, 0.058f, 0f, 1f), new(0.97f, 0.038f, 0.04f, 0f, 1f))
        { X = x });
        mesh.Add(UpperSlot, TintAtlas.Third, new Loft(
            upper, fore, 8,
            new(1.335f, 0.064f, 0.067f), new(1.3f, 0.074f, 0.078f, -0.004f, 0.1f), new(1.25f, 0.078f, 0.09f, -0.014f, 0.5f),
            new(1.2f, 0.072f, 0.076f, -0.004f, 0.9f), new(1.15f, 0.061f, 0.064f, 0f, 1f))
        { X = x });
    }

    private static void AddGlove(MeshBuilder mesh, float side)
    {
        var (fore, hand) = (UpperArm(side) + 1, UpperArm(side) + 2);
        float x = Shoulder(side).X;
        mesh.Add(UpperSlot, TintAtlas.Swatch(Tint.White), new Loft(
            fore, fore, 8, new(1.02f, 0.04f, 0.04f), new(1.03f, 0.068f, 0.072f), new(0.94f, 0.052f, 0.056f))
        { X = x });
        mesh.Add(UpperSlot, TintAtlas.Swatch(Tint.Primary), new Loft(
            hand, hand, 8, new(0.975f, 0f, 0f), new(0.945f, 0.052f, 0.06f), new(0.88f, 0.056f, 0.07f), new(0.85f, 0f, 0f))
        { X = x, Squareness = 3f });

        // The fingers are padded rolls, curled round the shaft.
        foreach (float z in new[] { -0.046f, 0f, 0.046f })
        {
            mesh.Ellipsoid(new(x, 0.868f, z), new(0.064f, 0.058f, 0.032f), sides: 6);
        }

        mesh.Ellipsoid(new(x - 0.022f * side, 0.9f, 0.082f), new(0.028f, 0.045f, 0.032f), sides: 5);
    }

    private static void AddLeg(MeshBuilder mesh, float side)
    {
        var (thigh, shin) = (Thigh(side), Thigh(side) + 1);
        float x = Hip(side).X;

        // The left leg's pattern runs the other way round, so that a stripe is on the outside of both.
        var shorts = side > 0f ? TintAtlas.Main : TintAtlas.Flipped(TintAtlas.Main);
        mesh.Add(LowerSlot, shorts, new Loft(
            Bone.Hips, thigh, 10,
            new(1.06f, 0.07f, 0.11f, 0f, 0.1f), new(0.93f, 0.098f, 0.126f, -0.004f, 0.75f), new(0.79f, 0.104f, 0.12f, 0f, 1f),
            new(0.645f, 0.104f, 0.112f, 0f, 1f), new(0.64f, 0.06f, 0.06f, 0f, 1f))
        { X = x });
        mesh.Add(SkinSlot, TintAtlas.Main, new Loft(
            thigh, shin, 8,
            new(0.68f, 0.08f, 0.086f), new(0.6f, 0.068f, 0.074f, 0.004f, 0.1f), new(0.55f, 0.064f, 0.072f, 0.008f, 0.5f),
            new(0.5f, 0.062f, 0.066f, 0f, 0.9f), new(0.41f, 0.068f, 0.078f, -0.014f, 1f), new(0.32f, 0.058f, 0.064f, -0.01f, 1f))
        { X = x });
        mesh.Add(LowerSlot, TintAtlas.Second, new Loft(
            shin, shin + 1, 8, new(0.33f, 0.063f, 0.069f, -0.01f), new(0.19f, 0.047f, 0.051f, -0.004f),
            new(0.08f, 0.046f, 0.054f, 0f, 0.7f))
        { X = x });
    }

    /// <summary>A shoe is lofted from toe to heel and then laid down, so a ring's Z is how far below the ground it is.</summary>
    private static void AddShoe(MeshBuilder mesh, float side)
    {
        var foot = Thigh(side) + 2;
        mesh.Transform = Matrix4x4.CreateRotationX(MathF.PI / 2f);
        mesh.Add(LowerSlot, TintAtlas.Third, new Loft(
            foot, foot, 8,
            new(0.235f, 0f, 0f, -0.028f), new(0.205f, 0.046f, 0.028f, -0.03f), new(0.12f, 0.062f, 0.042f, -0.042f),
            new(0.02f, 0.058f, 0.072f, -0.072f), new(-0.068f, 0.052f, 0.066f, -0.066f), new(-0.088f, 0f, 0f, -0.05f))
        { X = Hip(side).X, Squareness = 3f });
        mesh.Transform = Matrix4x4.Identity;
    }

    internal static void Add(this MeshBuilder mesh, int slot, Rect region, Loft loft)
    {
        (mesh.Slot, mesh.Region) = (slot, region);
        loft.AddTo(mesh);
    }
}
