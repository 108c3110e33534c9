/*
 * Shows interstitials, directly or after the pre-ad dialog, and answers the caller when they end.
 * ShowInterstitialWithKey checks the rules, stores key and request, runs onStart and hands over to
 * the mediation. The handlers from SetInterstitialCallbacks relay the back-end's reports to the
 * main thread, where closing or failing to play takes the request, answers it and schedules the
 * next load. Closing also records the time and the number of games, from which later intervals are
 * measured.
 */
namespace Pizza.Ads;

public sealed partial class AdManager
{
    string interstitialKey = DefaultInterstitialAdKey;
    AdRequest<Action>? interstitialRequest;
    bool isInterstitialClicked;
    PreAdsDialog? preAdsDialog;

    public bool IsInterstitialLoaded() => adMediation?.IsInterstitialLoaded ?? false;

    public void ShowInterstitial(Action? onSuccess = null, Action<Error>? onFailure = null, Action? onStart = null) =>
        ShowInterstitialWithKey(DefaultInterstitialAdKey, onSuccess, onFailure, onStart);

    /// <summary>Shows an interstitial. Exactly one outcome follows: a refusal inside this call, any other later.</summary>
    public void ShowInterstitialWithKey(
        string key, Action? onSuccess = null, Action<Error>? onFailure = null, Action? onStart = null)
    {
        var error = EnsureCanShowInterstitial(key);
        if (error != Error.None)
        {
            onFailure?.Invoke(error);
            if (error == Error.NotLoadedYet)
            {
                Analytics.SendEvent(DefaultEventKeys.NotLoadedInterstitialAdKey, key);
            }

            return;
        }

        interstitialKey = key;
        // While this is set, IsFullScreenAdPending refuses other full-screen ads, so it must come
        // before onStart, which could ask for one.
        interstitialRequest = new(onSuccess, onFailure);
        onStart?.Invoke();
        SkipsAppOpenAdsOnce = true;
        adMediation?.ShowInterstitial();

        ShowLog("EventShowInterstitial: " + key);
        Analytics.SendEvent(DefaultEventKeys.StartInterstitialAdKey, key);
        // The last closing time is untouched until this ad closes, so this measures the pause from
        // the end of the previous one to this start.
        ReportInterstitialInterval("end-start", DefaultEventKeys.IntervalFromLastInterstitialKey);
    }

    public void ShowInterstitialWithDialog(Action? onSuccess = null, Action<Error>? onFailure = null, Action? onStart = null) =>
        ShowInterstitialWithDialog(DefaultInterstitialAdKey, onSuccess, onFailure, onStart);

    /// <summary>Announces the interstitial with the pre-ad dialog, where there is one.</summary>
    public void ShowInterstitialWithDialog(
        string key, Action? onSuccess = null, Action<Error>? onFailure = null, Action? onStart = null)
    {
        // Without a dialog template GetPreAdsDialog logs an error and returns null, and the ad is
        // shown at once.
        if (GetPreAdsDialog() is { } dialog)
        {
            dialog.ShowInterstitialWithKey(key, onSuccess, onFailure, onStart);
        }
        else
        {
            ShowInterstitialWithKey(key, onSuccess, onFailure, onStart);
        }
    }

    /// <summary>Closes a dummy interstitial. An SDK's ad is closed by the player alone.</summary>
    public void HideInterstitial()
    {
        if (ShouldUseDummyInterstitialAds())
        {
            adMediation?.HideInterstitial(0);
            // Left set, the flag would cost the next resume its app-open ad.
            SkipsAppOpenAdsOnce = false;
        }
    }

    PreAdsDialog? GetPreAdsDialog()
    {
        if (preAdsDialog.IsAlive())
        {
            return preAdsDialog;
        }

        preAdsDialog = PreAdsDialogTemplate?.Instantiate();
        if (preAdsDialog is null)
        {
            Log.Error("Failed to instantiate PreAdsDialog.");
            return null;
        }

        // A scene load would otherwise take the dialog's timer, and with it the caller's answer.
        preAdsDialog.Node.KeepAcrossScenes();
        // Applies to a new dialog; one that is still alive is handed out in the state it is in.
        preAdsDialog.Node.Active = false;
        return preAdsDialog;
    }

    void SetInterstitialCallbacks(AdMediation sdk)
    {
        sdk.OnInterstitialLoaded += unit => ShowLog($"OnInterstitialLoaded: {unit}");
        sdk.OnInterstitialShown += unit => ShowLog($"OnInterstitialShown: {unit}");
        sdk.OnInterstitialClicked += unit => Relay(
            $"OnInterstitialClicked: {unit}",
            () => ReportFirstClick(ref isInterstitialClicked, DefaultEventKeys.ClickInterstitialAdKey, interstitialKey));
        sdk.OnInterstitialHidden += unit => Relay($"OnInterstitialHidden: {unit}", OnInterstitialHidden);
        sdk.OnInterstitialRevenuePaid += (unit, revenue) =>
            RelayRevenue($"OnInterstitialRevenuePaid: {unit}: ", AdType.Interstitial, revenue);
        sdk.OnInterstitialFalied += (unit, error) => Relay($"OnInterstitialFailed: {unit} error: {error}", () =>
        {
            Analytics.SendEvent(DefaultEventKeys.FailToLoadInterstitialAdKey, error);
            Rerequest(IntervalToRerequestForFailed, LoadInterstitial);
        });
        sdk.OnInterstitialFailedToPlay += (unit, error) => Relay($"OnInterstitialFailedToPlay: {unit} error: {error}", () =>
        {
            Analytics.SendEvent(DefaultEventKeys.FailToPlayInterstitialAdKey, error);
            Rerequest(IntervalToRerequest, LoadInterstitial);
            // Take empties the slot before OnFailure runs, so a callback that asks for another ad
            // is not refused because of this one.
            Take(ref interstitialRequest)?.OnFailure?.Invoke(Error.FailedToPlay);
        });
    }

    void OnInterstitialHidden()
    {
        // Must precede the new timestamp, or the interval would read about zero. With closings at
        // 12:00 and 12:05 and no time away, it reports 300 seconds.
        ReportInterstitialInterval("end-end", DefaultEventKeys.IntervalBetweenEndOfInterstitialKey);
        datetimeOnLastInterstitial = Clock.Now;
        totalGamesOnLastInterstitial = UserDataManager.Instance.GetTotalGames();
        isInterstitialClicked = false;
        Analytics.SendEvent(DefaultEventKeys.EndInterstitialAdKey, interstitialKey);
        Rerequest(IntervalToRerequest, LoadInterstitial);
        // Comes last, since the callback may start another ad, which would overwrite
        // interstitialKey.
        Take(ref interstitialRequest)?.OnSuccess?.Invoke();
    }

    void ReportInterstitialInterval(string kind, EventKey<double> key)
    {
        // Before the first closing the moment is DateTime.MinValue, and the interval would span
        // some two thousand years.
        if (HasShownInterstitial)
        {
            var seconds = GetTimeSpanFromLastInterstitial().TotalSeconds;
            ShowLog($"Interstitial interval {kind}: {seconds}");
            Analytics.SendEvent(key, seconds);
        }
    }
}
