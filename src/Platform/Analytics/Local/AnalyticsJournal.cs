/*
 * Turns each event into one JSON object with its time, sink, name and nested values, and appends
 * it to the log file. The overload for tuples only converts its pairs and calls the other one. The
 * object is built in memory first, so the file receives it in a single append.
 */
using System.Text.Json;

namespace Pizza.Platform;

/// <summary>The file in the data folder to which the analytics stand-ins write, one JSON object a line.</summary>
public sealed class AnalyticsJournal(App app)
{
    public const string FileName = "analytics.jsonl";

    readonly LogFile file = new(app.Files, FileName);

    public void Write(string sink, string name, IEnumerable<KeyValuePair<string, object?>>? values)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes it; without that the buffer would
        // lack text when it is read below.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", app.Clock.Now.UtcDateTime);
            json.WriteString("sink", sink);
            json.WriteString("event", name);
            json.WriteStartObject("values");
            foreach (var (key, value) in values ?? [])
            {
                WriteValue(json, key, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        file.Append(System.Text.Encoding.UTF8.GetString(buffer.ToArray()));
    }

    public void Write(string sink, string name, params (string Key, object? Value)[] values) =>
        Write(sink, name, values.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)));

    static void WriteValue(Utf8JsonWriter json, string key, object? value)
    {
        switch (value)
        {
            case bool flag:
                json.WriteBoolean(key, flag);
                break;
            case int or long:
                json.WriteNumber(key, Convert.ToInt64(value));
                break;
            // JSON has no NaN or infinity and the writer throws on them, so such numbers fall
            // through to the default case and become text.
            case float or double when double.IsFinite(Convert.ToDouble(value)):
                json.WriteNumber(key, Convert.ToDouble(value));
                break;
            default:
                // A null value is written as a JSON null; other types are written as their text.
                json.WriteString(key, value?.ToString());
                break;
        }
    }
}
