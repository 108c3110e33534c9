/*
 * Plays short rounds on an in-memory file system, copies its files as a failure would leave them,
 * and starts a second app on each copy to see what can still be read. Play writes three records
 * through three different services, and StartOn reads the same three back as one Progress. Rounds
 * must run from 1 without gaps, because only then does each record equal the number of the last
 * round, which is what the assertions count on.
 */
using static Pizza.Services.IOUtility.Preferences;

namespace Pizza.Tests;

/// <summary>Saves against power cuts, damaged files and a full disk.</summary>
public sealed class SaveSafetyTests : InstalledTest
{
    MemoryFileSystem Files => (MemoryFileSystem)App.Files;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterAPowerCutEachRecordIsItsValueFromBeforeOrAfterTheWrite(bool garbles)
    {
        var cuts = new List<(int Round, MemoryFileSystem Files)>();
        var round = 0;
        // The lambda captures the variable round, not its value, so each snapshot is tagged with
        // the round that was running when the file changed.
        Files.Changed += () => cuts.Add((round, Files.AfterPowerCut(garbles)));
        for (round = 1; round <= 3; round++)
        {
            Play(round);
        }

        Assert.NotEmpty(cuts);
        foreach (var cut in cuts)
        {
            var (progress, _) = StartOn(cut.Files);
            // The records are written one after another, so each is judged alone: a cut in round 2
            // may leave Level at 2 while Coins and Clears are still 1, but a 0 or a 3 fails.
            Assert.All([progress.Level, progress.Coins, progress.Clears], value => Assert.InRange(value, cut.Round - 1, cut.Round));
        }

        Assert.Equal(new Progress(3, 3, 3), StartOn(Files.AfterPowerCut(garbles)).Progress);
    }

    [Theory]
    [InlineData(Damage.Truncate)]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.ZeroFill)]
    [InlineData(Damage.ChangeOneLetter)]
    [InlineData(Damage.Delete)]
    public void ProgressComesBackWhicheverFileIsDamaged(Damage damage)
    {
        Play(1);
        Play(2);
        // Level gets one more write than the other records, which makes the expected result 3, 2
        // and 2.
        SaveEncryptedInt("Level", 3);

        foreach (var path in Files.Paths.Except([AnalyticsJournal.FileName]))
        {
            // Each file is damaged in a fresh copy, so one start never meets two damaged files.
            var files = Files.Copy();
            var damaged = files.Suffer(damage, path);
            var (progress, log) = StartOn(files);

            Assert.Equal((3, 2), (progress.Level, progress.Coins));
            // Damage to the file whose path ends in Til0 costs the last clear, so 1 comes back
            // there instead of 2.
            Assert.Equal(path.EndsWith("Til0") ? 1 : 2, progress.Clears);
            Assert.Contains(log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(path));
            // What Suffer returned must be kept beside the original under the suffix; null means
            // that no such file may exist.
            Assert.Equal(damaged, files.Exists(path + SafeFile.DamagedSuffix) ? files.Read(path + SafeFile.DamagedSuffix) : null);
        }
    }

    [Fact]
    public void AFullDiskKeepsEarlierProgressAndTheRestIsSavedOnceThereIsRoom()
    {
        Play(1);
        Files.IsFull = true;
        Play(2);
        var whileFull = Files.Copy();
        Files.IsFull = false;
        // The failed saves of round 2 must live on in memory: this round adds only one coin and
        // one clear, yet 3 of each are expected on disk.
        Play(3);

        Assert.Equal(new Progress(1, 1, 1), StartOn(whileFull).Progress);
        Assert.Equal(new Progress(3, 3, 3), StartOn(Files).Progress);
    }

    static void Play(int round)
    {
        SaveEncryptedInt("Level", round);
        UserDataManager.Instance.EarnVirtualCoin(UserDataManager.Instance.GetVirtualCoin("Coin"), 1);
        StageScoreManager.Default.Success(0, 3, 0);
    }

    /// <summary>
    /// Missing records read as 0, so a loss shows up as a wrong Progress. The values are copied out
    /// before the app is disposed on return.
    /// </summary>
    static (Progress Progress, List<LogEntry> Log) StartOn(MemoryFileSystem files)
    {
        var log = new List<LogEntry>();
        using var app = new App(new AppOptions { Files = files });
        // Attached before the installs, so warnings raised while the records load are caught too.
        app.Log.Written += log.Add;
        LocalPlatform.Install(app);
        FornoGame.Install(app);
        var progress = new Progress(
            LoadEncryptedInt("Level", 0),
            (int)UserDataManager.Instance.GetVirtualCoin("Coin").Current,
            StageScoreManager.Default.GetScoreSet(0)?.clearCount ?? 0);
        Assert.Equal(0, app.Log.ErrorCount);
        return (progress, log);
    }

    sealed record Progress(int Level, int Coins, int Clears);
}
