namespace Pizza.Framework;

/// <summary>
/// The one routine behind every animated change. Its first step falls inside the call, with a frame already counted, and it
/// finishes one frame after the rate has reached 1. A duration of 0 or less arrives in that first step.
/// </summary>
public static class TimedChange
{
    public static IEnumerable<Wait> OnGameTime(float duration, Action<float> step, Action? onFinish = null) =>
        Play(duration, isReal: false, step, onFinish, curve: null);

    /// <param name="curve">Bends the rate itself, so the change lasts until the curve first reaches 1.</param>
    public static IEnumerable<Wait> OnRealTime(float duration, Action<float> step, Action? onFinish = null, Curve? curve = null) =>
        Play(duration, isReal: true, step, onFinish, curve);

    /// <summary>A change with nothing in between: waits on game time, then acts.</summary>
    public static IEnumerable<Wait> After(float duration, Action action)
    {
        yield return Wait.Seconds(duration);
        action();
    }

    /// <summary>The curve's value, cut off at 0 and 1. No curve is a straight one.</summary>
    public static float Ease(Curve? curve, float rate) => Scalar.Clamp01(curve?.Evaluate(rate) ?? rate);

    static IEnumerable<Wait> Play(float duration, bool isReal, Action<float> step, Action? onFinish, Curve? curve)
    {
        for (float elapsed = 0, rate = 0; rate < 1;)
        {
            elapsed += isReal ? Clock.RealDelta : Clock.Delta;
            rate = duration > 0 ? Ease(curve, Scalar.Clamp01(elapsed / duration)) : 1;
            step(rate);
            yield return Wait.NextFrame;
        }

        onFinish?.Invoke();
    }
}
