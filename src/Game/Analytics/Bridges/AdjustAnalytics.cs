/*
 * Holds events and revenue for the attribution SDK until it is started, and feeds its answers back
 * into the game. Activate gets through once: it hooks up pause and resume, starts the SDK and on
 * Android checks the installer. Calls made earlier wait in DoAfterActivated until IsActivated is
 * true. What the SDK reports about the source of the installation is posted to the main thread and
 * saved by AnalyticsManager.
 */
using System.Globalization;

namespace Pizza.Analytics;

/// <summary>The bridge to the attribution SDK, which measures where installations come from.</summary>
public sealed class AdjustAnalytics
{
    const string InstallerKey = "installer_package_name";
    const string UnknownInstaller = "undefined";
    const int HighestLowConversion = 21;
    const int HighestMediumConversion = 42;

    public static AdjustAnalytics Instance => App.Current.State<AdjustAnalytics>();

    public bool IsActivated { get; private set; }

    static IAttributionSdk Sdk => App.Current.Get<IAttributionSdk>();

    public void Activate(bool active, string? appToken)
    {
        // A second call must not get past this line, as it would attach the pause and resume
        // handlers twice. A call with false does not switch a running SDK off; DeactivateAdjust
        // does that.
        if (!active || IsActivated)
        {
            return;
        }

        if (string.IsNullOrEmpty(appToken))
        {
            Log.Error("AdjustAnalytics: Invalid Adjust token.");
            return;
        }

        IsActivated = true;
        var status = ApplicationStatusDetector.Instance;
        status.OnSuspend += Sdk.NotifyPause;
        status.OnResume += _ => Sdk.NotifyResume();
        StartSdk(appToken);
        if (PlatformUtility.IsTargetPlatform(HostPlatform.Android))
        {
            RegisterInstaller();
        }
    }

    public void DoAfterActivated(Action action) =>
        ApplicationStatusDetector.Instance.DoAfterFlagActivated(() => IsActivated, action);

    public void SendEvent(IEventKey key, object?[] parameters)
    {
        if (AdjustEventManager.Instance.GetToken(key.EventName) is not { } token)
        {
            return;
        }

        var adjustEvent = new AttributionEvent(token);
        for (var i = 0; i < parameters.Length; i++)
        {
            // A null value throws before anything is queued, so this back-end does not get the
            // event; the manager catches the error and goes on with the other adapters.
            ArgumentNullException.ThrowIfNull(parameters[i], key.ParameterNames[i]);
            // Invariant text keeps 1.5 as "1.5" on devices whose language writes a decimal comma.
            AddParameter(adjustEvent, key.ParameterNames[i], Convert.ToString(parameters[i], CultureInfo.InvariantCulture) ?? "");
        }

        DoAfterActivated(() => Sdk.TrackEvent(adjustEvent));
    }

    public void AddParameter(AttributionEvent adjustEvent, string key, string value)
    {
        adjustEvent.CallbackParameters.Add(key, value);
        adjustEvent.PartnerParameters.Add(key, value);
    }

    public void SendAdRevenueEvent(AdRevenue revenue)
    {
        var mediation = AdManager.Instance.MediationType;
        var source = mediation switch
        {
            AdMediationType.ApplovinMax => "applovin_max_sdk",
            AdMediationType.IronsourceLevelplay => "ironsource_sdk",
            AdMediationType.AdmobOpenbidding => "admob_sdk",
            _ => null,
        };
        if (source is null)
        {
            Log.Error($"AdjustAnalytics.SendAdRevenueEvent: Adjust does not support the mediation: {mediation}");
            return;
        }

        DoAfterActivated(() => Sdk.TrackAdRevenue(new AttributionRevenue(
            source, revenue.Revenue, revenue.CurrencyCode, revenue.AdNetwork, revenue.AdUnitId, revenue.AdPlacementId)));
    }

    public void DeactivateAdjust() => DoAfterActivated(() => Sdk.SetEnabled(false));

    public void UpdateConversionValue(int value)
    {
        // 21 is still low, 22 to 42 are medium, and 43 and above are high; negative values count
        // as low.
        var coarseValue = value switch
        {
            <= HighestLowConversion => "low",
            <= HighestMediumConversion => "medium",
            _ => "high",
        };
        DoAfterActivated(() => Sdk.UpdateConversionValue(value, coarseValue, locksWindow: false));
    }

    static void StartSdk(string appToken)
    {
        // The posts keep the SDK's callbacks, on whatever thread they come, from touching
        // AnalyticsManager outside the main thread.
        var mainThread = App.Current.MainThread;
        var isDevelopment = App.Current.Options.IsDevelopment;
        Sdk.Initialize(new AttributionConfig(appToken, OnAttribution)
        {
            IsSandbox = isDevelopment,
            WritesLog = isDevelopment,
            IncludesCostData = true,
            SendsInBackground = true,
            OpensDeferredLinks = true,
        });
        Sdk.SetEnabled(true);
        Sdk.SetMeasurementConsent(true);
        Sdk.GetDeviceId(id => mainThread.Post(() => FirebaseAnalytics.Instance.SetUserPropertyOfAdjustId(id)));
        // Attribution arrives by two ways, the callback in the config and this query, so the same
        // source may be saved twice; Record then leaves the initial network as it is.
        Sdk.GetAttribution(OnAttribution);

        void OnAttribution(Attribution? found)
        {
            if (found is not null)
            {
                mainThread.Post(() =>
                    AnalyticsManager.Instance.SaveAttribution(found.Network, found.Campaign, found.CostAmount, found.CostCurrency));
            }
        }
    }

    static void RegisterInstaller()
    {
        var installer = PlatformUtility.GetInstallerPackageName();
        // The default stands for no stored value, so the first start reports the installer unless
        // its name is "undefined" itself; later starts report only a change.
        var stored = IOUtility.Preferences.LoadEncryptedString(InstallerKey, UnknownInstaller);
        if (stored != installer)
        {
            AnalyticsManager.Instance.SendEvent(DefaultEventKeys.RegisterInstallerKey, installer);
            IOUtility.Preferences.SaveEncryptedString(InstallerKey, installer);
        }
    }
}
