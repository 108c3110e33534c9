namespace Pizza.Tests;

/// <summary>A run with the shipped settings, which a test may change before it calls <see cref="StartUp"/>.</summary>
public abstract class AdTest(AppOptions? options = null) : InstalledTest(options)
{
    protected const string Succeeded = "success";

    /// <summary>The settings, which can be changed until the start-up reads them.</summary>
    protected static AdManager Ads => AdManager.Load();

    protected LocalAdMediation Sdk => App.Get<LocalAdMediation>();

    /// <summary>Every answer that the requests made through this class were given, in order.</summary>
    protected List<string> Outcomes { get; } = [];

    protected void StartUp()
    {
        RuntimeInitializer.InitializeBeforeSceneLoad();
        StepSeconds(2);
    }

    protected void ShowInterstitial() => Ads.ShowInterstitialWithKey("Test", () => Outcomes.Add(Succeeded), Record);

    protected void ShowVideo() => Ads.ShowRewardBasedVideoWithKey("Test", _ => Outcomes.Add(Succeeded), Record);

    protected void Record(AdManager.Error error) => Outcomes.Add(error.ToString());

    protected void Tap(Button button)
    {
        StepUntil(() => UiInput.CanTap(button.Node), seconds: 5);
        App.Pointer.MoveTo(button.Node.Rect().ScreenRect.Center);
        App.Pointer.Press();
        App.Pointer.Release();
        Step(4);
    }

    protected void WatchAd() => Tap(PlaceholderAd.Current!.ContinueButton);
}
