/*
 * Looks up texts by language and key in a cache filled from a tab-separated table, whose first row
 * names the languages and whose first column holds the keys. OnInit loads English and the current
 * language. Get loads another language when asked for it, falls back to English and at last to an
 * empty string with an error in the log. Loading only adds to the cache or overwrites entries, so
 * languages read earlier stay in it. The current language is worked out anew at each call.
 */
namespace Pizza.Services;

/// <summary>The texts of the services' own dialogs, from a table with a column to a language. The game's texts are not here.</summary>
public sealed class LocalizationManager : SettingsObject<LocalizationManager>
{
    public const string TablePath = "Lumicore_Localization";
    public const string PreferenceKeyForSelectedLanguage = "LocalizationManager.SelectedLanguage";
    public const string LanguageIdOfEnglish = "en";
    public const string LanguageIdOfJapanese = "ja";
    public const string LanguageIdOfGerman = "de";
    public const string LanguageIdOfFrench = "fr";
    public const string LanguageIdOfSpanish = "es";
    public const string LanguageIdOfKorean = "ko";
    public const string LanguageIdOfZh = "zh";
    public const string LanguageIdOfZhHans = "zh-Hans";
    public const string LanguageIdOfZhHant = "zh-Hant";

    static readonly string[] TraditionalRegions = ["HK", "TW", "MO"];

    readonly Dictionary<(string Language, string Key), string> cache = [];

    public static IReadOnlyList<string> Languages { get; } =
    [
        LanguageIdOfEnglish, LanguageIdOfJapanese, LanguageIdOfGerman, LanguageIdOfFrench,
        LanguageIdOfSpanish, LanguageIdOfKorean, LanguageIdOfZhHans, LanguageIdOfZhHant,
    ];

    /// <summary>The language whose texts were last loaded, besides English.</summary>
    public string CachedLanguage { get; private set; } = "";

    static PreferenceStore Preferences => App.Current.Preferences;

    public static bool IsAsianLanguage(string lang) => lang is LanguageIdOfJapanese or LanguageIdOfKorean || IsChinese(lang);

    /// <summary>The player's choice, else the device's language, else English.</summary>
    public string GetLanguage() =>
        GetSelectedLanguage() is { Length: > 0 } selected ? selected
        : GetDeviceLanguage() is { Length: > 0 } device ? device
        : LanguageIdOfEnglish;

    public string GetSelectedLanguage() => Preferences.GetString(PreferenceKeyForSelectedLanguage);

    public void SetSelectedLanguage(string lang)
    {
        // Loads no texts; the next Get notices the changed language and loads them.
        Preferences.SetString(PreferenceKeyForSelectedLanguage, lang);
        Preferences.Save();
    }

    public void ResetSelectedLanguage() => Preferences.DeleteKey(PreferenceKeyForSelectedLanguage);

    public string GetDeviceLanguage()
    {
        var device = App.Current.Get<IDevice>();
        if (!IsChinese(device.LanguageCode))
        {
            return device.LanguageCode;
        }

        // Languages lists Chinese by script and not by region, so the region picks the script:
        // "zh-TW" gives zh-Hant and "zh-CN" gives zh-Hans.
        return TraditionalRegions.Any(device.LanguageId.Contains) ? LanguageIdOfZhHant : LanguageIdOfZhHans;
    }

    /// <summary>Loads the English texts and those of <see cref="CachedLanguage"/>.</summary>
    public void LoadDefault()
    {
        var table = IOUtility.Resources.LoadTsv(TablePath);
        // Row 0 is the header. If the table is null, the comparison is false and the loop does not
        // run.
        for (var row = 1; row < table?.RowCount; row++)
        {
            foreach (var (language, text) in table[0].Zip(table[row]).Skip(1))
            {
                // Empty cells stay out of the cache, so that Get finds no entry there and turns to
                // English.
                if (text.Length > 0 && (language == CachedLanguage || language == LanguageIdOfEnglish))
                {
                    cache[(language, table[row, 0])] = text;
                }
            }
        }
    }

    /// <summary>Returns whether there was anything to load.</summary>
    public bool SwitchCachedLanguage(string lang)
    {
        // English is loaded along with whichever language is cached, so only a change to another
        // language needs the table.
        if (lang == CachedLanguage || lang == LanguageIdOfEnglish)
        {
            return false;
        }

        CachedLanguage = lang;
        LoadDefault();
        return true;
    }

    /// <summary>The key's text in a language, by default the current one, or in English when it has none.</summary>
    public string Get(string key, string lang = "")
    {
        lang = lang.Length == 0 ? GetLanguage() : lang;
        SwitchCachedLanguage(lang);
        if (cache.TryGetValue((lang, key), out var text))
        {
            return ReplaceSpaceIfAsianLanguage(text, lang);
        }

        if (cache.TryGetValue((LanguageIdOfEnglish, key), out var english))
        {
            // The fallback keeps its ordinary spaces, even when the language asked for is an Asian
            // one.
            return english;
        }

        Log.Error($"LocalizationManager: Values of Key [{key}] must contain English(\"en\").");
        return "";
    }

    /// <summary>The key's text by language.</summary>
    public Dictionary<string, string> GetValues(string key)
    {
        var cached = CachedLanguage;
        // Each Get may switch CachedLanguage, so it is put back afterwards; ToDictionary runs the
        // whole query before that. Through the fallback, a key with only an English text still
        // gives an entry for each of the eight languages, all in English. Only a key without any
        // usable text is left out.
        var values = Languages.Select(lang => (lang, Text: Get(key, lang))).Where(value => value.Text.Length > 0).ToDictionary();
        CachedLanguage = cached;
        LoadDefault();
        return values;
    }

    public string ReplaceSpaceIfAsianLanguage(string origin, string lang = "") =>
        IsAsianLanguage(lang.Length == 0 ? GetLanguage() : lang) ? origin.ReplaceToAsianSpace() : origin;

    protected override void OnInit()
    {
        // Set directly, because SwitchCachedLanguage returns early for English and would then
        // leave even the English texts unloaded.
        CachedLanguage = GetLanguage();
        LoadDefault();
    }

    static bool IsChinese(string lang) => lang.StartsWith(LanguageIdOfZh, StringComparison.Ordinal);
}
