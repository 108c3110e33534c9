using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>
/// Copies a picture drawn with one sample a pixel and smooths its edges on the way. A software driver shades every sample
/// of a multisampled target and tests depth only after shading, so one pass over the finished pixels costs less.
/// </summary>
/// <remarks>
/// It runs as two passes. The first copies every pixel and marks in a depth buffer of its own those on an edge; the second
/// searches along the edges and is drawn with a depth test that lets only marked pixels through. A software driver runs
/// all of a shader for each group of pixels, the sides of a branch that none of them takes included, but skips a group
/// that the depth test has emptied before shading: so the search costs only where there are edges.
/// </remarks>
sealed class EdgeFilter : ScreenPass
{
    const string FragmentShader = "EdgeFilter.fragment.glsl";
    const string PictureName = "uScene";

    readonly ShaderProgram marks;
    readonly uint depth;
    int depthWidth;
    int depthHeight;

    public EdgeFilter(GL gl) : base(gl, FragmentShader, PictureName)
    {
        marks = Compile(FragmentShader, PictureName, "#define MARKS_EDGES\n");
        depth = gl.GenRenderbuffer();
    }

    /// <summary>
    /// Draws the smoothed colour of <paramref name="source"/> over all of <paramref name="target"/>, of the same size and
    /// without a depth buffer of its own.
    /// </summary>
    public void Apply(Framebuffer source, Framebuffer target)
    {
        target.Bind();
        AttachDepth(target);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);
        Gl.ColorMask(true, true, true, true);
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthMask(true);
        Gl.DepthFunc(DepthFunction.Always);
        Draw(source.ColorTexture, marks);

        // The triangle lies at half depth, nearer than a marked pixel and farther than any other.
        Gl.DepthMask(false);
        Gl.DepthFunc(DepthFunction.Less);
        Draw(source.ColorTexture);

        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.DepthMask(true);
        Gl.Disable(EnableCap.DepthTest);
        SetDepth(0);
    }

    public override void Dispose()
    {
        marks.Dispose();
        Gl.DeleteRenderbuffer(depth);
        base.Dispose();
    }

    // One buffer as large as the largest target serves them all: only the part that a target covers is drawn.
    void AttachDepth(Framebuffer target)
    {
        if (target.Width > depthWidth || target.Height > depthHeight)
        {
            (depthWidth, depthHeight) = (Math.Max(target.Width, depthWidth), Math.Max(target.Height, depthHeight));
            Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
            Gl.RenderbufferStorage(
                RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent16, (uint)depthWidth, (uint)depthHeight);
        }

        SetDepth(depth);
    }

    void SetDepth(uint buffer) => Gl.FramebufferRenderbuffer(
        FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, buffer);
}
