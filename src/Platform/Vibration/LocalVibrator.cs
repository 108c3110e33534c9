namespace Pizza.Platform;

/// <summary>A desktop has no vibrator, so each vibration is passed on for the speaker to tick.</summary>
public sealed class LocalVibrator : IVibratorService, IDefaultVibration
{
    const int LevelWithEveryFeature = 34;
    const long DefaultMilliseconds = 40;

    public event Action<VibrationEffect>? Played;

    public event Action? Canceled;

    public int ApiLevel { get; set; } = LevelWithEveryFeature;

    public bool WasMedia { get; private set; }

    public void Vibrate() => Vibrate(DefaultMilliseconds);

    public void Vibrate(long milliseconds) =>
        Vibrate(VibrationEffect.CreateOneShot(milliseconds, VibrationEffect.MaxAmplitude), asMedia: false);

    public void Vibrate(IReadOnlyList<long> pattern, int repeat) =>
        Vibrate(VibrationEffect.CreateWaveform(pattern, VibrationEffect.MaxAmplitude, repeat), asMedia: false);

    public void Vibrate(VibrationEffect effect, bool asMedia)
    {
        WasMedia = asMedia;
        Played?.Invoke(effect);
    }

    public void Cancel() => Canceled?.Invoke();
}
