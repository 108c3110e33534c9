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
        using var canvas = new TextureCanvas(gpu, picture, copy);
        using var pass = new SurfacePass(gpu);
        gpu.Costs.Add("picture setup", since);
        light.FromStudio(view, depth);
        shadows.Update(list, light);
        since = Stopwatch.GetTimestamp();
        canvas.Drawing.Clear(Color.Clear);
        pass.Draw(list, light, shadows);
        gpu.Costs.Add("picture draw", since);
        since = Stopwatch.GetTimestamp();
        canvas.Resolve();
        gpu.Costs.Add("picture resolve", since);

        // The smaller copies are made here rather than by the driver, whose own shrinking costs a software one tens of
        // milliseconds to build the first time; the picture's pixels are waited for either way.
        if (GpuTexture.HasLevels(picture))
        {
            since = Stopwatch.GetTimestamp();
            copy.Upload(picture, canvas.ReadResolved());
            gpu.Costs.Add("picture mipmaps", since);
        }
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
