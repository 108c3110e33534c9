using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pizza.Desktop;

/// <summary>
/// Draws a frame of a run: cameras that fill textures, then those that fill the screen, with one sample a pixel and their
/// edges smoothed afterwards, then the UI.
/// </summary>
public sealed class FrameRenderer
{
    const int ShadowMapSize = 1536;
    const float OverlayDepth = 10_000;
    const double GlyphMilliseconds = 1.5;
    const int PicturesPerFrame = 1;

    static readonly View OverlayView = new(
        Vector3.Zero, Quaternion.Identity, View.Orthographic(new Vector3(0, 0, -OverlayDepth), new Vector3(Screen.Size, OverlayDepth)));

    readonly Gpu gpu;
    readonly DrawList list = new();
    readonly Illumination light = new();
    readonly OcclusionCuller culler = new();
    readonly SurfacePass surfaces;
    readonly ShadowMap shadows;
    readonly UiRenderer ui;
    readonly PortraitSession portraits;
    readonly UploadsAhead uploads;
    readonly Rehearsal rehearsal;
    readonly HeldFrames held;
    readonly GpuCache<RenderTarget, TextureCanvas> targets;
    readonly EdgeFilter edges;
    readonly HalvedCopy halved;
    readonly Func<bool> hasTimeForGlyphs;
    readonly List<DrawList> overlays = [];
    readonly List<TextureCanvas> unresolved = [];
    Framebuffer scene;
    Framebuffer samples;
    long glyphsSince;
    bool hasDrawn;
    bool hasDrawnTargets;
    Framebuffer frame;
    Framebuffer? doubled;
    App? openApp;
    Vector2 openSize;
    long opened;
    double spentBeforeEnd;
    int overlaysDrawn;

    /// <summary>The camera whose view <see cref="Prepare"/> has gathered and culled for the next frame, at that size.</summary>
    (Camera Camera, App App, int Width, int Height)? prepared;

    /// <summary>The camera whose view the frame being drawn took from <see cref="Prepare"/>, until it is drawn.</summary>
    Camera? gathered;

    /// <summary>Whether <see cref="Prepare"/> also found the shadows' casters of its view and sorted what it shows.</summary>
    bool isPlanned;
    bool hasEndCosts;

    public FrameRenderer(Gpu gpu)
    {
        this.gpu = gpu;
        surfaces = new SurfacePass(gpu);
        shadows = new ShadowMap(gpu, ShadowMapSize);
        ui = new UiRenderer(gpu, DrawOverlay);
        portraits = new PortraitSession(gpu);
        uploads = new UploadsAhead(gpu);
        hasTimeForGlyphs = () => Stopwatch.GetElapsedTime(glyphsSince).TotalMilliseconds < GlyphMilliseconds;
        edges = new EdgeFilter(gpu.Gl);
        halved = new HalvedCopy(gpu.Gl);
        rehearsal = new Rehearsal(gpu, uploads, halved);
        held = new HeldFrames(gpu, rehearsal);

        // A camera's picture is drawn every frame that shows it, so it is smoothed as the world is.
        targets = new(target => new TextureCanvas(gpu, target, gpu.Textures.Prepare(target), edges));
        (scene, samples, frame) = CreateFramebuffers(1, 1);
    }

    /// <summary>Whether what is covered is left out. It must never change the picture, and can be switched off to prove that.</summary>
    public bool CullsHidden { get; set; } = true;

    /// <summary>
    /// Whether the world is drawn with several samples a pixel rather than smoothed afterwards: slower without a GPU, and the
    /// yardstick that the smoothing is held to.
    /// </summary>
    public bool SmoothsBySamples { get; set; }

    /// <summary>
    /// Draws the run at a size in true pixels, ready to be presented or read; a frame in a flow may instead keep the last
    /// picture while it uploads what the next one first shows (see <see cref="HeldFrames"/>).
    /// </summary>
    /// <param name="isWhole">
    /// Takes every model picture that the frame shows, as a still must; a frame in a flow of them takes one at most, and
    /// leaves the others to the next.
    /// </param>
    public void Draw(App app, int width, int height, bool isWhole = false)
    {
        Begin(app, width, height, isWhole);
        End(isAlone: false);
    }

