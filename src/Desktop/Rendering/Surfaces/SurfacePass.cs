using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>Draws a list's visible items into the bound framebuffer.</summary>
sealed class SurfacePass(Gpu gpu) : IDisposable
{
    readonly Batcher batcher = new(gpu);
    readonly MaterialBinder materials = new(gpu);
    readonly DecalSet decals = new(gpu);
    readonly DetailLevels details = new();
    readonly HashSet<ShaderProgram> primed = [];

    /// <summary>
    /// Finds what a list shows and sorts it into batches, ahead of a <see cref="Draw"/> of the same list that says so: without
    /// a GPU that is done while the driver fills the frame before. The culler, if any, must have been updated for the list.
    /// </summary>
    /// <param name="viewHeight">The height in pixels of the view that the list will be drawn into.</param>
    public void Plan(DrawList list, Illumination light, bool hasShadows, OcclusionCuller? culler, int viewHeight)
    {
        var frustum = new Frustum(list.View.Matrix);
        decals.Gather(list, frustum);
        Queue(list, frustum, light, hasShadows, culler, viewHeight);
        batcher.Build(list.Items);
    }

    /// <summary>The shadow map and the culler, if any, must have been updated for the same list.</summary>
    /// <param name="isPlanned">Whether <see cref="Plan"/> was last called for the list as it stands, with the same map and culler.</param>
    public void Draw(DrawList list, Illumination light, ShadowMap? shadows = null, OcclusionCuller? culler = null, bool isPlanned = false)
    {
        if (!isPlanned)
        {
            Span<int> viewport = stackalloc int[4];
            gpu.Gl.GetInteger(GetPName.Viewport, viewport);
            Plan(list, light, shadows is not null, culler, viewport[3]);
        }

        var items = list.Items;
        var batches = batcher.Built;
        foreach (var batch in batches)
        {
            materials.Prepare(items[batch.Item].Material);
        }

        decals.BindTextures();
        shadows?.BindTexture();
        primed.Clear();
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
        if (culler is not null)
        {
            LayDepthOfFronts(batches, items, list.View, culler);
        }

        foreach (var batch in batches)
        {
            var program = gpu.Shaders[batch.Features];
            program.Use();
            if (primed.Add(program))
            {
                SetView(program, list.View);
                light.Apply(program);
                decals.Apply(program);
                shadows?.Apply(program, light.ShadowStrength);
            }

            if (culler?.PixelsOf(batch) is { } area)
            {
                gpu.Gl.Enable(EnableCap.ScissorTest);
                gpu.Gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
            }

            materials.Apply(program, batch.Features, items[batch.Item]);
            var since = Stopwatch.GetTimestamp();
            batcher.Draw(batch, items[batch.Item]);
            if (gpu.IsFirstDraw(program, (int)items[batch.Item].Material.Blend))
            {
                gpu.Costs.Add("first draw", since);
            }
        }

        materials.Reset();
    }

    public void Dispose() => batcher.Dispose();

    // Drawn before anything else into depth alone, they leave what lies under them to fail the depth test before it is shaded,
    // rather than be shaded and painted over; drawn again in their turn, they land on exactly the same depth.
    void LayDepthOfFronts(ReadOnlySpan<Batch> batches, ReadOnlySpan<DrawItem> items, in View view, OcclusionCuller culler)
    {
        var fronts = culler.Fronts;
        var program = gpu.Shaders[Features.None];
        var isReady = false;
        foreach (var batch in batches)
        {
            if (batch.Count != 1 || (batch.Features & Features.Blended) != 0 || !fronts.Contains(batch.Item))
            {
                continue;
            }

            if (!isReady)
            {
                program.Use();
                program.Set("uView", view.Matrix);
                materials.Reset();
                gpu.Gl.ColorMask(false, false, false, false);
                gpu.Gl.Enable(EnableCap.DepthTest);
                gpu.Gl.Enable(EnableCap.ScissorTest);
                isReady = true;
            }

            var area = culler.PixelsOf(batch);
            gpu.Gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
            batcher.Draw(batch, items[batch.Item]);
        }

        if (isReady)
        {
            gpu.Gl.ColorMask(true, true, true, true);
        }
    }

    static void SetView(ShaderProgram program, in View view)
    {
        program.Set("uView", view.Matrix);
        program.Set("uEye", view.IsOrthographic ? new Vector4(-view.Forward, 0) : new Vector4(view.Position, 1));
    }

    void Queue(DrawList list, in Frustum frustum, Illumination light, bool hasShadows, OcclusionCuller? culler, int viewHeight)
    {
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (!frustum.Sees(item.Bounds) || culler?.Hides(i) == true)
            {
                continue;
            }

            var features = MaterialBinder.FeaturesOf(item.Material);
            if ((features & Features.Lit) != 0)
            {
                features |= decals.On(item)
                    | (hasShadows && item.Source.ReceivesShadows ? Features.Shadowed : Features.None)
                    | light.GlowsOn(item.Bounds);
            }

            if ((features & Features.Blended) != 0)
            {
                // Far to near; an emitter's particles stay together so that they make one batch.
                var place = item.Source is ParticleEmitter ? item.Source.Node.Position : item.Bounds.Center;
                batcher.AddOrdered(i, features, item.Material.Queue, -Vector3.Dot(place - list.View.Position, list.View.Forward));
            }
            else
            {
                // Small things mostly stand before large ones, and a pixel already covered is not shaded again.
                var mesh = details.For(item.Mesh, DetailLevels.PixelsAcross(item.Bounds, list.View, viewHeight));
                batcher.AddSolid(i, item, features, item.Material.Queue, MathF.ILogB(item.Bounds.Size.LengthSquared()), mesh);
            }
        }
    }
}
