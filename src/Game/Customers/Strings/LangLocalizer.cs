using System.Globalization;

namespace Pizza.Customers;

/// <summary>The game's own texts in English, Japanese and Chinese. The services' dialogs have a table of their own.</summary>
public static class LangLocalizer
{
    public const string LangSettingByUserKey = "LangSettingByUser";
    public const string ResourcePath = "pizza/Strings";

    static readonly string[] TraditionalRegions = ["HK", "MO", "TW"];

    public static event Action? OnChangedLang
    {
        add => Current.Listeners += value;
        remove => Current.Listeners -= value;
    }

    /// <summary>Chosen at first use; a later change of the device's language waits for the next run.</summary>
    public static LanguageCode CurrentLanguage => Current.Language;

    static State Current => App.Current.State<State>();

    /// <summary>The player's stored choice, else the device's language if the table has it, else English.</summary>
    public static LanguageCode GetLang()
    {
        if (HasUserSetting())
        {
            return (LanguageCode)App.Current.Preferences.GetInt(LangSettingByUserKey);
        }

        var device = App.Current.Find<IDevice>();
        return device?.LanguageCode switch
        {
            "ja" => LanguageCode.Japanese,
            "zh" when !IsTraditional(device) => LanguageCode.ChineseSimplified,
            _ => LanguageCode.English,
        };
    }

    /// <summary>The text of a key, or the key itself when the table lacks it, which is logged once as the content's fault.</summary>
    public static string Loc(string id, params string[] param)
    {
        if (!Current.LangMap.TryGetValue(id, out var texts))
        {
            if (Current.MissingKeys.Add(id))
            {
                Log.Error($"The string table has no \"{id}\", so the key itself is shown.");
            }

            return id;
        }

        var text = CurrentLanguage switch
        {
            LanguageCode.Japanese => texts.Japanese,
            LanguageCode.ChineseSimplified => texts.Chinese,
            _ => texts.English,
        };
        return param.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, param);
    }

    public static void SetLangByUser(LanguageCode langSetting)
    {
        if (langSetting != CurrentLanguage)
        {
            App.Current.Preferences.SetInt(LangSettingByUserKey, (int)langSetting);
            App.Current.Preferences.Save();
            Current.Language = GetLang();
            Current.Listeners?.Invoke();
        }
    }

    public static bool HasUserSetting() => App.Current.Preferences.HasKey(LangSettingByUserKey);

    /// <summary>Subscribes, and calls the listener once at once.</summary>
    public static void AddActiveChangeListener(Action action)
    {
        OnChangedLang += action;
        action();
    }

    // The table has no traditional characters, so those readers are better served in English.
    static bool IsTraditional(IDevice device) =>
        device.LanguageId.Contains("Hant", StringComparison.OrdinalIgnoreCase) || TraditionalRegions.Contains(device.Region);

    public sealed record LangSet(string English, string Japanese, string Chinese);

    sealed class State
    {
        public LanguageCode Language { get; set; } = GetLang();

        public Action? Listeners { get; set; }

        public Dictionary<string, LangSet> LangMap { get; } = Resources.Load<Dictionary<string, LangSet>>(ResourcePath) ?? [];

        public HashSet<string> MissingKeys { get; } = [];
    }
}
