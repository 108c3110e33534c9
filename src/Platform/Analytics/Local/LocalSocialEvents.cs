/*
 * Journals social events directly and imitates the SDK's start through Answer. Only when that
 * answer runs, in a later step, does IsInitialized turn true and the caller hear of it.
 */
namespace Pizza.Platform;

/// <summary>Writes the social network's app events to the journal. When it fails, it never finishes starting.</summary>
public sealed class LocalSocialEvents(App app, AnalyticsJournal journal) : StandIn(app), ISocialEventsSdk
{
    public const string Sink = "social";

    public bool IsInitialized { get; set; }
    public IReadOnlyList<string> AppIds { get; set; } = ["placeholder-app"];
    public string ClientToken { get; set; } = "placeholder-token";

    public void SetDataProcessingOptions(string[] options, int? country, int? state) =>
        journal.Write(Sink, "data_processing", ("options", string.Join(',', options)), ("country", country), ("state", state));

    public void Initialize(Action done) => Answer(() =>
    {
        // Read when the answer runs, not when Initialize is called. On failure the callback never
        // comes, so a caller must not wait for it without end.
        if (!Fails)
        {
            IsInitialized = true;
            done();
        }
    });

    public void ActivateApp() => journal.Write(Sink, "activate_app");

    public void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? values) =>
        journal.Write(Sink, name, valueToSum is null ? values : values?.Append(new("value_to_sum", valueToSum)));
}
