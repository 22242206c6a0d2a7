using Silk.NET.OpenGL;

namespace Lacrosse.Desktop;

/// <summary>Copies a texture over the whole of the bound target, through one of the screen shader's filters.</summary>
internal sealed class ScreenPass(GL gl, params string[] filter)
{
    public const string SmoothEdges = "SMOOTH_EDGES";
    public const string Blur = "BLUR";

    private readonly ShaderProgram _program = new(gl, "screen", filter);
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Copy(GpuTexture picture, PixelSize targetSize, bool flip = false)
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        picture.Bind();
        _program.Use();
        _program.Set("flip", flip ? 1f : 0f);
        _program.Set("pixelSize", Vector2.One / targetSize.ToVector());
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
