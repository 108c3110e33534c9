/*
 * Carries out file operations under one root folder on the disk and keeps other running copies out
 * of it meanwhile. Open creates the folder, proves with a probe file that it can be written, and
 * then takes the lock that the instance holds until Dispose. Paths are resolved against the root,
 * and the operations that go through At report a refused access as an IOException, the type that
 * SafeFile and LogFile catch.
 */
namespace Pizza.Engine.Storage;

/// <summary>A folder on the disk, held against other running copies until it is disposed.</summary>
public sealed class DiskFileSystem : IFileSystem, IDisposable
{
    const string LockName = ".lock";

    readonly FileStream folderLock;

    DiskFileSystem(string root, FileStream folderLock)
    {
        Root = root;
        this.folderLock = folderLock;
    }

    public string Root { get; }

    /// <summary>Where the system keeps an application's data for the current user.</summary>
    public static string DefaultFolder(string productName) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        productName);

    /// <exception cref="DataFolderException">The folder cannot be written, or another running copy holds it.</exception>
    public static DiskFileSystem Open(string folder)
    {
        var root = RequireWritable(folder);
        try
        {
            var lockPath = Path.Combine(root, LockName);
            // FileShare.None makes a second open fail while this handle lives. The lock is the
            // open handle, not the file's existence, so a lock file left from an earlier run does
            // not block the next start.
            return new DiskFileSystem(root, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unwritable(root, exception);
        }
        catch (IOException exception)
        {
            throw new DataFolderException($"The data folder {root} is in use by another running copy; close that one first.", exception);
        }
    }

    public void Dispose() => folderLock.Dispose();

    public bool Exists(string path) => File.Exists(Resolve(path));

    public long Length(string path) => At(path, full => new FileInfo(full).Length);

    public byte[] Read(string path) => At(path, File.ReadAllBytes);

    public void Write(string path, byte[] content) => At(path, full => File.WriteAllBytes(full, content));

    public void Append(string path, byte[] content) => At(path, full => File.AppendAllBytes(full, content));

    public void Flush(string path) => At(path, full =>
    {
        // FileMode.Open makes a missing file fail rather than be created empty, and Windows
        // flushes only through a handle with write access.
        using var handle = File.OpenHandle(full, FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(handle);
    });

    public void Move(string from, string to) => At(from, full => File.Move(full, Resolve(to), overwrite: true));

    public void FlushFolder(string path) => At(path, FolderSync.Flush);

    public void Delete(string path)
    {
        // File.Delete ignores a missing file but throws when its folder is missing; this check
        // makes both do nothing.
        if (Exists(path))
        {
            At(path, File.Delete);
        }
    }

    public bool DirectoryExists(string path) => Directory.Exists(Resolve(path));

    public void CreateDirectory(string path) => At(path, Directory.CreateDirectory);

    public void DeleteDirectory(string path) => At(path, full => Directory.Delete(full, recursive: true));

    static string RequireWritable(string folder)
    {
        try
        {
            // Callers compare paths with Root + "/", so a trailing separator is trimmed: a root of
            // "/x/" would otherwise be compared as "/x//" and match nothing.
            var root = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(folder).FullName);

            // The probe is empty, so that a full disk does not keep the player from playing.
            File.Create(Path.Combine(root, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            return root;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(folder, exception);
        }
    }

    static DataFolderException Unwritable(string folder, Exception cause) =>
        new($"The data folder {folder} cannot be written; check its permissions or choose another.", cause);

    /// <summary>
    /// Path.Combine returns a rooted second part as it stands, so a path that already begins with
    /// Root is not prefixed twice.
    /// </summary>
    string Resolve(string path) => Path.Combine(Root, path);

    void At(string path, Action<string> operation) => At(path, full =>
    {
        operation(full);
        return true;
    });

    T At<T>(string path, Func<string, T> operation)
    {
        try
        {
            return operation(Resolve(path));
        }
        catch (UnauthorizedAccessException exception)
        {
            // UnauthorizedAccessException does not derive from IOException, so without this it
            // would pass through the callers' handlers and break the interface's promise.
            throw new IOException(exception.Message, exception);
        }
    }
}
