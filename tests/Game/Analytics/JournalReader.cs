using System.Text.Json;

namespace Pizza.Tests;

/// <summary>Reads the analytics journal of a run.</summary>
public static class JournalReader
{
    /// <summary>The values of each event of that name that a stand-in wrote to the journal.</summary>
    public static List<JsonElement> Journal(this App app, string name, string sink = LocalAppAnalytics.Sink) =>
    [
        .. app.Files.ReadText(AnalyticsJournal.FileName).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonElement.Parse(line))
            .Where(line => line.GetProperty("sink").ValueEquals(sink) && line.GetProperty("event").ValueEquals(name))
            .Select(line => line.GetProperty("values")),
    ];
}
