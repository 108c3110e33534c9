/*
 * Stands in for app analytics by sending events, user properties and user ids through one private
 * Write, which checks the matching collection switch before it passes them to the journal. The two
 * task methods share AnswerWith, which ends their tasks with a fixed text or an exception.
 */
namespace Pizza.Platform;

/// <summary>Writes app-analytics events and user properties to the journal, while collection is on.</summary>
public sealed class LocalAppAnalytics(App app, AnalyticsJournal journal) : StandIn(app), IAppAnalyticsSdk
{
    public const string Sink = "app";

    const string InstallationToken = "local-installation";

    /// <summary>
    /// Both switches start as false, so nothing reaches the journal until the game turns one on.
    /// </summary>
    public bool CollectsAnalytics { get; private set; }
    public bool CollectsCrashReports { get; private set; }

    public void SetAnalyticsCollection(bool enabled) => CollectsAnalytics = enabled;

    public void SetCrashReportCollection(bool enabled) => CollectsCrashReports = enabled;

    public Task CheckDependencies() => AnswerWith("available");

    /// <summary>
    /// The token is constant, so forceRefresh makes no difference.
    /// </summary>
    public Task<string> GetInstallationToken(bool forceRefresh) => AnswerWith(InstallationToken);

    public void LogEvent(string name, AnalyticsParameter[] parameters) =>
        Write(CollectsAnalytics, name, [.. parameters.Select(parameter => (parameter.Name, (object?)parameter.Value))]);

    public void SetUserProperty(string name, string value) => Write(CollectsAnalytics, "user_property", (name, value));

    public void SetUserId(string id) => Write(CollectsAnalytics, "user_id", ("id", id));

    /// <summary>
    /// This depends on the crash report switch, not on the analytics one.
    /// </summary>
    public void SetCrashReportUserId(string id) => Write(CollectsCrashReports, "crash_report_user_id", ("id", id));

    void Write(bool isCollected, string name, params (string, object?)[] values)
    {
        // What arrives while collection is off is dropped, not held back for later.
        if (isCollected)
        {
            journal.Write(Sink, name, values);
        }
    }

    Task<string> AnswerWith(string result)
    {
        var source = new TaskCompletionSource<string>();
        Answer(() =>
        {
            // The failure switch is read when the answer runs, not when the task is requested. A
            // caller that awaits the task gets the exception there.
            if (Fails)
            {
                source.SetException(new InvalidOperationException(ToldToFail));
            }
            else
            {
                source.SetResult(result);
            }
        });
        return source.Task;
    }
}
