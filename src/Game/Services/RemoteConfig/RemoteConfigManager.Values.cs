/*
 * Reads typed values by key and falls back to the caller's default. The getters go through Find,
 * which warns when no fetch has succeeded and returns null for an absent key. GetJson and
 * GetResource build on GetString and treat an empty text like an absent one. The enum helpers
 * stand apart and use no instance state.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Pizza.Services;

public sealed partial class RemoteConfigManager
{
    /// <summary>Reads a defined name in any case or in snake case, or its number.</summary>
    public static bool TryParse<T>(string str, out T result) where T : struct, Enum
    {
        // The text is tried as it stands first, then converted: "game_over" fails directly but
        // matches GameOver as "GameOver". After a false return, result may hold an undefined
        // number, so check the return value first.
        if (TryParseDefined(str, out result) || TryParseDefined(ConvertSnakeToCamel(str), out result))
        {
            return true;
        }

        Log.Warning($"Cannot convert: \"{str}\" to {typeof(T).Name}.");
        return false;
    }

    /// <summary>
    /// Dropping empty pieces keeps piece[0] valid: "best__score_" gives "BestScore", and "" gives
    /// "". Letters after the first keep their case.
    /// </summary>
    public static string ConvertSnakeToCamel(string key) =>
        string.Concat(key.Split('_', StringSplitOptions.RemoveEmptyEntries).Select(piece => char.ToUpperInvariant(piece[0]) + piece[1..]));

    public bool ContainsKey(string key)
    {
        if (Sdk.ContainsKey(key))
        {
            return true;
        }

        Log.Warning($"FirebaseRemoteConfig does not contains key: {key}");
        return false;
    }

    /// <summary>
    /// The default replaces only an absent key; a present false is returned as false.
    /// </summary>
    public bool GetBool(string key, bool defaultValue) => Find(key)?.Bool ?? defaultValue;

    /// <summary>
    /// Narrowing wraps instead of throwing: a remote 4294967296 is returned as 0.
    /// </summary>
    public int GetInt(string key, int defaultValue) => unchecked((int)GetLong(key, defaultValue));

    public long GetLong(string key, long defaultValue) => Find(key)?.Long ?? defaultValue;

    public float GetFloat(string key, float defaultValue) => (float)GetDouble(key, defaultValue);

    public double GetDouble(string key, double defaultValue) => Find(key)?.Double ?? defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue) => Find(key)?.Text ?? defaultValue;

    public T? GetJson<T>(string key, T? defaultValue) where T : RemoteConfigJson
    {
        if (GetString(key, null) is not { Length: > 0 } text)
        {
            return defaultValue;
        }

        try
        {
            var record = Json.Read<T>(text);
            // The source text and key are set after parsing, so they overwrite properties of the
            // same name in the JSON.
            record.Json = text;
            record.ConfigKey = key;
            return record;
        }
        catch (JsonException exception)
        {
            Log.Warning($"RemoteConfigManager.GetJson: \"{key}\" does not parse: {exception.Message}");
            return defaultValue;
        }
    }

    /// <summary>The value names a registered resource, never a file, so it cannot reach outside the resources.</summary>
    public T? GetResource<T>(string key, T? defaultValue) where T : class =>
        GetString(key, null) is { Length: > 0 } path ? Resources.Load<T>(path) ?? defaultValue : defaultValue;

    /// <summary>
    /// Enum.TryParse accepts any number that fits the underlying type, so IsDefined is needed to
    /// reject those without a name.
    /// </summary>
    static bool TryParseDefined<T>(string text, out T result) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: true, out result) && Enum.IsDefined(result);

    RemoteValue? Find(string key)
    {
        // The read goes on: a value activated in an earlier run may be there.
        if (state != State.Fetched)
        {
            Log.Warning($"RemoteConfigManager: Not fetched yet: {state}");
        }

        return ContainsKey(key) ? Sdk.GetValue(key) : null;
    }
}
