namespace Pizza.Analytics;

/// <summary>Passes every event but the installer's name to the app-analytics bridge.</summary>
public sealed class FirebaseAnalyticsAdapter : FilteredAnalyticsAdapter
{
    public static FirebaseAnalyticsAdapter CreateDefault() =>
        Create<FirebaseAnalyticsAdapter>(new NotFilter(new EventNameFilter(DefaultEventKeys.EventName.RegisterInstaller)));

    protected override void Send(IEventKey key, object?[] parameters) => FirebaseAnalytics.Instance.SendEvent(key, parameters);
}
