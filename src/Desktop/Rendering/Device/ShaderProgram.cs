/*
 * Compiles and links a vertex and a fragment shader, and sets uniforms by name. The constructor
 * throws with the driver's log if a stage does not compile or the pair does not link, so a
 * constructed object holds a linked program. Callers call Use before Set, because OpenGL writes
 * uniforms to the program in use, not to the one whose location was looked up.
 */
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>A linked pair of shaders. Setting a uniform that it lacks does nothing.</summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    /// <summary>
    /// GLSL wants the version before any other code, so Attach puts it in front and the sources
    /// must not carry their own. It also shifts the line numbers in compile logs by one.
    /// </summary>
    const string VersionLine = "#version 330 core\n";

    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(handle)}");
        }
    }

    /// <summary>The text of one of this project's .glsl files.</summary>
    public static string ReadSource(string fileName)
    {
        // The name must match an embedded resource of this assembly exactly, including case.
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(fileName) ?? throw new FileNotFoundException(null, fileName));
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>The shader applies it as <c>matrix * vector</c>.</summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// Asks the driver once per name. A missing uniform gives -1, which is remembered too and which
    /// OpenGL silently ignores when set.
    /// </summary>
    int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            locations[name] = location = gl.GetUniformLocation(handle, name);
        }

        return location;
    }

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, VersionLine + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A {type} did not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it lives on while attached and goes when the program
        // is deleted.
        gl.DeleteShader(shader);
    }
}
