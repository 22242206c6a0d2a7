/*
 * Renders a frame in two stages: every camera's view, then the screen canvases over the window.
 * Shoot paints the world and its canvases into a shared framebuffer, resolves it if it is
 * multisampled, and copies the result to the window or the camera's target. The framebuffers are
 * reused from camera to camera, so each shot must be copied out before the next begins.
 */
using Silk.NET.OpenGL;

namespace Lacrosse.Desktop;

/// <summary>Draws an engine's scene: each camera into its target or the window, and the controls on top.</summary>
internal sealed class Renderer
{
    private readonly GL _gl;
    private readonly GpuResources _resources;
    private readonly WorldPainter _world;
    private readonly CanvasPainter _canvases;
    private readonly Framebuffer _picture;
    /// <summary>
    /// Null when the picture has a single sample; the copy then reads the picture directly and
    /// smooths edges in the shader.
    /// </summary>
    private readonly Framebuffer? _resolved;
    private readonly ScreenPass _finish;
    /// <summary>
    /// No scene of the command line has index -1, so the first Draw calls BeginScene.
    /// </summary>
    private int _sceneIndex = -1;

    public Renderer(GL gl)
    {
        var quality = GraphicsQuality.Of(gl);
        _gl = gl;
        _resources = new GpuResources(gl, quality);
        _world = new WorldPainter(gl, _resources, quality);
        _canvases = new CanvasPainter(gl, _resources);
        _picture = new Framebuffer(gl, hasDepth: true, quality.Samples);
        _resolved = quality.Samples > 1 ? new Framebuffer(gl, hasDepth: false) : null;
        _finish = new ScreenPass(gl, _resolved is null ? [ScreenPass.SmoothEdges] : []);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        // Alpha has its own factors so that coverage adds up: 0.5 drawn over 0.5 gives 0.5 + 0.5 *
        // 0.5 = 0.75, where the colour factors would leave 0.5.
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public int ResourceCount => _resources.Count;

    public void Draw(Engine engine, PixelSize window)
    {
        // Scene.All below names no engine, so this engine has to be entered first and stay so
        // until Draw returns.
        using var scope = engine.Enter();
        if (engine.SceneIndex != _sceneIndex)
        {
            _sceneIndex = engine.SceneIndex;
            _resources.BeginScene();
        }

        Framebuffer.BindWindow(_gl, window);
        _gl.ClearColor(0f, 0f, 0f, 1f);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        foreach (var camera in Scene.All<Camera>())
        {
            Shoot(engine, camera, window);
            camera.NotifyRendered();
        }

        // The cameras may have left another framebuffer bound.
        Framebuffer.BindWindow(_gl, window);
        _canvases.PaintOnScreen(engine.Ui, window);
    }

    /// <summary>The window's pixels as RGBA bytes, bottom row first.</summary>
    public byte[] ReadPixels(PixelSize window)
    {
        byte[] pixels = new byte[window.Width * window.Height * sizeof(uint)];
        _gl.ReadPixels(0, 0, (uint)window.Width, (uint)window.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    private void Shoot(Engine engine, Camera camera, PixelSize window)
    {
        var target = camera.Target;
        // A target's size is in canvas units: 200 by 100 at a canvas scale of 1.5 is drawn at 300
        // by 150 pixels.
        var size = target is null ? window : new PixelSize(target.Width, target.Height).Scaled(window.CanvasScale);
        _world.Paint(camera, _picture, size);
        // Comes before the resolve, so controls in the world are part of the picture that is
        // resolved and copied.
        _canvases.PaintInWorld(engine.Ui, camera.ViewProjection(size.Aspect));
        if (_resolved is not null)
        {
            _picture.ResolveInto(_resolved);
        }

        if (target is null)
        {
            Framebuffer.BindWindow(_gl, window);
        }
        else
        {
            _resources.Targets[target].Bind(size);
        }

        // Like every other texture, a render target has its top row first.
        _finish.Copy((_resolved ?? _picture).Texture, size, flip: target is not null);
    }
}
