using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>One OpenGL context and what has been uploaded to it. Everything here dies with the context.</summary>
public sealed class Gpu
{
    const int FramesBetweenSweeps = 60;
    const int WantedSamples = 4;

    // Without a GPU the driver's threads shade only what has been handed to them, which otherwise happens when the frame is
    // read. Handing the draws over in parts lets them shade one part while this thread sends the next.
    const int TrianglesPerHandOver = 8000;

    readonly HashSet<(object Program, int State)> drawnStates = [];
    int frame;
    int unsent;

    public Gpu(GL gl)
    {
        Gl = gl;
        Samples = Math.Min(WantedSamples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        Textures = new TextureCache(this);
        Meshes = new GpuCache<Mesh, GpuMesh>(_ => new GpuMesh(gl, Costs));
        Shaders = new SurfaceShaders(gl, Costs);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }

    public TextureCache Textures { get; }

    /// <summary>What the frame being drawn has spent so far.</summary>
    public FrameCosts Costs { get; } = new();

    /// <summary>How many meshes and textures are held.</summary>
    public int ResourceCount => Meshes.Count + Textures.Count;

    /// <summary>Samples a pixel where the driver smooths the edges: only the world drawn as the yardstick of its own smoothing.</summary>
    internal int Samples { get; }

    internal GpuCache<Mesh, GpuMesh> Meshes { get; }

    internal SurfaceShaders Shaders { get; }

    /// <summary>Counts the triangles of a draw, and hands what has been sent to the driver once there are enough.</summary>
    internal void Sent(int triangles)
    {
        unsent += triangles;
        if (unsent >= TrianglesPerHandOver)
        {
            Gl.Flush();
            unsent = 0;
        }
    }

    /// <summary>True the first time a program is drawn with a given state, which is when a software driver builds its code.</summary>
    internal bool IsFirstDraw(object program, int state) => drawnStates.Add((program, state));

    /// <summary>Frees the copies of meshes and textures that no longer exist.</summary>
    public void Sweep()
    {
        Meshes.Sweep();
        Textures.Sweep();
    }

    internal void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
        {
            Sweep();
        }
    }
}
