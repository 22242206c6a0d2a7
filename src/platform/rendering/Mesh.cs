using System.Runtime.InteropServices;

namespace Lacrosse.Platform;

/// <summary>Triangles in one or more material slots. A mesh never changes, so every device and object can share it.</summary>
public sealed class Mesh(Vertex[] vertices, IReadOnlyList<int[]> slots)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>
    /// For each material slot, its triangles' vertex indices. The front is the side that (b - a) x (c - a) points to.
    /// </summary>
    public IReadOnlyList<int[]> Slots => slots;

    /// <summary>A sphere round every vertex.</summary>
    public (Vector3 Center, float Radius) Bounds { get; } = Enclose(vertices);

    private static (Vector3, float) Enclose(Vertex[] vertices)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return vertices.Length == 0 ? default : ((min + max) / 2f, min.DistanceTo(max) / 2f);
    }
}

/// <summary>A vertex as the graphics card reads it.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of length 1.</param>
/// <param name="Uv">The texture coordinate; (0, 0) is the top left.</param>
/// <param name="Color">See <see cref="Platform.Color.Pack"/>.</param>
/// <param name="Bones">The bones that move it; only read on a skinned view.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, BoneWeights Bones = default);

/// <summary>
/// A vertex follows bone <paramref name="First"/>, and bone <paramref name="Second"/> by the share <paramref name="Blend"/>.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoneWeights(ushort First, ushort Second = 0, float Blend = 0f);
