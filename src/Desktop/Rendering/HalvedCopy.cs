using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>
/// Lays a picture drawn at twice the size over part of a target, each pixel the mean of the four it covers, as several samples
/// a pixel would give, but without the driver's copy of samples, whose code costs a software driver tens of milliseconds to
/// build the first time it is used.
/// </summary>
sealed class HalvedCopy(GL gl) : ScreenPass(gl, "HalvedCopy.fragment.glsl", "uSource")
{
    /// <summary>
    /// Blends the premultiplied colour of <paramref name="source"/>, from its corner, over the bound target from the pixel
    /// (<paramref name="x"/>, <paramref name="y"/>), within the present scissor.
    /// </summary>
    public void Apply(Framebuffer source, int x, int y)
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Program.Use();
        Program.Set("uOrigin", new Vector2(x, y));
        Draw(source.ColorTexture);
    }
}
