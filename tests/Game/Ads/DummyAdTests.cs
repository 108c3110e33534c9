/*
 * Checks the dummy video of a development run: a second request is refused while it is up, and
 * closing it twice pays once.
 */
namespace Pizza.Tests;

public sealed class DummyAdTests() : AdTest(new AppOptions { IsDevelopment = true })
{
    [Fact]
    public void ADummyVideoPaysOnceHoweverOftenItIsClosedAndItsRevenueIsTallied()
    {
        StartUp();
        ShowVideo();
        ShowVideo();
        var view = Scene.Find<DummyAdView>()!;
        Assert.Equal("Dummy Rewarded Ad", view.Label.Value);
        Assert.True(App.IsHeld);

        Tap(view.CloseButton);
        view.OnClickCloseButton();
        StepSeconds(1);

        Assert.Equal(["FailedToPlay", Succeeded], Outcomes);
        Assert.Single(Logged, entry => entry.Message.Contains("ad_reward_end"));
        // One impression with a revenue of 0.04 makes 0.04 * 1000 = 40.
        Assert.Equal(40, Ads.GetCPM(AdType.Rewarded), precision: 6);
        Assert.False(App.IsHeld);
    }
}
