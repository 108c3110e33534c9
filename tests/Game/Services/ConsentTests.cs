/*
 * Checks how consent is asked for, stored, changed and passed on to the ad SDK, both in the
 * mediation's flow and in the game's own. StartIn sets language and flow and starts the services;
 * AcceptDialog then answers the game's dialog and Choose the platform's alert. Analytics and ads
 * wait for these answers, so the order of the calls in a test is the order in which a player meets
 * the questions.
 */
using Status = Pizza.Services.ConsentManager.ConsentManagementPlatformStatus;

namespace Pizza.Tests;

public sealed class ConsentTests : AdTest
{
    /// <summary>
    /// Allow and Decline are the button indexes that Choose passes to the alert.
    /// </summary>
    const int Allow = 0;
    const int Decline = 1;

    static ConsentManager Consent => ConsentManager.Instance;

    LocalAlerts Alerts => App.Get<LocalAlerts>();

    [Theory]
    [InlineData(true, Allow)]
    [InlineData(true, Decline)]
    [InlineData(false, Allow)]
    [InlineData(false, Decline)]
    public void InEuropeEitherFlowAsksOncePassesTheAnswerOnAndLetsItBeChanged(bool usesMediationFlow, int answer)
    {
        StartIn("de-DE", usesMediationFlow);
        // Without the mediation flow the game's own dialog comes first, and the platform's alert
        // follows once it is accepted.
        if (!usesMediationFlow)
        {
            AcceptDialog();
        }

        Assert.False(Consent.IsActivated || FirebaseAnalytics.Instance.IsActivated);
        Choose(answer);
        Assert.Equal(answer == Allow, Sdk.PrivacyChoices?.HasConsent);

        Restart();
        StartIn("de-DE", usesMediationFlow);
        // No question is answered after the restart, so being activated here proves that the
        // stored answer was read.
        Assert.True(Consent.IsActivated && Ads.IsRewardBasedVideoLoaded());

        var reviews = new List<bool>();
        Consent.UpdateConsentManagementPlatformStatus(reviews.Add);
        // Button 1 of the first alert turns the review down, which reports false. Button 0 in the
        // next review leads on to the question itself, whose answer then reports true.
        Choose(1);
        Consent.UpdateConsentManagementPlatformStatus(reviews.Add);
        Choose(0);
        Choose(answer == Allow ? Decline : Allow);
        Assert.Equal([false, true], reviews);
        // The review picked the opposite of the first answer, so the SDK must now hold the
        // reverse.
        Assert.Equal(answer != Allow, Sdk.PrivacyChoices?.HasConsent);
        Assert.False(UiInput.IsOverUi(Screen.Size / 2));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlayerWhoWasNeverAskedHasNotConsented(bool usesMediationFlow)
    {
        ConsentManager.Load().ShouldShowConsentDialog = false;
        StartIn("ja-JP", usesMediationFlow);

        // The services run without any question, yet nothing may pass this off as consent: the SDK
        // gets no choice at all and the checker answers Unknown, not a yes.
        Assert.True(Consent.IsActivated);
        Assert.Equal(Status.NotRequired, Consent.GetConsentToConsentManagementPlatform());
        Assert.Null(Sdk.PrivacyChoices);
        Assert.Equal(ConsentChecker.Status.Unknown, ApplovinConsentChecker.Instance.GetConsent());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailingSdkFallsBackToTheGamesOwnDialog(bool usesMediationFlow)
    {
        // Both SDKs fail, so whichever of them the flow relies on cannot answer.
        Sdk.Fails = App.Get<LocalConsentPlatform>().Fails = true;
        StartIn("de-DE", usesMediationFlow);
        Assert.False(Consent.IsActivated);

        AcceptDialog();
        Assert.True(Consent.GetConsentedToZentavo().IsTrue() && FirebaseAnalytics.Instance.IsActivated);
        // Accepting the game's dialog settles only the game's own consent; the platform's status
        // stays Undefined.
        Assert.Equal(Status.Undefined, Consent.GetConsentToConsentManagementPlatform());
    }

    [Fact]
    public void AStatusKeepsTheDateOfItsFirstReport()
    {
        var (data, first) = (new ConsentData(), Clock.UtcNow);
        data.SetConsentToConsentManagementPlatform(Status.Obtained);
        StepSeconds(1);
        // Reporting the same status a second later must not move the date.
        data.SetConsentToConsentManagementPlatform(Status.Obtained);
        Assert.Equal(first, data.DateOfConsent);
        Assert.StartsWith("-", data.DateOfConsentToConsentManagementPlatformString);

        // A stored number that stands for no date reads as DateTime.MinValue and does not throw.
        data.DateOfConsentToConsentManagementPlatformString = "-1";
        Assert.Equal(DateTime.MinValue, data.DateOfConsent);
    }

    /// <summary>
    /// AppLovin is on the stored list and LINE is not, so they read True and False while the GDPR
    /// applies. With gdprApplies at 0 the list is not consulted and both are Undefined. AdMob stays
    /// Undefined in each row.
    /// </summary>
    [Theory]
    [InlineData(1, "1~89.1301", Ternary.True, Ternary.False)]
    [InlineData(1, "", Ternary.False, Ternary.False)]
    [InlineData(0, "1~89.1301", Ternary.Undefined, Ternary.Undefined)]
    public void AdditionalConsentIsReadForEachNetwork(int gdprApplies, string stored, Ternary listed, Ternary unlisted)
    {
        App.Preferences.SetInt(ConsentKeys.GdprApplies, gdprApplies);
        App.Preferences.SetString(ConsentKeys.AdditionalConsent, stored);

        Assert.Equal(
            [listed, unlisted, Ternary.Undefined],
            UserPrivacy.IsConsentedWithACString(AdNetwork.AppLovin, AdNetwork.LINE, AdNetwork.AdMob));
    }

    void StartIn(string language, bool usesMediationFlow)
    {
        App.Get<LocalDevice>().LanguageId = language;
        // Both SDKs answer from another thread, so the callbacks must find their own way back to
        // the game's. These settings have to precede StartUp.
        App.Get<LocalConsentPlatform>().AnswersFromAnotherThread = Sdk.AnswersFromAnotherThread = true;
        Ads.UsesApplovinConsentFlow = usesMediationFlow;
        StartUp();
    }

    void AcceptDialog()
    {
        // Which of the two dialogs is up depends on the flow, so the button that is active in the
        // scene decides.
        var dialogs = Scene.Find<TopDialogs>()!;
        Tap(dialogs.PreCMP.Button.Node.IsActiveInScene ? dialogs.PreCMP.Button : dialogs.IconDialog.Button);
        StepSeconds(0.5f);
    }

    void Choose(int button)
    {
        Assert.NotNull(Alerts.Showing);
        Alerts.Choose(button);
        // Half a second lets the answer arrive and a following alert open, which the next Choose
        // relies on.
        StepSeconds(0.5f);
    }
}
