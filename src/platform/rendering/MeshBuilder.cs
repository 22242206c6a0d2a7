using System.Runtime.InteropServices;

namespace Lacrosse.Platform;

/// <summary>Models a mesh from faces and swept rings. The brush properties apply to whatever is added next.</summary>
public sealed class MeshBuilder
{
    private static readonly Rect WholeTexture = new(0f, 0f, 1f, 1f);

    private readonly List<Vertex> _vertices = [];
    private readonly List<List<int>> _slots = [[]];

    public int Slot { get; set; }

    public Color Color { get; set; } = Color.White;

    public BoneWeights Bones { get; set; }

    /// <summary>The region of the texture that each shape is stretched over.</summary>
    public Rect Region { get; set; } = WholeTexture;

    /// <summary>Moves each shape from the space it is given in to the mesh's own. It must not mirror.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _vertices.Add(new Vertex(
            Vector3.Transform(position, Transform),
            Vector3.TransformNormal(normal, Transform).Unit(),
            Region.Min + uv * Region.Size,
            Color.Pack(),
            Bones));
        return _vertices.Count - 1;
    }

    /// <summary>Corners run clockwise as seen from the front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        while (_slots.Count <= Slot)
        {
            _slots.Add([]);
        }

        _slots[Slot].AddRange(a, b, c);
    }

    /// <summary>A flat face. Seen from the front the corners are top left, top right, bottom right and bottom left.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Cross(c - a, d - b).Unit();
        int first = AddVertex(a, normal, Vector2.Zero);
        AddVertex(b, normal, Vector2.UnitX);
        AddVertex(c, normal, Vector2.One);
        AddVertex(d, normal, Vector2.UnitY);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>A flat face given by its centre and the two half-edges that run to its right and to its top.</summary>
    public MeshBuilder Panel(Vector3 center, Vector3 right, Vector3 up) =>
        Quad(center - right + up, center + right + up, center + right - up, center - right - up);

    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        var x = Vector3.UnitX * size.X / 2f;
        var y = Vector3.UnitY * size.Y / 2f;
        var z = Vector3.UnitZ * size.Z / 2f;
        return Panel(center - z, x, y).Panel(center + z, -x, y)
            .Panel(center + x, z, y).Panel(center - x, -z, y)
            .Panel(center + y, x, z).Panel(center - y, x, -z);
    }

    /// <summary>
    /// A smooth sheet of <paramref name="columns"/> by <paramref name="rows"/> cells. <paramref name="point"/> places each
    /// texture coordinate (x to the right and y down, seen from the front) and may set the brush for it.
    /// </summary>
    public MeshBuilder Surface(int columns, int rows, Func<Vector2, Vector3> point)
    {
        const float Nudge = 0.002f;
        int first = _vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);

                // Measured just inside the edge, where a pole still has a width.
                var at = Vector2.Clamp(uv, new Vector2(2f * Nudge), new Vector2(1f - 2f * Nudge));
                var across = point(at + Vector2.UnitX * Nudge) - point(at - Vector2.UnitX * Nudge);
                var down = point(at + Vector2.UnitY * Nudge) - point(at - Vector2.UnitY * Nudge);
                AddVertex(point(uv), Vector3.Cross(across / Nudge, down / Nudge).Unit(), uv);
            }
        }

        Stitch(first, columns, rows);
        return this;
    }

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 12) => Surface(sides, sides * 2 / 3, uv =>
    {
        var (sinAround, cosAround) = MathF.SinCos(uv.X * MathF.Tau);
        var (sinDown, cosDown) = MathF.SinCos(uv.Y * MathF.PI);
        return center + radii * new Vector3(cosAround * sinDown, cosDown, sinAround * sinDown);
    });

    /// <summary>An open pipe along a path.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 6)
    {
        int first = _vertices.Count;
        var heading = Vector3.UnitY;
        var frame = Quaternion.Identity;
        for (int i = 0; i < path.Length; i++)
        {
            // Each ring is the last one turned the shortest way, so the pipe never twists.
            var next = path[Math.Min(i + 1, path.Length - 1)].DirectionTo(path[i])
                + path[i].DirectionTo(path[Math.Max(i - 1, 0)]);
            frame = Rotations.Between(heading, next) * frame;
            heading = next;
            for (int side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var outward = new Vector3(cos, 0f, sin).Rotated(frame);
                AddVertex(path[i] + outward * radius, outward, new Vector2((float)side / sides, i / (path.Length - 1f)));
            }
        }

        Stitch(first, sides, path.Length - 1);
        return this;
    }

    public Mesh Build() => new(CollectionsMarshal.AsSpan(_vertices).ToArray(), [.. _slots.Select(slot => slot.ToArray())]);

    /// <summary>Joins a grid of vertices, added row by row from <paramref name="first"/>, into faces.</summary>
    public void Stitch(int first, int columns, int rows)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int top = first + row * (columns + 1) + column;
                int bottom = top + columns + 1;
                AddTriangle(top, top + 1, bottom + 1);
                AddTriangle(top, bottom + 1, bottom);
            }
        }
    }
}
