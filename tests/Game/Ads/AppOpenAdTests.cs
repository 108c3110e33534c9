/*
 * Drives app-open ads through a started app: on return from the background, and behind an
 * announcing dialog. Restore plays the pause and resume that ask for an ad, and
 * PlaceholderAd.Current tells whether one is up.
 */
namespace Pizza.Tests;

public sealed class AppOpenAdTests : AdTest
{
    /// <summary>
    /// Set in the constructor because the start-up reads these settings.
    /// </summary>
    public AppOpenAdTests() => Ads.UsesAppOpenAds = Ads.ShowsAppOpenAds = true;

    [Fact]
    public void RestoringShowsAnAdExceptRightAfterOneOfTheGamesOwn()
    {
        StartUp();
        ShowInterstitial();
        WatchAd();
        Restore();
        Assert.Null(PlaceholderAd.Current);

        // The interstitial used up the first return; the second one shows an ad again.
        Restore();
        WatchAd();
        Assert.Single(App.Journal("ad_appopen_end"));
    }

    [Fact]
    public void AnExpiredAdIsNotShownButReplaced()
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
    public void AnAnnouncedAdHasOneOutcomeAlsoWhenThePlayerGivesUpOnIt(bool givesUp, string outcome)
    {
        Ads.MaxAdIdsForDesktop.AppOpenAdsStyle = AdMediation.AppOpenAdsType.AdmobAndInterstitial;
        App.Get<LocalAppOpenAds>().Fails = true;
        StartUp();

        Ads.ShowAppOpenAdWithDialog(() => Outcomes.Add(Succeeded), Record);
        var dialog = Scene.Find<PreAdsDialog>()!;
        StepSeconds(0.9f);
        Assert.Null(PlaceholderAd.Current);
        // Together with the 0.9 seconds before, this passes the one second for which the dialog
        // holds the ad back.
        StepSeconds(0.2f);
        Sdk.Interstitial.Stalls = givesUp;
        WatchAd();
        if (givesUp)
        {
            Tap(dialog.CloseButton);
            // The stalled interstitial is let go after the player has closed the dialog, so its
            // late answer must not add a second outcome.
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
