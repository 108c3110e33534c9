using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>
/// A model picture taken in parts, each of which may be left to a later frame: its framing and shadows, then its rows in
/// bands, then its halving and upload. A software driver shades a band in the frame that draws it, so a picture taken ahead
/// adds a share of its cost to each of a few frames rather than all of it to one. It brings all its own tools, as a part may
/// be taken in the middle of a frame.
/// </summary>
sealed class Sitting : IDisposable
{
    const int ShadowMapSize = 512;

    readonly Gpu gpu;
    readonly GpuTexture copy;
    readonly int bands;
    readonly DrawList list = new();
    readonly Illumination light = new();
    ShadowMap? shadows;
    Framebuffer? drawing;
    SurfacePass? pass;
    int band = -1;

    /// <param name="bands">How many bands of rows the picture is drawn in, one a part.</param>
    public Sitting(Gpu gpu, ModelPicture picture, GpuTexture copy, int bands)
    {
        (this.gpu, Picture, this.copy, this.bands) = (gpu, picture, copy, bands);
        Version = picture.Version;
    }

    public ModelPicture Picture { get; }

    /// <summary>The picture's version that is being taken.</summary>
    public int Version { get; }

    /// <summary>Whether the picture has since been taken whole, changed or let go, so that this one is of no more use.</summary>
    public bool IsOutdated => Picture.Version != Version || copy.Version == Version || gpu.Textures.Find(Picture) != copy;

    /// <summary>Takes the next part, keeping the framebuffer, viewport and scissor; true once the picture is uploaded.</summary>
    public bool Continue()
    {
        var gl = gpu.Gl;
        var framebuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var wasClipping = gl.IsEnabled(EnableCap.ScissorTest);
        Span<int> viewport = stackalloc int[4];
        Span<int> clip = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        gl.GetInteger(GetPName.ScissorBox, clip);
        gl.Disable(EnableCap.ScissorTest);
        try
        {
            return Step();
        }
        finally
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
            gl.Scissor(clip[0], clip[1], (uint)clip[2], (uint)clip[3]);
            gl.Switch(EnableCap.ScissorTest, wasClipping);
        }
    }

    public void Dispose()
    {
        shadows?.Dispose();
        drawing?.Dispose();
        pass?.Dispose();
        (shadows, drawing, pass) = (null, null, null);
    }

    bool Step()
    {
        if (band < 0)
        {
            Prepare();
            band = 0;
            return false;
        }

        if (band < bands)
        {
            DrawBand(band++);
            return false;
        }

        Finish();
        return true;
    }

    void Prepare()
    {
        var since = Stopwatch.GetTimestamp();
        var model = Picture.Model;
        var rotation = Rotations.FromEuler(Picture.ViewAngles);
        list.Begin(new View(Vector3.Zero, rotation, Matrix4x4.Identity));
        list.AddTree(model, LayerMask.All);
        var (view, depth) = Photographer.Frame(Picture, list, rotation);
        list.Begin(view);
        list.AddTree(model, LayerMask.All);
        gpu.Costs.Add("picture framing", since);

        since = Stopwatch.GetTimestamp();
        shadows = new ShadowMap(gpu, ShadowMapSize);
        drawing = new Framebuffer(gpu.Gl, Picture.Width * 2, Picture.Height * 2);
        pass = new SurfacePass(gpu);
        gpu.Costs.Add("picture setup", since);
        light.FromStudio(view, depth);
        shadows.Update(list, light);
        drawing.Clear(Color.Clear);
    }

    void DrawBand(int index)
    {
        var since = Stopwatch.GetTimestamp();
        var (first, next) = (drawing!.Height * index / bands, drawing.Height * (index + 1) / bands);
        drawing.Bind();
        gpu.Gl.Viewport(0, 0, (uint)drawing.Width, (uint)drawing.Height);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor(0, first, (uint)drawing.Width, (uint)(next - first));

        // Counted as taken while it is drawn, since a model may show its own picture.
        var version = copy.Version;
        copy.Version = Version;
        pass!.Draw(list, light, shadows);
        copy.Version = version;
        gpu.Costs.Add("picture draw", since);
    }

    // Drawn at twice the size with one sample a pixel and halved here, so that each pixel is the mean of four as with several
    // samples, and what lies inside the outline is smoothed too. The driver's own copy of several samples into one costs a
    // software driver tens of milliseconds to build the first time, and the pixels are waited for anyway to make the
    // smaller copies.
    void Finish()
    {
        var since = Stopwatch.GetTimestamp();
        using var pixels = new NativeBytes(drawing!.Width * drawing.Height * Texture.BytesPerPixel);
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawing.Handle);
        gpu.Gl.ReadPixels(0, 0, (uint)drawing.Width, (uint)drawing.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Span);
        gpu.Costs.Add("picture resolve", since);
        since = Stopwatch.GetTimestamp();
        using var levels = new PixelLevels(Picture.Width, Picture.Height, GpuTexture.LevelCountOf(Picture));
        MipChain.Halve(pixels.Span, (drawing.Width, drawing.Height), (Picture.Width, Picture.Height), levels[0]);
        levels.FillSmaller();
        copy.Upload(Picture, levels);
        copy.Version = Version;
        gpu.Costs.Add("picture upload", since);
        Dispose();
    }
}
