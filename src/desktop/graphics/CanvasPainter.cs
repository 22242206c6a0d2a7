/*
 * Turns each active canvas into triangles and draws them batch by batch. PaintInWorld and
 * PaintOnScreen pick their canvases by IsInWorld and supply the matrix; both then use Paint, which
 * refills one shared draw list and vertex buffer for each canvas. Shader programs are made on
 * first use and kept.
 */
using Silk.NET.OpenGL;

namespace Lacrosse.Desktop;

/// <summary>Draws canvases, over the window or in the world.</summary>
internal sealed class CanvasPainter(GL gl, GpuResources resources)
{
    private readonly DrawList _list = new();
    private readonly VertexBuffer<UiVertex> _vertices = new(gl, VertexFields.Control);
    private readonly Dictionary<(BrushKind, bool), ShaderProgram> _programs = [];

    public void PaintInWorld(UiSystem ui, Matrix4x4 worldToClip)
    {
        for (int i = 0; i < ui.Canvases.Count; i++)
        {
            if (ui.Canvases[i] is { ActiveInScene: true, IsInWorld: true } canvas)
            {
                gl.Switch(EnableCap.DepthTest, !canvas.ShowsThroughWorld);
                // Without a window there is no scissor rectangle, so batches of a canvas in the
                // world are drawn unclipped.
                Paint(canvas, canvas.CanvasToWorld * worldToClip, window: null);
            }
        }

        gl.Disable(EnableCap.DepthTest);
    }

    public void PaintOnScreen(UiSystem ui, PixelSize window)
    {
        // Bottom is the screen height and top is 0, so y grows downwards from the top left corner.
        var toClip = Matrix4x4.CreateOrthographicOffCenter(0f, ui.ScreenSize.X, ui.ScreenSize.Y, 0f, -1f, 1f);
        for (int i = 0; i < ui.Canvases.Count; i++)
        {
            if (ui.Canvases[i] is { ActiveInScene: true, IsInWorld: false } canvas)
            {
                Paint(canvas, toClip, window);
            }
        }
    }

    private void Paint(Canvas canvas, Matrix4x4 toClip, PixelSize? window)
    {
        _list.Clear();
        canvas.DrawInto(_list);
        gl.Enable(EnableCap.Blend);
        _vertices.Bind();
        _vertices.Fill(_list.Vertices, BufferUsageARB.StreamDraw);
        foreach (var batch in _list.Batches)
        {
            var program = ProgramFor(batch.Brush);
            program.Use();
            program.Set("toClip", toClip);
            program.Set("dissolve", batch.Brush.Dissolve);
            if (batch.Brush.Texture is { } texture)
            {
                resources.Bind(texture);
            }

            Clip(batch.Clip, window);
            gl.DrawArrays(PrimitiveType.Triangles, batch.FirstVertex, (uint)batch.VertexCount);
        }

        // A scissor left on would also cut later clears and draws.
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Clip(Rect? clip, PixelSize? window)
    {
        gl.Switch(EnableCap.ScissorTest, clip is not null && window is not null);
        if (clip is { } rect && window is { } size)
        {
            var min = Vector2.Round(rect.Min * size.CanvasScale);
            var max = Vector2.Round(rect.Max * size.CanvasScale);
            // OpenGL counts from the bottom row, so the rectangle's lower edge is subtracted from
            // the height: at scale 1 in a window 720 high, y from 10 to 50 becomes a start of 670
            // and a height of 40.
            gl.Scissor((int)min.X, size.Height - (int)max.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        }
    }

    private ShaderProgram ProgramFor(Brush brush)
    {
        // Only whether it dissolves picks the program; the amount is a uniform, so 0.3 and 0.7
        // share one.
        bool dissolves = brush.Dissolve > 0f;
        if (!_programs.TryGetValue((brush.Kind, dissolves), out var program))
        {
            string kind = brush.Kind.ToString().ToUpperInvariant();
            _programs[(brush.Kind, dissolves)] = program = new ShaderProgram(
                gl, "control", dissolves ? [kind, "DISSOLVE"] : [kind]);
        }

        return program;
    }
}
