/*
 * Shows rewarded videos and pays out when they close. ShowRewardBasedVideoWithKey checks the
 * rules, stores key and request, clears an old reward and starts the video. The back-end stores an
 * earned reward on its own thread and then reports the closing, which OnRewardedAdHidden handles
 * on the main thread: with a reward the request succeeds, without one it fails with SkippedByUser.
 * Closing and a failure to play both take the request and schedule the next load.
 */
namespace Pizza.Ads;

public sealed partial class AdManager
{
    string rewardKey = DefaultRewardBasedVideoAdKey;
    AdRequest<Action<AdReward>>? rewardRequest;
    bool isRewardBasedVideoClicked;

    // Written on the back-end's thread, before it reports that the video was closed.
    AdReward? reward;

    public bool IsRewardBasedVideoLoaded() => adMediation?.IsRewardedAdLoaded ?? false;

    public void ShowRewardBasedVideo(Action<AdReward>? onSuccess = null, Action<Error>? onFailure = null, Action? onStart = null) =>
        ShowRewardBasedVideoWithKey(DefaultRewardBasedVideoAdKey, onSuccess, onFailure, onStart);

    /// <summary>Shows a video. It succeeds when it is closed after the reward was earned, and fails in every other case.</summary>
    public void ShowRewardBasedVideoWithKey(
        string key, Action<AdReward>? onSuccess = null, Action<Error>? onFailure = null, Action? onStart = null)
    {
        var error = EnsureCanShowRewardBasedVideo(key);
        if (error != Error.None)
        {
            // The event is sent just for callers that handle failure; a caller without onFailure
            // is refused silently.
            if (error == Error.NotLoadedYet && onFailure is not null)
            {
                Analytics.SendEvent(DefaultEventKeys.NotLoadedRewardAdKey, key);
            }

            onFailure?.Invoke(error);
            return;
        }

        rewardKey = key;
        rewardRequest = new(onSuccess, onFailure);

        // A reward that came too late for an earlier video must not pay for this one.
        reward = null;
        onStart?.Invoke();
        SkipsAppOpenAdsOnce = true;
        adMediation?.ShowRewardedAd();
    }

    /// <summary>Closes a dummy video as watched.</summary>
    public void HideRewardBasedVideo()
    {
        if (ShouldUseDummyInterstitialAds())
        {
            adMediation?.HideRewardedAd(new AdReward("Dummy", 1));
            SkipsAppOpenAdsOnce = false;
        }
    }

    void SetRewardedCallbacks(AdMediation sdk)
    {
        sdk.OnRewardedAdLoaded += unit => ShowLog($"OnRewardedAdLoaded: {unit}");
        sdk.OnRewardedAdShown += unit =>
            Relay($"OnRewardedAdShown: {unit}", () => Analytics.SendEvent(DefaultEventKeys.StartRewardAdKey, rewardKey));
        sdk.OnRewardedAdClicked += unit => Relay(
            $"OnRewardedAdClicked: {unit}",
            () => ReportFirstClick(ref isRewardBasedVideoClicked, DefaultEventKeys.ClickRewardAdKey, rewardKey));
        sdk.OnRewardedAdReceivedReward += (unit, earned) =>
        {
            ShowLog($"OnRewardedAdReceivedReward: {unit} label:{earned.Label} amount:{earned.Amount}");
            // Stored here and not through Relay, so the reward is in place before the closing
            // report is posted. The volatile write pairs with the exchange in Take, which reads it
            // on the main thread.
            Volatile.Write(ref reward, earned);
        };
        sdk.OnRewardedAdHidden += unit => Relay($"OnRewardedAdHidden: {unit}", OnRewardedAdHidden);
        sdk.OnRewardedAdRevenuePaid += (unit, revenue) =>
            RelayRevenue($"OnRewardedAdRevenuePaid: {unit}: ", AdType.Rewarded, revenue);
        sdk.OnRewardedAdFailed += (unit, error) => Relay($"OnRewardedAdFailed: {unit} error: {error}", () =>
        {
            Analytics.SendEvent(DefaultEventKeys.FailToLoadRewardAdKey, error);
            Rerequest(IntervalToRerequestForFailed, LoadRewardedAd);
        });
        sdk.OnRewardedAdFailedToPlay += (unit, error) => Relay($"OnRewardedAdFailedToPlay: {unit} error: {error}", () =>
        {
            // A reward earned before the failure is dropped, and the caller hears of the failure
            // alone.
            reward = null;
            Analytics.SendEvent(DefaultEventKeys.FailToPlayRewardAdKey, error);
            Rerequest(IntervalToRerequest, LoadRewardedAd);
            Take(ref rewardRequest)?.OnFailure?.Invoke(Error.FailedToPlay);
        });
    }

    void OnRewardedAdHidden()
    {
        // The callbacks may ask for the next video, so everything about this one is put away first.
        var (key, request, earned) = (rewardKey, Take(ref rewardRequest), Take(ref reward));
        isRewardBasedVideoClicked = false;
        Rerequest(IntervalToRerequest, LoadRewardedAd);
        if (earned is null)
        {
            request?.OnFailure?.Invoke(Error.SkippedByUser);
        }
        else if (request?.OnSuccess is { } onSuccess)
        {
            // Set before the callback, so that GetTimeSpanFromLastRewardSuccess starts from about
            // zero inside it. A caller that gave no onSuccess leaves the time unchanged.
            datetimeOnLastRewardSuccess = Clock.Now;
            onSuccess(earned);
        }

        // Sent with the copied key, since a callback that started another video may have replaced
        // rewardKey by now. The last value tells whether the reward was earned.
        Analytics.SendEvent(DefaultEventKeys.EndRewardAdKey, key, earned is not null);
    }
}
