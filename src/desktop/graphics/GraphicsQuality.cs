/*
 * Chooses sample count and texture anisotropy from the driver's renderer name and limits.
 */
using Silk.NET.OpenGL;

namespace Lacrosse.Desktop;

/// <summary>What the graphics driver can afford. A renderer that runs on the processor gets the cheap forms.</summary>
internal sealed record GraphicsQuality(bool IsSoftware, int Samples, int Anisotropy)
{
    private const int WantedSamples = 4;
    private const int WantedAnisotropy = 8;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public static GraphicsQuality Of(GL gl)
    {
        string renderer = gl.GetStringS(StringName.Renderer);
        // A name counts if it appears anywhere in the renderer string, in any case. One sample
        // means no multisampling, and the Renderer then smooths edges in its final pass. Other
        // drivers get 4 samples, or fewer if their maximum is lower.
        return SoftwareNames.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? new GraphicsQuality(IsSoftware: true, Samples: 1, Anisotropy: 1)
            : new GraphicsQuality(
                IsSoftware: false,
                Math.Min(WantedSamples, gl.GetInteger(GLEnum.MaxSamples)),
                gl.IsExtensionPresent("EXT_texture_filter_anisotropic") ? WantedAnisotropy : 1);
    }
}
