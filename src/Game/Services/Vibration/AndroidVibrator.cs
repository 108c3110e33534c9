/*
 * Turns a vibration kind into an off-and-on pattern or a single pulse and hands it to the service
 * that Init looks up. The kind is tried as a pattern first, and only a kind without one is given a
 * duration. Both overloads that reach the service are virtual, so a subclass can change how a
 * pulse is played and keep this choice.
 */
using static Pizza.Services.VibrationManager;

namespace Pizza.Services;

/// <summary>Each kind as a duration or an off-and-on pattern, in milliseconds, on the system's vibrator service.</summary>
public class AndroidVibrator : Vibrator
{
    const long DurationForSelectionChange = 15;
    const long DurationForImpactLight = 20;
    const long DurationForImpactMedium = 30;
    const long DurationForImpactHeavy = 40;
    const long DurationForDefaultVibrate = 1000;

    /// <summary>
    /// Entries alternate between waiting and vibrating, beginning with a wait: this one starts at
    /// once, buzzes 15 ms, pauses 60 ms and buzzes 15 ms again.
    /// </summary>
    static readonly long[] PatternForNotificationSuccess = [0, 15, 60, 15];
    static readonly long[] PatternForNotificationWarning = [0, 15, 120, 15];
    static readonly long[] PatternForNotificationFailure = [0, 15, 50, 15, 50, 20];

    protected IVibratorService? Service { get; private set; }

    public override void Init()
    {
        Service = App.Current.Find<IVibratorService>();
        IsSupported = Service is not null;
    }

    public override bool Vibrate(VibrationType type)
    {
        if (!IsSupported)
        {
            return false;
        }

        if (PatternOf(type) is { } pattern)
        {
            Vibrate(pattern);
        }
        else
        {
            Vibrate(DurationOf(type));
        }

        // True means that the request was passed on; the service reports nothing back here.
        return true;
    }

    public virtual void Vibrate(long milliseconds) => Service?.Vibrate(milliseconds);

    public virtual void Vibrate(long[] pattern, int repeat = VibrationEffect.Once) => Service?.Vibrate(pattern, repeat);

    public override void Cancel() => Service?.Cancel();

    static long[]? PatternOf(VibrationType type) => type switch
    {
        VibrationType.NotificationSuccess => PatternForNotificationSuccess,
        VibrationType.NotificationWarning => PatternForNotificationWarning,
        VibrationType.NotificationFailure => PatternForNotificationFailure,
        _ => null,
    };

    static long DurationOf(VibrationType type) => type switch
    {
        VibrationType.SelectionChange => DurationForSelectionChange,
        VibrationType.ImpactLight => DurationForImpactLight,
        VibrationType.ImpactMedium => DurationForImpactMedium,
        VibrationType.ImpactHeavy => DurationForImpactHeavy,
        _ => DurationForDefaultVibrate,
    };
}
