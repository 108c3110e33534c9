/*
 * Turns the back-end's reports into analytics, the stored tally and the OnAdImpressed event.
 * SetSdkCallbacks subscribes the handlers of the four formats, and those with work beyond a log
 * line hand it mainly to Relay or RelayRevenue. A paid impression ends in OnRevenuePaid, which
 * counts and saves it before it raises the event and sends the count-based reports.
 */
namespace Pizza.Ads;

public sealed partial class AdManager
{
    const int ImpressionScore = 5;

    public delegate void AdImpressedEventHandler(AdType type, int count);

    /// <summary>Raised on the main thread after each paid impression, with the count of its format.</summary>
    public event AdImpressedEventHandler? OnAdImpressed;

    public int GetTotalImpressions(AdType type) => data.GetTotalImpressions(type);

    public int GetTotalImpressionsOfBanners() => data.TotalImpressionsOfBanners;

    public int GetTotalImpressionsOfInterstitials() => data.TotalImpressionsOfInterstitials;

    public int GetTotalImpressionsOfRewardedVideos() => data.TotalImpressionsOfRewardedVideos;

    public int GetTotalImpressionsOfAppOpenAds() => data.TotalImpressionsOfAppOpenAds;

    public double GetTotalAdRevenue() => data.GetTotalAdRevenue();

    public double GetTotalAdRevenue(AdType type) => data.GetTotalAdRevenue(type);

    public double GetCPM(AdType type) => data.GetCostPerMille(type);

    public string GetAdRevenueSummary() => data.ToString();

    static void ReportFirstClick(ref bool isClicked, EventKey<string> key, string placement)
    {
        if (!isClicked)
        {
            isClicked = true;
            Analytics.SendEvent(key, placement);
        }
    }

    /// <summary>
    /// Subscribe a mediation once; a second call would handle its reports twice.
    /// </summary>
    void SetSdkCallbacks(AdMediation sdk)
    {
        sdk.OnInitedSdk += OnInitedSdk;
        SetBannerCallbacks(sdk);
        SetInterstitialCallbacks(sdk);
        SetRewardedCallbacks(sdk);
        SetAppOpenCallbacks(sdk);
    }

    /// <summary>Carries a report from the back-end's thread to the main thread, where analytics and callers live.</summary>
    void Relay(string logLine, Action handle)
    {
        ShowLog(logLine);
        Post(handle);
    }

    void RelayRevenue(string logPrefix, AdType type, AdRevenue revenue)
    {
        // Invariant formatting keeps the decimal point whatever the device's language.
        ShowLog(FormattableString.Invariant($"{logPrefix}{revenue.Revenue} {revenue.CurrencyCode}"));
        PostOrRun(() => OnRevenuePaid(type, revenue));
    }

    void OnRevenuePaid(AdType type, AdRevenue revenue)
    {
        Analytics.SendAdRevenueEvent(revenue);
        data.AddImpression(revenue);
        SaveData();
        // AddImpression files the impression under revenue.AdType while the count is read by type,
        // so the two must agree.
        var count = data.GetTotalImpressions(type);
        OnAdImpressed?.Invoke(type, count);

        // The count grows by one, so a threshold in the list matches once in the life of the
        // tally.
        if (type == AdType.Interstitial && ThresholdsForInterstitialImpressionEvent.Contains(count))
        {
            Analytics.SendUniqueEvent(new EventKey(string.Format(DefaultEventKeys.EventName.InterstitialImpression, count)));
        }

        // Two interstitials, two videos and one app-open ad make 5. Banners leave the sum alone,
        // so without the first test a banner paid while it stands at 5 would send the event again.
        if (type != AdType.Banner && data.GetTotalImpressionsOfFullScreenAds() == ImpressionScore)
        {
            Analytics.SendEvent(DefaultEventKeys.AdImpression5TimesKey);
        }

        switch (type)
        {
            case AdType.Interstitial:
                Analytics.SendEvent(DefaultEventKeys.CountInterstitialAdKey, count);
                break;
            case AdType.Rewarded:
                Analytics.SendEvent(DefaultEventKeys.CountRewardAdKey, count);
                break;
            case AdType.AppOpen:
                Analytics.SendEvent(DefaultEventKeys.StartAppOpenAdKey, appOpenKey);
                break;
        }
    }
}
