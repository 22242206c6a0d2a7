/*
 * Builds the practice target, a see-through panel with painted rings, under the name by which
 * GameContent registers it; the picture and mesh are shared and the material is made for each
 * target.
 */
namespace Lacrosse.Content;

/// <summary>The bull's-eye of target practice. It faces +x, out of the goal that the human attacks.</summary>
public static class TargetTemplate
{
    private const float Radius = 0.5f;
    private const int Rings = 5;

    private static readonly Color Red = Color.Rgb(0xF0262E);
    private static readonly Texture Face = new PaintedTexture(128, 128, Paint);
    private static readonly Mesh Board =
        new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitZ * Radius, Vector3.UnitY * Radius).Build();

    public static Node Build()
    {
        var target = new Node(mMatchTraining_TargetPractice.TargetTemplate);
        var paint = Material.SeeThrough(Face);
        target.Add(new MeshView { Mesh = Board, Materials = [paint] });
        return target;
    }

    private static Color Paint(Vector2 uv)
    {
        float fromCenter = 2f * Vector2.Distance(uv, new Vector2(0.5f));
        // Halfway out, 0.5 * 5 gives ring 2, which is white; odd rings are red and ring 0 has the
        // warning colour. The limit keeps the rim and the corners, where the product reaches 5 or
        // more, in the last ring.
        int ring = Math.Min((int)(fromCenter * Rings), Rings - 1);
        var color = ring == 0 ? Theme.Warning : ring % 2 == 0 ? Color.White : Red;
        return color.WithAlpha(Scalar.InverseLerp(1f, 0.96f, fromCenter));
    }
}
