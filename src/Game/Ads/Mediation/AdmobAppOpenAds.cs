/*
 * Takes one app-open ad from request to close and reports each step through events. Load asks the
 * SDK, OnLoadCompleted keeps the ad and its expiry time, and Show puts it on screen. Closing or
 * failing goes through Destroy, which returns the state to Idle so that Load can start again.
 */
namespace Pizza.Ads;

/// <summary>Loads, keeps and shows one app-open ad. Its events are raised on the SDK's thread.</summary>
public sealed class AdmobAppOpenAds
{
    public const string AdmobAdPlatformName = "AdMob";

    const string NoAdError = "AdMob AppOpenAd is null.";
    const double MicrosPerUnit = 1_000_000;
    static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    readonly AdManager settings = AdManager.Instance;
    IAppOpenAd? appOpenAd;
    DateTime expireTime;
    AdMediation.AdState state;

    public event AdMediation.OnLoadedHandler? OnLoaded;
    public event AdMediation.OnShownHandler? OnShown;
    public event AdMediation.OnClickedHandler? OnClicked;
    public event AdMediation.OnHiddenHandler? OnHidden;
    public event AdMediation.OnRevenuePaidHandler? OnRevenuePaid;
    public event AdMediation.OnFailedToLoadHandler? OnFailedToLoad;
    public event AdMediation.OnFailedToPlayHandler? OnFailedToPlay;

    /// <summary>
    /// An ad loaded at 10:00 counts until just before 14:00; from then on Load throws it away and
    /// asks for another.
    /// </summary>
    public bool IsAvailable => appOpenAd is not null && Clock.Now < expireTime;

    string UnitId => settings.AdmobAppOpenAdId;

    /// <summary>Loads an ad, unless one is on its way, on screen, or held and still fresh.</summary>
    public void Load()
    {
        var hasExpired = state == AdMediation.AdState.Loaded && !IsAvailable;
        if (state != AdMediation.AdState.Idle && !hasExpired)
        {
            return;
        }

        Destroy();
        if (UnitId == "")
        {
            OnFailedToLoad?.Invoke(UnitId, "Ad Unit ID must not be empty.");
            return;
        }

        // Set before the call, so that an answer given during it is not overwritten with Loading.
        state = AdMediation.AdState.Loading;
        App.Current.Get<IAppOpenAdSdk>().Load(UnitId, OnLoadCompleted);
    }

    public void Show()
    {
        if (appOpenAd is null)
        {
            OnFailedToLoad?.Invoke(UnitId, "AdMob AppOpenAd is not loaded yet.");
            return;
        }

        appOpenAd.Show();
    }

    void OnLoadCompleted(IAppOpenAd? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            Destroy();
            OnFailedToLoad?.Invoke(UnitId, error ?? NoAdError);
            return;
        }

        ad.Opened += OnAdOpened;
        ad.Clicked += OnAdClicked;
        ad.Paid += OnAdPaid;
        ad.Closed += OnAdClosed;
        ad.Failed += OnAdFailed;
        expireTime = Clock.Now + ShelfLife;
        appOpenAd = ad;
        state = AdMediation.AdState.Loaded;
        OnLoaded?.Invoke(UnitId);
    }

    void OnAdOpened()
    {
        state = AdMediation.AdState.Shown;
        OnShown?.Invoke(UnitId);
    }

    void OnAdClicked() => OnClicked?.Invoke(UnitId);

    void OnAdPaid(long micros, string currencyCode, string precision)
    {
        var (source, instance) = (appOpenAd?.SourceName ?? "", appOpenAd?.SourceInstanceName ?? "");
        // The SDK counts in millionths: 2,500 micros become 0.0025 of the currency.
        var revenue = new AdRevenue(micros / MicrosPerUnit, currencyCode, source, AdType.AppOpen, instance, UnitId, precision);
        revenue.SetAdFormat("APPOPEN");
        OnRevenuePaid?.Invoke(UnitId, revenue);
    }

    void OnAdClosed()
    {
        // Destroyed before the event, so a handler that calls Load finds Idle and is not turned
        // away.
        Destroy();
        OnHidden?.Invoke(UnitId);
    }

    void OnAdFailed(string? error)
    {
        Destroy();
        OnFailedToPlay?.Invoke(UnitId, error ?? NoAdError);
    }

    void Destroy()
    {
        if (appOpenAd is { } ad)
        {
            // Detached first, so a late report from this ad cannot change the state of the next
            // one.
            ad.Opened -= OnAdOpened;
            ad.Clicked -= OnAdClicked;
            ad.Paid -= OnAdPaid;
            ad.Closed -= OnAdClosed;
            ad.Failed -= OnAdFailed;
            ad.Destroy();
        }

        appOpenAd = null;
        state = AdMediation.AdState.Idle;
    }
}
