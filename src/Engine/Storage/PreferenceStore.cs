using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Pizza.Engine.Storage;

/// <summary>Small named values, read on first use and written by <see cref="Save"/>, at a pause and at quit.</summary>
public sealed class PreferenceStore(IFileSystem files)
{
    public const string FileName = "preferences.json";

    bool isDirty;

    SortedDictionary<string, string> Values =>
        field ??= SafeFile.Read(files, FileName, Parse) ?? new SortedDictionary<string, string>(StringComparer.Ordinal);

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => Values.GetValueOrDefault(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public void SetString(string key, string value)
    {
        isDirty |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key) => isDirty |= Values.Remove(key);

    public void DeleteAll()
    {
        Values.Clear();
        isDirty = true;
    }

    /// <summary>Writes unsaved changes. They stay unsaved, for the next call to try again, when the disk refuses them.</summary>
    public void Save()
    {
        if (isDirty)
        {
            isDirty = !SafeFile.Write(files, FileName, JsonSerializer.Serialize(new Content(Values, ChecksumOf(Values))));
        }
    }

    static SortedDictionary<string, string> Parse(string text)
    {
        var content = JsonSerializer.Deserialize<Content>(text);
        var values = new SortedDictionary<string, string>(
            content?.Values ?? throw new InvalidDataException("It holds no values."), StringComparer.Ordinal);

        // Damage inside a key or a value leaves the JSON well-formed.
        return content.Checksum == ChecksumOf(values) ? values : throw new InvalidDataException("Its checksum does not match.");
    }

    static string ChecksumOf(SortedDictionary<string, string> values) =>
        Convert.ToHexStringLower(SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(values)));

    sealed record Content(IDictionary<string, string>? Values, string? Checksum);
}
