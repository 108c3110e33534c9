using System.Globalization;

namespace Pizza.Services;

/// <summary>Local times as the saved records hold them.</summary>
static class StoredDate
{
    public const string DateTimeFormat = "yyyyMMddHHmmss";

    public static string Earliest => Format(DateTime.MinValue);

    public static string Format(DateTime time) => time.ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>The earliest date when the text does not parse.</summary>
    public static DateTime Parse(string text) =>
        DateTime.TryParseExact(text, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : default;
}
