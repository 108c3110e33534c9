using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>
/// Copies a picture drawn with one sample a pixel and smooths its edges on the way. A software driver shades every sample
/// of a multisampled target and tests depth only after shading, so one pass over the finished pixels costs less.
/// </summary>
sealed class EdgeFilter(GL gl) : ScreenPass(gl, "EdgeFilter.fragment.glsl", "uScene")
{
    /// <summary>Draws the smoothed colour of <paramref name="source"/> over all of <paramref name="target"/>, of the same size.</summary>
    public void Apply(Framebuffer source, Framebuffer target)
    {
        target.Bind();
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);
        Gl.ColorMask(true, true, true, true);
        Draw(source.ColorTexture);
    }
}
