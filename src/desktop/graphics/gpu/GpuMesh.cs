using Silk.NET.OpenGL;

namespace Lacrosse.Desktop;

/// <summary>A mesh on the graphics card, its slots' indices one after another.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly VertexBuffer<Vertex> _vertices;
    private readonly uint _indices;
    private readonly int[] _slotStarts = [0];

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        _vertices = new VertexBuffer<Vertex>(gl, VertexFields.World);
        _vertices.Fill(mesh.Vertices, BufferUsageARB.StaticDraw);
        _indices = gl.GenBuffer();
        List<int> indices = [];
        foreach (int[] slot in mesh.Slots)
        {
            indices.AddRange(slot);
            _slotStarts = [.. _slotStarts, indices.Count];
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices.ToArray(), BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// Draws a run of slots from the mesh's own vertices, or from posed copies that start somewhere in another buffer.
    /// </summary>
    public unsafe void Draw(Range slots, VertexBuffer<Vertex>? posed = null, int firstPosed = 0)
    {
        var (slot, count) = slots.GetOffsetAndLength(_slotStarts.Length - 1);
        (posed ?? _vertices).Bind();
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        _gl.DrawElementsBaseVertex(
            PrimitiveType.Triangles, (uint)(_slotStarts[slot + count] - _slotStarts[slot]), DrawElementsType.UnsignedInt,
            (void*)(_slotStarts[slot] * sizeof(int)), firstPosed);
    }

    public void Dispose()
    {
        _vertices.Dispose();
        _gl.DeleteBuffer(_indices);
    }
}
