namespace Pizza.Content;

/// <summary>
/// One font for each script. All share the Latin letters and figures and fall back on each other; they differ in whose
/// shape they prefer for a character that Japanese and Chinese both have.
/// </summary>
public static class Fonts
{
    const string LatinFile = "Fredoka-SemiBold";
    const string JapaneseFile = "MPlusRounded1c-ExtraBold";
    const string ChineseFile = "NotoSansSC-Bold";
    const string KoreanFile = "Jua-Regular";

    public static Font Latin => Japanese;

    public static Font Japanese => Chain("Japanese", JapaneseFile, ChineseFile, KoreanFile);

    public static Font Chinese => Chain("Chinese", ChineseFile, JapaneseFile, KoreanFile);

    public static Font Korean => Chain("Korean", KoreanFile, JapaneseFile, ChineseFile);

    /// <summary>The font for the game's language. Chinese in the Japanese font would mix two weights in one word.</summary>
    public static Font OfGame => LangLocalizer.CurrentLanguage == LanguageCode.ChineseSimplified ? Chinese : Japanese;

    /// <summary>The font for a language code such as "ja" or "zh-Hant".</summary>
    public static Font For(string languageCode) =>
        languageCode.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? Chinese
        : languageCode.StartsWith("ko", StringComparison.OrdinalIgnoreCase) ? Korean
        : Japanese;

    static Font Chain(string name, params string[] fallbacks) =>
        Resources.Shared(name, () => new Font([Face(LatinFile), .. fallbacks.Select(Face)]));

    static Typeface Face(string file) => Resources.Shared(file, () => new Typeface(() => ContentFiles.Open($"Fonts/{file}.ttf")));
}
