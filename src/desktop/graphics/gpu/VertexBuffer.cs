using Silk.NET.OpenGL;

namespace Lacrosse.Desktop;

/// <summary>Vertices on the graphics card, with the description of their fields.</summary>
internal sealed class VertexBuffer<T> : IDisposable
    where T : unmanaged
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _buffer;

    /// <summary>The fields are given in their order: a number of floats, or <see cref="VertexFields.PackedColor"/>.</summary>
    public unsafe VertexBuffer(GL gl, int[] fields)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _buffer = gl.GenBuffer();
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        int offset = 0;
        for (uint i = 0; i < fields.Length; i++)
        {
            bool isColor = fields[i] == VertexFields.PackedColor;
            var type = isColor ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, isColor ? sizeof(uint) : fields[i], type, isColor, (uint)sizeof(T), (void*)offset);
            offset += isColor ? sizeof(uint) : fields[i] * sizeof(float);
        }
    }

    public void Bind() => _gl.BindVertexArray(_array);

    public void Fill(ReadOnlySpan<T> vertices, BufferUsageARB usage)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_buffer);
    }
}

internal static class VertexFields
{
    public const int PackedColor = 0;

    /// <summary>A <see cref="Vertex"/> without its bones, which are applied before it is sent.</summary>
    public static readonly int[] World = [3, 3, 2, PackedColor];

    /// <summary>A <see cref="UiVertex"/>.</summary>
    public static readonly int[] Control = [2, 2, PackedColor, PackedColor, 4, 1];
}
