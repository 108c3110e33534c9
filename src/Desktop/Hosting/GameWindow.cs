using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pizza.Desktop;

/// <summary>The portrait window: it shows the game between bars, and passes on the mouse as the finger.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfDisplay = 0.88f;
    const int SmallestHeight = 320;
    const int FallbackHeight = 720;

    static readonly Color Bars = Palette.Teal.Darker(0.45f);

    readonly GlWindow window;
    readonly FrameRenderer renderer;
    readonly PosixSignalRegistration[] signals;
    bool isShown;
    bool isPending;
    Viewport place;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Under a window manager that replays clicks, XInput 2 reports a very quick one, such as a touchpad's tap, twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Probing for a Wayland that is not there prints an error of its own.
        if (OperatingSystem.IsLinux() && SDL_getenv("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        DriverThreads.LeaveCoreForGame();

        // Finding no display, SDL settles for a driver that nobody could see.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException($"{title} needs a display to open its window on, and found none.");
        }

        var height = FittingHeight();
        window = new GlWindow(
            title, WidthFor(height), height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, WidthFor(SmallestHeight), SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        WindowSystemErrors.Tolerate();
        renderer = new FrameRenderer(window.Gpu);
        signals = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGTERM], signal => PosixSignalRegistration.Create(signal, AskToQuit));
    }

    (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Sleeps until there is something for <see cref="PassEvents"/>.</summary>
    public static void WaitForEvent() => SDL_WaitEvent(null);

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = WindowIcon.Pixels(icon))
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * Texture.BytesPerPixel);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Events are queued rather than polled, so that a click within one frame is not lost.</summary>
    public void PassEvents(App app)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Pass(next, app);
        }
    }

    /// <summary>
    /// Ends and puts up the frame begun before, then begins the next and hands it to the driver without waiting for it:
    /// without a GPU its world is filled while the steps after it run, and <see cref="SwapPending"/> or the next show ends it
    /// and puts it up.
    /// </summary>
    public void Show(App app)
    {
        // What of the next frame needs no driver is done while the driver fills the one before, which the swap waits for.
        var isEnded = EndPending();
        var (width, height) = PixelSize;
        place = Viewport.Letterbox(width, height);
        renderer.Prepare(app, place.Width, place.Height);
        if (isEnded)
        {
            SDL_GL_SwapWindow(window.Handle);
        }

        renderer.Begin(app, place.Width, place.Height);
        window.Gpu.Gl.Flush();
        isPending = true;

        // The window appears only once there is something to put in it, and with that first frame in it.
        if (!isShown)
        {
            SwapPending();
        }
    }

    /// <summary>Ends the frame begun last and puts it up, if it is not up yet, so that none is held back while no step is due.</summary>
    public void SwapPending()
    {
        if (EndPending())
        {
            SDL_GL_SwapWindow(window.Handle);
        }
    }

    /// <summary>Ends the frame begun last and hands it over to be put up, if it is pending; true if it was.</summary>
    bool EndPending()
    {
        if (!isPending)
        {
            return false;
        }

        isPending = false;
        renderer.End();
        isShown = isShown || SDL_ShowWindow(window.Handle);
        renderer.Present(place, Bars);
        window.Gpu.Gl.Flush();
        return true;
    }

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        window.Dispose();
        SDL_Quit();
    }

    static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    static int FittingHeight()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? (int)(Math.Min(usable.h, usable.w * Screen.Height / Screen.Width) * ShareOfDisplay)
            : FallbackHeight;
    }

    // Ctrl+C, a closed terminal and a system shutdown end the game as the close button does, with everything saved.
    static void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    void Pass(in SDL_Event next, App app)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                app.Pointer.MoveTo(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PressAt(ToScreen(next.button.x, next.button.y), app.Pointer);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                app.Pointer.Scroll(next.wheel.y - next.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                app.Pointer.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                app.Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                app.Resume();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                app.Quit();
                break;
        }
    }

    // The bars are no part of the screen, though a drag may run on into them.
    static void PressAt(Vector2 position, PointerDevice pointer)
    {
        if (Screen.SafeArea.Contains(position))
        {
            pointer.MoveTo(position);
            pointer.Press();
        }
    }

    Vector2 ToScreen(float x, float y)
    {
        var (width, height) = PixelSize;
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle) + new Vector2(0.5f);
        return Viewport.Letterbox(width, height).ToScreen(new Vector2(pixel.X, height - pixel.Y));
    }
}
