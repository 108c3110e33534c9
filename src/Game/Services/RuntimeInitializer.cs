using System.Globalization;

namespace Pizza.Services;

/// <summary>Brings the services up, once a run and before the first scene. Ads and analytics wait for consent; the game does not.</summary>
public static class RuntimeInitializer
{
    /// <summary>Whether this start was the first of a new calendar day.</summary>
    public static bool IsNewLogin
    {
        get => App.Current.State<Login>().IsNew;
        set => App.Current.State<Login>().IsNew = value;
    }

    public static void InitializeBeforeSceneLoad()
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        if (AnalyticsServices.IsDemoBundleId())
        {
            PlatformUtility.ActivateNativeDebugger();
        }

        ApplicationStatusDetector.Instance.OnSuspend += KeyValueStoreRepository.Default.SaveAll;
        ApplicationStatusDetector.Instance.Quitting += KeyValueStoreRepository.Default.SaveAll;
        UserDataManager.Instance.Init();
        AdjustEventManager.Instance.Init();
        ConsentManager.Instance.Activate(OnConsentDone);
        if (ReengagementNotificationManager.Exists())
        {
            ReengagementNotificationManager.Instance.Init();
        }

        if (CrossPromotionAdManager.Exists())
        {
            CrossPromotionAdManager.Instance.Init();
        }

        IsNewLogin = UserDataManager.Instance.Login();
    }

    static void OnConsentDone()
    {
        if (AdManager.Exists())
        {
            AdManager.Instance.InitAdMediation(OnAdMediationDone);
        }
        else
        {
            GoOnline();
        }
    }

    // A failed mediation changes nothing here: its ads will fail one by one.
    static void OnAdMediationDone(bool success)
    {
        AdManager.Instance.InitAdUnits();
        GoOnline();
    }

    static void GoOnline()
    {
        AnalyticsManager.Instance.Activate(true);
        StoreManager.Instance.CheckMinAppVersion();
    }

    sealed class Login
    {
        public bool IsNew { get; set; }
    }
}
