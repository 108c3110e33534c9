/*
 * Sets the clock's scale through Apply, which keeps currentTimeScale equal to it. The direct
 * setters act at once, while FadeTimer stores both ends and starts a routine that applies the
 * values between them. The routine runs on real time, so a scale near 0 does not slow the fade
 * itself.
 */
namespace Pizza.Framework;

/// <summary>Owns the game's time scale, and fades it on real time.</summary>
public sealed class TimeController : SingletonBehaviour<TimeController>
{
    const float SlowestScale = 0.01f;

    float currentTimeScale;
    float startScale;
    float endScale;
    Routine? cor;

    public float BaseTimeScale { get; init; } = 1f;

    public Curve? FadeCurve { get; init; }

    public void ResetTimeScale() => Apply(BaseTimeScale);

    public void UpdateTimeScale(float timeScale)
    {
        Stop(cor);
        Apply(timeScale);
    }

    /// <summary>
    /// Writes the remembered scale to the clock again, in case it was changed elsewhere.
    /// </summary>
    public void SyncTimeScale() => Apply(currentTimeScale);

    /// <summary>
    /// The floor keeps the scale above zero: 0.05 less 0.1 gives 0.01.
    /// </summary>
    public void SlowTimeScale(float decrement) => Apply(MathF.Max(currentTimeScale - decrement, SlowestScale));

    public void RapidTimeScale(float increment) => Apply(currentTimeScale + increment);

    public void FadeTimer(float endTimeScale, float duration, Action? onFinish = null) =>
        FadeTimer(currentTimeScale, endTimeScale, duration, onFinish);

    public void FadeTimer(float startTimeScale, float endTimeScale, float duration, Action? onFinish = null)
    {
        (startScale, endScale) = (startTimeScale, endTimeScale);
        // Stopped before cor is overwritten; otherwise the old routine would be out of reach and
        // both would write the scale.
        Stop(cor);
        cor = Run(TimedChange.OnRealTime(duration, rate => UpdateTimeScale(FadeCurve, rate), onFinish));
    }

    /// <summary>
    /// For a fade from 1 to 0.2, an eased rate of 0.5 applies 0.6.
    /// </summary>
    public void UpdateTimeScale(Curve? curve, float currentRate) =>
        Apply(Scalar.Lerp(startScale, endScale, TimedChange.Ease(curve, currentRate)));

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Common);
        ResetTimeScale();
    }

    void Apply(float timeScale) => Clock.Scale = currentTimeScale = timeScale;
}
