/*
 * Puts haptic requests behind the player's stored switch and passes them to a single back-end.
 * OnInit loads the switch and then tries back-ends from the most capable to the plainest, stopping
 * at the first that reports support. SetVibrator can replace the choice later.
 */
namespace Pizza.Services;

/// <summary>Haptic feedback by kind, on the best back-end that the device has, unless the player has switched it off.</summary>
public sealed class VibrationManager : SettingsObject<VibrationManager>
{
    public const string VibrationKey = "Vibration";

    Vibrator? vibrator;

    /// <summary>
    /// The order matters, because IosVibrator casts these numbers straight to
    /// iOSHapticFeedback.FeedbackType.
    /// </summary>
    public enum VibrationType
    {
        SelectionChange,
        ImpactLight,
        ImpactMedium,
        ImpactHeavy,
        NotificationSuccess,
        NotificationWarning,
        NotificationFailure,
        DefaultVibrate,
    }

    public enum AndroidVibratorType { Normal, Advanced, Others }

    public enum iOSVibratorType { Normal, Advanced, Others }

    /// <summary>The switch's value until the player sets it.</summary>
    public bool EnableDefault { get; set; } = true;

    public AndroidVibratorType AndroidVibrator { get; set; } = AndroidVibratorType.Advanced;

    public iOSVibratorType IosVibrator { get; set; } = iOSVibratorType.Advanced;

    public bool Enable { get; private set; }

    public bool Vibrate(VibrationType type) => Enable && vibrator is not null && vibrator.Vibrate(type);

    /// <summary>
    /// Works only while the switch is on, so a running vibration has to be cancelled before
    /// SetEnable(false).
    /// </summary>
    public void Cancel()
    {
        if (Enable)
        {
            vibrator?.Cancel();
        }
    }

    public void SetEnable(bool enable)
    {
        IOUtility.Preferences.SaveEncryptedBool(VibrationKey, enable);
        Enable = enable;
    }

    public bool IsSupported() => vibrator is { IsSupported: true };

    /// <summary>Returns whether the back-end supports this device.</summary>
    public bool SetVibrator(Vibrator vibrator)
    {
        // Install keeps even an unsupported back-end, so the name logged is that of the one just
        // passed in.
        if (!Install(vibrator))
        {
            Log.Warning("The vibrator is not supported: " + GetVibratorName());
        }

        return IsSupported();
    }

    public string GetVibratorName() => vibrator?.GetType().Name ?? "None";

    protected override void OnInit()
    {
        Enable = IOUtility.Preferences.LoadEncryptedBool(VibrationKey, EnableDefault);
        // With a vibrator service at API level 24, the advanced back-end fails its minimum of 26
        // and the plain AndroidVibrator is installed instead.
        var hasAdvanced = AndroidVibrator == AndroidVibratorType.Advanced && Install(new AndroidVibratorAdvanced());
        if (!hasAdvanced && !Install(new AndroidVibrator()))
        {
            Install(new Vibrator());
        }
    }

    bool Install(Vibrator backEnd)
    {
        vibrator = backEnd;
        backEnd.Init();
        return backEnd.IsSupported;
    }
}
