namespace Pizza.Ads;

/// <summary>The ad formats.</summary>
public enum AdType
{
    Interstitial,
    Rewarded,
    Banner,
    AppOpen,
}
