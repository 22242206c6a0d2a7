/*
 * Models the field's painted lines and two wordmarks as flat meshes, once each, in static fields
 * that Build hangs under the stadium's root. Lines are laid by Line and Circle as ribbons whose
 * stripe comes from the Stroke texture, wordmarks by Decal. The two logos share the Crest mesh and
 * are made apart from the rest: Logo is called once per side and returns a hidden view that the
 * caller keeps and switches on.
 */
namespace Lacrosse.Content;

/// <summary>What is painted on the turf.</summary>
internal static class Markings
{
    /// <summary>
    /// The grass lies at y = 0, and paint in that same plane would flicker against it.
    /// </summary>
    private const float Height = 0.015f;
    private const float LogoSize = 9f;
    private const float LogoDistance = 10.5f;
    private const float WordmarkWidth = 11f;
    private const float WordmarkDistance = 47.9f;
    private const float CenterCircle = 2.2f;
    private const float CenterMark = 0.45f;

    /// <summary>
    /// A line is the middle third of a wider ribbon, so that far away it fades instead of breaking into dashes.
    /// </summary>
    private const float RibbonWidth = 0.54f;

    private static readonly Texture Stroke =
        new PaintedTexture(1, 128, uv => Color.White.WithAlpha((1f / 6f - MathF.Abs(uv.Y - 0.5f)) * 64f + 0.5f));

    private static readonly Mesh Lines = ModelLines();
    /// <summary>
    /// Modelled upright, with the offset along -z. The half turn in Logo makes that +z, and the
    /// mount's tilt then makes it a lift off the grass.
    /// </summary>
    private static readonly Mesh Crest =
        new MeshBuilder().Panel(-Vector3.UnitZ * Height, Vector3.UnitX * LogoSize / 2f, Vector3.UnitY * LogoSize / 2f).Build();

    private static readonly Mesh Wordmarks = ModelWordmarks();

    public static void Build(Node root)
    {
        root.Show("Lines", Lines, Paint(Stroke, 0.9f), Stadium.Paint.Lines);
        root.Show("Wordmarks", Wordmarks, Paint(Assets.Sprite("art/logo").Texture, 0.16f), Stadium.Paint.Logos);
    }

    /// <summary>The match turns a logo as an upright picture, by rolling it; the mount lays that picture on the turf.</summary>
    public static MeshView Logo(Node root, string name, float side)
    {
        var mount = new Node($"{name} mount", root)
        {
            Position = new Vector3(side * LogoDistance, 0f, 0f),
            EulerAngles = new Vector3(-90f, 90f, 0f),
        };
        var logo = mount.Show(name, Crest, Paint(null, 0.5f), Stadium.Paint.Logos);
        // Half turns about x and z add up to one about y. Without it the crest's offset would
        // point down into the turf.
        logo.Node.LocalEulerAngles = new Vector3(180f, 0f, 180f);
        logo.Node.Active = false;
        return logo;
    }

    private static Material Paint(Texture? texture, float opacity) =>
        new() { Shading = Shading.Ground, Blend = Blend.Alpha, Texture = texture, Color = Color.White.WithAlpha(opacity) };

    /// <summary>A picture on the turf, upright for a camera that looks toward -x.</summary>
    private static MeshBuilder Decal(MeshBuilder mesh, float x, float width, float height) =>
        mesh.Panel(new Vector3(x, Height, 0f), Vector3.UnitZ * width / 2f, -Vector3.UnitX * height / 2f);

    private static Mesh ModelWordmarks()
    {
        // The first wordmark goes in before the transform is set. The second has the same numbers
        // but passes through the half turn, so it lands at x = +47.9 and faces the other way.
        var mesh = Decal(new MeshBuilder(), -WordmarkDistance, WordmarkWidth, WordmarkWidth / 2f);
        mesh.Transform = Matrix4x4.CreateRotationY(MathF.PI);
        return Decal(mesh, -WordmarkDistance, WordmarkWidth, WordmarkWidth / 2f).Build();
    }

    private static Mesh ModelLines()
    {
        var mesh = new MeshBuilder();
        Circle(mesh, 0f, CenterCircle);
        foreach (float side in (float[])[-1f, 1f])
        {
            Across(mesh, side * Field.HalfLength, Field.HalfWidth);
            Across(mesh, side * Field.RestrainingLine, Field.HalfWidth);
            Across(mesh, side * Field.GoalLine, Field.GoalWidth / 2f);
            Circle(mesh, side * Field.GoalLine, Field.CreaseRadius);
            // The halfway line comes in two pieces that start at the circle, which leaves its
            // inside free for the cross.
            Line(mesh, new(0f, side * CenterCircle), new(0f, side * Field.HalfWidth));
            // The sign of side picks the diagonal, so the two passes together draw an X.
            Line(mesh, new(-CenterMark, side * CenterMark), new(CenterMark, -side * CenterMark));
            Line(mesh, new(-Field.HalfLength, side * Field.HalfWidth), new(Field.HalfLength, side * Field.HalfWidth));
            Line(
                mesh,
                new(-Field.WingLineHalfLength, side * Field.WingLine),
                new(Field.WingLineHalfLength, side * Field.WingLine));
            Line(mesh, new(Field.RestrainingLine, side * Field.WingLine), new(Field.HalfLength, side * Field.WingLine));
            Line(mesh, new(-Field.RestrainingLine, side * Field.WingLine), new(-Field.HalfLength, side * Field.WingLine));
        }

        return mesh.Build();
    }

    private static void Across(MeshBuilder mesh, float x, float halfLength) =>
        Line(mesh, new(x, -halfLength), new(x, halfLength));

    private static void Line(MeshBuilder mesh, Vector2 from, Vector2 to)
    {
        // Half the way from one end to the other, as Panel takes a centre and two half extents.
        // The ends must differ, or there is no direction to build the width from. The Y of a
        // Vector2 is z on the field.
        var along = new Vector3(to.X - from.X, 0f, to.Y - from.Y) / 2f;
        var center = new Vector3(from.X, Height, from.Y) + along;
        mesh.Panel(center, along, Vector3.Cross(along.Unit(), Vector3.UnitY) * RibbonWidth / 2f);
    }

    /// <summary>
    /// uv.X runs once round and uv.Y from the outer edge to the inner. For the centre circle the
    /// ribbon spans 1.93 to 2.47, with the paint centred on 2.2.
    /// </summary>
    private static void Circle(MeshBuilder mesh, float x, float radius) => mesh.Surface(64, 1, uv =>
        new Vector3(x, Height, 0f) + Vector3.UnitZ.Rotated(Rotations.Yaw(360f * uv.X)) * (radius + (0.5f - uv.Y) * RibbonWidth));
}
