using System.Globalization;
using System.Text.Json;

namespace Pizza.Platform;

/// <summary>
/// The shipped remote values, overridden key by key by a file in the data folder. Reading a file costs nothing,
/// so every fetch does, whatever the cache expiration.
/// </summary>
public sealed class LocalRemoteConfig(App app) : StandIn(app), IRemoteConfig
{
    public const string OverrideFile = "remote-config.json";
    public const string ActiveFile = "remote-config-active.json";

    static readonly JsonSerializerOptions HandWritten =
        new() { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    Dictionary<string, string> defaults = [];
    Dictionary<string, string>? fetched;

    /// <summary>How fetches end when the stand-in <see cref="StandIn.Fails"/>.</summary>
    public RemoteOutcome Failure { get; set; } = RemoteOutcome.Faulted;

    public int FetchCount { get; private set; }

    Dictionary<string, string> Active
    {
        get => field ??= SafeFile.Read(App.Files, ActiveFile, text => Json.ReadTable<Dictionary<string, string>>(text, ActiveFile)) ?? [];
        set;
    }

    public void Fetch(TimeSpan cacheExpiration, Action<RemoteOutcome> done)
    {
        FetchCount++;
        var values = Fails ? null : ReadValues();
        Answer(() =>
        {
            fetched = values ?? fetched;
            done(values is null ? Failure : RemoteOutcome.Completed);
        });
    }

    public void Activate(Action<RemoteOutcome> done)
    {
        var outcome = Fails ? Failure : RemoteOutcome.Completed;
        if (outcome == RemoteOutcome.Completed && fetched is not null && !fetched.SequenceEqual(Active))
        {
            Active = fetched;
            SafeFile.Write(App.Files, ActiveFile, JsonSerializer.Serialize(fetched));
        }

        Answer(() => done(outcome));
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> values) =>
        defaults = values.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");

    public bool ContainsKey(string key) => Active.ContainsKey(key) || defaults.ContainsKey(key);

    public RemoteValue GetValue(string key) => new(Active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "");

    Dictionary<string, string>? ReadValues()
    {
        try
        {
            var shipped = Resources.Load<ShippedRemoteConfig>(ShippedRemoteConfig.ResourcePath) ?? new();
            var values = shipped.Values.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
            foreach (var (key, value) in ReadOverrides())
            {
                if (shipped.ObjectionTo(key, value) is { } objection)
                {
                    Log.Warning($"{OverrideFile}: \"{key}\" {objection}; the shipped value is used.");
                }
                else
                {
                    values[key] = value.ToString();
                }
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or IOException or InvalidDataException or InvalidOperationException)
        {
            Log.Warning($"{OverrideFile} cannot be read, so the fetch fails: {exception.Message}");
            return null;
        }
    }

    Dictionary<string, JsonElement> ReadOverrides()
    {
        if (!App.Files.Exists(OverrideFile))
        {
            Log.Info($"There is no {OverrideFile}; the shipped remote values are used.");
            return [];
        }

        return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(App.Files.ReadText(OverrideFile), HandWritten)
            ?? throw new JsonException("It holds no object.");
    }
}
