using System.Runtime.InteropServices;

namespace Pizza.Desktop;

/// <summary>
/// Keeps an error reported by the X server from ending the game. The default handler exits at once, without the saves that a
/// quit makes, and a window manager that takes a closing window's frame away is enough to raise one in the window code.
/// </summary>
static unsafe class WindowSystemErrors
{
    const string Library = "libX11.so.6";
    const string SetHandler = "XSetErrorHandler";

    /// <summary>Does nothing where that library is absent: then no X server is spoken to.</summary>
    public static void Tolerate()
    {
        // The window code opens the same library, so it shares the handler, which holds for every connection of the process.
        if (LinuxLibrary.TryExport(Library, SetHandler, out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)setHandler)(&Ignore);
        }
    }

    // Such errors come after the request that caused them, and the window code checks what it needs for itself.
    [UnmanagedCallersOnly]
    static int Ignore(nint display, nint error) => 0;
}
