/*
 * Covers storage from the cipher through the encrypted preferences to the files below them. An
 * encrypted preference has two copies, one in App.Preferences and one in the mirror store, both
 * filed under the encrypted key. Several tests make the copies differ, by planting a broken value
 * or by setting without saving, and check which one wins. Restart stands for a killed game, so
 * whatever is read after it must have reached the files.
 */
using static Pizza.Services.IOUtility.Preferences;

namespace Pizza.Tests;

public sealed class StorageTests : InstalledTest
{
    /// <summary>
    /// Built from the password and salt of the preferences, so a test can work out the key under
    /// which a value is stored. That needs the same text to encrypt to the same result each time.
    /// </summary>
    static Enc Cipher => new(StorageSettings.Instance.PreferencesPassword, StorageSettings.Instance.PreferencesSalt);

    static KeyValueStore Mirror => KeyValueStore.Get("PreferencesMirror");

    /// <summary>
    /// Pins the exact output for a fixed password and salt. A change to the key derivation, the
    /// cipher or the text encoding fails here, and would also make existing saves unreadable.
    /// </summary>
    [Fact]
    public void TheCipherMatchesATextEncryptedByAnotherTool() =>
        Assert.Equal("HjIxpgCIV+pu81jJ2QNdtInPRAUMh4rtkZPEYgeudSS=", new Enc("password", "salt-and-pepper").EncryptString("Margherita ピザ"));

    [Fact]
    public void ValuesSurviveAKillAndAreNotStoredInTheClear()
    {
        SaveEncryptedString("Topping", "Mushroom");
        SaveEncryptedString("Empty", "");
        // Set without a save, yet expected back after the restart.
        SetEncryptedFloat("Unsaved", 0.1f);
        Restart();

        Assert.Equal(("Mushroom", "d"), (LoadEncryptedString("Topping", "d"), LoadEncryptedString("Empty", "d")));
        Assert.Equal(0.1f, LoadEncryptedFloat("Unsaved", 0f));
        Assert.Null(LoadEncryptedObject<ScoreSet>("Missing"));
        Assert.All(((MemoryFileSystem)App.Files).Paths, path => Assert.DoesNotMatch("Topping|Mushroom", App.Files.ReadText(path)));
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData(null)]
    public void AnUnreadableValueComesFromTheOtherCopyElseItIsTheDefault(string? broken)
    {
        // Null stands for a value that decrypts well but is not JSON; it is made here because an
        // attribute can only hold constants.
        var (key, value) = (Cipher.EncryptString("Score"), broken ?? Cipher.EncryptString("{ no JSON"));
        SaveEncryptedObject("Score", new ScoreSet { bestScore = 3 });

        Mirror.Set(key, value);
        Assert.Equal(3, LoadEncryptedObject<ScoreSet>("Score")?.bestScore);
        // Loading has also repaired the mirror, which now equals the intact copy.
        Assert.Equal(App.Preferences.GetString(key), Mirror.GetString(key));

        Mirror.Set(key, value);
        App.Preferences.SetString(key, value);
        Assert.Null(LoadEncryptedObject<ScoreSet>("Score"));
    }

    [Fact]
    public void ADeletedValueStaysDeletedAfterAKill()
    {
        SaveEncryptedInt("Level", 4);
        // Both copies have to go: with one left behind, the next load could take the value from
        // it.
        DeleteEncryptedKey("Level");
        Restart();

        Assert.False(HasEncryptedKey("Level"));
    }

    [Fact]
    public void LoadingAndSavingKeepsTheMirrorsNewerValue()
    {
        SaveEncryptedString("Skin", "old");
        // Only the mirror has the newer value after the kill. Loading has to prefer it, and the
        // save that follows must not put the old one back.
        SetEncryptedString("Skin", "new");
        Restart();

        Assert.Equal(("new", "new"), (LoadAndSaveEncryptedString("Skin", ""), LoadEncryptedString("Skin", "")));
    }

    [Fact]
    public void DeletingAllButTheSettingsKeepsTheServicesRecordsEvenIfNotYetLoaded()
    {
        SaveEncryptedInt("Level", 4);
        RateManager.Instance.Postpone();
        // Drops what is in memory, so the deletion has to recognise the services' records without
        // their having been loaded in this run.
        Restart();
        DeleteExceptSettings();
        Restart();

        Assert.Equal((0, 1), (LoadEncryptedInt("Level", 0), RateManager.Instance.CountToShow));
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("/etc/passwd")]
    [InlineData("a/b")]
    [InlineData(@"a\b")]
    [InlineData("C:save")]
    public void ANameThatCouldLeaveTheFolderIsRefused(string name)
    {
        // Throws accepts exactly ArgumentException, not a derived type. Folder and record names
        // are held to the same rule, and backslashes and drive letters are refused on any
        // platform.
        Assert.Throws<ArgumentException>(() => new ObjectStorage(name));
        Assert.Throws<ArgumentException>(() => ObjectStorage.Default.Save(name, new ScoreSet()));
    }

    [Fact]
    public void AStoreIsTwoParallelListsAndKeepsSavingAfterAScopeThrows()
    {
        var store = new KeyValueStoreRepository(new ObjectStorage("Plain") { EncryptData = false }).Get("A");
        // If the throwing scope left the store waiting for its end, the two values set next would
        // not reach the file.
        Assert.Throws<InvalidOperationException>(() => store.SetMultiKeysScope(() => throw new InvalidOperationException()));
        store.Set("x", 5);
        store.Set("on", true);

        Assert.Equal("""{"keys":["x","on"],"values":["5","True"]}""", App.Files.ReadText("Plain/A"));
        // Values are kept as text, so 5 can be read as a long, while True is no integer and gives
        // the default 9.
        Assert.Equal((5L, true, 9), (store.Get<long>("x"), store.GetBool("on"), store.GetInt("on", 9)));
    }

    [Fact]
    public void AValueIsOverwrittenOnlyByABetterOne()
    {
        var bests = AutoOverwriteValueStore.Default;
        bests.RegisterChecker("time", OverwriteCheckers.IntLess);

        // By default the greater value wins, so 7 does not replace 10. The key time was given
        // IntLess, so there 7 does replace 10.
        Assert.Equal([true, false, true, true], [bests.Set("best", 10), bests.Set("best", 7), bests.Set("time", 10), bests.Set("time", 7)]);
        Assert.Equal((10, 7), (bests.Get<int>("best"), bests.Get<int>("time")));
    }

    /// <summary>
    /// A CR LF pair ends one line and a lone CR ends another, which gives the empty line between
    /// a,,b and c.
    /// </summary>
    [Fact]
    public void ATableKeepsEmptyLinesAndCells() => Assert.Equal("a,,b\n\nc\n", TableData.CreateFromTsv("a\t\tb\r\n\rc\n").ToString());
}
