using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>
/// Draws each kind of look that the scene holds, hidden screens and switched-off nodes included, small and offscreen, in
/// frames with time to spare, and once lays a picture drawn at twice the size over its target as models in screens are.
/// A software driver builds a shader's code for each state it is drawn with only at that state's first draw, which would
/// cost the frame that first shows it several milliseconds a look. A look's pictures are asked to be uploaded ahead, and it
/// waits until they are. The pictures of the materials that the scene names as shown soon are asked for all the same.
/// </summary>
sealed class Rehearsal : IDisposable
{
    const double BudgetMilliseconds = 3;
    const int FramesBetweenLooks = 30;
    const int Pixels = 4;
    const int ShadowMapSize = 16;
    const int MostLooks = 512;

    static readonly View Front = new(
        new Vector3(0.5f, 0.5f, -1), Quaternion.Identity, View.Orthographic(new Vector3(-1, -1, 0), new Vector3(1, 1, 2)));

    readonly List<Renderer> renderers = [];
    readonly List<Image> images = [];

    // Sized for all the looks of a day, so that the last ones drawn allocate nothing.
    readonly Dictionary<Look, (Renderer Source, Material Material)> due = new(MostLooks);
    readonly Dictionary<Look, (Renderer Source, Material Material)> soon = [];
    readonly HashSet<Look> drawn = new(MostLooks);
    readonly DrawList list = new();
    readonly Illumination light = new();
    readonly QuietFrames quiet = new();
    readonly Gpu gpu;
    readonly UploadsAhead uploads;
    readonly SurfacePass pass;
    readonly ShadowMap shadows;
    readonly Framebuffer target;
    readonly Framebuffer doubled;
    readonly HalvedCopy halved;
    bool hasHalved;
    int looksSkipped = FramesBetweenLooks;

    public Rehearsal(Gpu gpu, UploadsAhead uploads, HalvedCopy halved)
    {
        (this.gpu, this.uploads, this.halved) = (gpu, uploads, halved);
        pass = new SurfacePass(gpu);
        shadows = new ShadowMap(gpu, ShadowMapSize);
        target = new Framebuffer(gpu.Gl, Pixels, Pixels);
        doubled = new Framebuffer(gpu.Gl, 2 * Pixels, 2 * Pixels);
    }

    /// <summary>
    /// Whether a look that is about to be shown has yet to be drawn here, and can be: if so, it is drawn before the others
    /// due. One whose model picture is not yet taken is left to the frame that shows it.
    /// </summary>
    public bool Wants(Renderer source, Material material)
    {
        var look = Look.Of(source, material);
        if (drawn.Contains(look) || IsPictureMissing(material.Texture) || IsPictureMissing(material.SecondTexture))
        {
            return false;
        }

        soon.TryAdd(look, (source, material));
        return true;
    }

    /// <param name="spentMilliseconds">What the frame has spent so far.</param>
    /// <param name="budgetMilliseconds">How long it may draw looks for.</param>
    public void Continue(double spentMilliseconds, double budgetMilliseconds = BudgetMilliseconds)
    {
        if (quiet.IsBusy(spentMilliseconds))
        {
            return;
        }

        var since = Stopwatch.GetTimestamp();
        if (due.Count == 0 && ++looksSkipped >= FramesBetweenLooks)
        {
            looksSkipped = 0;
            LookOver();
        }

        if (due.Count == 0 && soon.Count == 0)
        {
            return;
        }

        var framebuffer = (uint)gpu.Gl.GetInteger(GetPName.DrawFramebufferBinding);
        Span<int> viewport = stackalloc int[4];
        gpu.Gl.GetInteger(GetPName.Viewport, viewport);
        if (!hasHalved)
        {
            hasHalved = true;
            target.Bind();
            halved.Apply(doubled, 0, 0);
        }

        DrawDue(soon, since, budgetMilliseconds);
        DrawDue(due, since, budgetMilliseconds);
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gpu.Gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        gpu.Costs.Add("rehearsal", since);
    }

