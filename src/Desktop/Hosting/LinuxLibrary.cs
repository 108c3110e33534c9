using System.Runtime.InteropServices;

namespace Pizza.Desktop;

/// <summary>Finds a function in a system library that only Linux may have, for hooks that are harmless to go without.</summary>
static class LinuxLibrary
{
    /// <summary>False off Linux, and where the library or the function is absent. The library is never closed.</summary>
    public static bool TryExport(string library, string name, out nint export)
    {
        export = 0;
        return OperatingSystem.IsLinux() && NativeLibrary.TryLoad(library, out var handle)
            && NativeLibrary.TryGetExport(handle, name, out export);
    }
}
