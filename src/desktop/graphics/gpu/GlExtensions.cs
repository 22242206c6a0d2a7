/*
 * Sets an OpenGL capability from a condition, whichever state earlier drawing left it in.
 */
using Silk.NET.OpenGL;

namespace Lacrosse.Desktop;

internal static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
