/*
 * Holds one OpenGL texture, filled from a decoded image or painted pixels by Upload, or left blank
 * by Reserve as a surface to draw into. Parameters, pixels and mipmaps all go to the texture bound
 * on the active unit, so the private steps depend on a Bind before them.
 */
using Silk.NET.OpenGL;
using StbImageSharp;
using Texture = Lacrosse.Platform.Texture;

namespace Lacrosse.Desktop;

/// <summary>An RGBA texture on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;

    /// <summary>An empty, smoothly filtered texture.</summary>
    public GpuTexture(GL gl, bool repeats = false)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        Bind();
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        // OpenGL's default here expects mipmaps, and a texture without them would count as
        // incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
    }

    public uint Handle { get; }

    public static GpuTexture Upload(GL gl, Texture texture, GraphicsQuality quality)
    {
        var uploaded = new GpuTexture(gl, texture.Repeats);
        switch (texture)
        {
            case ImageTexture file:
                var image = Decode(file);
                uploaded.Store<byte>(new PixelSize(image.Width, image.Height), image.Data);
                uploaded.MakeMipmaps(quality);
                break;
            case PaintedTexture painted:
                // Each uint is read as four bytes in memory order, red first, so on a
                // little-endian machine 0xFF0000FF is opaque red.
                uploaded.Store<uint>(new PixelSize(painted.Width, painted.Height), painted.Paint());
                uploaded.MakeMipmaps(quality);
                break;
        }

        return uploaded;
    }

    public static ImageResult Decode(ImageTexture file)
    {
        using var stream = file.Open();
        // Asking for four components whatever the file holds matches the four bytes a pixel that
        // Store declares.
        return ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
    }

    public void Bind(int unit = 0)
    {
        // The unit stays active afterwards, so later texture calls act on it until another Bind.
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Gives the texture a size, and no pixels yet, for drawing into.</summary>
    public void Reserve(PixelSize size) => Store<byte>(size, default);

    public void Dispose() => _gl.DeleteTexture(Handle);

    private unsafe void Store<T>(PixelSize size, ReadOnlySpan<T> pixels)
        where T : unmanaged
    {
        Bind();
        // An empty span pins to a null pointer, which makes OpenGL allocate the size without
        // copying pixels.
        fixed (T* data = pixels)
        {
            _gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }
    }

    /// <summary>
    /// Needs the pixels stored and the texture still bound, because the smaller levels are computed
    /// from the first.
    /// </summary>
    private void MakeMipmaps(GraphicsQuality quality)
    {
        _gl.GenerateMipmap(TextureTarget.Texture2D);
        // The software choice samples one mipmap level; the other blends two, at about double the
        // texture reads.
        Set(TextureParameterName.TextureMinFilter, quality.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (quality.Anisotropy > 1)
        {
            _gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMaxAnisotropy, quality.Anisotropy);
        }
    }

    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
