/*
 * Follows a custom notice from the request to the ad: the icon drops into place, the gauge fills
 * during the delay, and then the interstitial opens. The template is built in code and must be set
 * before StartUp.
 */
namespace Pizza.Tests;

public sealed class PreAdsDialogTests : AdTest
{
    [Fact]
    public void ThePlainNoticeBouncesItsIconAndFillsItsGaugeBeforeTheAd()
    {
        Ads.PreAdsDialogTemplate = new("Notice", root =>
        {
            root.Add(new Canvas());
            root.Add(new PreAdsDialogAnimation
            {
                Icon = root.Box("Icon", At.Center(0, 40, 100)).Rect(),
                Gauge = root.Box("Gauge", At.Center(0, -100, 300, 20)).Add(new Gauge()),
            });
            return root.Add(new PreAdsDialog { Delay = 3, CloseButton = root.Box("Close", At.Top(0, -50, 80)).Add(new Button()) });
        });
        StartUp();

        Ads.ShowInterstitialWithDialog("Test", () => Outcomes.Add(Succeeded), Record, () => Outcomes.Add("start"));
        // Refused while the first notice is up, which gives the FailedToPlay between "start" and
        // the success.
        Ads.ShowInterstitialWithDialog("Test", () => Outcomes.Add(Succeeded), Record);
        var notice = Scene.Find<PreAdsDialogAnimation>()!;
        var (icon, gauge) = (notice.Icon!, notice.Gauge!);
        // The icon starts far above its resting height of 40.
        Assert.InRange(icon.AnchoredPosition.Y, 285, 296);

        StepSeconds(1.5f);
        Assert.Equal(40, icon.AnchoredPosition.Y, tolerance: 0.01f);
        Assert.Equal(1, icon.Node.Up.Y, tolerance: 0.0001f);
        // Half of the 3 seconds has passed, yet the gauge is beyond 0.8: it fills quickly at first
        // and slowly towards the end.
        Assert.Equal(0.8125f, gauge.GetRatio(), tolerance: 0.005f);
        Assert.Null(PlaceholderAd.Current);

        StepSeconds(1.6f);
        Assert.Equal(1, gauge.GetRatio());
        WatchAd();
        Assert.Equal(["start", "FailedToPlay", Succeeded], Outcomes);
        Assert.False(notice.Node.Active);
    }
}
