using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>
/// Lays a picture drawn at twice the size over part of a target, each pixel the mean of the four it covers, as several samples
/// a pixel would give, but without the driver's copy of samples, whose code costs a software driver tens of milliseconds to
/// build the first time it is used.
/// </summary>
sealed class HalvedCopy : IDisposable
{
    readonly GL gl;
    readonly ShaderProgram program;
    readonly uint vertexArray;

    public HalvedCopy(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(
            gl, ShaderProgram.ReadSource("EdgeFilter.vertex.glsl"), ShaderProgram.ReadSource("HalvedCopy.fragment.glsl"));
        program.Use();
        program.Set("uSource", 0);
        vertexArray = gl.GenVertexArray();
    }

    /// <summary>
    /// Blends the premultiplied colour of <paramref name="source"/>, from its corner, over the bound target from the pixel
    /// (<paramref name="x"/>, <paramref name="y"/>), within the present scissor.
    /// </summary>
    public void Apply(Framebuffer source, int x, int y)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, source.ColorTexture);
        program.Use();
        program.Set("uOrigin", new Vector2(x, y));
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(vertexArray);
    }
}
