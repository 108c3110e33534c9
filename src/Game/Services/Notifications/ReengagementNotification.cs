/*
 * Holds one reminder as stored strings and turns them into a moment, an interval and a count.
 * Parsing happens once, when a property first needs it: Validate checks body, schedule and repeat
 * in that order, stops at the first failure and keeps the result. The parsed fields therefore mean
 * something only after Validate, which the properties reach through Validated. Schedule and
 * IsValid are worked out at each read, as they depend on the clock.
 */
using System.Globalization;

namespace Pizza.Services;

/// <summary>A reminder to come back: after a delay ("1d") or at a time of day ("20:00"), perhaps repeated ("1dx3").</summary>
public sealed class ReengagementNotification
{
    const char RepeatSplitter = 'x';
    const string DefaultBody = "Tap to play!";

    /// <summary>The count when none is given.</summary>
    const int MaxRepeatCount = 100;

    // Beyond these a remote entry could stall a suspension or overflow a date.
    const int RepeatCountLimit = 1000;
    /// <summary>
    /// About a thousand years. Delay, time and repeats may each reach that far, and added to the
    /// present date they still end well before DateTime's last year, 9999.
    /// </summary>
    const double ReachLimitDays = 1000 * 365;

    [Stored] readonly string title = "";
    [Stored] string body = "";
    [Stored] readonly int badge = 0;
    [Stored] readonly string delay = "";
    [Stored] readonly string time = "";
    [Stored] readonly string repeat = "";

    TimeSpan parsedDelay;
    TimeSpan parsedTime;
    TimeSpan repeatInterval;
    int repeatCount;
    NotificationType type = NotificationType.Undefined;
    bool? isWellFormed;

    public enum NotificationType { Undefined = -1, Delayed, Timed }

    /// <summary>
    /// Without a title the body moves up: "Come back" becomes the title, and the body shown is "Tap
    /// to play!".
    /// </summary>
    public string Title => title.Length == 0 ? Validated.body : title;

    public string Body => title.Length == 0 ? DefaultBody : Validated.body;

    public int Badge => badge;

    public TimeSpan RepeatInterval => Validated.repeatInterval;

    public int RepeatCount => Validated.repeatCount;

    public NotificationType Type => Validated.type;

    /// <summary>
    /// An entry with neither delay nor time is well formed but due at once, which is not later than
    /// now, so it is refused here.
    /// </summary>
    public bool IsValid => Validate() && Schedule > Clock.Now;

    /// <summary>When it would first fire if the player left now.</summary>
    public DateTime Schedule => Type switch
    {
        NotificationType.Delayed => Clock.Now + parsedDelay,
        NotificationType.Timed => NextAfterNow((Clock.Now + parsedDelay).Date + parsedTime),
        _ => DateTime.MinValue,
    };

    ReengagementNotification Validated
    {
        get
        {
            Validate();
            return this;
        }
    }

    public bool Validate() => isWellFormed ??= ValidateBody() && ValidateSchedule() && ValidateRepeat();

    public override string ToString()
    {
        // The count is set only when the whole check has passed, so zero covers every kind of
        // failure.
        if (RepeatCount < 1)
        {
            return "[Reengagement: Undefined]";
        }

        var start = Type == NotificationType.Timed ? $"{delay}+{time}" : delay;
        return $"[Reengagement: {Type}({(RepeatCount == 1 ? start : $"{start} {repeat}")}) - {body}]";
    }

    /// <summary>
    /// At 21:00 on Monday, "20:00" first gives Monday 20:00, which has passed, and so becomes
    /// Tuesday 20:00.
    /// </summary>
    static DateTime NextAfterNow(DateTime moment) => moment < Clock.Now ? moment.AddDays(1) : moment;

    static bool TryParseSpan(string text, out TimeSpan span)
    {
        var isParsed = UnitTimeSpan.TryParse(text, out var parsed);
        span = parsed.ToTimeSpan();
        return isParsed && parsed.Value >= 0f && span.TotalDays <= ReachLimitDays;
    }

    static bool Refuse(string warning)
    {
        Log.Warning(warning);
        return false;
    }

    bool ValidateBody()
    {
        body = body.Trim();
        return body.Length > 0;
    }

    bool ValidateSchedule()
    {
        if (delay.Length > 0 && !TryParseSpan(delay, out parsedDelay))
        {
            return Refuse("Fail to parse delay for " + delay);
        }

        // TimeSpan reads a bare number as days, so "20" means twenty days and "20:00" the evening.
        // It also accepts a minus sign, hence the absolute value.
        if (time.Length > 0
            && !(TimeSpan.TryParse(time, CultureInfo.InvariantCulture, out parsedTime) && Math.Abs(parsedTime.TotalDays) <= ReachLimitDays))
        {
            return Refuse("Fail to parse time for " + time);
        }

        type = time.Length == 0 ? NotificationType.Delayed : NotificationType.Timed;
        return true;
    }

    bool ValidateRepeat()
    {
        if (repeat.Length == 0)
        {
            repeatCount = 1;
            return true;
        }

        var pieces = repeat.ToLowerInvariant().Split(RepeatSplitter);
        // A zero interval would put all the repeats at the same moment.
        if (!TryParseSpan(pieces[0], out repeatInterval) || repeatInterval == TimeSpan.Zero)
        {
            return Refuse("Fail to parse repeat interval for " + repeat);
        }

        var count = MaxRepeatCount;
        if (pieces.Length == 1)
        {
            Log.Warning($"Repeat Count {MaxRepeatCount}(MaxRepeatCount) is not recomended");
        }
        else if (!int.TryParse(pieces[1], CultureInfo.InvariantCulture, out count))
        {
            count = 0;
        }

        // "1dx3" reaches 1 * 3 = 3 days and passes. A count that does not parse has become 0 and
        // is refused here.
        if (count is < 1 or > RepeatCountLimit || repeatInterval.TotalDays * count > ReachLimitDays)
        {
            return Refuse($"The repeat count[{count}] is invalid");
        }

        repeatCount = count;
        return true;
    }
}
