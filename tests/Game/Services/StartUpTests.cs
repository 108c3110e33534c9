namespace Pizza.Tests;

public sealed class StartUpTests : AdTest
{
    const string AdUnits = "AdManager.InitAdUnits: ";
    const string Analytics = "Initizalize AnalyticsServices.";
    const string VersionCheck = "CheckMinAppVersion: ";

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AnalyticsAndTheVersionCheckFollowTheAdStartWhateverItsOutcome(bool hasAds, bool sdkFails)
    {
        if (!hasAds)
        {
            // Something else at the path reads as no ad settings at all.
            Resources.Register("Settings/AdManager", () => "");
        }

        Sdk.Fails = sdkFails;
        StartUp();
        StepUntil(() => Steps().Contains(VersionCheck) || AcceptConsent());

        Assert.Equal(hasAds ? [AdUnits, Analytics, VersionCheck] : [Analytics, VersionCheck], Steps());
    }

    // Without a word from the mediation, the game asks for consent itself, and waits for it.
    bool AcceptConsent()
    {
        if (Scene.Find<TopDialogs>()?.IconDialog.Button is { } button && UiInput.CanTap(button.Node))
        {
            Tap(button);
        }

        return false;
    }

    List<string> Steps() =>
    [
        .. Logged.Select(entry => new[] { AdUnits, Analytics, VersionCheck }.FirstOrDefault(entry.Message.StartsWith))
            .OfType<string>(),
    ];
}
