namespace Pizza.Popper;

/// <summary>The routine behind the popper's timers.</summary>
static class RepeatingTimer
{
    const float ShortestInterval = 0.0001f;

    /// <summary>Ticks after a delay and then at every interval, several times a step if need be, until a tick says false.</summary>
    public static IEnumerable<Wait> Every(float interval, float delay, Func<bool> tick)
    {
        for (var left = delay; ;)
        {
            yield return Wait.NextFrame;
            for (left -= Clock.Delta; left <= 0; left += MathF.Max(interval, ShortestInterval))
            {
                if (!tick())
                {
                    yield break;
                }
            }
        }
    }
}
