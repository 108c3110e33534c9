using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>A pass of one fragment shader over the whole target, drawn as one triangle, reading one picture on unit 0.</summary>
abstract class ScreenPass : IDisposable
{
    readonly uint vertexArray;

    protected ScreenPass(GL gl, string fragmentShader, string pictureName)
    {
        Gl = gl;
        Program = Compile(fragmentShader, pictureName);
        vertexArray = gl.GenVertexArray();
    }

    protected GL Gl { get; }

    protected ShaderProgram Program { get; }

    public virtual void Dispose()
    {
        Program.Dispose();
        Gl.DeleteVertexArray(vertexArray);
    }

    /// <summary>Another program over the same triangle, from a fragment shader with lines put before it (such as defines).</summary>
    protected ShaderProgram Compile(string fragmentShader, string pictureName, string before = "")
    {
        var program = new ShaderProgram(
            Gl, ShaderProgram.ReadSource("ScreenPass.vertex.glsl"), before + ShaderProgram.ReadSource(fragmentShader));
        program.Use();
        program.Set(pictureName, 0);
        return program;
    }

    /// <summary>Draws the pass with the picture bound and the state that the caller set.</summary>
    protected void Draw(uint picture) => Draw(picture, Program);

    protected void Draw(uint picture, ShaderProgram program)
    {
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindTexture(TextureTarget.Texture2D, picture);
        program.Use();
        Gl.BindVertexArray(vertexArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
