namespace Pizza.Platform;

/// <summary>Gives a run its local stand-ins. None of them makes a network call.</summary>
public static class LocalPlatform
{
    /// <summary>Each stand-in is provided under its interface, and under its own class for tests to reach its switches.</summary>
    /// <param name="device">The machine as the host sees it; by default an English-speaking one.</param>
    /// <param name="openInSystem">Hands a checked address to the system's opener; without it nothing is opened.</param>
    public static void Install(App app, LocalDevice? device = null, Action<string>? openInSystem = null)
    {
        app.Provide<IDevice>(app.Provide(device ?? new LocalDevice()));
        app.Provide<IVibratorService>(app.Provide(new LocalVibrator(app)));
        app.Provide<IDefaultVibration>(app.Get<LocalVibrator>());
        app.Provide<IWebRequests>(app.Provide(new LocalWebRequests(app)));
        app.Provide<IRemoteConfig>(app.Provide(new LocalRemoteConfig(app)));
        app.Provide<INotificationService>(app.Provide(new LocalNotifications(app)));
        app.Provide<IMessaging>(app.Provide(new LocalMessaging(app)));
        app.Provide<INativeAlerts>(app.Provide(new LocalAlerts(app)));
        app.Provide<ILinkOpener>(app.Provide(new LocalLinkOpener(app, openInSystem)));
        InstallAnalytics(app);
        InstallAds(app);
    }

    static void InstallAnalytics(App app)
    {
        var journal = new AnalyticsJournal(app);
        app.Provide<ICustomEvents>(new LocalCustomEvents(journal));
        app.Provide<IAppAnalyticsSdk>(app.Provide(new LocalAppAnalytics(app, journal)));
        app.Provide<ISocialEventsSdk>(app.Provide(new LocalSocialEvents(app, journal)));
        app.Provide<IAttributionSdk>(app.Provide(new LocalAttribution(app, journal)));
    }

    static void InstallAds(App app)
    {
        var consent = app.Provide(new LocalConsentPlatform(app));
        app.Provide<IConsentPlatform>(consent);
        app.Provide<IAdMediationSdk>(app.Provide(new LocalAdMediation(app, consent)));
        app.Provide<IAppOpenAdSdk>(app.Provide(new LocalAppOpenAds(app)));
        app.Provide<IPreBidSdk>(app.Provide(new LocalPreBids(app)));
        app.Provide<IAdvertisingIds>(app.Provide(new LocalAdvertisingIds(app)));
    }
}
