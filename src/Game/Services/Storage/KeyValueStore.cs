/*
 * Holds texts by key in memory and mirrors them to one file of an ObjectStorage. Changes go to
 * keyValues and set isDirty, and Save writes only when that is set and there is a storage. The
 * hooks at the end copy the map into two lists for the file and rebuild it after a read. The
 * constructor does not read the file, so Load must come before the first change, as in
 * KeyValueStoreRepository.Get; otherwise an automatic save would replace the file with the new
 * keys alone.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Pizza.Services;

/// <summary>A named map of texts, kept as one file of an <see cref="ObjectStorage"/>.</summary>
public sealed class KeyValueStore : IStoredHooks
{
    public const string DefaultKey = "DefaultKVS";

    /// <summary>
    /// The stored form of keyValues, where keys[i] belongs to values[i]. BeforeWrite refills both
    /// lists, and between writes they may be out of date.
    /// </summary>
    [Stored] readonly List<string> keys = [];
    [Stored] readonly List<string> values = [];
    /// <summary>
    /// Keeps the order in which keys were first added, and a new value for an old key keeps its
    /// place. LoadAll returns its values in this order.
    /// </summary>
    readonly OrderedDictionary<string, string> keyValues = [];
    readonly string name = DefaultKey;
    readonly ObjectStorage? storage;
    bool isDirty;

    /// <summary>A store that lives in memory only.</summary>
    public KeyValueStore()
    {
    }

    public KeyValueStore(string key, ObjectStorage storage)
    {
        name = key;
        this.storage = storage;
        AutoSave = true;
    }

    /// <summary>Whether every change rewrites the file.</summary>
    public bool AutoSave { get; set; }

    /// <summary>The file was missing or damaged when loaded, so its latest change may be lost.</summary>
    public bool IsFromLastGoodCopy { get; private set; }

    public IReadOnlyCollection<string> Keys => keyValues.Keys;

    /// <summary>
    /// Goes through the shared repository, so callers with the same key get the same instance and
    /// see each other's changes.
    /// </summary>
    public static KeyValueStore Get(string key = DefaultKey) => KeyValueStoreRepository.Default.Get(key);

    public bool HasKey(string key) => keyValues.ContainsKey(key);

    /// <summary>Numbers, flags and strings are stored as their text, anything else as JSON.</summary>
    public void Set<T>(string key, T value) where T : notnull
    {
        // Primitive means the number types, bool and char: 1.5f becomes "1.5" and true becomes
        // "True". A decimal, an enum or a date is not primitive and becomes JSON.
        var text = value is string || value.GetType().IsPrimitive
            ? Convert.ToString(value, CultureInfo.InvariantCulture)!
            : Json.Write(value);
        // Setting 5 over a stored "5" causes no write by itself. The |= keeps an earlier change
        // marked that the disk refused, so even an unchanged value tries that write again.
        isDirty |= GetString(key) != text;
        keyValues[key] = text;
        SaveIfAutomatic();
    }

    /// <summary>
    /// A missing key and an unreadable text both give the default, which is 0 for an int; HasKey
    /// tells the first case apart.
    /// </summary>
    public T? Get<T>(string key)
    {
        if (GetString(key) is not { } text)
        {
            return default;
        }

        try
        {
            return Parse<T>(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or JsonException)
        {
            Log.Error($"KVS:{name} cannot read {key}: {exception.Message}");
            return default;
        }
    }

    /// <summary>
    /// Unlike Get, this gives the caller's default for unreadable text as well, and logs nothing.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => GetOr(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => GetOr(key, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => GetOr(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = null) => keyValues.TryGetValue(key, out var text) ? text : defaultValue;

    /// <summary>Every value that reads as a <typeparamref name="T"/>, in the order of the keys.</summary>
    public List<T> LoadAll<T>() => [.. Keys.Select(Get<T>).OfType<T>()];

    public bool Remove(string key)
    {
        if (!keyValues.Remove(key))
        {
            return false;
        }

        isDirty = true;
        SaveIfAutomatic();
        return true;
    }

    /// <summary>Makes the scope's changes one write.</summary>
    public void SetMultiKeysScope(Action scope)
    {
        var autoSave = AutoSave;
        AutoSave = false;
        try
        {
            scope();
        }
        finally
        {
            // Put back even when the scope throws. The Save below is then skipped, and the changes
            // stay in memory, marked as unsaved.
            AutoSave = autoSave;
        }

        // Called whatever AutoSave was before, so the scope also writes for a store that does not
        // save by itself.
        Save();
    }

    /// <summary>Writes unsaved changes. They stay unsaved, for the next call to try again, when the disk refuses them.</summary>
    public void Save()
    {
        if (isDirty && storage is not null)
        {
            isDirty = !storage.Save(name, this);
        }
    }

    /// <summary>Reads the file, discarding unsaved changes.</summary>
    public void Load()
    {
        if (isDirty)
        {
            Log.Info($"KVS:{name} is marked dirty");
        }

        var isLastGood = false;
        // Cleared before the read, so a missing or unreadable file leaves an empty store and not
        // the old content.
        keyValues.Clear();
        storage?.Overwrite(name, this, out isLastGood);
        IsFromLastGoodCopy = isLastGood;
        isDirty = false;
    }

    public void RemoveAll()
    {
        Log.Info("Remove all keys of KVS:" + name);
        keyValues.Clear();
        storage?.Remove(name);
        isDirty = false;
    }

    void IStoredHooks.BeforeWrite()
    {
        keys.Clear();
        keys.AddRange(keyValues.Keys);
        values.Clear();
        values.AddRange(keyValues.Values);
    }

    void IStoredHooks.AfterRead()
    {
        // Without this check, Zip would silently drop the surplus of the longer list, and a
        // repeated key would lose its earlier value.
        if (keys.Count != values.Count || keys.Distinct().Count() != keys.Count)
        {
            throw new InvalidDataException("Its keys and values do not pair up.");
        }

        keyValues.Clear();
        foreach (var (key, value) in keys.Zip(values))
        {
            keyValues[key] = value;
        }
    }

    static T? Parse<T>(string text)
    {
        // Set stores a string as it is and not as JSON, so it must be returned before the JSON
        // branch.
        if (text is T same)
        {
            return same;
        }

        if (!typeof(T).IsPrimitive)
        {
            return Json.Read<T>(text);
        }

        // The pattern tests the type of T through its zero value. Other primitives, such as short
        // or char, end in the error below.
        if (default(T) is int or long or float or double or bool)
        {
            return (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);
        }

        Log.Error("Unsupported primitive type:" + typeof(T).Name);
        return default;
    }

    /// <summary>
    /// TryParse returns false for null, so a missing key needs no check of its own.
    /// </summary>
    T GetOr<T>(string key, T defaultValue) where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    void SaveIfAutomatic()
    {
        if (AutoSave)
        {
            Save();
        }
    }
}
