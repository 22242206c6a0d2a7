/*
 * Finds or makes the graphics card's copy of a texture, mesh or render target, through caches
 * keyed by the object itself. BeginScene ages all three caches together.
 */
using Silk.NET.OpenGL;
using Texture = Lacrosse.Platform.Texture;

namespace Lacrosse.Desktop;

/// <summary>Everything of the scene that lives on the graphics card.</summary>
internal sealed class GpuResources(GL gl, GraphicsQuality quality)
{
    /// <summary>
    /// Stands in for a missing texture. One shared instance means one upload, since the cache
    /// compares keys by reference.
    /// </summary>
    private static readonly Texture White = new PaintedTexture(1, 1, _ => Color.White);

    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => GpuTexture.Upload(gl, texture, quality));

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(gl, mesh));

    /// <summary>
    /// A new framebuffer has no storage until it is bound with a size.
    /// </summary>
    public GpuCache<RenderTarget, Framebuffer> Targets { get; } = new(_ => new Framebuffer(gl, hasDepth: false));

    public int Count => _textures.Count + Meshes.Count + Targets.Count;

    public void Bind(Texture? texture) =>
        (texture is RenderTarget target ? Targets[target].Texture : _textures[texture ?? White]).Bind();

    public void BeginScene()
    {
        _textures.BeginScene();
        Meshes.BeginScene();
        Targets.BeginScene();
    }
}
