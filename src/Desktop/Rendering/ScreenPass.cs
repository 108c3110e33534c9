using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>A pass of one fragment shader over the whole target, drawn as one triangle, reading one picture on unit 0.</summary>
abstract class ScreenPass : IDisposable
{
    readonly uint vertexArray;

    protected ScreenPass(GL gl, string fragmentShader, string pictureName)
    {
        Gl = gl;
        Program = new ShaderProgram(gl, ShaderProgram.ReadSource("ScreenPass.vertex.glsl"), ShaderProgram.ReadSource(fragmentShader));
        Program.Use();
        Program.Set(pictureName, 0);
        vertexArray = gl.GenVertexArray();
    }

    protected GL Gl { get; }

    protected ShaderProgram Program { get; }

    public void Dispose()
    {
        Program.Dispose();
        Gl.DeleteVertexArray(vertexArray);
    }

    /// <summary>Draws the pass with the picture bound and the state that the caller set.</summary>
    protected void Draw(uint picture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindTexture(TextureTarget.Texture2D, picture);
        Program.Use();
        Gl.BindVertexArray(vertexArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
