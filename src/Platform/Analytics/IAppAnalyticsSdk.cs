namespace Pizza.Platform;

/// <summary>App analytics with crash reports and installation tokens. Its tasks may end on any thread.</summary>
public interface IAppAnalyticsSdk
{
    void SetAnalyticsCollection(bool enabled);
    void SetCrashReportCollection(bool enabled);
    Task? CheckDependencies();
    void LogEvent(string name, AnalyticsParameter[] parameters);
    void SetUserProperty(string name, string value);
    void SetUserId(string id);
    void SetCrashReportUserId(string id);
    Task<string>? GetInstallationToken(bool forceRefresh);
}
