using System.Runtime.InteropServices;

namespace Lacrosse.Desktop;

/// <summary>One material's worth of a view. A posed piece takes its vertices from <see cref="VisibleWorld.Posed"/>.</summary>
internal readonly record struct Piece(
    View View, Material Material, Matrix4x4 ToWorld, int Slot, int FirstPosed = -1, int PosedCount = 0)
{
    public bool IsPosed => FirstPosed >= 0;
}

/// <summary>
/// What one camera sees, sorted for drawing. Skins and ribbons are worked out here, on the processor: once for both
/// the shadow and the figure, which in software rendering is far cheaper than twice in a shader.
/// </summary>
internal sealed class VisibleWorld
{
    /// <summary>Room for a limb, or a shadow, outside the bounds of the mesh at rest.</summary>
    private const float BoundsMargin = 1.5f;

    private readonly List<Vertex> _posed = [];

    public List<Piece> Solid { get; } = [];

    public List<Piece> SeeThrough { get; } = [];

    /// <summary>One piece for each view that casts a shadow.</summary>
    public List<Piece> Casters { get; } = [];

    public ReadOnlySpan<Vertex> Posed => CollectionsMarshal.AsSpan(_posed);

    public void Gather(Frustum frustum)
    {
        _posed.Clear();
        Solid.Clear();
        SeeThrough.Clear();
        Casters.Clear();
        foreach (var view in Scene.All<View>())
        {
            switch (view)
            {
                case MeshView mesh:
                    Add(mesh, frustum);
                    break;
                case LineView line:
                    Add(line);
                    break;
            }
        }
    }

    private void Add(MeshView view, Frustum frustum)
    {
        var toWorld = view.Node.WorldMatrix;
        var (center, radius) = view.Mesh.Bounds;
        float scale = MathF.Max(toWorld.X.Length(), MathF.Max(toWorld.Y.Length(), toWorld.Z.Length()));
        if (!frustum.Touches(Vector3.Transform(center, toWorld), radius * scale + BoundsMargin))
        {
            return;
        }

        var piece = new Piece(view, view.Material, toWorld, Slot: 0, view.Skin is null ? -1 : Pose(view.Mesh, view.Skin));
        if (view.CastsShadow)
        {
            Casters.Add(piece);
        }

        for (int slot = 0; slot < view.Mesh.Slots.Count; slot++)
        {
            Add(piece with { Slot = slot, Material = view.Materials[slot] });
        }
    }

    private void Add(LineView line)
    {
        int first = _posed.Count;
        var points = line.Points;
        float travelled = 0f;
        for (int i = 0; i < points.Length; i++)
        {
            var before = points[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(before.DirectionTo(points[Math.Min(i + 1, points.Length - 1)]), Vector3.UnitY).Unit();
            travelled += before.DistanceTo(points[i]);
            _posed.Add(new Vertex(points[i] - side * line.Width / 2f, Vector3.UnitY, new(travelled, 1f), uint.MaxValue));
            _posed.Add(new Vertex(points[i] + side * line.Width / 2f, Vector3.UnitY, new(travelled, 0f), uint.MaxValue));
        }

        Add(new Piece(line, line.Material, Matrix4x4.Identity, Slot: 0, first, _posed.Count - first));
    }

    private void Add(Piece piece)
    {
        var list = piece.Material.Blend == Blend.Alpha ? SeeThrough : Solid;
        int index = list.Count;
        while (index > 0 && list[index - 1].View.DrawOrder > piece.View.DrawOrder)
        {
            index--;
        }

        list.Insert(index, piece);
    }

    /// <summary>Appends the mesh's vertices as the bones hold them, and returns where they start.</summary>
    private int Pose(Mesh mesh, ISkin skin)
    {
        int first = _posed.Count;
        var bones = skin.Matrices;
        var rest = mesh.Vertices;
        CollectionsMarshal.SetCount(_posed, first + rest.Length);
        var posed = CollectionsMarshal.AsSpan(_posed)[first..];
        for (int i = 0; i < rest.Length; i++)
        {
            var vertex = rest[i];
            var bend = Matrix4x4.Lerp(bones[vertex.Bones.First], bones[vertex.Bones.Second], vertex.Bones.Blend);
            posed[i] = vertex with
            {
                Position = Vector3.Transform(vertex.Position, bend),
                Normal = Vector3.TransformNormal(vertex.Normal, bend),
            };
        }

        return first;
    }
}
