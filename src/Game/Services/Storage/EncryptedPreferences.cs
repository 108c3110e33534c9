/*
 * Saves each preference encrypted in two places, so that damage to one copy leaves the other to
 * read. Set writes both, and Load tries the mirror, then the preference store, then a plain value
 * under the unencrypted key. The constructor evens out the copies before the first read.
 */
using System.Text.Json;

namespace Pizza.Services;

/// <summary>The two copies behind <see cref="IOUtility.Preferences"/>: the preference store, and a mirror that is read first.</summary>
sealed class EncryptedPreferences
{
    public const string MirrorName = "PreferencesMirror";

    /// <summary>
    /// Keys are encrypted as well as values, so another password or salt would hide the existing
    /// entries, not just make them unreadable.
    /// </summary>
    readonly Enc enc = new(StorageSettings.Instance.PreferencesPassword, StorageSettings.Instance.PreferencesSalt);
    readonly PreferenceStore store = App.Current.Preferences;
    readonly KeyValueStore mirror = KeyValueStore.Get(MirrorName);

    public EncryptedPreferences()
    {
        // A mirror's last good copy is one write behind the preference store.
        if (mirror.IsFromLastGoodCopy)
        {
            mirror.SetMultiKeysScope(() =>
            {
                // The list is taken first because the loop writes to the mirror whose keys it
                // walks.
                foreach (var key in mirror.Keys.Where(store.HasKey).ToList())
                {
                    mirror.Set(key, store.GetString(key));
                }
            });
        }

        // A lost preference store is refilled, so that the next damage finds two copies again.
        foreach (var key in mirror.Keys.Where(key => !store.HasKey(key)))
        {
            store.SetString(key, mirror.GetString(key, ""));
        }
    }

    public bool Has(string key) => mirror.HasKey(enc.EncryptString(key)) || store.HasKey(enc.EncryptString(key));

    public void Set(string key, string? text)
    {
        var encryptedKey = enc.EncryptString(key);
        // Null and empty text are stored as "" without encryption, which Load recognizes by its
        // length.
        var value = string.IsNullOrEmpty(text) ? "" : enc.EncryptString(text);
        store.SetString(encryptedKey, value);
        mirror.Set(encryptedKey, value);
    }

    /// <summary>The first copy that decrypts and parses, else the default.</summary>
    public T Load<T>(string key, T defaultValue, Func<string, T> parse)
    {
        var encryptedKey = enc.EncryptString(key);
        if (mirror.GetString(encryptedKey) is { } mirrored)
        {
            // An empty entry is a valid saved value, so it ends the search instead of falling
            // through to the store.
            if (mirrored.Length == 0)
            {
                return defaultValue;
            }

            if (TryRead(key, "mirror", () => parse(enc.DecryptString(mirrored)), out var value))
            {
                return value;
            }
        }

        var stored = store.GetString(encryptedKey);
        if (stored.Length > 0 && TryRead(key, "preference store", () => parse(enc.DecryptString(stored)), out var storedValue))
        {
            // Repairs the mirror with the encrypted text as it stands, so the next load succeeds
            // at the first copy.
            mirror.Set(encryptedKey, stored);
            return storedValue;
        }

        // A plain value is only read here; it becomes encrypted once Set is called for its key.
        var plain = store.GetString(key);
        return plain.Length > 0 && TryRead(key, "plain preferences", () => parse(plain), out var plainValue) ? plainValue : defaultValue;
    }

    /// <summary>
    /// Set does not call this itself, so several changes can share one save.
    /// </summary>
    public void Save()
    {
        store.Save();
        mirror.Save();
    }

    public void Delete(string key)
    {
        store.DeleteKey(enc.EncryptString(key));
        store.Save();
        mirror.Remove(enc.EncryptString(key));
    }

    public void DeleteAll()
    {
        store.DeleteAll();
        store.Save();
        mirror.RemoveAll();
    }

    /// <summary>
    /// Turns the exceptions of damaged or unparsable text into false, so Load can go on to the next
    /// copy. Other exceptions pass through to the caller.
    /// </summary>
    static bool TryRead<T>(string key, string copy, Func<T> read, out T value)
    {
        try
        {
            value = read();
            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException or FormatException or OverflowException or JsonException)
        {
            Log.Warning($"IOUtility.Preferences: \"{key}\" in the {copy} cannot be read: {exception.Message}");
            value = default!;
            return false;
        }
    }
}
