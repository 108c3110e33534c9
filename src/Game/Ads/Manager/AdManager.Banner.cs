/*
 * Shows the one banner, and keeps the strip behind it. ShowBannerWithKey checks the placement,
 * merges the caller's callbacks into the waiting request and starts a load; the outcome arrives
 * through the back-end's reports. OnBannerLoaded then shows the banner and answers the request,
 * while a failed load answers it with FailedToLoad. Hiding and destroying act on both the strip
 * and the banner, and leave a waiting request in place.
 */
using System.Text.Json.Serialization;

namespace Pizza.Ads;

public sealed partial class AdManager
{
    string bannerKey = DefaultBannerAdKey;
    AdRequest<Action>? bannerRequest;
    BannerBackground? bannerBackground;

    public delegate void BannerEventHandler();

    /// <summary>Raised on the back-end's thread.</summary>
    public event BannerEventHandler? OnBannerExpanded;

    /// <summary>Raised on the back-end's thread.</summary>
    public event BannerEventHandler? OnBannerCollapsed;

    public bool IsBannerShown => adMediation?.IsBannerShown ?? false;

    /// <summary>The strip behind the banner, made on first use. There is none without a template.</summary>
    [JsonIgnore]
    public BannerBackground? BannerBackground =>
        bannerBackground.IsAlive() ? bannerBackground : bannerBackground = BannerBackgroundTemplate?.Instantiate();

    bool NeedsBannerBackground => adMediation?.ShouldShowLumicoreBannerBackground ?? false;

    public void ShowBanner(Action? onSuccess = null, Action<Error>? onFailure = null) =>
        ShowBannerWithKey(DefaultBannerAdKey, BannerPosition, onSuccess, onFailure);

    public void ShowBanner(AdPosition position, Action? onSuccess = null, Action<Error>? onFailure = null) =>
        ShowBannerWithKey(DefaultBannerAdKey, position, onSuccess, onFailure);

    public void ShowBannerWithKey(string key, Action? onSuccess = null, Action<Error>? onFailure = null) =>
        ShowBannerWithKey(key, BannerPosition, onSuccess, onFailure);

    public void ShowBannerWithKey(string key, AdPosition position, Action? onSuccess = null, Action<Error>? onFailure = null)
    {
        // Unlike the full-screen formats, a banner skips CheckFullScreen, so it needs no loaded ad
        // yet and may be asked for while another ad is pending. A refusal answers this caller
        // alone and leaves a waiting request as it was.
        if (CheckPlacement(UsesBanner, key) is { } error)
        {
            onFailure?.Invoke(error);
            return;
        }

        // There is one banner for all who ask, so whoever is still waiting gets the same answer.
        bannerRequest = new(bannerRequest?.OnSuccess + onSuccess, bannerRequest?.OnFailure + onFailure);
        // The latest caller's key and position win, also for those who were waiting before.
        bannerKey = key;
        BannerPosition = position;
        LoadBanner();
    }

    public void HideBanner()
    {
        // The field is read here, since the property would make a strip just to hide it.
        if (bannerBackground.IsAlive())
        {
            bannerBackground.Hide();
        }

        adMediation?.HideBanner();
    }

    public void DestroyBanner()
    {
        // Take clears the field, so the next use of BannerBackground makes a new strip.
        Take(ref bannerBackground)?.Node.Destroy();
        adMediation?.DestroyBanner();
    }

    /// <summary>
    /// Call it once: a second call would subscribe again, and a rotation would then ask for the
    /// banner twice.
    /// </summary>
    void OpenBanner()
    {
        if (ShowsBannerOnOpen)
        {
            ShowBanner();
        }

        if (ApplicationStatusDetector.IsOrientationRotatable())
        {
            ApplicationStatusDetector.Instance.OnChangeOrientation += _ =>
            {
                if (IsBannerShown)
                {
                    ShowBanner();
                }
            };
        }
    }

    void SetBannerCallbacks(AdMediation sdk)
    {
        sdk.OnBannerLoaded += unit => Relay($"OnBannerLoaded: {unit}", OnBannerLoaded);
        sdk.OnBannerClicked += unit =>
            Relay($"OnBannerClicked: {unit}", () => Analytics.SendEvent(DefaultEventKeys.ClickBannerKey, bannerKey));
        sdk.OnBannerExpanded += _ => OnBannerExpanded?.Invoke();
        sdk.OnBannerCollapsed += _ => OnBannerCollapsed?.Invoke();
        sdk.OnBannerRevenuePaid += (unit, revenue) => RelayRevenue($"OnBannerRevenuePaid: {unit}: ", AdType.Banner, revenue);
        sdk.OnBannerFailed += (unit, error) =>
            Relay($"OnBannerFailed: {unit} error: {error}", () => Take(ref bannerRequest)?.OnFailure?.Invoke(Error.FailedToLoad));
    }

    void OnBannerLoaded()
    {
        adMediation?.ShowBanner();
        Analytics.SendEvent(DefaultEventKeys.ShowBannerKey, bannerKey);
        // A banner that loads with no request waiting, such as a second load report after the
        // answer, is shown and reported but ends here.
        if (Take(ref bannerRequest) is not { } request)
        {
            return;
        }

        if (NeedsBannerBackground)
        {
            BannerBackground?.Show(BannerBackgroundColor);
        }

        request.OnSuccess?.Invoke();
    }
}
