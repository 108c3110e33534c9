namespace Pizza.Engine;

/// <summary>A run's game time, real time and calendar. Game code reads it through <see cref="Clock"/>.</summary>
public sealed class AppClock(AppOptions options)
{
    const double StepSeconds = 1.0 / Clock.StepsPerSecond;

    double steppedSeconds;
    double suspendedSeconds;
    TimeSpan skipped;
    DateTimeOffset suspendedAt;

    public int Frame { get; private set; }

    public double Time { get; private set; }

    public double RealTime => steppedSeconds + suspendedSeconds;

    public float Scale { get; set => field = MathF.Max(0f, value); } = 1f;

    public DateTimeOffset Now => (options.WallClock?.GetUtcNow() ?? options.StartTime.AddSeconds(steppedSeconds)) + skipped;

    /// <summary>A calendar that moves with the steps lies in UTC, so that the machine's time zone cannot change a replay.</summary>
    public DateTime LocalNow => options.WallClock is null ? Now.UtcDateTime : Now.LocalDateTime;

    /// <summary>Moves the calendar without stepping, as a night's sleep or a changed system clock does.</summary>
    public void Skip(TimeSpan span) => skipped += span;

    internal void Advance(bool isHeld)
    {
        Frame++;
        steppedSeconds = Frame * StepSeconds;
        Time += isHeld ? 0 : StepSeconds * Scale;
    }

    internal void Suspend() => suspendedAt = Now;

    internal void CatchUp() => suspendedSeconds += Math.Max(0, (Now - suspendedAt).TotalSeconds);
}