    bool IsPictureMissing(Texture? texture) => texture is ModelPicture or RenderTarget && gpu.Textures.IsStale(texture);

    void DrawDue(Dictionary<Look, (Renderer Source, Material Material)> looks, long since, double budgetMilliseconds)
    {
        foreach (var (look, (source, material)) in looks)
        {
            if (Stopwatch.GetElapsedTime(since).TotalMilliseconds > budgetMilliseconds)
            {
                break;
            }

            looks.Remove(look);
            if (!drawn.Contains(look) && HasTextures(material))
            {
                var started = Stopwatch.GetTimestamp();
                Draw(source, material);
                drawn.Add(look);
                gpu.Costs.Add(
                    "rehearsed look", started, (look, source),
                    static drawn => $"{(Features)drawn.look.Features} on {drawn.source.Node.Name}");
            }
        }
    }

    public void Dispose()
    {
        pass.Dispose();
        shadows.Dispose();
        target.Dispose();
        doubled.Dispose();
    }

    /// <summary>
    /// Finds the looks not yet drawn among all the scene's renderers, whether they show or not, and asks for the pictures of
    /// its screens.
    /// </summary>
    void LookOver()
    {
        renderers.Clear();
        images.Clear();
        var roots = Scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            roots[i].CollectInChildren(renderers, includeInactive: true);
            roots[i].CollectInChildren(images, includeInactive: true);
        }

        foreach (var image in images)
        {
            if (image.Sprite?.Texture is { } texture and not (ModelPicture or RenderTarget or PaintMask)
                && gpu.Textures.IsStale(texture))
            {
                uploads.Want(texture);
            }
        }

        images.Clear();

        foreach (var renderer in renderers)
        {
            foreach (var material in renderer.Materials)
            {
                var look = Look.Of(renderer, material);
                if (!drawn.Contains(look))
                {
                    due.TryAdd(look, (renderer, material));
                }

                // Several such materials may share one look, and so one draw here, but each shows pictures of its own.
                if (renderer is ShownSoon)
                {
                    _ = HasTextures(material);
                }
            }
        }

        renderers.Clear();
    }

    /// <summary>Whether the material's pictures are on the GPU; those that are not are asked for.</summary>
    bool HasTextures(Material material)
    {
        var isReady = true;
        var slopes = material.Bump is { } bump ? gpu.Textures.SlopesOf(bump) : null;
        foreach (var texture in (ReadOnlySpan<Texture?>)[material.Texture, material.SecondTexture, slopes, material.Mask])
        {
            if (texture is not null && gpu.Textures.IsStale(texture))
            {
                // A model picture is the portrait session's to take, and a painted mask changes as it is painted.
                if (texture is not (ModelPicture or RenderTarget or PaintMask))
                {
                    uploads.Want(texture);
                }

                isReady = texture is PaintMask && isReady;
            }
        }

        return isReady;
    }

    void Draw(Renderer source, Material material)
    {
        list.Begin(Front);
        list.Add(source, Quad.Unit, material, Matrix4x4.Identity, Color.White);
        light.FromStudio(Front, 2);
        shadows.Update(list, light);

        target.Clear(Color.Clear);
        pass.Draw(list, light, shadows);
    }

    /// <summary>What decides the code that a driver builds for a draw: the features, the pipeline's state, the kinds of pictures.</summary>
    readonly record struct Look(int Features, Blend Blend, bool IgnoresDepth, bool ReceivesShadows, int Pictures)
    {
        public static Look Of(Renderer source, Material material) => new(
            (int)MaterialBinder.FeaturesOf(material), material.Blend, material.IgnoresDepth, source.ReceivesShadows,
            KindOf(material.Texture) | KindOf(material.SecondTexture) << 4 | KindOf(material.Bump) << 8
                | KindOf(material.Mask) << 12);

        static int KindOf(Texture? texture) => texture switch
        {
            null => 0,
            PaintMask => 1,
            RenderTarget => 2,
            _ => 3 + (texture.Repeats ? 4 : 0) + (texture.HasMipmaps ? 8 : 0),
        };
    }
}
