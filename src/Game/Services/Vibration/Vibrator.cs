namespace Pizza.Services;

/// <summary>The last fallback: the device's one default vibration, for every kind.</summary>
public class Vibrator
{
    public bool IsSupported { get; protected set; } = true;

    public virtual void Init() => IsSupported = true;

    public virtual bool Vibrate(VibrationManager.VibrationType type)
    {
        Vibrate();
        return true;
    }

    public virtual void Cancel()
    {
    }

    public void Vibrate() => App.Current.Find<IDefaultVibration>()?.Vibrate();
}
