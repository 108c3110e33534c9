namespace Pizza.Tests;

public sealed class AppOpenAdTests : AdTest
{
    public AppOpenAdTests() => Ads.UsesAppOpenAds = Ads.ShowsAppOpenAds = true;

    [Fact]
    public void Restoring_shows_an_ad_except_right_after_one_of_the_games_own()
    {
        StartUp();
        ShowInterstitial();
        WatchAd();
        Restore();
        Assert.Null(PlaceholderAd.Current);

        Restore();
        WatchAd();
        Assert.Single(Journal("ad_appopen_end"));
    }

    [Fact]
    public void An_expired_ad_is_not_shown_but_replaced()
    {
        StartUp();
        App.Clock.Skip(TimeSpan.FromHours(4));
        Restore();
        Assert.Null(PlaceholderAd.Current);

        StepSeconds(1);
        Assert.True(Ads.IsAppOpenAdLoaded());
    }

    [Theory]
    [InlineData(false, Succeeded)]
    [InlineData(true, "FailedToPlay")]
    public void An_announced_ad_has_one_outcome_also_when_the_player_gives_up_on_it(bool givesUp, string outcome)
    {
        Ads.MaxAdIdsForDesktop.AppOpenAdsStyle = AdMediation.AppOpenAdsType.AdmobAndInterstitial;
        App.Get<LocalAppOpenAds>().Fails = true;
        StartUp();

        Ads.ShowAppOpenAdWithDialog(() => Outcomes.Add(Succeeded), Record);
        var dialog = Scene.Find<PreAdsDialog>()!;
        StepSeconds(0.9f);
        Assert.Null(PlaceholderAd.Current);
        StepSeconds(0.2f);
        Sdk.Interstitial.Stalls = givesUp;
        WatchAd();
        if (givesUp)
        {
            Tap(dialog.CloseButton);
            Sdk.Interstitial.Release();
        }

        StepSeconds(2);
        Assert.Equal([outcome], Outcomes);
        Assert.False(dialog.IsShown);
        Assert.True(Ads.IsInterstitialLoaded());
    }

    void Restore()
    {
        App.Pause();
        App.Resume();
        Step();
    }
}
