/*
 * Paints one camera's view from the pieces that VisibleWorld gathers. Paint uploads the posed
 * vertices, gives each program the camera and the light, fills the shadow mask, and then draws
 * solid and see-through pieces into the target. Programs keep their uniforms between uses, so the
 * loop over the pieces sets just what differs from one to the next. Blending, culling and the
 * depth mask are OpenGL state shared by these steps, so their order matters.
 */
using Silk.NET.OpenGL;

namespace Lacrosse.Desktop;

/// <summary>Draws what a camera sees: shadows into a mask of their own, then solid things, then see-through ones.</summary>
internal sealed class WorldPainter(GL gl, GpuResources resources, GraphicsQuality quality)
{
    private const int ShadowUnit = 1;

    /// <summary>The mask's height in pixels. It is coarser than the picture and blurred, which softens the shadows.</summary>
    private const float ShadowRows = 420f;

    private static readonly Daylight DefaultLight = new();
    private static readonly Vector3 DefaultToSun = new Vector3(0.4f, 1f, -0.5f).Unit();

    private readonly VisibleWorld _world = new();
    private readonly VertexBuffer<Vertex> _posed = new(gl, VertexFields.World);
    private readonly Framebuffer _hardShadows = new(gl, hasDepth: false);
    private readonly ScreenPass _blur = new(gl, ScreenPass.Blur);
    private readonly Framebuffer _shadows = new(gl, hasDepth: false);
    private readonly ShaderProgram _shadow = new(gl, "shadow");
    private readonly ShaderProgram _figure = new(gl, "figure");
    private readonly ShaderProgram _scenery = new(gl, "scenery");
    private readonly ShaderProgram _ground = new(gl, "scenery", "SHADOWED");
    private readonly ShaderProgram _cutout = new(gl, "scenery", "CUTOUT");

    public void Paint(Camera camera, Framebuffer target, PixelSize size)
    {
        var toClip = camera.ViewProjection(size.Aspect);
        _world.Gather(new Frustum(toClip));
        // Shadows, posed figures and ribbons all read this one buffer from their FirstPosed on, so
        // it must be filled before the first draw.
        _posed.Fill(_world.Posed, BufferUsageARB.StreamDraw);
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[_shadow, _figure, _scenery, _ground, _cutout])
        {
            SetView(program, camera, toClip, size);
        }

        // A picture 1080 rows high gives 420 / 1080, about 0.39; one of 300 rows is capped at 1,
        // so the mask is never larger than the picture.
        PaintShadows(size.Scaled(MathF.Min(1f, ShadowRows / size.Height)));

        target.Bind(size);
        // The mask stays on unit 1 while the pieces' own textures come and go on unit 0.
        _shadows.Texture.Bind(ShadowUnit);
        gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, camera.Background.A);
        // A clear obeys the depth mask, which the see-through pass of an earlier call left off;
        // without this the old depths would remain.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        Paint(_world.Solid);

        // See-through pieces are still tested against the solid depths but write none, so they
        // cannot hide one another.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        Paint(_world.SeeThrough);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// A uniform that a program lacks is ignored by OpenGL, so one list of settings serves programs
    /// with different needs.
    /// </summary>
    private static void SetView(ShaderProgram program, Camera camera, Matrix4x4 toClip, PixelSize size)
    {
        var light = Daylight.Existing ?? DefaultLight;
        program.Use();
        program.Set("toClip", toClip);
        program.Set("toEye", -camera.Node.Forward);
        // With no daylight in the scene the negated value is null, and the default direction takes
        // its place.
        program.Set("toSun", -Daylight.Existing?.Node.Forward ?? DefaultToSun);
        program.SetRgb("sunLight", light.Sun);
        program.SetRgb("skyLight", light.Sky);
        program.SetRgb("groundLight", light.Ground);
        program.Set("shadows", ShadowUnit);
        program.Set("pixelSize", Vector2.One / size.ToVector());
    }

    private void PaintShadows(PixelSize size)
    {
        // On a graphics card the casters are drawn at twice the mask's width and height, and the
        // blur brings them down; software draws a quarter of those pixels.
        _hardShadows.Bind(size.Scaled(quality.IsSoftware ? 1f : 2f));
        gl.ClearColor(0f, 0f, 0f, 0f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.Blend);
        // Keeping the larger value makes overlapping casters count once instead of adding up.
        gl.BlendEquation(BlendEquationModeEXT.Max);
        _shadow.Use();
        foreach (var caster in _world.Casters)
        {
            Cull(caster.Material);
            _shadow.Set("toWorld", caster.ToWorld);
            Draw(caster, Range.All);
        }

        // The equation is global and would otherwise carry over into the see-through pass.
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _shadows.Bind(size);
        _blur.Copy(_hardShadows.Texture, size);
    }

    private void Paint(List<Piece> pieces)
    {
        foreach (var piece in pieces)
        {
            var material = piece.Material;
            var program = ProgramFor(piece);
            program.Use();
            program.Set("toWorld", piece.ToWorld);
            program.Set("tint", material.Color);
            if (program == _figure)
            {
                SetFigure(material);
            }
            else
            {
                program.Set("lit", material.Shading == Shading.Unlit ? 0f : 1f);
            }

            Cull(material);
            resources.Bind(material.Texture);
            Draw(piece, piece.Slot..(piece.Slot + 1));
        }
    }

    /// <summary>
    /// The first match wins, so a cutout material gets _cutout even when its shading is Ground. A
    /// Lit material with Gloss 0 gets _figure on a skinned mesh, but _scenery on an unskinned one
    /// or a ribbon.
    /// </summary>
    private ShaderProgram ProgramFor(Piece piece) => piece.Material switch
    {
        { Blend: Blend.Cutout } => _cutout,
        { Shading: Shading.Ground } => _ground,
        { Shading: Shading.TintMask } or { Shading: Shading.Lit, Gloss: > 0f } => _figure,
        { Shading: Shading.Lit } when piece.View is MeshView { Skin: not null } => _figure,
        _ => _scenery,
    };

    private void SetFigure(Material material)
    {
        _figure.Set("gloss", material.Gloss);
        _figure.Set("masked", material.Shading == Shading.TintMask ? 1f : 0f);
        _figure.SetRgb("baseColor", material.GetColor(Material.BaseColor));
        _figure.SetRgb("redColor", material.GetColor(Material.RedMaskColor));
        _figure.SetRgb("greenColor", material.GetColor(Material.GreenMaskColor));
    }

    private void Cull(Material material) => gl.Switch(EnableCap.CullFace, !material.TwoSided);

    private void Draw(Piece piece, Range slots)
    {
        if (piece.View is MeshView view)
        {
            // FirstPosed is added to each index: index 5 with FirstPosed 1200 reads vertex 1205.
            // An unposed piece holds -1, raised to 0 for the mesh's own buffer.
            resources.Meshes[view.Mesh].Draw(slots, piece.IsPosed ? _posed : null, Math.Max(piece.FirstPosed, 0));
        }
        else
        {
            // A ribbon shows both its sides whatever its material says; the next piece's Cull sets
            // the state afresh.
            gl.Disable(EnableCap.CullFace);
            _posed.Bind();
            gl.DrawArrays(PrimitiveType.TriangleStrip, piece.FirstPosed, (uint)piece.PosedCount);
        }
    }
}
