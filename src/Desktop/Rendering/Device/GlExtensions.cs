/*
 * Turns an OpenGL capability on or off from a bool, so that callers need no branch.
 */
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>Short forms of OpenGL calls.</summary>
static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
