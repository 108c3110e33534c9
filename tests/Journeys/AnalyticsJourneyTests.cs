/*
 * Plays a day, restarts, plays another, and then reads the journal that both runs wrote to.
 * Per-pizza events must add up over the two days, while the once-only events must not repeat after
 * the restart.
 */
namespace Pizza.Tests;

public sealed class AnalyticsJourneyTests : GameTest
{
    [Fact]
    public void ThePlayedDaysAreInTheJournalAndOnceOnlyEventsAreThereOnce()
    {
        Start();
        Player.PlayDay();
        // Taken before the restart, because the second day's count is added to it.
        var pizzas = Player.Stars.Count;
        Restart();
        Start();
        Player.PlayDay();
        pizzas += Player.Stars.Count;

        Assert.Equal(pizzas, App.Journal("stage_end").Count);
        Assert.NotEmpty(App.Journal("ReachedStep"));
        Assert.Single(App.Journal("stage_clear_001"));
        Assert.Single(App.Journal("interstitial_impression_001"));

        // With the shipped values, no ad interrupts a pizza.
        string?[] betweenPizzas = [QuenmarAdManager.LevelClearKey, QuenmarAdManager.FinishDateKey];
        Assert.All(App.Journal("ad_interstitial_start"), ad => Assert.Contains(ad.GetProperty("ad_key").GetString(), betweenPizzas));
    }
}
