using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Pizza.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which gets no console of its own, so that none opens beside it. Started from a
/// console, it writes its help, its version and its errors there all the same.
/// </summary>
static partial class ParentConsole
{
    const uint ParentProcess = unchecked((uint)-1);
    const int OutputHandle = -11;
    const int ErrorHandle = -12;
    const uint GenericWrite = 0x40000000;
    const uint ShareWrite = 0x2;
    const uint OpenExisting = 3;
    static readonly nint Invalid = -1;

    /// <summary>Call before anything is written. Output that is already redirected, to a file or a pipe, stays there.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows() && NeedsConsole(OutputHandle, ErrorHandle) && AttachConsole(ParentProcess))
        {
            foreach (var handle in new[] { OutputHandle, ErrorHandle })
            {
                if (NeedsConsole(handle) && CreateFileW("CONOUT$", GenericWrite, ShareWrite, 0, OpenExisting, 0, 0) is var console &&
                    console != Invalid)
                {
                    SetStdHandle(handle, console);
                }
            }
        }
    }

    [SupportedOSPlatform("windows")]
    static bool NeedsConsole(params int[] handles) => handles.Any(handle => GetStdHandle(handle) is 0 or -1);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int handle, nint value);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
