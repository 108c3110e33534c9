using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>Draws a <see cref="ModelPicture"/>. It may be called in the middle of a frame, so it brings all its own tools.</summary>
static class Photographer
{
    const int ShadowMapSize = 512;

    public static void Take(Gpu gpu, ModelPicture picture, GpuTexture copy)
    {
        var gl = gpu.Gl;
        var framebuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var wasClipping = gl.IsEnabled(EnableCap.ScissorTest);
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        gl.Disable(EnableCap.ScissorTest);

        Draw(gpu, picture, copy);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        gl.Switch(EnableCap.ScissorTest, wasClipping);
    }

    static void Draw(Gpu gpu, ModelPicture picture, GpuTexture copy)
    {
        var since = Stopwatch.GetTimestamp();
        var model = picture.Model;
        var rotation = Rotations.FromEuler(picture.ViewAngles);
        var list = new DrawList();
        list.Begin(new View(Vector3.Zero, rotation, Matrix4x4.Identity));
        list.AddTree(model, LayerMask.All);
        var (view, depth) = Frame(picture, list, rotation);
        list.Begin(view);
        list.AddTree(model, LayerMask.All);
        gpu.Costs.Add("picture framing", since);

        since = Stopwatch.GetTimestamp();
        var light = new Illumination();
        using var shadows = new ShadowMap(gpu, ShadowMapSize);
        using var drawing = new Framebuffer(gpu.Gl, picture.Width * 2, picture.Height * 2);
        using var pass = new SurfacePass(gpu);
        gpu.Costs.Add("picture setup", since);
        light.FromStudio(view, depth);
        shadows.Update(list, light);
        since = Stopwatch.GetTimestamp();
        drawing.Clear(Color.Clear);
        pass.Draw(list, light, shadows);
        gpu.Costs.Add("picture draw", since);

        // Drawn at twice the size with one sample a pixel and halved here, so that each pixel is the mean of four as with
        // several samples, and what lies inside the outline is smoothed too. The driver's own copy of several samples into one
        // costs a software driver tens of milliseconds to build the first time, and the pixels are waited for anyway to make
        // the smaller copies.
        since = Stopwatch.GetTimestamp();
        var pixels = new byte[drawing.Width * drawing.Height * Texture.BytesPerPixel];
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawing.Handle);
        gpu.Gl.ReadPixels(0, 0, (uint)drawing.Width, (uint)drawing.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        gpu.Costs.Add("picture resolve", since);
        since = Stopwatch.GetTimestamp();
        copy.Upload(picture, MipChain.Halve(pixels, (drawing.Width, drawing.Height), (picture.Width, picture.Height)));
        gpu.Costs.Add("picture upload", since);
    }

    /// <summary>The view that just holds the subject, and how deep it is.</summary>
    static (View View, float Depth) Frame(ModelPicture picture, DrawList list, Quaternion rotation)
    {
        var worldToEye = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var whole = Measure(list, worldToEye);
        var subject = picture.Focus?.Transformed(worldToEye) ?? whole;
        var scale = MathF.Max(subject.Extents.X / picture.Width, subject.Extents.Y / picture.Height) / (1 - 2 * picture.Margin);
        var half = picture.Size * scale;
        var eye = Vector3.Transform(subject.Center.WithZ(whole.Min.Z - scale), rotation);
        var depth = whole.Size.Z + 2 * scale;
        return (new View(eye, rotation, View.Orthographic(new Vector3(-half, 0), new Vector3(half, depth))), depth);
    }

    // Vertex by vertex, since the box around a turned box would leave the subject small and off centre.
    static Bounds Measure(DrawList list, in Matrix4x4 worldToEye)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var item in list.Items)
        {
            var toEye = item.World * worldToEye;
            foreach (var vertex in item.Mesh.Vertices)
            {
                bounds = bounds.Including(Vector3.Transform(vertex, toEye));
            }
        }

        return bounds.IsEmpty ? Bounds.Around(Vector3.Zero, Vector3.One) : bounds;
    }
}
