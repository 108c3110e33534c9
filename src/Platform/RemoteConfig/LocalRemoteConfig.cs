using System.Globalization;
using System.Text.Json;

namespace Pizza.Platform;

/// <summary>
/// The shipped remote values, overridden key by key by a file in the data folder. Reading a file costs nothing,
/// so every fetch does, whatever the cache expiration. Only the keys that the game knows are taken from the file.
/// </summary>
public sealed class LocalRemoteConfig(App app) : StandIn(app), IRemoteConfig
{
    public const string OverrideFile = "remote-config.json";
    public const string ActiveFile = "remote-config-active.json";

    /// <summary>The shipped values take under a kilobyte; a file far larger is a mistake, and would cost its size many times over.</summary>
    public const long MaxOverrideBytes = 1024 * 1024;

    /// <summary>Unknown keys named in the log, one a line; the rest are counted in one more line.</summary>
    public const int MaxNamedUnknownKeys = 20;

    /// <summary>What the values of an accepted file can grow to once their texts are escaped. A larger copy is from before files were measured.</summary>
    public const long MaxActiveBytes = 8 * MaxOverrideBytes;
    const int MaxShownKeyLength = 60;

    static readonly JsonSerializerOptions HandWritten =
        new() { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    Dictionary<string, string> defaults = [];
    Dictionary<string, string>? fetched;

    /// <summary>How fetches end when the stand-in <see cref="StandIn.Fails"/>.</summary>
    public RemoteOutcome Failure { get; set; } = RemoteOutcome.Faulted;

    public int FetchCount { get; private set; }

    Dictionary<string, string> Active
    {
        get => field ??= ReadActive();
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
            var unknown = 0;
            foreach (var (key, value) in ReadOverrides())
            {
                if (!shipped.Values.ContainsKey(key) && !defaults.ContainsKey(key))
                {
                    ReportUnknown(key, ++unknown);
                }
                else if (shipped.ObjectionTo(key, value) is { } objection)
                {
                    Log.Warning($"{OverrideFile}: \"{key}\" {objection}; the shipped value is used.");
                }
                else
                {
                    values[key] = value.ToString();
                }
            }

            if (unknown > MaxNamedUnknownKeys)
            {
                Log.Warning($"{OverrideFile}: {unknown - MaxNamedUnknownKeys:N0} more keys that the game does not know are left out.");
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

        // Measured before it is read, so that a huge file never reaches memory.
        var size = App.Files.Length(OverrideFile);
        if (size > MaxOverrideBytes)
        {
            throw new InvalidDataException($"it holds {size:N0} bytes, more than the {MaxOverrideBytes:N0} that remote values may take");
        }

        return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(App.Files.ReadText(OverrideFile), HandWritten)
            ?? throw new JsonException("It holds no object.");
    }

    Dictionary<string, string> ReadActive()
    {
        string[] versions = [ActiveFile, ActiveFile + SafeFile.LastGoodSuffix];
        foreach (var path in versions.Where(path => App.Files.Exists(path)))
        {
            if (App.Files.Length(path) is var size and > MaxActiveBytes)
            {
                try
                {
                    App.Files.Delete(path);
                    Log.Warning($"{path} holds {size:N0} bytes, far more than remote values take, so it was deleted unread.");
                }
                catch (IOException exception)
                {
                    Log.Warning($"{path} holds {size:N0} bytes and could not be deleted, so it is left unread: {exception.Message}");
                    return [];
                }
            }
        }

        return SafeFile.Read(App.Files, ActiveFile, text => Json.ReadTable<Dictionary<string, string>>(text, ActiveFile)) ?? [];
    }

    void ReportUnknown(string key, int count)
    {
        if (count <= MaxNamedUnknownKeys)
        {
            Log.Warning($"{OverrideFile}: \"{Shown(key)}\" is no key that the game knows, so it is left out.");
        }
    }

    // A key may be long, or hold a line break that would pass for a line of its own.
    static string Shown(string key)
    {
        var shown = key.Length <= MaxShownKeyLength
            ? key
            : key[..(char.IsHighSurrogate(key[MaxShownKeyLength - 1]) ? MaxShownKeyLength - 1 : MaxShownKeyLength)] + "…";
        return string.Concat(shown.Select(letter => char.IsControl(letter) ? '?' : letter));
    }
}
