namespace Pizza.Services;

/// <summary>Keeps Japanese, Korean and Chinese lines from breaking at their few spaces.</summary>
public static class StringExtensions
{
    const char NoBreakSpace = '\u00A0';

    public static string ReplaceToAsianSpace(this string text) => text.Replace(' ', NoBreakSpace);

    public static string ReplaceSpaceIfAsianLanguage(this string text, string lang = "") =>
        LocalizationManager.Instance.ReplaceSpaceIfAsianLanguage(text, lang);
}
