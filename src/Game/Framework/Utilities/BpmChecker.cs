/*
 * Counts the calls of Increase after StartMeasure, and EndMeasure logs them as a rate per minute:
 * 8 taps in 4 seconds give 60 / 4 * 8 = 120.
 */
namespace Pizza.Framework;

/// <summary>Measures a tapping rate, for tuning.</summary>
public sealed class BpmChecker : SingletonBehaviour<BpmChecker>
{
    int count;
    float startTime;

    public void Init() => count = 0;

    public void Increase() => count++;

    public void StartMeasure() => (count, startTime) = (0, Clock.Time);

    public void EndMeasure()
    {
        var elapsed = Clock.Time - startTime;
        Log.Info($"bpm: {60f / elapsed * count} time: {elapsed}");
    }
}
