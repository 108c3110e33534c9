/*
 * Checks how files behave on a real disk and on a damaged or full one. The first two tests open a
 * temporary folder of their own, which Dispose deletes; the others use the app's files or a file
 * system in memory.
 */
namespace Pizza.Tests;

public sealed class DataFolderTests : AppTest
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public override void Dispose()
    {
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void AFolderServesOneRunningCopyAtATime()
    {
        using (var first = DiskFileSystem.Open(folder.FullName))
        {
            Assert.True(SafeFile.Write(first, "save", "one"));
            // A full path below Root names the same file as "save", so this is a second write to
            // it and leaves a save.bak behind.
            Assert.True(SafeFile.Write(first, first.Root + "/save", "two"));
            Assert.Contains("another running copy", Assert.Throws<DataFolderException>(() => DiskFileSystem.Open(folder.FullName)).Message);
        }

        // Opening works again only because the block above has disposed the first copy and so
        // released the folder.
        using var second = DiskFileSystem.Open(folder.FullName);
        Assert.Equal("two", SafeFile.Read(second, "save", text => text));
        Assert.Equal([".lock", "save", "save.bak"], folder.GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsReportedInASentence()
    {
        var file = Path.Combine(folder.FullName, "file");
        File.WriteAllText(file, "mine");

        Assert.Contains("cannot be written", Assert.Throws<DataFolderException>(() => DiskFileSystem.Open(file)).Message);
        Assert.Equal("mine", File.ReadAllText(file));
    }

    [Fact]
    public void ASecondDamagedFileDoesNotReplaceTheFirst()
    {
        foreach (var damage in new[] { "first", "second" })
        {
            // WriteText goes round SafeFile, and the text is no JSON, so the read gives null and
            // moves the file aside. The second round must find a free name instead of overwriting
            // save.damaged.
            App.Files.WriteText("save", damage);
            Assert.Null(SafeFile.Read(App.Files, "save", Json.Read<ScoreSet>));
        }

        Assert.Equal(("first", "second"), (App.Files.ReadText("save.damaged"), App.Files.ReadText("save.damaged-2")));
    }

    [Fact]
    public void ALogKeepsItsLatestLinesWithinItsCapAndSurvivesAFullDisk()
    {
        var files = new MemoryFileSystem();
        var log = new LogFile(files, "log", maxBytes: 100);
        for (var i = 0; i < 500; i++)
        {
            log.Append($"line {i}");
        }

        files.IsFull = true;
        log.Append("!");

        // The 500 lines come to 4390 bytes with their line ends, yet all files together keep
        // between one and two caps. The append to the full disk neither throws nor harms the last
        // line.
        Assert.InRange(files.Paths.Sum(files.Length), 100, 200);
        Assert.EndsWith("line 499\n", files.ReadText("log"));
    }
}
