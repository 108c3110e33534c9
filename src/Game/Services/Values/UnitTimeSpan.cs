/*
 * Holds an amount with its unit and converts it through TimeSpan ticks. Parsing splits text into a
 * leading number and a unit word; conversion, comparison, equality and hashing all go by the
 * resulting time span, so "60m" and "1h" are equal although their fields differ. The ConvertTo
 * methods change the value in place, so calling one on a copy leaves the source as it was.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Pizza.Services;

/// <summary>A duration as people write it, a number and a unit: "12h", "1.5 min". Settings files give it in that form.</summary>
[JsonConverter(typeof(UnitTimeSpanConverter))]
public partial struct UnitTimeSpan(UnitTimeSpan.TimeUnit unit, float value)
    : IComparable, IComparable<UnitTimeSpan>, IComparable<TimeSpan>
{
    /// <summary>
    /// A year is a flat 365 days here, without leap days.
    /// </summary>
    public const int DaysInYear = 365;
    public const int DaysInWeek = 7;

    /// <summary>
    /// A float holds whole seconds exactly only up to 16,777,216, about 194 days; longer spans may
    /// be rounded.
    /// </summary>
    public UnitTimeSpan(TimeSpan timespan) : this(TimeUnit.Seconds, (float)timespan.TotalSeconds)
    {
    }

    /// <summary>
    /// Weeks is the zero value, so a default instance is 0 weeks, which still equals Zero.
    /// </summary>
    public enum TimeUnit { Weeks, Days, Hours, Minutes, Seconds, Milliseconds }

    public static UnitTimeSpan Zero => new(TimeUnit.Seconds, 0f);

    public static UnitTimeSpan OneYear => new(TimeUnit.Days, DaysInYear);

    [field: Stored("unit")]
    public TimeUnit Unit { get; private set; } = unit;

    [field: Stored("value")]
    public float Value { get; private set; } = value;

    /// <summary>
    /// Takes the leading run of digits, dots and minus signs without checking its form. A run such
    /// as "1-2" matches and is then refused by float.TryParse.
    /// </summary>
    [GeneratedRegex("^[-.0-9]+")]
    private static partial Regex NumRegex { get; }

    public static UnitTimeSpan CreateFromTotalWeeks(float x) => new(TimeUnit.Weeks, x);

    public static UnitTimeSpan CreateFromTotalDays(float x) => new(TimeUnit.Days, x);

    public static UnitTimeSpan CreateFromTotalHours(float x) => new(TimeUnit.Hours, x);

    public static UnitTimeSpan CreateFromTotalMinutes(float x) => new(TimeUnit.Minutes, x);

    public static UnitTimeSpan CreateFromTotalSeconds(float x) => new(TimeUnit.Seconds, x);

    public static UnitTimeSpan CreateFromTotalMilliseconds(float x) => new(TimeUnit.Milliseconds, x);

    /// <summary>
    /// Each of these short forms is also a word that UnitOf accepts.
    /// </summary>
    public static string ConvertToSimpleUnitString(TimeUnit unit) => unit switch
    {
        TimeUnit.Weeks => "w",
        TimeUnit.Days => "d",
        TimeUnit.Hours => "h",
        TimeUnit.Minutes => "m",
        TimeUnit.Seconds => "s",
        TimeUnit.Milliseconds => "ms",
        _ => throw new FormatException($"{unit} is not a unit of time."),
    };

    /// <exception cref="FormatException">The text is not a number followed by a unit word.</exception>
    public static UnitTimeSpan Parse(string s) =>
        TryParse(s, out var result) ? result : throw new FormatException($"\"{s}\" is not a duration such as \"12h\".");

    /// <summary>
    /// Null and blank text count as failure, and result is Zero whenever false is returned.
    /// </summary>
    public static bool TryParse(string? s, out UnitTimeSpan result)
    {
        result = Zero;
        var text = s?.Trim() ?? "";
        var number = NumRegex.Match(text).Value;
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount))
        {
            return false;
        }

        // Zero is the same in any unit, so "0" needs none. What follows the number is not looked
        // at, and the result is in seconds.
        if (amount == 0f)
        {
            return true;
        }

        // What remains without the number and dots is the unit word: "1.5 Min." leaves "min".
        if (UnitOf(text.Replace(number, "").Replace(".", "").Trim().ToLowerInvariant()) is not { } unit)
        {
            return false;
        }

        result = new UnitTimeSpan(unit, amount);
        return true;
    }

    /// <summary>An amount beyond what a time span can hold, as a remote value may be, gives the longest span of its sign.</summary>
    public readonly TimeSpan ToTimeSpan() => new(double.ConvertToInteger<long>(Math.Round((double)Value * TicksIn(Unit))));

    /// <summary>
    /// The amount passes through whole ticks of 100 nanoseconds. 90 minutes are 54,000,000,000
    /// ticks, and divided by the 36,000,000,000 of an hour give 1.5. An undefined unit gives 0
    /// instead of a division by zero.
    /// </summary>
    public readonly float ToTimeUnit(TimeUnit unit) => TicksIn(unit) == 0 ? 0f : (float)((double)ToTimeSpan().Ticks / TicksIn(unit));

    public readonly float ToTotalSeconds() => ToTimeUnit(TimeUnit.Seconds);

    /// <summary>
    /// The right side is evaluated in full before either property is set, so ToTimeUnit still reads
    /// the old unit.
    /// </summary>
    public void ConvertTo(TimeUnit unit) => (Value, Unit) = (ToTimeUnit(unit), unit);

    public void ConvertToSeconds() => ConvertTo(TimeUnit.Seconds);

    /// <summary>Changes to the unit in which the amount reads best.</summary>
    public void ConvertToProperTimeUnit(bool useWeek = true) => ConvertTo(ToTimeSpan().Duration() switch
    {
        { TotalDays: >= DaysInWeek } when useWeek => TimeUnit.Weeks,
        { TotalDays: > 1 } => TimeUnit.Days,
        { TotalHours: > 3 } => TimeUnit.Hours,
        { TotalMinutes: > 3 } => TimeUnit.Minutes,
        { TotalSeconds: > 0.1 } => TimeUnit.Seconds,
        _ => TimeUnit.Milliseconds,
    });

    public readonly int CompareTo(TimeSpan other) => ToTimeSpan().CompareTo(other);

    public readonly int CompareTo(UnitTimeSpan other) => CompareTo(other.ToTimeSpan());

    /// <summary>
    /// Null and objects of other types give 1, so they sort before any duration and are never equal
    /// to one.
    /// </summary>
    public readonly int CompareTo(object? obj) => obj switch
    {
        UnitTimeSpan other => CompareTo(other),
        TimeSpan other => CompareTo(other),
        _ => 1,
    };

    /// <summary>
    /// A TimeSpan of the same length counts as equal too.
    /// </summary>
    public override readonly bool Equals(object? obj) => CompareTo(obj) == 0;

    /// <summary>
    /// Taken from the time span and not from the fields, so that equal durations in different units
    /// share a hash.
    /// </summary>
    public override readonly int GetHashCode() => ToTimeSpan().GetHashCode();

    /// <summary>
    /// Rounds down to hundredths, so 1.999 hours reads "1.99h". The invariant culture keeps the
    /// separators the same on every device.
    /// </summary>
    public override readonly string ToString() =>
        FormattableString.Invariant($"{MathF.Floor(Value * 100f) / 100f:#,0.00}{ConvertToSimpleUnitString(Unit)}");

    /// <summary>
    /// An undefined unit has 0 ticks, which makes its time span zero.
    /// </summary>
    static long TicksIn(TimeUnit unit) => unit switch
    {
        TimeUnit.Weeks => TimeSpan.TicksPerDay * DaysInWeek,
        TimeUnit.Days => TimeSpan.TicksPerDay,
        TimeUnit.Hours => TimeSpan.TicksPerHour,
        TimeUnit.Minutes => TimeSpan.TicksPerMinute,
        TimeUnit.Seconds => TimeSpan.TicksPerSecond,
        TimeUnit.Milliseconds => TimeSpan.TicksPerMillisecond,
        _ => 0,
    };

    /// <summary>
    /// Expects a trimmed, lower-case word, as TryParse prepares it; null means that the word is no
    /// known unit.
    /// </summary>
    static TimeUnit? UnitOf(string word) => word switch
    {
        "w" or "week" or "weeks" => TimeUnit.Weeks,
        "d" or "day" or "days" => TimeUnit.Days,
        "h" or "hour" or "hours" => TimeUnit.Hours,
        "m" or "min" or "mins" or "minute" or "minutes" => TimeUnit.Minutes,
        "s" or "sec" or "secs" or "second" or "seconds" => TimeUnit.Seconds,
        "ms" or "msec" or "msecs" or "msecond" or "mseconds" => TimeUnit.Milliseconds,
        "millisec" or "millisecs" or "millisecond" or "milliseconds" => TimeUnit.Milliseconds,
        _ => null,
    };
}
