/*
 * Decides whether an ad may be shown, and keeps the state behind that decision. For a full-screen
 * ad, CheckPlacement runs first and returns null when the format, consent, ad units and the
 * placement's condition allow it; CheckFullScreen then returns Error.None or the reason against.
 * The order of the tests fixes which reason a caller gets when several apply. Take and Rerequest
 * serve the format code that ends ads and loads new ones.
 */
namespace Pizza.Ads;

public sealed partial class AdManager
{
    readonly Dictionary<string, Condition> conditionsToShow = [];
    /// <summary>
    /// MinValue stands for none so far; HasShownInterstitial and the shift in OnResume rely on it.
    /// </summary>
    DateTime datetimeOnLastInterstitial = DateTime.MinValue;
    DateTime datetimeOnLastRewardSuccess = DateTime.MinValue;
    int totalGamesOnLastInterstitial;

    static bool HasConsent => ConsentManager.Instance.GetConsentedToZentavo().IsTrue();

    bool HasShownInterstitial => datetimeOnLastInterstitial != DateTime.MinValue;

    bool IsFullScreenAdPending => interstitialRequest is not null || rewardRequest is not null || appOpenRequest is not null;

    public void SetConditionToShow(string? key, Condition? condition, bool isInternal = false)
    {
        // A null condition or an empty key is ignored, and does not remove a condition set
        // earlier.
        if (condition is not null && !string.IsNullOrEmpty(key))
        {
            conditionsToShow[key] = condition;
        }
    }

    /// <summary>Whether the placement's condition holds now. A placement without one is always open.</summary>
    public bool ShouldShowAd(string? key) =>
        string.IsNullOrEmpty(key) || !conditionsToShow.TryGetValue(key, out var condition) || condition.IsSatisfied();

    public TimeSpan GetTimeSpanFromLastInterstitial() => Clock.Now - datetimeOnLastInterstitial;

    public TimeSpan GetTimeSpanFromLastRewardSuccess() => Clock.Now - datetimeOnLastRewardSuccess;

    public int GetTotalGamesOnLastInterstitial() => totalGamesOnLastInterstitial;

    public Error EnsureCanShowInterstitial(string key = DefaultInterstitialAdKey) =>
        CheckPlacement(UsesInterstitial, key) ?? CheckFullScreen(IsInterstitialLoaded());

    public Error EnsureCanShowAppOpenAd(string key = DefaultAppOpenAdKey) =>
        CheckPlacement(UsesAppOpenAds, key, ShowsAppOpenAds) ?? CheckFullScreen(IsAppOpenAdLoaded());

    Error EnsureCanShowRewardBasedVideo(string key)
    {
        // Unlike the other formats, a video reports missing units before missing consent.
        var error = CheckPlacement(UsesRewardBasedVideo, key) ?? CheckFullScreen(IsRewardBasedVideoLoaded());
        // CheckPlacement tests consent first, so with neither consent nor units it says
        // NotDecidedConsent, which becomes NotInitedYet here.
        return error == Error.NotDecidedConsent && !IsInitedAdUnits ? Error.NotInitedYet : error;
    }

    Error? CheckPlacement(bool usesFormat, string key, bool isSwitchedOn = true)
    {
        if (!IsAvailable || !usesFormat)
        {
            return Error.NotAvailable;
        }

        if (!HasConsent)
        {
            return Error.NotDecidedConsent;
        }

        if (!IsInitedAdUnits)
        {
            return Error.NotInitedYet;
        }

        return isSwitchedOn && ShouldShowAd(key) ? null : Error.SkippedByConditionToShow;
    }

    Error CheckFullScreen(bool isLoaded)
    {
        // The screen holds one ad, and a second one would leave the first caller without an answer.
        if (IsFullScreenAdPending)
        {
            return Error.FailedToPlay;
        }

        if (isLoaded)
        {
            return Error.None;
        }

        // Reached when nothing is loaded, so a loaded ad passes without a look at the network.
        return ApplicationStatusDetector.HasNetworkConnection() ? Error.NotLoadedYet : Error.NotInternetReachable;
    }

    /// <summary>
    /// Reads and clears in one atomic step, so of two threads that take the same request just one
    /// gets it.
    /// </summary>
    static T? Take<T>(ref T? slot) where T : class => Interlocked.Exchange(ref slot, null);

    static void Rerequest(UnitTimeSpan delay, Action load) =>
        ApplicationStatusDetector.Instance.DoAfterSecondsRealtime(delay.ToTotalSeconds(), load);
}
