namespace Pizza.Engine;

/// <summary>The current run's time.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>The game time that one step takes.</summary>
    public static float Delta => StepSeconds * Scale;

    public static float RealDelta => StepSeconds;

    /// <summary>Game seconds since the start: scaled, and standing still while the game is held or paused.</summary>
    public static float Time => (float)App.Current.Clock.Time;

    /// <summary>Unscaled seconds since the start, pauses included.</summary>
    public static float RealTime => (float)App.Current.Clock.RealTime;

    public static float Scale
    {
        get => App.Current.Clock.Scale;
        set => App.Current.Clock.Scale = value;
    }

    public static int Frame => App.Current.Clock.Frame;

    public static DateTime Now => App.Current.Clock.LocalNow;

    public static DateTime UtcNow => App.Current.Clock.Now.UtcDateTime;
}
