/*
 * Checks that SafeFile.Together saves several files as a whole, using a file system in memory that
 * can copy itself as after a power cut or refuse writes. The tests save text 1 as the old state
 * and text 2 as the new one, then compare what Read gives for all Paths in one string. SafeFile
 * keeps a journal on the disk while it replaces the files, and a later read has to deal with a
 * journal that was left behind. RecordingFiles wraps the same file system where the order of
 * renames and flushes matters.
 */
namespace Pizza.Tests;

/// <summary>Several files saved as one, against power cuts and a full disk.</summary>
public sealed class SafeFileTests : AppTest
{
    static readonly string[] Paths = ["a", "folder/b", "folder/c"];

    readonly MemoryFileSystem files = new();

    public SafeFileTests() => files.CreateDirectory("folder");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FilesSavedTogetherAreAllOldOrAllNewWhereverThePowerFails(bool garbles)
    {
        // Only the first two files exist beforehand, so folder/c also covers a file that is new in
        // the group. The old state reads "1,1," and the new one "2,2,2".
        Write("1", Paths[..2]);
        var cuts = new List<MemoryFileSystem>();
        // Each change to the files adds a copy of the disk as a power cut at that moment would
        // leave it, so every stage of the save is tried.
        files.Changed += () => cuts.Add(files.AfterPowerCut(garbles));

        Assert.True(SafeFile.Together(files, () => Write("2", Paths)));

        // At least one cut must fall while the journal exists, or the check below would never meet
        // a save that has to be recovered.
        Assert.Contains(cuts, cut => cut.Exists(SafeFile.JournalName));
        // Read goes through SafeFile, so an interrupted save is settled here, on reading. A
        // mixture such as "2,1," fails.
        Assert.All(cuts.Append(files), cut => Assert.Contains(Read(cut), new[] { "1,1,", "2,2,2" }));
        Assert.DoesNotContain(SafeFile.JournalName, files.Paths);
    }

    [Fact]
    public void WritesWaitForTheEndOfTheirTogetherAndAreReadBackMeanwhile()
    {
        Write("1", Paths[0]);
        SafeFile.Together(files, () =>
        {
            // Inside Together a write returns false because nothing is on the disk yet.
            Assert.Equal([false, false], Paths[..2].Select(path => SafeFile.Write(files, path, "2")));
            Assert.True(SafeFile.IsHolding(files) && SafeFile.Exists(files, Paths[1]));
            // SafeFile already answers with the held text, while the file itself still has the old
            // one.
            Assert.Equal(("2,2,", "1"), (Read(files), files.ReadText(Paths[0])));
        });

        Assert.False(SafeFile.IsHolding(files));
        Assert.Equal(("2", "2"), (files.ReadText(Paths[0]), files.ReadText(Paths[1])));
    }

    [Fact]
    public void FilesThatTheDiskRefusesTogetherAreNoneOfThemWritten()
    {
        Write("1", Paths[..2]);
        files.IsFull = true;

        Assert.False(SafeFile.Together(files, () => Write("2", Paths)));

        files.IsFull = false;
        // With room on the disk again the old texts remain, so a refused group is not written
        // later either.
        Assert.Equal("1,1,", Read(files));
    }

    [Fact]
    public void ADamagedJournalIsSetAsideAndTheFilesStayAsTheyWere()
    {
        Write("1", Paths[..2]);
        // The journal is well-formed and would turn "a" into 2 if it were applied. The read must
        // reject it, keep it under another name and log a warning.
        files.WriteText(SafeFile.JournalName, """{"files":[{"path":"a","text":"2"}],"checksum":"0"}""");

        Assert.Equal("1,1,", Read(files));
        Assert.Equal([SafeFile.JournalName + SafeFile.DamagedSuffix], files.Paths.Where(path => path.StartsWith(SafeFile.JournalName)));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(SafeFile.JournalName));
    }

    [Fact]
    public void EveryRenameIsFollowedByAFlushOfItsFolder()
    {
        var recorded = new RecordingFiles(files);
        // The first round creates the files and the second replaces them, so both kinds of save
        // are recorded.
        foreach (var text in new[] { "1", "2" })
        {
            SafeFile.Write(recorded, Paths[1], text);
            SafeFile.Together(recorded, () => Write(text, Paths, recorded));
        }

        var renames = recorded.Calls.Select((call, i) => (call, i)).Where(entry => entry.call.StartsWith("move ")).ToList();
        Assert.NotEmpty(renames);
        // Calls holds only renames and folder flushes, so this asks that something follows each
        // rename. If a rename came last, the index would be out of range and the test would fail.
        Assert.All(renames, rename => Assert.Matches("^(move|flush)", recorded.Calls[rename.i + 1]));
        // The root folder has an empty path, hence "flush " with nothing behind it.
        Assert.Equal(["flush ", "flush folder"], recorded.Calls.Where(call => call.StartsWith("flush")).Distinct().Order());
    }

    /// <summary>
    /// A missing file reads as null, which Join turns into an empty place, as at the end of "1,1,".
    /// </summary>
    static string Read(IFileSystem files) => string.Join(',', Paths.Select(path => SafeFile.Read(files, path, text => text)));

    void Write(string text, params string[] paths) => Write(text, paths, files);

    static void Write(string text, string[] paths, IFileSystem files) =>
        Array.ForEach(paths, path => SafeFile.Write(files, path, text));

    /// <summary>A folder that notes each rename and each flush of a folder.</summary>
    sealed class RecordingFiles(MemoryFileSystem inner) : IFileSystem
    {
        public List<string> Calls { get; } = [];

        public string Root => inner.Root;

        public bool Exists(string path) => inner.Exists(path);

        public long Length(string path) => inner.Length(path);

        public byte[] Read(string path) => inner.Read(path);

        public void Write(string path, byte[] content) => inner.Write(path, content);

        public void Append(string path, byte[] content) => inner.Append(path, content);

        /// <summary>
        /// Passed on without a note, as an entry for a single file would come between a rename and
        /// the flush of its folder.
        /// </summary>
        public void Flush(string path) => inner.Flush(path);

        public void Move(string from, string to)
        {
            Calls.Add($"move {from} {to}");
            inner.Move(from, to);
        }

        public void FlushFolder(string path)
        {
            Calls.Add($"flush {path}");
            inner.FlushFolder(path);
        }

        public void Delete(string path) => inner.Delete(path);

        public bool DirectoryExists(string path) => inner.DirectoryExists(path);

        public void CreateDirectory(string path) => inner.CreateDirectory(path);

        public void DeleteDirectory(string path) => inner.DeleteDirectory(path);
    }
}
