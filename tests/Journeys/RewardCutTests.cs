/*
 * Plays one eventful day while snapshotting the disk after each file change, then boots every
 * snapshot in order and compares it with the one before. Coins that change between two snapshots
 * must come with another changed record, or be covered by a video watched by then. The checks
 * after the day make sure that purchases, a video chest and a delivery really took place.
 */
namespace Pizza.Tests;

/// <summary>The power failing at every save of a day with a chest room, videos, purchases and a delivery.</summary>
public sealed class RewardCutTests
{
    const int ChestDay = 2;
    const string PreferencesMirror = "PreferencesMirror";

    static readonly string[] ScoreStores = ["Normal.Normal.Til0", "Normal.MetaData"];

    [Fact]
    public void WhereverThePowerFailsNoCoinsAreStoredWithoutTheRecordOfWhatTheyPaidFor()
    {
        var files = new MemoryFileSystem();
        var cuts = new List<(MemoryFileSystem Files, int Videos)>();
        using (var run = new Playthrough(new() { App = new AppOptions { Files = files }, Prepare = _ => Progress.Write(ChestDay, level: 3) }))
        {
            var player = new Player(run.App);
            var videos = CountVideos(player.Finger);
            // The video count is stored with the snapshot, because the later loop must know how
            // many had been seen at that moment.
            files.Changed += () => cuts.Add((files.AfterPowerCut(), videos()));
            player.PlayDay();

            // An order from the town, its pizza, and the trip to deliver it.
            player.VisitTown();
            var served = player.Stars.Count;
            player.PlayUntil(() => player.Stars.Count > served && Finger.CanTap(Scene.Find<OrderCanvas>()?.StartButton?.Node));
            var beforeTown = Progress.Coins;
            player.VisitTown();

            Assert.True(Progress.Coins > beforeTown, "Nothing was delivered.");
            var wallet = UserDataManager.Instance.GetVirtualCoin(MoneyManager.Key);
            // Spending lowers the balance but not the total earned, so a gap between them proves a
            // purchase.
            Assert.True(wallet.Current < wallet.Accumulation, "Nothing was bought.");
            Assert.True(videos() > 0 && IOUtility.Preferences.LoadEncryptedInt(ChestBoxRoom.VisitCountKey, 0) == 1, "No chest opened for a video.");
            run.App.Quit();
            Assert.Empty(run.Errors);
        }

        // Coins may change alone only by a video's reward, which is stored nowhere else.
        var (records, coins, videosPaid) = ("", (0L, 0L), 0);
        // Violations are gathered so that the final message can list them together.
        var unrecorded = new List<string>();
        foreach (var cut in cuts)
        {
            using var app = new App(new AppOptions { Files = cut.Files });
            LocalPlatform.Install(app);
            FornoGame.Install(app);
            var wallet = UserDataManager.Instance.GetVirtualCoin(MoneyManager.Key);
            var (nowRecords, nowCoins) = (Records(), (wallet.Current, wallet.Accumulation));
            // The counter rises only when coins changed alone, as the earlier conditions stop the
            // evaluation otherwise. With one video seen, the first such change passes (1 <= 0 is
            // false) and the second is reported (1 <= 1). The first snapshot cannot be reported,
            // since its records differ from the empty start.
            if (nowCoins != coins && nowRecords == records && cut.Videos <= videosPaid++)
            {
                unrecorded.Add($"{coins} to {nowCoins}");
            }

            (records, coins) = (nowRecords, nowCoins);
            Assert.Equal(0, app.Log.ErrorCount);
        }

        Assert.True(unrecorded.Count == 0, "The stored coins (balance, earned) went with nothing recorded for them from " + string.Join(", ", unrecorded));
    }

    /// <summary>Counts the videos seen to their end, as a player would.</summary>
    static Func<int> CountVideos(Finger finger)
    {
        var (count, last) = (0, (PlaceholderAd?)null);
        finger.Stepped += () =>
        {
            // An ad counts once its countdown ring has all but run out, and remembering it keeps
            // the following steps from counting it again.
            if (PlaceholderAd.Current is { } ad && ad != last && ad.Countdown.Active && ad.CountdownRing.FillAmount < 0.01f)
            {
                (count, last) = (count + 1, ad);
            }
        };
        // The returned function reads the captured variable, so each call gives the count so far.
        return () => count;
    }

    /// <summary>Every stored record but the coins, as the current run reads them.</summary>
    static string Records()
    {
        var storage = StorageSettings.Instance;
        // Preference keys are stored encrypted, so the coins' key is encrypted likewise to
        // recognise and leave out its entry. Left in, it would make each coin change look
        // recorded.
        var coinsKey = new Enc(storage.PreferencesPassword, storage.PreferencesSalt).EncryptString(UserDataManager.UserDataKey);
        var preferences = KeyValueStore.Get(PreferencesMirror);
        var deliveries = SafeFile.Read(App.Current.Files, DeliverySystem.FilePath, DeliveryDataSet.FromJson) ?? new();
        return string.Join('\n', preferences.Keys.Where(key => key != coinsKey).Select(key => $"{key}={preferences.GetString(key)}")
            .Concat(ScoreStores.Select(name => Json.Write(KeyValueStore.Get(name))))
            .Append(deliveries.ToJson()));
    }
}
