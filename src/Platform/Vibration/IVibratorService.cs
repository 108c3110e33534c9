namespace Pizza.Platform;

/// <summary>A system's vibrator service. Times are milliseconds; a repeat of -1 plays a pattern once.</summary>
public interface IVibratorService
{
    /// <summary>The system's API level, which decides whether effects and their attributes exist.</summary>
    int ApiLevel { get; }

    void Vibrate(long milliseconds);

    /// <summary>The pattern alternates off and on, starting with off.</summary>
    void Vibrate(IReadOnlyList<long> pattern, int repeat);

    /// <param name="asMedia">Passes the attributes of media usage, so that the system's touch-feedback switch does not mute it.</param>
    void Vibrate(VibrationEffect effect, bool asMedia);

    void Cancel();
}
