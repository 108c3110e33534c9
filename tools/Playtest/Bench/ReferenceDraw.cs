/*
 * Times one fixed draw on the GPU, so that frame times can be read against the speed of the
 * machine. The constructor compiles the shaders and uploads a rippled grid once, leaving its
 * buffers attached to a vertex array. Each timing then only sets state, draws that grid into its
 * own target and waits for the GPU.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;
using Framebuffer = Pizza.Desktop.Framebuffer;

namespace Pizza.Playtest;

/// <summary>The yardstick that frames are measured by: a view full of lit, depth-tested triangles in one plain draw.</summary>
sealed class ReferenceDraw
{
    /// <summary>
    /// 50 by 100 quads make 10,000 triangles over 51 by 101 corners; the corners, the indices and
    /// the draw count all rely on these two.
    /// </summary>
    const int Columns = 50;
    const int Rows = 100;

    /// <summary>
    /// The normal comes from the slopes of the height, whose factor 0.9 is the frequency 9 times
    /// the amplitude 0.1, so the three change together.
    /// </summary>
    const string VertexShader = """
        layout(location = 0) in vec2 aPosition;
        out vec3 vPosition;
        out vec3 vNormal;

        void main()
        {
            vPosition = vec3(aPosition, sin(aPosition.x * 9.0) * sin(aPosition.y * 9.0) * 0.1);
            vNormal = vec3(cos(aPosition * 9.0) * sin(aPosition.yx * 9.0) * 0.9, -1.0);
            gl_Position = vec4(vPosition, 1.0);
        }
        """;

    const string FragmentShader = """
        in vec3 vPosition;
        in vec3 vNormal;
        out vec4 pixel;

        void main()
        {
            vec3 normal = normalize(vNormal);
            vec3 toLight = normalize(vec3(-1.0, 2.0, -3.0) - vPosition);
            vec3 toEye = normalize(vec3(0.0, 0.0, -3.0) - vPosition);
            float shine = pow(max(dot(normal, normalize(toLight + toEye)), 0.0), 32.0);
            pixel = vec4(vec3(0.9, 0.6, 0.3) * (0.2 + max(dot(normal, toLight), 0.0)) + shine, 1.0);
        }
        """;

    readonly GL gl;
    readonly ShaderProgram program;
    readonly Framebuffer target;
    readonly uint layout;

    /// <summary>The context must be current, here and for <see cref="Time"/>. What is made dies with it.</summary>
    public ReferenceDraw(GL gl, int width, int height)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, VertexShader, FragmentShader);
        target = new Framebuffer(gl, width, height, samples: 0);
        layout = gl.GenVertexArray();
        // Bound before the buffers, because the vertex array records the element buffer and the
        // attribute's source, which is how Time needs to bind only this.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<Vector2>(BufferTargetARB.ArrayBuffer, Corners(), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, Triangles(), BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 0, 0);
    }

    /// <summary>Draws it once, and returns the milliseconds until it was finished.</summary>
    public unsafe double Time()
    {
        var start = Stopwatch.GetTimestamp();
        target.Clear(Color.Black);
        // This state belongs to the whole context, so it is set each time rather than taken as
        // other drawing left it.
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        program.Use();
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, Columns * Rows * 6, DrawElementsType.UnsignedInt, null);
        // Blocks until the GPU is done; without it the clock would mostly catch the handing over
        // of commands.
        gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Row by row, from -1 to 1 on both axes: column 0 gives -1, 25 gives 0 and 50 gives 1.
    /// </summary>
    static Vector2[] Corners() =>
    [
        .. from row in Enumerable.Range(0, Rows + 1)
           from column in Enumerable.Range(0, Columns + 1)
           select new Vector2(2f * column / Columns - 1, 2f * row / Rows - 1),
    ];

    /// <summary>
    /// A row has one corner more than it has quads, which quad / Columns makes up for: quad 50
    /// starts at corner 51, the first of the second row.
    /// </summary>
    static int[] Triangles() =>
    [
        .. from quad in Enumerable.Range(0, Columns * Rows)
           from corner in (int[])[0, Columns + 1, 1, 1, Columns + 1, Columns + 2]
           select quad + quad / Columns + corner,
    ];
}
