namespace Pizza.Platform;

/// <summary>The one vibration that every device offers.</summary>
public interface IDefaultVibration
{
    void Vibrate();
}
