using System.Runtime.InteropServices;

namespace Pizza.Playtest;

/// <summary>Makes the X server report an error to this process, as a window manager's race with a closing window does.</summary>
static unsafe class DisplayError
{
    const string Library = "libX11.so.6";

    // No window has this id: ids are handed out from the bottom of each connection's range.
    const nuint NoWindow = 0x1FFFFF;

    public static void Provoke()
    {
        var library = NativeLibrary.Load(Library);
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
        var translate = (delegate* unmanaged<nint, nuint, nuint, int, int, int*, int*, nuint*, int>)
            NativeLibrary.GetExport(library, "XTranslateCoordinates");
        var root = (delegate* unmanaged<nint, nuint>)NativeLibrary.GetExport(library, "XDefaultRootWindow");
        var sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(library, "XSync");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");

        var display = open(0);
        int x, y;
        nuint child;
        translate(display, NoWindow, root(display), 0, 0, &x, &y, &child);
        sync(display, 0);
        close(display);
        Console.WriteLine("display error");
    }
}
