/*
 * Checks the sale of shop upgrades: price, daily limit, stored count and the button's visibility.
 * Open prepares the saved progress, the coins and, if asked, the stored upgrade count, and only
 * then starts the game, since the builder takes its state from them. Shown is what stands in the
 * scene and Stored what lies in the preferences; comparing the two reveals when they are meant to
 * differ.
 */
namespace Pizza.Tests;

public sealed class HomeBuilderTests : GameTest
{
    static HomeBuilder Builder => CookingManager.Instance.HomeBuilder;

    static int Shown => Builder.UpgradeStepList.Count(part => part.Node.Active);

    /// <summary>
    /// The fallback is int.MinValue so that a missing entry cannot pass for a stored 0.
    /// </summary>
    static int Stored => IOUtility.Preferences.LoadEncryptedInt(HomeBuilder.SaveKey, int.MinValue);

    [Fact]
    public void TwoUpgradesADayAreSoldAndLaterOnesCostAWholeVideo()
    {
        Open(coins: 1000);
        Buy();
        // The first upgrade costs 30, leaving 970, and the button already names the next price.
        // After that one, 920 are left and the third is offered for a video.
        Assert.Equal((1, 970, "$50"), (Shown, Progress.Coins, Builder.Button.Text.Value));
        Buy();
        Assert.Equal((2, 920, "FREE"), (Shown, Progress.Coins, Builder.Button.Text.Value));

        AwaitVideo();
        Tap(Builder.Button);
        WatchAd(toTheEnd: false);
        Finger.Wait(1);
        // A video broken off gives neither the part nor the right to skip the interstitial.
        Assert.Equal((2, false), (Shown, CookingManager.Instance.IsSkipInterstital));

        AwaitVideo();
        Tap(Builder.Button);
        WatchAd();
        Finger.Wait(1);
        Assert.Equal((3, 920, true), (Shown, Progress.Coins, CookingManager.Instance.IsSkipInterstital));
        Assert.Equal(["1", "2", "3"], App.Journal("building_home").Select(values => values.GetProperty("BuildingCount").GetString()));

        Restart();
        Start(PlayStyle.Sloppy);
        // After the restart the fourth upgrade is for sale at a price again, and the three built
        // ones still stand.
        Assert.Equal((3, "$80"), (Shown, Builder.Button.Text.Value));
        Assert.All(((HomeParts)Builder.UpgradeStepList[2]).EraseObjList, replaced => Assert.False(replaced.Active));
    }

    /// <summary>
    /// A null stored means no entry at all. Counts out of range are clamped for display only: -4
    /// shows 0 parts and 99 shows 10, yet both stay stored as they were. The default grade is
    /// written only when nothing is stored, and with building switched off 7 parts show whatever
    /// the count.
    /// </summary>
    [Theory]
    [InlineData("{}", null, 0, 0, true)]
    [InlineData("{}", -4, 0, -4, true)]
    [InlineData("{}", 10, 10, 10, false)]
    [InlineData("{}", 99, 10, 99, false)]
    [InlineData("""{"default_home_grade": 3}""", null, 3, 3, true)]
    [InlineData("""{"building_home": false}""", 2, 7, 2, false)]
    public void TheShopOpensAsStoredOrAsTheSwitchesSay(string remote, int? stored, int shown, int storedAfter, bool isOffered)
    {
        SetRemote(remote);
        Open(coins: 0, stored);
        Finger.Wait(1);
        Assert.Equal((shown, storedAfter, isOffered), (Shown, Stored, Finger.CanTap(Builder.Button.Node)));
    }

    [Fact]
    public void AnUpgradeThatCannotBePaidForIsNotBuilt()
    {
        Open(coins: 30);
        // Takes one coin away after the shop has opened with exactly the price, so the purchase
        // itself has to check the balance, not just the opening.
        MoneyManager.Instance.SpendMoney(1);
        Buy();
        Assert.Equal((0, 29), (Shown, Progress.Coins));
    }

    [Fact]
    public void TheLastUpgradeTakesTheButtonAway()
    {
        Open(coins: 5000, stored: 9);
        Buy();
        // The button is gone by now, so its handler is called directly. It must not charge again
        // or go past ten: 5000 less one price of 1400 is 3600.
        Builder.OnTapUpgradeButton();
        Assert.Equal((10, 3600, false), (Stored, Progress.Coins, Builder.Button.Node.Active));
    }

    /// <summary>
    /// The first upgrade costs 30, so 30 is just enough and 29 is not. With one already built, even
    /// 500 coins must not make the button swell.
    /// </summary>
    [Theory]
    [InlineData(30, 0, true)]
    [InlineData(29, 0, false)]
    [InlineData(500, 1, false)]
    public void OnlyAnAffordableFirstUpgradeCallsForAttention(int coins, int stored, bool swells)
    {
        Open(coins, stored);
        // Keeps the largest scale seen in three seconds of single steps, because the swelling
        // comes and goes and one look could miss it.
        var largest = 1f;
        for (var i = 0; i < 3 * Clock.StepsPerSecond; i++)
        {
            Finger.Step();
            largest = Math.Max(largest, Builder.Button.LocalScale.X);
        }

        Assert.Equal(swells, largest > 1.1f);
    }

    [Fact]
    public void TheButtonIsGoneOnceTheDaysFirstPizzaIsBegun()
    {
        Open(coins: 0);
        var first = Find<VisitorQueue>().CurrentVisitor;
        Player.PlayUntil(() => Find<VisitorQueue>().CurrentVisitor != first);
        Assert.True(Find<TitlePanel>().IsActive);
        Assert.False(Builder.Button.Node.Active);
    }

    /// <summary>
    /// Leaving stored out writes no entry, which is a different case from storing 0. All the writes
    /// come before Start.
    /// </summary>
    void Open(int coins, int? stored = null)
    {
        Progress.Write(day: 1, level: 3);
        UserDataManager.Instance.EarnVirtualCoin(UserDataManager.Instance.GetVirtualCoin(MoneyManager.Key), coins);
        if (stored is { } count)
        {
            IOUtility.Preferences.SaveEncryptedInt(HomeBuilder.SaveKey, count);
        }

        // The careless player leaves the upgrades alone.
        Start(PlayStyle.Sloppy);
    }

    void Buy()
    {
        Tap(Builder.Button);
        Finger.Wait(0.5f);
    }
}
