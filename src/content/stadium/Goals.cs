/*
 * Places two goals that share the same pipe and netting meshes, which are modelled once when the
 * class is first used. Build only positions, turns and dresses them. The netting is a sloped back
 * surface and two side triangles, with its cords painted on a small repeating texture.
 */
namespace Lacrosse.Content;

/// <summary>The two goals: orange pipes, and netting that slopes back to the ground.</summary>
internal static class Goals
{
    private const float Half = Field.GoalWidth / 2f;
    private const float Bend = 0.14f;
    private const float MeshSize = 0.2f;
    private const float Sag = 0.12f;

    private static readonly Color Orange = Color.Rgb(0xFF6A1F);
    private static readonly Texture Cords = new PaintedTexture(32, 32, PaintCords) { Repeats = true };
    private static readonly Mesh Pipes = ModelPipes();
    private static readonly Mesh Netting = ModelNetting();

    public static void Build(Node root)
    {
        // The sign puts a goal at either end of the x axis and turns the two in opposite
        // directions.
        foreach (float side in (float[])[-1f, 1f])
        {
            // A goal is modelled with its mouth toward -z.
            var goal = new Node("Goal", root)
            {
                Position = Vector3.UnitX * side * Field.GoalLine,
                Rotation = Rotations.Yaw(side * 90f),
            };
            goal.Add(new MeshView
            {
                Mesh = Pipes,
                Materials = [new Material { Color = Orange, Gloss = 0.6f }],
                CastsShadow = true,
            });
            var net = Material.SeeThrough(Cords);
            goal.Show("Netting", Netting, net, Stadium.Paint.Netting);
        }
    }

    private static Color PaintCords(Vector2 uv)
    {
        // The distance from a diamond whose corners touch the middles of the tile's edges: 0 at
        // (0.5, 0) and 0.5 at the center. Repeated, the diamonds join into a slanting grid.
        float fromCord = MathF.Abs(MathF.Abs(uv.X - 0.5f) + MathF.Abs(uv.Y - 0.5f) - 0.5f);
        // Alpha is 0.91 at a distance of 0.05, about 0.49 at 0.08 and 0.06 at 0.11, which gives
        // the cords soft edges.
        return Theme.Ink.WithAlpha(0.06f + Scalar.InverseLerp(0.11f, 0.05f, fromCord) * 0.85f);
    }

    private static Mesh ModelPipes()
    {
        const float Top = Field.GoalHeight;
        const float Low = Field.PipeRadius / 2f;
        // Runs from the crossbar's end, round the bend, down to the ground. The middle point
        // rounds off the corner.
        Vector3[] upright =
            [new(Half - Bend, Top, 0f), new(Half - Bend / 3f, Top - Bend / 3f, 0f), new(Half, Top - Bend, 0f), new(Half, 0f, 0f)];
        // Reversed so that the path climbs the left post and ends at the top, where the right half
        // begins. The segment joining the halves is the crossbar.
        var mirrored = upright.Select(point => point with { X = -point.X }).Reverse();
        return new MeshBuilder()
            .Tube([.. mirrored, .. upright], Field.PipeRadius * 1.2f, sides: 8)
            .Tube([new(-Half, Low, 0f), new(-Half, Low, Field.NetDepth)], Field.PipeRadius)
            .Tube([new(-Half, Low, Field.NetDepth), new(Half, Low, Field.NetDepth)], Field.PipeRadius)
            .Tube([new(Half, Low, Field.NetDepth), new(Half, Low, 0f)], Field.PipeRadius)
            .Build();
    }

    private static Mesh ModelNetting()
    {
        var net = new MeshBuilder { Region = new Rect(0f, 0f, Field.GoalWidth / MeshSize, Field.GoalWidth / MeshSize) };
        // uv.Y runs from the crossbar at 0 to the ground at the back at 1. The product of sines is
        // 0 on all four edges, so the net stays on its frame and sags by 0.12 in the middle.
        net.Surface(6, 6, uv => new Vector3(
            Field.GoalWidth * (uv.X - 0.5f),
            Field.GoalHeight * (1f - uv.Y) - Sag * MathF.Sin(uv.X * MathF.PI) * MathF.Sin(uv.Y * MathF.PI),
            Field.NetDepth * uv.Y));
        // The side vertices give their texture position in field units, so 1 / 0.2 = 5 repeats to
        // a unit keeps the mesh size of the back. Set it before the vertices are added.
        net.Region = new Rect(0f, 0f, 1f / MeshSize, 1f / MeshSize);
        foreach (float x in (float[])[-Half, Half])
        {
            int Corner(float y, float z) => net.AddVertex(new(x, y, z), Vector3.UnitX, new(z, y));
            // Front foot, top of the post and back foot: the triangle that the sloping back leaves
            // open at each side.
            net.AddTriangle(Corner(0f, 0f), Corner(Field.GoalHeight, 0f), Corner(0f, Field.NetDepth));
        }

        return net.Build();
    }
}
