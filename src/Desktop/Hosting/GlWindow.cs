/*
 * Sets the context attributes, creates a hidden window and its context, then loads the OpenGL
 * functions through that context into Gpu. The constructor leaves the context current on the
 * calling thread; before another thread calls MakeCurrent, this one must call Release.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pizza.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context.</summary>
sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_GLContextState* context;

    /// <summary>The window starts hidden. The video subsystem must be running.</summary>
    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height, SDL_WindowFlags flags = 0)
    {
        // SDL uses these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            // Read before SDL_DestroyWindow, which may replace the error text. A failed window
            // creation ends here too, with Handle null.
            var reason = SDL_GetError();
            SDL_DestroyWindow(Handle);
            throw new StartupException($"{title} needs OpenGL 3.3, which this computer's graphics driver does not offer ({reason}).");
        }

        Gpu = new Gpu(GL.GetApi(static name => SDL_GL_GetProcAddress(name)));
    }

    public SDL_Window* Handle { get; }

    public Gpu Gpu { get; }

    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, context);

    /// <summary>Lets another thread take the context.</summary>
    public void Release() => SDL_GL_MakeCurrent(Handle, null);

    public void Dispose()
    {
        // The context goes first, while the window it was created for still exists.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
    }
}
