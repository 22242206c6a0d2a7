namespace Lacrosse.Content;

/// <summary>The places for a number on one side of a jersey: one digit in the middle, or two side by side.</summary>
public sealed record NumberDecals(MeshView Single, MeshView Left, MeshView Right)
{
    /// <summary>How far a decal floats off the cloth.</summary>
    private const float Clearance = 0.006f;

    private static readonly Mesh[] OnChest = Meshes(facing: 1f, top: 1.51f, new Vector2(0.12f, 0.2f));
    private static readonly Mesh[] OnBack = Meshes(facing: -1f, top: 1.535f, new Vector2(0.15f, 0.28f));

    internal static NumberDecals Front(Node model, ISkin skin) => Build(model, skin, OnChest);

    internal static NumberDecals Back(Node model, ISkin skin) => Build(model, skin, OnBack);

    private static NumberDecals Build(Node model, ISkin skin, Mesh[] meshes)
    {
        return new NumberDecals(View(meshes[0]), View(meshes[1]), View(meshes[2]));

        MeshView View(Mesh mesh) => new Node("Number", model)
            .Add(new MeshView { Mesh = mesh, Materials = [JerseyNumbers.Digit()], Skin = skin, Enabled = false });
    }

    private static Mesh[] Meshes(float facing, float top, Vector2 size) =>
        [.. new[] { -0.5f, -1f, 0f }.Select(left => Decal(facing, new Vector2(left * size.X, top), size))];

    /// <param name="facing">1 on the chest and -1 on the back.</param>
    /// <param name="corner">The top left as a reader sees it.</param>
    /// <param name="size">Of one digit.</param>
    private static Mesh Decal(float facing, Vector2 corner, Vector2 size)
    {
        var torso = Figure.Torso;
        var mesh = new MeshBuilder();
        return mesh.Surface(3, 5, uv =>
        {
            var ring = torso.RingNear(corner.Y - uv.Y * size.Y);
            float x = -facing * (corner.X + uv.X * size.X);
            mesh.Bones = torso.BonesOf(ring);
            return new Vector3(x, ring.Y, ring.Z + facing * (torso.DepthAt(ring, x) + Clearance));
        }).Build();
    }
}
