using static Lacrosse.Content.Figure;

namespace Lacrosse.Content;

/// <summary>The head, and the helmet with its visor, cage and chin piece.</summary>
internal static class Headgear
{
    private const float Forward = 0.012f;

    /// <summary>Half the angle of the opening for the face.</summary>
    private const float Opening = 56f;

    private const float BarRadius = 0.0058f;

    // Alpha 0 keeps a vertex's own colour clear of the team's tints.
    private static readonly Color Steel = Color.Rgb(0xD5DAE2, 0f);
    private static readonly Color Shaded = new(0.8f, 0.78f, 0.78f);
    private static readonly Color Eyes = new(0.16f, 0.15f, 0.17f);

    private static readonly Ring Brow = new(1.875f, 0.143f, 0.168f, Forward);

    private static readonly Loft Crown = OnHead(
        14, new(2f, 0f, 0f), new(1.99f, 0.056f, 0.07f, 0.002f), new(1.96f, 0.104f, 0.125f, 0.006f),
        new(1.92f, 0.132f, 0.156f, 0.01f), Brow);

    private static readonly Loft Shell = OnHead(
        10, Brow, new(1.81f, 0.146f, 0.17f, Forward), new(1.76f, 0.136f, 0.158f, Forward), new(1.715f, 0.12f, 0.15f, Forward));

    private static readonly Loft Chin = OnHead(
        8, new(1.748f, 0.14f, 0.206f, Forward), new(1.716f, 0.13f, 0.218f, Forward), new(1.684f, 0.088f, 0.19f, Forward));

    private static readonly Loft Cage = OnHead(
        6, new(1.858f, 0.146f, 0.205f, Forward), new(1.808f, 0.148f, 0.216f, Forward), new(1.775f, 0.142f, 0.212f, Forward),
        new(1.738f, 0.126f, 0.2f, Forward));

    public static void AddTo(MeshBuilder mesh)
    {
        AddFace(mesh);
        mesh.Add(HelmetSlot, TintAtlas.Main, Crown);
        mesh.Add(HelmetSlot, TintAtlas.Second, Shell with { Arc = (Opening, 360f - Opening) });
        mesh.Add(HelmetSlot, TintAtlas.Third, Chin with { Arc = (-80f, 80f), Squareness = 1.7f });
        AddVisor(mesh);
        AddCage(mesh);
    }

    private static Loft OnHead(int sides, params Ring[] rings) => new(Bone.Head, Bone.Head, sides, rings);

    private static void AddFace(MeshBuilder mesh)
    {
        mesh.Color = Shaded;
        mesh.Add(SkinSlot, TintAtlas.Main, new Loft(
            Bone.Chest, Bone.Head, 7, new(1.76f, 0.062f, 0.066f, 0f, 1f), new(1.65f, 0.07f, 0.07f)));
        mesh.Add(SkinSlot, TintAtlas.Main, OnHead(
            8, new(1.89f, 0.12f, 0.125f, 0.02f), new(1.8f, 0.118f, 0.128f, 0.022f), new(1.73f, 0.09f, 0.11f, 0.03f),
            new(1.695f, 0f, 0f, 0.06f)));
        mesh.Color = Eyes;
        foreach (float side in new[] { Physique.Left, Physique.Right })
        {
            mesh.Panel(new(0.046f * side, 1.833f, 0.134f), new(-0.019f, 0f, 0.0085f * side), new(0f, 0.008f, 0f));
        }

        mesh.Color = Color.White;
    }

    private static void AddVisor(MeshBuilder mesh)
    {
        const float Peak = 0.075f;
        mesh.Surface(8, 1, uv =>
        {
            float degrees = (uv.X * 2f - 1f) * 80f;
            float jut = 1f - MathF.Pow(MathF.Abs(uv.X * 2f - 1f), 1.5f);
            var root = Crown.Point(Crown.RingAt(1.905f), degrees) + Vector3.UnitZ * 0.004f;
            var edge = Crown.Point(Brow with { Y = 1.866f, Width = 0.152f }, degrees) + Vector3.UnitZ * (Peak * jut + 0.004f);
            return Vector3.Lerp(root, edge, uv.Y);
        });
    }

    private static void AddCage(MeshBuilder mesh)
    {
        const float Reach = Opening + 12f;
        mesh.Color = Steel;
        foreach (var ring in Cage.Rings[..^1])
        {
            mesh.Tube([.. Enumerable.Range(-3, 7).Select(step => Cage.Point(ring, step * Reach / 3f))], BarRadius, sides: 3);
        }

        for (int step = -2; step <= 2; step++)
        {
            // The middle bars stop short of the eyes.
            var rings = Math.Abs(step) == 2 ? Cage.Rings : Cage.Rings[1..];
            mesh.Tube([.. rings.Select(ring => Cage.Point(ring, step * Reach / 3f))], BarRadius, sides: 3);
        }

        mesh.Color = Color.White;
    }
}