    /// <summary>
    /// Does what needs no driver of the next frame that <see cref="Begin"/> draws as the run stands now: gathers and culls its
    /// view, finds its shadows' casters and sorts what it shows. Without a GPU the frame before is still being filled
    /// meanwhile, and this thread would otherwise wait for it.
    /// </summary>
    /// <remarks>Nothing may change the run between this and <see cref="Begin"/>; a frame begun otherwise gathers it anew.</remarks>
    public void Prepare(App app, int width, int height)
    {
        (prepared, isPlanned) = (null, false);
        app.MakeCurrent();
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            // The world's first camera, as DrawWorld finds it.
            if (cameras[i] is { Target: null } camera)
            {
                // A mesh that the workshop is still making is left to Begin, which may keep the last picture rather than wait.
                var since = Stopwatch.GetTimestamp();
                list.LeavesOutUnmade = true;
                Gather(camera);
                list.LeavesOutUnmade = false;
                if (list.Unmade == 0)
                {
                    culler.Update(list, width, height);

                    // A view that shows a camera's picture is gathered again once that is drawn.
                    isPlanned = !ShowsCameraPictures(list);
                    if (isPlanned)
                    {
                        Plan(hasShadows: true, height);
                    }

                    prepared = (camera, app, width, height);
                }

                gpu.Costs.Add("prepare", since);
                return;
            }
        }
    }

    /// <summary>
    /// Draws what a frame shows of the run as it stands, and leaves the frame open: the game may step on while the driver
    /// fills its pixels, and <see cref="End"/> then finishes it as it was begun. A frame still open is ended first.
    /// </summary>
    /// <inheritdoc cref="Draw" path="/param"/>
    public void Begin(App app, int width, int height, bool isWhole = false)
    {
        End();
        app.MakeCurrent();
        gathered = prepared is { } ready && ready.App == app && ready.Width == width && ready.Height == height ? ready.Camera : null;
        prepared = null;

        // A frame's costs run from the end of the one before, as its time does in a flow of them.
        if (!hasEndCosts)
        {
            gpu.Costs.Clear();
        }

        hasEndCosts = false;
        gpu.Textures.BeginFrame(isWhole ? int.MaxValue : PicturesPerFrame);
        var isSameSize = frame.Width == width && frame.Height == height;
        Resize(width, height);
        gpu.Gl.Disable(EnableCap.ScissorTest);
        var since = Stopwatch.GetTimestamp();
        opened = since;
        ui.Gather();
        gpu.Costs.Add("gather", since);
        if (held.Holds(app, ui, mayHold: hasDrawn && isSameSize && !isWhole))
        {
            gpu.EndFrame();
            return;
        }

        // What the screens show of models is taken now, with the rest of the frame, rather than once the game has stepped on.
        GatherOverlays();

        // Without a GPU this thread sets up every triangle while the driver's threads fill pixels, so cameras that fill
        // textures for the screens are drawn after the world, as its pixels are filled, rather than before it.
        hasDrawnTargets = false;
        since = Stopwatch.GetTimestamp();
        DrawWorld();
        gpu.Costs.Add("world", since);

        // Without a GPU the world's pixels are filled from here, and what is next waits for them: work ahead that needs
        // only this thread is done meanwhile.
        gpu.Gl.Flush();
        portraits.Build();
        DrawTargets(resolvesLater: true);
        gpu.Gl.Flush();
        (openApp, openSize, spentBeforeEnd) = (app, new Vector2(width, height), Stopwatch.GetElapsedTime(opened).TotalMilliseconds);
    }

    /// <summary>Finishes the frame that is open, if any: smooths its edges and draws the screens and work ahead over it.</summary>
    public void End() => End(isAlone: true);

    /// <param name="isAlone">Whether the frame was ended on its own, after steps, and its costs start those of the next.</param>
    void End(bool isAlone)
    {
        if (openApp is not { } app)
        {
            return;
        }

        openApp = null;
        if (isAlone)
        {
            gpu.Costs.Clear();
            hasEndCosts = true;
        }

        var resumed = Stopwatch.GetTimestamp();
        double Spent() => spentBeforeEnd + Stopwatch.GetElapsedTime(resumed).TotalMilliseconds;

        // Without a GPU the pixels are filled while the frame waits here.
        var since = Stopwatch.GetTimestamp();
        foreach (var canvas in unresolved)
        {
            canvas.Resolve();
        }

        unresolved.Clear();
        gpu.Costs.Add("targets", since);
        since = Stopwatch.GetTimestamp();
        if (SmoothsBySamples)
        {
            samples.CopyTo(frame.Handle);
        }
        else
        {
            edges.Apply(scene, frame);
        }

        TakeBackdrop();
        gpu.Costs.Add("edges", since);
        since = Stopwatch.GetTimestamp();
        gpu.Textures.BeginScreens(Spent());
        frame.Bind();
        overlaysDrawn = 0;
        ui.Draw(openSize);
        gpu.Costs.Add("screens", since);

        // Work ahead waits until the window has something to show, so that it opens no later for it.
        if (hasDrawn)
        {
            since = Stopwatch.GetTimestamp();
            portraits.Continue(app, Spent());
            gpu.Costs.Add("portrait", since);
            rehearsal.Continue(Spent());
            uploads.Continue(app, Spent());
            glyphsSince = Stopwatch.GetTimestamp();
            ui.PrepareGlyphs(hasTimeForGlyphs);
            gpu.Costs.Add("glyphs ahead", glyphsSince);
        }

        hasDrawn = true;
        targets.Sweep();
        gpu.EndFrame();
    }

    /// <summary>Lists, for each group of models on the screens, what it draws as it stands now.</summary>
    void GatherOverlays()
    {
        var (gathered, count) = (ui.Gathered, 0);
        foreach (var batch in gathered.Batches)
        {
            if (batch.Kind != UiBatchKind.Models)
            {
                continue;
            }

            if (count == overlays.Count)
            {
                overlays.Add(new DrawList());
            }

            var overlay = overlays[count++];
            overlay.Begin(OverlayView);
            foreach (var renderer in CollectionsMarshal.AsSpan(gathered.Models).Slice(batch.First, batch.Count))
            {
                renderer.Draw(overlay);
            }
        }
    }

    /// <summary>Draws the next group of models that stand in virtual screen pixels over the frame, within the present scissor.</summary>
    void DrawOverlay()
    {
        var overlay = overlays[overlaysDrawn++];
        light.FromStudio(OverlayView, 0);
        var (all, hasSolids) = (Bounds.Empty, false);
        foreach (ref readonly var item in overlay.Items)
        {
            (all, hasSolids) = (all.Including(item.Bounds), hasSolids || !item.Material.IsSeeThrough);
        }

        if (hasSolids)
        {
            DrawOverlaySmoothly(overlay, all);
        }
        else
        {
            surfaces.Draw(overlay, light);
        }
    }

    /// <summary>Copies the last frame into the window, between bars of the given colour.</summary>
    public void Present(Viewport place, Color bars)
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.Gl.ClearColor(bars.R, bars.G, bars.B, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        frame.CopyTo(0, place.X, place.Y);
    }

    /// <summary>What the last frame spent.</summary>
    public FrameCosts Costs => gpu.Costs;

    /// <summary>
    /// How many frames in a row have kept the picture before them, while the pictures that the next one first shows were
    /// uploaded: 0 if the last frame was drawn.
    /// </summary>
    public int HeldFrames => held.Count;

    /// <inheritdoc cref="HeldFrames.Longest"/>
    public TimeSpan LongestHold
    {
        get => held.Longest;
        set => held.Longest = value;
    }

    /// <summary>The last frame as RGBA bytes, top row first.</summary>
    public byte[] ReadPixels() => frame.ReadPixels();

    // The buffer with several samples is only for the world drawn as the yardstick of its smoothing.
    (Framebuffer Scene, Framebuffer Samples, Framebuffer Frame) CreateFramebuffers(int width, int height) => (
        new Framebuffer(gpu.Gl, width, height), new Framebuffer(gpu.Gl, width, height, gpu.Samples),
        new Framebuffer(gpu.Gl, width, height, 0, hasDepth: false));

    void Resize(int width, int height)
    {
        if (frame.Width != width || frame.Height != height)
        {
            scene.Dispose();
            samples.Dispose();
            frame.Dispose();
            (scene, samples, frame) = CreateFramebuffers(width, height);
        }
    }

    // The frame has one sample a pixel, so solid models are drawn at twice the size on their own and halved over it.
    void DrawOverlaySmoothly(DrawList overlay, in Bounds patch)
    {
        Span<int> clip = stackalloc int[4];
        gpu.Gl.GetInteger(GetPName.ScissorBox, clip);
        var scale = new Vector2(frame.Width, frame.Height) / Screen.Size;
        var area = Rect.Between(patch.Min.XY() * scale - Vector2.One, patch.Max.XY() * scale + new Vector2(2))
            .Intersect(new Rect(clip[0], clip[1], clip[2], clip[3]));
        if (area.IsEmpty)
        {
            return;
        }

        var (x, y, width, height) = ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        if (doubled is null || doubled.Width < 2 * width || doubled.Height < 2 * height)
        {
            doubled?.Dispose();
            doubled = new Framebuffer(gpu.Gl, Math.Max(2 * width, doubled?.Width ?? 0), Math.Max(2 * height, doubled?.Height ?? 0));
        }

        // The whole frame at twice the size, moved so that the patch starts at the buffer's corner.
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, doubled.Handle);
        gpu.Gl.Viewport(-2 * x, -2 * y, (uint)(2 * frame.Width), (uint)(2 * frame.Height));
        gpu.Gl.Scissor(0, 0, (uint)(2 * width), (uint)(2 * height));
        gpu.Gl.DepthMask(true);
        gpu.Gl.ClearColor(0, 0, 0, 0);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        surfaces.Draw(overlay, light);
        frame.Bind();
        gpu.Gl.Scissor(x, y, (uint)width, (uint)height);
        halved.Apply(doubled, x, y);
        gpu.Gl.Scissor(clip[0], clip[1], (uint)clip[2], (uint)clip[3]);
    }

    // A dialog that has just opened asks once for the world behind it, which a small copy makes cheap to blur.
    void TakeBackdrop()
    {
        var backdrop = Backdrop.Shared;
        if (!backdrop.IsWanted)
        {
            return;
        }

        using var small = new Framebuffer(gpu.Gl, backdrop.Width, backdrop.Height, 0, hasDepth: false);
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame.Handle);
        gpu.Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, small.Handle);
        gpu.Gl.BlitFramebuffer(0, 0, frame.Width, frame.Height, 0, 0, small.Width, small.Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear);
        backdrop.Fill(small.ReadPixels());
    }

    /// <summary>Draws the cameras that fill textures, once a frame.</summary>
    /// <param name="resolvesLater">Leaves their pictures to be smoothed into the textures as the frame ends.</param>
    void DrawTargets(bool resolvesLater = false)
    {
        if (hasDrawnTargets)
        {
            return;
        }

        hasDrawnTargets = true;
        var since = Stopwatch.GetTimestamp();
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target)
            {
                var canvas = targets[target];
                DrawCamera(cameras[i], canvas.Drawing, cameras[i].Background, hasShadows: false);
                if (resolvesLater)
                {
                    unresolved.Add(canvas);
                }
                else
                {
                    canvas.Resolve();
                }
            }
        }

        gpu.Costs.Add("targets", since);
    }

    void Gather(Camera camera)
    {
        list.Begin(camera.View);
        list.AddScene(camera.Layers);
        light.FromScene(list);
    }

    static bool ShowsCameraPictures(DrawList list)
    {
        foreach (ref readonly var item in list.Items)
        {
            if (item.Material is { Texture: RenderTarget } or { SecondTexture: RenderTarget })
            {
                return true;
            }
        }

        return false;
    }

    // There is one shadow map, and it can only be kept for one view: the first camera's.
    void DrawWorld()
    {
        var target = SmoothsBySamples ? samples : scene;
        var cameras = Camera.All;
        var isFirst = true;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] is { Target: null } camera)
            {
                DrawCamera(camera, target, isFirst || camera.ClearsBackground ? camera.Background.WithAlpha(1) : null, isFirst);
                isFirst = false;
            }
        }

        if (isFirst)
        {
            target.Clear(Palette.Cream);
        }
    }

    /// <summary>What of drawing the gathered, culled list needs no driver.</summary>
    void Plan(bool hasShadows, int height)
    {
        hasShadows &= light.ShadowStrength > 0;
        if (hasShadows)
        {
            shadows.Plan(list, light);
        }

        surfaces.Plan(list, light, hasShadows, CullsHidden ? culler : null, height);
    }

    void DrawCamera(Camera camera, Framebuffer target, Color? background, bool hasShadows)
    {
        var isPrepared = gathered == camera;
        var isAlsoPlanned = isPrepared && isPlanned;
        (gathered, isPlanned) = (null, false);
        if (!isPrepared)
        {
            Gather(camera);
        }

        // What the world shows of a camera's picture is of this frame, as the screens' is.
        if (!hasDrawnTargets && ShowsCameraPictures(list))
        {
            DrawTargets();
            Gather(camera);
            (isPrepared, isAlsoPlanned) = (false, false);
        }

        var since = Stopwatch.GetTimestamp();
        if (!isPrepared)
        {
            culler.Update(list, target.Width, target.Height);
        }

        if (!isAlsoPlanned)
        {
            Plan(hasShadows, target.Height);
        }

        gpu.Costs.Add("cull", since);
        if (hasShadows && light.ShadowStrength > 0)
        {
            shadows.Update(list, light, isPlanned: true);
        }

        target.Clear(background);
        since = Stopwatch.GetTimestamp();
        surfaces.Draw(list, light, hasShadows && light.ShadowStrength > 0 ? shadows : null, CullsHidden ? culler : null, isPlanned: true);
        gpu.Costs.Add("surfaces", since);
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }
}
