/*
 * Shows app-open ads on request and when the player returns to the game. The dialog variant wraps
 * the caller's callbacks with the start and end events, then goes through the pre-ad dialog or
 * straight to ShowAppOpenAdWithKey, which checks the rules, stores the request and asks the
 * mediation to show. When the back-end reports that the ad was closed or could not play,
 * EndAppOpenAd takes the stored request and schedules the next load, and the request gets its
 * answer. A call that bypasses the dialog variant raises neither event.
 */
namespace Pizza.Ads;

public sealed partial class AdManager
{
    string appOpenKey = DefaultAppOpenAdKey;
    AdRequest<Action>? appOpenRequest;

    public delegate void AppOpenEventHandler();

    public event AppOpenEventHandler? OnAppOpenStarted;

    /// <summary>Also raised, without a start, for a request that was refused.</summary>
    public event AppOpenEventHandler? OnAppOpenEnded;

    /// <summary>Spares the next resume its ad, when it was the game that sent the player away.</summary>
    public bool SkipsAppOpenAdsOnce { get; set; }

    public bool ShouldShowPreAdsDialogForAppOpenAds => adMediation?.ShouldShowPreAdsDialogForAppOpenAds ?? false;

    public bool IsAppOpenAdLoaded() => adMediation?.IsAppOpenAdLoaded ?? false;

    public void SetAppOpenAdsStyle(AdMediation.AppOpenAdsType style) => adMediation?.AppOpenAdsStyle = style;

    public void ShowAppOpenAd(Action? onSuccess = null, Action<Error>? onFailure = null, Action? onStart = null) =>
        ShowAppOpenAdWithKey(DefaultAppOpenAdKey, onSuccess, onFailure, onStart);

    public void ShowAppOpenAdWithKey(string key, Action? onSuccess = null, Action<Error>? onFailure = null, Action? onStart = null)
    {
        var error = EnsureCanShowAppOpenAd(key);
        if (error != Error.None)
        {
            if (error == Error.NotLoadedYet)
            {
                // No event tells of an ad that has expired, so this is the moment to replace it.
                LoadAppOpenAd();
            }

            onFailure?.Invoke(error);
            return;
        }

        appOpenKey = key;
        // From here until the request is taken, IsFullScreenAdPending refuses further full-screen
        // ads, so it is set before onStart and before the show.
        appOpenRequest = new(onSuccess, onFailure);
        onStart?.Invoke();
        SkipsAppOpenAdsOnce = true;
        adMediation?.ShowAppOpenAd();
    }

    public void ShowAppOpenAdWithDialog(Action? onSuccess = null, Action<Error>? onFailure = null, Action? onStart = null) =>
        ShowAppOpenAdWithDialog(DefaultAppOpenAdKey, onSuccess, onFailure, onStart);

    public void ShowAppOpenAdWithDialog(
        string key, Action? onSuccess = null, Action<Error>? onFailure = null, Action? onStart = null)
    {
        // Combined delegates run from left to right, so the event comes before the caller's own
        // callback; a null callback leaves just the event.
        var start = (() => OnAppOpenStarted?.Invoke()) + onStart;
        var success = (() => OnAppOpenEnded?.Invoke()) + onSuccess;
        var failure = (_ => OnAppOpenEnded?.Invoke()) + onFailure;
        if (ShouldShowPreAdsDialogForAppOpenAds && GetPreAdsDialog() is { } dialog)
        {
            dialog.ShowAppOpenAdWithKey(key, success, failure, start);
        }
        else
        {
            ShowAppOpenAdWithKey(key, success, failure, start);
        }
    }

    /// <summary>Closes a dummy app-open ad.</summary>
    public void HideAppOpen()
    {
        if (ShouldUseDummyInterstitialAds())
        {
            adMediation?.HideAppOpenAd(0);
        }
    }

    public void OnResume(TimeSpan span)
    {
        // Time away counts twice towards the next ad: once on the clock, and once by this shift.
        datetimeOnLastInterstitial = MoveBack(datetimeOnLastInterstitial);
        datetimeOnLastRewardSuccess = MoveBack(datetimeOnLastRewardSuccess);
        if (!SkipsAppOpenAdsOnce)
        {
            ShowAppOpenAdWithDialog();
        }

        // Cleared after the test above, so a skip covers one resume.
        SkipsAppOpenAdsOnce = false;

        // MinValue means that there was no such moment, and subtracting from it would throw.
        // Otherwise, with an ad at 10:00 and a return at 10:10 after 4 minutes away, the moment
        // becomes 09:56 and the wait reads 14 minutes instead of 10.
        DateTime MoveBack(DateTime moment) => moment == DateTime.MinValue ? moment : moment - span;
    }

    void SetAppOpenCallbacks(AdMediation sdk)
    {
        sdk.OnAppOpenAdLoaded += unit => ShowLog($"OnAppOpenAdLoaded: {unit}");
        sdk.OnAppOpenAdShown += unit => ShowLog($"OnAppOpenAdShown: {unit}");
        sdk.OnAppOpenAdClicked += unit => ShowLog($"OnAppOpenAdClicked: {unit}");
        sdk.OnAppOpenAdHidden += unit => Relay($"OnAppOpenAdHidden: {unit}", () =>
        {
            // Copied first, since OnSuccess may show another ad and overwrite appOpenKey.
            var key = appOpenKey;
            EndAppOpenAd()?.OnSuccess?.Invoke();
            Analytics.SendEvent(DefaultEventKeys.EndAppOpenAdKey, key);
        });
        sdk.OnAppOpenAdRevenuePaid += (_, revenue) => RelayRevenue("OnAppOpenAdRevenuePaid: ", AdType.AppOpen, revenue);
        sdk.OnAppOpenAdFailed += (unit, error) =>
            Relay($"OnAppOpenAdFailed: {unit} error: {error}", () => Rerequest(IntervalToRerequestForFailed, LoadAppOpenAd));
        sdk.OnAppOpenAdFailedToPlay += (unit, error) =>
            Relay($"OnAppOpenAdFailedToPlay: {unit} error: {error}", () => EndAppOpenAd()?.OnFailure?.Invoke(Error.FailedToPlay));
    }

    /// <summary>
    /// Taking the request empties the slot, so a second closing report finds null and the caller is
    /// answered once.
    /// </summary>
    AdRequest<Action>? EndAppOpenAd()
    {
        SkipsAppOpenAdsOnce = false;
        Rerequest(IntervalToRerequest, LoadAppOpenAd);
        return Take(ref appOpenRequest);
    }
}
