namespace Pizza.Services;

/// <summary>The ad networks that a consent can name.</summary>
public enum AdNetwork
{
    AdMob,
    AppLovin,
    Facebook,
    ironSource,
    LINE,
    EngineVendorAds,
}
