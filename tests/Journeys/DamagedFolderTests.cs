/*
 * Starts the game on copies of the played day's folder, after damaging one file or with the disk
 * full, and compares the progress reached with the day's own. Each start goes through one helper,
 * which refills the shared log and returns once the shop is open. The played day is shared with
 * other tests, so its files are copied before they are touched.
 */
using System.Text.Json;

namespace Pizza.Tests;

/// <summary>The whole game on a played data folder that has been damaged or has run out of room.</summary>
[Collection(nameof(PlayedDay))]
public sealed class DamagedFolderTests(PlayedDay day)
{
    /// <summary>
    /// Holds the entries of the latest start only, so assertions on it must come before the next
    /// one.
    /// </summary>
    readonly List<LogEntry> log = [];

    [Theory]
    [InlineData(Damage.Truncate)]
    [InlineData(Damage.ZeroFill)]
    [InlineData(Damage.Garble)]
    [InlineData(Damage.Delete)]
    public void WhicheverSaveIsDamagedProgressComesBackAndTheFileIsKeptAsideAndLogged(Damage damage)
    {
        // Without this file in the folder, the loop would silently skip the town's branch.
        Assert.Contains(DeliverySystem.FilePath, day.Files.Paths);
        // The event log is left out here; the next test has its own expectations for it.
        foreach (var path in day.Files.Paths.Except([AnalyticsJournal.FileName]))
        {
            var files = day.Files.Copy();
            var damaged = files.Suffer(damage, path);
            using var run = Start(files);
            Assert.Equal(day.Reached, Standing.Now);

            // Only the town reads its file, and only a pizza being started reads the scores.
            var player = new Player(run.App, PlayStyle.Sloppy);
            player.PlayUntil(() => Scene.Find<StretchPhase>() is { IsMyPhase: true } || path.StartsWith(DeliverySystem.FilePath));
            if (path.StartsWith(DeliverySystem.FilePath))
            {
                player.VisitTown();
            }

            Assert.Empty(run.Errors);
            Assert.Contains(log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(path));
            // What the damage left must be found unchanged under the suffixed name. A deleted file
            // leaves nothing, so then both sides are null.
            Assert.Equal(damaged, files.Exists(path + SafeFile.DamagedSuffix) ? files.Read(path + SafeFile.DamagedSuffix) : null);
        }
    }

    [Theory]
    [InlineData(Damage.Truncate)]
    [InlineData(Damage.ZeroFill)]
    [InlineData(Damage.Delete)]
    public void ADamagedEventLogGoesOnWithWholeLines(Damage damage)
    {
        var files = day.Files.Copy();
        var left = files.Suffer(damage, AnalyticsJournal.FileName) ?? [];
        using var run = Start(files);

        // Dropping the last byte keeps a closing line break from counting as another line: "a\nb"
        // and "a\nb\n" both give 2.
        var oldLines = left.Length == 0 ? 0 : left[..^1].Count(value => value == '\n') + 1;
        var newLines = files.ReadText(AnalyticsJournal.FileName).TrimEnd().Split('\n')[oldLines..];
        // Each new line counts its own line break. The one byte of tolerance allows for a break
        // that ends a torn last line before the new ones begin.
        Assert.Equal(files.Length(AnalyticsJournal.FileName) - left.Length, newLines.Sum(line => line.Length + 1), tolerance: 1.0);
        Assert.All(newLines, line => JsonDocument.Parse(line).Dispose());
        Assert.Equal(day.Reached, Standing.Now);
    }

    [Fact]
    public void ADayOnAFullDiskPlaysOnAndLosesNothingEarlierAndIsSavedOnceThereIsRoom()
    {
        var files = day.Files.Copy();
        files.IsFull = true;
        Standing reached;
        MemoryFileSystem whileFull;
        using (var run = Start(files))
        {
            var player = new Player(run.App);
            player.VisitTown();
            player.PlayDay();
            (reached, whileFull) = (Standing.Now, files.Copy());
            // Room returns only after the full-disk copy is taken, and before quitting, which is
            // the chance to save what was held back.
            files.IsFull = false;
            run.App.Quit();
            Assert.Empty(run.Errors);
            Assert.Contains(log, entry => entry.Message.Contains("could not be saved"));
        }

        Assert.Equal(day.Reached.Day + 1, reached.Day);
        // The full disk still holds the earlier day, complete; the same folder after quitting
        // holds the new one.
        Assert.Equal(day.Reached, StandingOn(whileFull));
        Assert.Equal(reached, StandingOn(files));
    }

    Standing StandingOn(MemoryFileSystem files)
    {
        using var run = Start(files);
        return Standing.Now;
    }

    Playthrough Start(MemoryFileSystem files)
    {
        log.Clear();
        var run = new Playthrough(new() { App = new AppOptions { Files = files }, Prepare = app => app.Log.Written += log.Add });
        run.Finger.WaitUntil(() => Progress.IsShopOpen);
        return run;
    }
}
