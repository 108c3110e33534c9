using System.Runtime.InteropServices;

namespace Pizza.Engine.Storage;

/// <summary>Flushes a folder's list of names to the disk, which .NET has no call for. Windows needs no such step.</summary>
static partial class FolderSync
{
    const int ReadOnly = 0;
    const int InvalidArgument = 22;

    /// <exception cref="IOException">The disk reported a failure.</exception>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // A folder that cannot be opened, or a file system that cannot flush one, is one where the system does not allow it.
        int handle;
        try
        {
            handle = Open(folder, ReadOnly);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return;
        }

        if (handle < 0)
        {
            return;
        }

        try
        {
            if (Fsync(handle) != 0 && Marshal.GetLastPInvokeError() is var error && error != InvalidArgument)
            {
                throw new IOException($"{folder} could not be flushed: {Marshal.GetPInvokeErrorMessage(error)}");
            }
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
