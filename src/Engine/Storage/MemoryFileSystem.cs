/*
 * Keeps files as byte arrays under their paths relative to Root, beside a set of folders, and
 * imitates a disk that fills up or loses power. Reads go through Locked and changes through
 * Change, both under one gate. Each entry counts how many of its leading bytes were flushed, and
 * AfterPowerCut uses that count to build the folder that a restart would find.
 */
namespace Pizza.Engine.Storage;

/// <summary>A data folder in memory, which can run out of room and lose its power.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    readonly SortedDictionary<string, Entry> files = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds the root's own relative name from the start, which ParentOf gives for a path without a
    /// slash; otherwise Put would refuse files at the top level.
    /// </summary>
    readonly HashSet<string> directories = [""];
    readonly Lock gate = new();

    /// <summary>Raised after each change to a file: the moments at which the power could fail.</summary>
    public event Action? Changed;

    public string Root => "/data";

    /// <summary>While set, every write leaves the file as a full disk would, and fails.</summary>
    public bool IsFull { get; set; }

    /// <summary>Every file, relative to the root.</summary>
    public IReadOnlyList<string> Paths => Locked(() => files.Keys.ToList());

    public bool Exists(string path) => Locked(() => files.ContainsKey(Relative(path)));

    public long Length(string path) => Locked(() => Find(path).Content.Length);

    public byte[] Read(string path) => Locked(() => Find(path).Content.ToArray());

    public void Write(string path, byte[] content)
    {
        // On a full disk the file is emptied before the failure is thrown, so the old content is
        // lost and Changed is still raised. The content is copied, so the caller may reuse its
        // array.
        Change(() => Put(path, new Entry(IsFull ? [] : [.. content], FlushedLength: 0)));
        RequireRoom();
    }

    public void Append(string path, byte[] content)
    {
        // Checked before the change, so unlike Write a failed append leaves the file as it was and
        // raises no event.
        RequireRoom();
        Change(() =>
        {
            var entry = files.GetValueOrDefault(Relative(path), new Entry([], FlushedLength: 0));
            // The flushed length stays: 10 flushed bytes and 5 appended ones make 15, of which a
            // power cut keeps 10.
            Put(path, entry with { Content = [.. entry.Content, .. content] });
        });
    }

    public void Flush(string path) => Change(() => Put(path, Find(path) with { FlushedLength = Find(path).Content.Length }));

    public void Move(string from, string to) => Change(() =>
    {
        // The entry moves with its flushed length, so renaming an unflushed file does not protect
        // its bytes. Put comes first, so a missing target folder throws while the source is still
        // there.
        Put(to, Find(from));
        files.Remove(Relative(from));
    });

    /// <summary>Renames here reach the disk at once.</summary>
    public void FlushFolder(string path)
    {
    }

    public void Delete(string path) => Change(() => files.Remove(Relative(path)));

    public bool DirectoryExists(string path) => Locked(() => directories.Contains(Relative(path)));

    public void CreateDirectory(string path) => Change(() =>
    {
        // Adds the parents too: "a/b/c" adds "a/b/c", "a/b" and "a".
        for (var folder = Relative(path); folder.Length > 0; folder = ParentOf(folder))
        {
            directories.Add(folder);
        }
    });

    public void DeleteDirectory(string path) => Change(() =>
    {
        // The closing slash keeps "saves" from also matching "saves2"; it is added to each folder
        // as well, so that the folder itself matches.
        var prefix = Relative(path) + "/";
        directories.RemoveWhere(folder => (folder + "/").StartsWith(prefix, StringComparison.Ordinal));
        foreach (var file in files.Keys.Where(file => file.StartsWith(prefix, StringComparison.Ordinal)).ToList())
        {
            files.Remove(file);
        }
    });

    /// <summary>A separate folder with the same files.</summary>
    public MemoryFileSystem Copy() => CopyWith(entry => entry.Content);

    /// <summary>The folder as the next start would find it if the power failed now: unflushed bytes are lost, or garbled.</summary>
    public MemoryFileSystem AfterPowerCut(bool garbles = false) => CopyWith(entry => garbles
        ? [.. entry.Content.Select((value, i) => i < entry.FlushedLength ? value : (byte)(value * 31 + i))]
        : entry.Content[..entry.FlushedLength]);

    static string ParentOf(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    MemoryFileSystem CopyWith(Func<Entry, byte[]> contentOf) => Locked(() =>
    {
        var copy = new MemoryFileSystem();
        copy.directories.UnionWith(directories);
        foreach (var (path, entry) in files)
        {
            var content = contentOf(entry);
            // What a restart finds is already on the disk, so the content counts as flushed in
            // full.
            copy.files[path] = new Entry(content, content.Length);
        }

        return copy;
    });

    string Relative(string path) => path.StartsWith(Root + "/", StringComparison.Ordinal) ? path[(Root.Length + 1)..] : path;

    Entry Find(string path) =>
        files.TryGetValue(Relative(path), out var entry) ? entry : throw new FileNotFoundException($"There is no file {path}.", path);

    void Put(string path, Entry entry)
    {
        if (!directories.Contains(ParentOf(Relative(path))))
        {
            throw new DirectoryNotFoundException($"There is no folder for {path}.");
        }

        files[Relative(path)] = entry;
    }

    void RequireRoom()
    {
        if (IsFull)
        {
            throw new IOException("No space left on device.");
        }
    }

    T Locked<T>(Func<T> read)
    {
        lock (gate)
        {
            return read();
        }
    }

    void Change(Action change)
    {
        lock (gate)
        {
            change();
        }

        // Raised after the gate is released, so a slow handler does not hold up other threads, and
        // not at all when the change throws.
        Changed?.Invoke();
    }

    readonly record struct Entry(byte[] Content, int FlushedLength);
}
