/*
 * Wraps an OpenGL framebuffer whose storage is made by Bind, at the first size asked for and again
 * whenever the size changes. With one sample the drawing lands in Texture and can be read from
 * there; with more it lands in a renderbuffer, and ResolveInto must copy it to another framebuffer
 * first.
 */
using Silk.NET.OpenGL;

namespace Lacrosse.Desktop;

/// <summary>Somewhere off screen to draw: a texture, or with several samples a pixel a buffer that must be resolved.</summary>
internal sealed class Framebuffer(GL gl, bool hasDepth, int samples = 1) : IDisposable
{
    private readonly uint _handle = gl.GenFramebuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private readonly uint _multisampled = gl.GenRenderbuffer();
    private PixelSize _size;

    public GpuTexture Texture { get; } = new(gl);

    public static void BindWindow(GL gl, PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>Draws here from now on, at a size that may differ from the last.</summary>
    public void Bind(PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        // The viewport is global and does not follow the framebuffer, so it is set even when the
        // size is unchanged.
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        if (size != _size)
        {
            _size = size;
            // Attachments go to whichever framebuffer is bound, so this relies on the bind above.
            // New storage has undefined contents until it is cleared or drawn over.
            Allocate();
        }
    }

    public void ResolveInto(Framebuffer target)
    {
        target.Bind(_size);
        // Bind made the target both source and destination; this moves just the reading side back
        // here. Both have the same size, as a blit from a multisampled buffer requires.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        var (width, height) = _size;
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_handle);
        gl.DeleteRenderbuffer(_depth);
        gl.DeleteRenderbuffer(_multisampled);
        Texture.Dispose();
    }

    private void Allocate()
    {
        if (samples > 1)
        {
            Attach(_multisampled, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        else
        {
            Texture.Reserve(_size);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D, Texture.Handle, 0);
        }

        if (hasDepth)
        {
            Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples means ordinary storage. Colour and depth take the same count, without which
        // the framebuffer would be incomplete.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
