/*
 * Drives the player's records through the managers the game uses and checks the results, partly
 * after Restart, when only saved data can answer. Two tests compare the stored JSON text itself,
 * so renaming or reordering a serialized field fails them even if the game reads its own new
 * format well. Analytics events and achievement unlocks are gathered in lists, which also shows
 * their order and any repeats.
 */
namespace Pizza.Tests;

public sealed class StatisticsTests : InstalledTest
{
    static UserDataManager Player => UserDataManager.Instance;

    [Fact]
    public void CoinsAreSpentOnlyWithinTheBalanceAndSurviveAKill()
    {
        var coin = Player.GetVirtualCoin("Coin");
        Player.EarnVirtualCoin(coin, 10);
        // A negative amount must change nothing; if it counted, the balance below would be 1
        // instead of 6.
        Player.EarnVirtualCoin(coin, -5);
        // The prices are tried in this order against a balance of 10: 11 is too much, 0 is refused
        // as well, and 4 leaves 6. Accumulation stays at 10, as spending does not lower it.
        Assert.Equal([false, false, true], new[] { 11, 0, 4 }.Select(price => Player.SpendVirtualCoin(coin, price)));
        Restart();

        Assert.Equal((6, 10), (Player.GetVirtualCoin("Coin").Current, Player.GetVirtualCoin("Coin").Accumulation));
        // Only the end of the text is compared, so VirtualCoins has to stay the last field of the
        // record.
        Assert.EndsWith(
            ""","VirtualCoins":[{"key":"Coin","accumulation":10,"current":6}]}""",
            IOUtility.Preferences.LoadEncryptedString(UserDataManager.UserDataKey, ""));
    }

    /// <summary>
    /// A gap of two days still adds to the total but starts the streak again at 1. A clock set back
    /// by three days counts as no new login and leaves both numbers alone.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 1)]
    [InlineData(1, true, 2, 2)]
    [InlineData(2, true, 2, 1)]
    [InlineData(-3, false, 1, 1)]
    public void LoginsCountCalendarDays(int daysLater, bool isNew, int total, int streak)
    {
        Assert.True(Player.Login());
        using var later = new App(App.Options with { StartTime = App.Options.StartTime.AddDays(daysLater) });
        LocalPlatform.Install(later);
        FornoGame.Install(later);

        // The tuple is evaluated from left to right, so Login has run before the two counts are
        // read.
        Assert.Equal((isNew, total, streak), (Player.Login(), Player.GetTotalLoginDays(), Player.GetContinuousLoginDays()));
    }

    [Fact]
    public void AFirstClearSetsTheBestWithoutBeatingIt()
    {
        var stages = StageScoreManager.Default;
        stages.StartStage(105);
        // The first score, 2, becomes the best but returns false, since there was nothing to beat;
        // 1 is worse, and 3 beats 2.
        Assert.Equal([false, false, true], new[] { 2, 1, 3 }.Select(score => stages.Success(105, score, 1)));
        var fastest = StageScoreManagers.CreateLowerIsBetter("Race");
        fastest.StartStage(1);
        fastest.Success(1, 40, 0);
        Restart();

        // StartStage ran once but playCount is 3, so each Success counts as a play. The scores 2,
        // 1 and 3 add up to 6, and one continue each makes 3.
        Assert.Equal(
            """{"playCount":3,"clearCount":3,"lastScore":3,"lastContinueCount":1,"totalScore":6,"totalContinueCount":3,"""
            + "\"bestScore\":3,\"isStartStageCalled\":false}",
            KeyValueStore.Get("Normal.Normal.Til100").GetString("105"));
        Assert.Equal(105, StageScoreManager.Default.MaxClearStageID);
        Assert.Equal(40, StageScoreManagers.CreateLowerIsBetter("Race").GetBestScore(1));
        // Three clears of stage 105 and one in the Race scores: the player's total spans both
        // managers.
        Assert.Equal(4, Player.GetTotalClearedGames());
    }

    [Fact]
    public void AStageIsReportedFromItsFirstStartToItsFirstClear()
    {
        var sent = new EventRecorder();
        AnalyticsManager.Instance.AddAdapter(sent);
        // The recorder has to be added first, as the very first start is among the expected
        // events. Success follows Fail without a second StartStage, so only one stage_start is
        // expected.
        StageScoreManager.Default.StartStage(5);
        StageScoreManager.Default.Fail(5);
        StageScoreManager.Default.Success(5, 3, 0);

        Assert.Equal(
            [
                "stage_first_start Normal:000005", "stage_start Normal:000005", "stage_end Normal:000005 False",
                "stage_first_end Normal:000005 1", "stage_end Normal:000005 True", "post_score Normal:000005 3 0", "stage_clear_001",
            ],
            sent.Lines);
    }

    [Fact]
    public void AFreeStatisticUnlocksItsAchievementOnce()
    {
        var unlocked = new List<string>();
        AchievementManager.Instance.OnAchievementUnlocked += found => unlocked.AddRange(found.Select(each => each.Key));
        AchievementManager.Instance.Achievements.Add(
            new() { Key = "steady", Kind = Achievement.Statistic.TotalExtensionParam, ExtensionKey = "Combo", Target = 10 });

        // With BestIs.Least the first 5 is a best, the equal 5 is not, and 4 is. All three count
        // towards the total, which goes 5, 10, 14 and ends past the target of 10, yet the key may
        // be unlocked only once.
        Assert.Equal([true, false, true], new[] { 5, 5, 4 }.Select(value => Player.RegisterParameter("Combo", value, BestIs.Least)));
        Assert.Equal((4, 14), (Player.GetBestValue("Combo"), Player.GetTotalValue("Combo")));
        Assert.Equal(["steady"], unlocked);
    }

    sealed class EventRecorder : AnalyticsAdapter
    {
        public List<string> Lines { get; } = [];

        public override bool _SendEvent(IEventKey key, object?[] parameters)
        {
            // Join turns each parameter into text, which is why the expected lines contain True,
            // False and bare numbers.
            Lines.Add(string.Join(' ', [key.EventName, .. parameters]));
            return true;
        }
    }
}
