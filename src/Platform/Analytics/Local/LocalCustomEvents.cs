namespace Pizza.Platform;

/// <summary>Writes the host's custom events to the journal.</summary>
public sealed class LocalCustomEvents(AnalyticsJournal journal) : ICustomEvents
{
    public const string Sink = "custom";

    public void Report(string name, IReadOnlyDictionary<string, object?>? values) => journal.Write(Sink, name, values);
}
