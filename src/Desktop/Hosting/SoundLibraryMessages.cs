using System.Runtime.InteropServices;

namespace Pizza.Desktop;

/// <summary>
/// Keeps Linux's sound library off standard error. Without a device it prints several lines while the audio subsystem
/// looks for one, and the log's own line already says that the game plays without sound.
/// </summary>
static unsafe class SoundLibraryMessages
{
    const string Library = "libasound.so.2";
    const string SetHandler = "snd_lib_error_set_handler";

    /// <summary>Does nothing where that library is absent: then nothing prints.</summary>
    public static void Silence()
    {
        // The audio subsystem opens the same library, so it shares the handler; neither closes it while the game runs.
        if (LinuxLibrary.TryExport(Library, SetHandler, out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        }
    }

    // The library passes a printf-style format and its arguments; none of them is read.
    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
