using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>
/// Copies a picture drawn with one sample a pixel and smooths its edges on the way. A software driver shades every sample
/// of a multisampled target and tests depth only after shading, so one pass over the finished pixels costs less.
/// </summary>
sealed class EdgeFilter : IDisposable
{
    readonly GL gl;
    readonly ShaderProgram program;
    readonly uint vertexArray;

    public EdgeFilter(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(
            gl, ShaderProgram.ReadSource("EdgeFilter.vertex.glsl"), ShaderProgram.ReadSource("EdgeFilter.fragment.glsl"));
        program.Use();
        program.Set("uScene", 0);
        vertexArray = gl.GenVertexArray();
    }

    /// <summary>Draws the smoothed colour of <paramref name="source"/> over all of <paramref name="target"/>, of the same size.</summary>
    public void Apply(Framebuffer source, Framebuffer target)
    {
        target.Bind();
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.ColorMask(true, true, true, true);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, source.ColorTexture);
        program.Use();
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(vertexArray);
    }
}
