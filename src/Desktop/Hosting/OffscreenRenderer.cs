using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pizza.Desktop;

/// <summary>The window's renderer without a window or a display, for screenshots and measurements.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    // SDL's video subsystem belongs to the process, and runs on several threads may each want a picture.
    static readonly Lock video = new();

    readonly GlWindow window;
    readonly FrameRenderer renderer;
    bool isSubmitted;

    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public OffscreenRenderer()
    {
        lock (video)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            DriverThreads.LeaveCoreForGame();
            if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            {
                throw new StartupException($"Pictures cannot be drawn here ({SDL_GetError()}).");
            }

            // The driver leaves destructors on every thread that drew. Unloaded with the last context, it would crash
            // each such thread when it ends, so each renderer takes a hold on it that it never gives back.
            SDL_GL_LoadLibrary((string?)null);

            window = new GlWindow("Offscreen drawing", 1, 1);
            renderer = new FrameRenderer(window.Gpu);
            window.Release();
        }
    }

    /// <inheritdoc cref="FrameRenderer.CullsHidden"/>
    public bool CullsHidden
    {
        get => renderer.CullsHidden;
        set => renderer.CullsHidden = value;
    }

    /// <inheritdoc cref="FrameRenderer.SmoothsBySamples"/>
    public bool SmoothsBySamples
    {
        get => renderer.SmoothsBySamples;
        set => renderer.SmoothsBySamples = value;
    }

    /// <inheritdoc cref="FrameRenderer.Costs"/>
    public FrameCosts Costs => renderer.Costs;

    /// <inheritdoc cref="FrameRenderer.HeldFrames"/>
    public int HeldFrames => renderer.HeldFrames;

    /// <inheritdoc cref="FrameRenderer.LongestHold"/>
    public TimeSpan LongestHold
    {
        get => renderer.LongestHold;
        set => renderer.LongestHold = value;
    }

    /// <summary>Draws a frame and waits until it is finished.</summary>
    public void Draw(App app, int width, int height)
    {
        Use((self: this, app, width, height), static (gpu, frame) =>
        {
            frame.self.renderer.Draw(frame.app, frame.width, frame.height);
            gpu.Gl.Flush();
            frame.self.isSubmitted = true;
            return true;
        });
        Finish();
    }

    /// <summary>
    /// Ends the frame begun last, and begins one that shows the run as it stands, handing both to the driver without waiting,
    /// as the window does before it runs the next steps. The next use of the context, or <see cref="Finish"/>, waits for
    /// what was handed over first.
    /// </summary>
    public void Submit(App app, int width, int height) => Use((self: this, app, width, height), static (gpu, frame) =>
    {
        // The window puts a frame up, and so waits for it, before it begins the next; what of that needs no driver is done
        // while it waits.
        frame.self.renderer.End();
        gpu.Gl.Flush();
        frame.self.renderer.Prepare(frame.app, frame.width, frame.height);
        gpu.Gl.Finish();
        frame.self.renderer.Begin(frame.app, frame.width, frame.height);
        gpu.Gl.Flush();
        frame.self.isSubmitted = true;
        return true;
    });

    /// <summary>Waits until what was submitted last is finished, as any use of the context does first.</summary>
    public void Finish()
    {
        if (isSubmitted)
        {
            Use(static _ => true);
        }
    }

    public SKBitmap Capture(App app, int width, int height)
    {
        var pixels = Use(_ =>
        {
            renderer.Draw(app, width, height, isWhole: true);
            return renderer.ReadPixels();
        });
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    /// <summary>Runs something with the context current.</summary>
    public T Use<T>(Func<Gpu, T> work) => Use(work, static (gpu, work) => work(gpu));

    public void Dispose()
    {
        lock (video)
        {
            window.Dispose();
        }
    }

    T Use<TState, T>(TState state, Func<Gpu, TState, T> work)
    {
        lock (video)
        {
            window.MakeCurrent();
            try
            {
                // The frame submitted before is finished first, so that what runs now, such as a reference draw, is timed alone.
                if (isSubmitted)
                {
                    window.Gpu.Gl.Finish();
                    isSubmitted = false;
                }

                return work(window.Gpu, state);
            }
            finally
            {
                window.Release();
            }
        }
    }
}
