namespace Pizza.Analytics;

/// <summary>The analytics settings, through which the manager starts the three bridges and fans out ad revenue.</summary>
public sealed class AnalyticsServices : SettingsObject<AnalyticsServices>
{
    public const string OrganicNetwork = "organic";

    // The names under which an attribution service reports on an installation.
    public const string CampaignIdKey = "campaign_id";
    public const string IsFirstSessionKey = "is_first_session";
    public const string AdvertisingIdKey = "advertising_id";
    public const string DeferredDeeplinkUrlKey = "deferred_deeplink_url";

    // Placeholders in the form of the real values. The validity checks keep them out of a release build.
    public const string DemoBundleId = "com.example.forno.demo";
    public const string DemoAdjustAppToken = "demo00000000";
    public const string DemoFacebookAppId = "0000000000000001";
    public const string DemoFacebookClientToken = "00000000000000000000000000000001";

    public static readonly TimeSpan IntervalToTreatAsPause = TimeSpan.FromMinutes(3);

    string userId = "";

    public string AdjustAppToken { get; set; } = "";

    /// <summary>The key of the second attribution service, whose SDK the game does not carry.</summary>
    public string TenjinApiKey { get; set; } = "";

    public bool IsActivated =>
        AdjustAnalytics.Instance.IsActivated && FirebaseAnalytics.Instance.IsActivated && FacebookAnalytics.Instance.IsActivated;

    public string UserId
    {
        get => userId;
        set
        {
            userId = value;
            FirebaseAnalytics.Instance.SetUserId(value);
        }
    }

    public static bool IsDemoBundleId()
    {
        var identifier = App.Current.Options.Identifier;
        return identifier == DemoBundleId || identifier.StartsWith(DemoBundleId + ".", StringComparison.Ordinal);
    }

    public static bool IsChinaBundleId() => App.Current.Options.Identifier.EndsWith(".china", StringComparison.Ordinal);

    public void ActivateAdjust(bool active) => AdjustAnalytics.Instance.Activate(active, AdjustAppToken);

    public void ActivateFirebaseAnalytics(bool active) => FirebaseAnalytics.Instance.Activate(active);

    public void ActivateFacebookAnalytics(bool active) => FacebookAnalytics.Instance.Activate(active);

    public void SendAdRevenueEvent(AdRevenue revenue)
    {
        AdjustAnalytics.Instance.SendAdRevenueEvent(revenue);
        FirebaseAnalytics.Instance.SendAdRevenueEvent(revenue);
        AnalyticsManager.Instance.SendEvent(
            DefaultEventKeys.PaidAdRevenue, revenue.Revenue, revenue.CurrencyCode, revenue.AdType.ToString(), revenue.AdNetwork);
        Log.Info("AnalyticsServices.SendAdRevenueEvent");
    }

    /// <summary>Always false: no platform that the game runs on takes conversion values this way.</summary>
    public bool UpdateConversionValue(ConversionValueType type, int value) => false;

    /// <summary>Whether the attribution token is fit for a release.</summary>
    public bool IsValid()
    {
        if (IsDemoBundleId())
        {
            return true;
        }

        if (string.IsNullOrEmpty(AdjustAppToken))
        {
            Log.Error("AnalyticsServices.AdjustAppToken must not to be empty in Release Build.");
            return false;
        }

        if (AdjustAppToken == DemoAdjustAppToken)
        {
            Log.Error("AnalyticsServices.AdjustAppToken must not to be same as Demo's in Release Build.");
            return false;
        }

        return true;
    }

    public void SetDemoSettings() => AdjustAppToken = DemoAdjustAppToken;

    public void ClearSettings() => AdjustAppToken = "";
}
