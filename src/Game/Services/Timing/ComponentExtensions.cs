/*
 * Turns delayed and repeated work into iterators of Wait values, which Run drives as routines on
 * the component. The public methods check their arguments and then start a private iterator, or
 * call the action at once through DoNow and return null. An iterator's body runs only as it is
 * advanced, so its start time is read when the routine begins to move. Endless and timed updates
 * share TickFor, and its Clock.Time differences are the seconds passed to the callbacks.
 */
namespace Pizza.Services;

/// <summary>
/// Work done later or repeatedly, as a routine on a component. Each operation returns that routine, or null when it needed none.
/// Seconds are game time unless the name says otherwise.
/// </summary>
public static class ComponentExtensions
{
    /// <summary>
    /// Repeat stops when its count equals the limit, and a count that rises from 0 does not meet a
    /// negative one.
    /// </summary>
    const int Forever = -1;

    public static Routine? DoOnNextFrame(this Component self, Action? action) => self.DoAfter(action, Wait.NextFrame);

    public static Routine? DoOnEndOfFrame(this Component self, Action? action) => self.DoAfter(action, Wait.EndOfFrame);

    public static Routine? DoOnNextPhysicsStep(this Component self, Action? action) => self.DoAfter(action, Wait.PhysicsStep);

    /// <summary>
    /// With no frames to wait, the action runs inside this call and the result is null, so there is
    /// no routine to stop. Otherwise one wait is made for each frame.
    /// </summary>
    public static Routine? DoAfterFrames(this Component self, int frames, Action? action) =>
        frames <= 0 ? DoNow(action) : self.DoAfter(action, Enumerable.Repeat(Wait.NextFrame, frames));

    public static Routine? DoAfterSeconds(this Component self, float seconds, Action? action) =>
        seconds <= 0f ? DoNow(action) : self.DoAfter(action, Wait.Seconds(seconds));

    /// <summary>
    /// The seconds pass first and the end of a frame is awaited after them, so the action may come
    /// a little later than the seconds alone.
    /// </summary>
    public static Routine? DoAfterSecondsOnEndOfFrame(this Component self, float seconds, Action? action) =>
        seconds <= 0f ? DoNow(action) : self.DoAfter(action, Wait.Seconds(seconds), Wait.EndOfFrame);

    public static Routine? DoAfterSecondsOnPhysicsStep(this Component self, float seconds, Action? action) =>
        seconds <= 0f ? DoNow(action) : self.DoAfter(action, Wait.Seconds(seconds), Wait.PhysicsStep);

    public static Routine? DoAfterSecondsRealtime(this Component self, float seconds, Action? action) =>
        seconds <= 0f ? DoNow(action) : self.DoAfter(action, Wait.RealSeconds(seconds));

    /// <summary>
    /// The first call of the action comes at once, the second after one interval.
    /// </summary>
    public static Routine? DoRepeatedly(this Component self, float interval, Action<int>? action) =>
        self.DoRepeatedly(interval, true, Forever, action);

    public static Routine? DoRepeatedly(this Component self, float interval, bool immediate, Action<int>? action) =>
        self.DoRepeatedly(interval, immediate, Forever, action);

    /// <summary>The action receives the number of its call, from 1. A negative <paramref name="times"/> never ends.</summary>
    public static Routine? DoRepeatedly(this Component self, float interval, bool immediate, int times, Action<int>? action) =>
        times == 0 || interval <= 0f || action is null ? null : self.Run(Repeat(interval, immediate, times, action));

    /// <summary>The update receives the seconds elapsed, first inside this call.</summary>
    public static Routine? DoOnEveryUpdate(this Component self, Action<float>? update) =>
        update is null ? null : self.Run(Tick(Wait.NextFrame, waitsFirst: false, update));

    /// <summary>
    /// Without an update only the finish is left to do: it runs after the seconds, or at once when
    /// they are zero or less.
    /// </summary>
    public static Routine? DoOnEveryUpdate(this Component self, float seconds, Action<float>? update, Action? finish = null) =>
        seconds <= 0f || update is null
            ? self.DoAfterSeconds(seconds, finish)
            : self.Run(TickFor(seconds, Wait.NextFrame, waitsFirst: false, update, finish));

    /// <summary>
    /// Waits before the first update, so that this one too runs at the end of a frame and not
    /// inside the call.
    /// </summary>
    public static Routine? DoOnEveryEndOfFrame(this Component self, Action<float>? update) =>
        update is null ? null : self.Run(Tick(Wait.EndOfFrame, waitsFirst: true, update));

    public static Routine? DoOnEveryEndOfFrame(this Component self, float seconds, Action<float>? update, Action? finish = null) =>
        seconds <= 0f || update is null
            ? self.DoAfterSecondsOnEndOfFrame(seconds, finish)
            : self.Run(TickFor(seconds, Wait.EndOfFrame, waitsFirst: true, update, finish));

    public static Routine? DoOnEveryPhysicsStep(this Component self, Action<float>? update) =>
        update is null ? null : self.Run(Tick(Wait.PhysicsStep, waitsFirst: true, update));

    public static Routine? DoOnEveryPhysicsStep(this Component self, float seconds, Action<float>? update, Action? finish = null) =>
        seconds <= 0f || update is null
            ? self.DoAfterSecondsOnPhysicsStep(seconds, finish)
            : self.Run(TickFor(seconds, Wait.PhysicsStep, waitsFirst: true, update, finish));

    /// <summary>Endless periods: the update receives the periods completed and the seconds into the present one.</summary>
    public static Routine? DoRepeatedlyOnUpdateInSeconds(
        this Component self, float seconds, Action<int, float>? update, Action<int>? finish = null) =>
        seconds <= 0f || update is null ? self.DoRepeatedly(seconds, false, Forever, finish) : self.Run(Periods(seconds, update, finish));

    /// <summary>
    /// An infinite timeout leaves the flag as the only way to the action, so the argument it drops
    /// is true.
    /// </summary>
    public static Routine? DoAfterFlagActivated(this Component self, Func<bool>? flag, Action? activated) =>
        activated is null ? null : self.DoAfterFlagActivated(flag, _ => activated(), float.PositiveInfinity);

    /// <summary><paramref name="activated"/> runs once, with false when the time ran out first.</summary>
    public static Routine? DoAfterFlagActivated(this Component self, Func<bool>? flag, Action<bool>? activated, float timeout)
    {
        if (flag is null || activated is null)
        {
            return null;
        }

        // A flag that is already set is answered inside this call with true, even if the timeout
        // is zero or negative. No routine is started then.
        return flag() ? DoNow(() => activated(true)) : self.Run(AwaitFlag(flag, activated, timeout));
    }

    static Routine? DoNow(Action? action)
    {
        action?.Invoke();
        return null;
    }

    static Routine? DoAfter(this Component self, Action? action, params IEnumerable<Wait> waits) =>
        action is null ? null : self.Run(WaitThen(waits, action));

    static IEnumerable<Wait> WaitThen(IEnumerable<Wait> waits, Action action)
    {
        foreach (var wait in waits)
        {
            yield return wait;
        }

        action();
    }

    /// <summary>
    /// With three times and an immediate start, the calls come at 0, 1 and 2 intervals; without it,
    /// at 1, 2 and 3.
    /// </summary>
    static IEnumerable<Wait> Repeat(float interval, bool immediate, int times, Action<int> action)
    {
        var count = 0;
        if (immediate)
        {
            action(++count);
        }

        // Tested before the wait, so a single immediate call ends the routine without waiting out
        // an interval.
        while (count != times)
        {
            yield return Wait.Seconds(interval);
            action(++count);
        }
    }

    /// <summary>
    /// No elapsed time exceeds infinity, so the loop in TickFor does not end by itself and needs no
    /// finish.
    /// </summary>
    static IEnumerable<Wait> Tick(Wait point, bool waitsFirst, Action<float> update) =>
        TickFor(float.PositiveInfinity, point, waitsFirst, update, finish: null);

    // Physics advances with the game's own fixed step, so one clock serves every point in the step.
    static IEnumerable<Wait> TickFor(float seconds, Wait point, bool waitsFirst, Action<float> update, Action? finish)
    {
        // Read before the first wait, so when waitsFirst is set, the first update receives the
        // time spent in that wait and not zero.
        var start = Clock.Time;
        if (waitsFirst)
        {
            yield return point;
        }

        // With 1 second and frames of 0.4, the updates receive 0, 0.4 and 0.8, and the finish runs
        // at 1.2. An update therefore gets the full length only if a frame falls exactly on it.
        while (Clock.Time - start <= seconds)
        {
            update(Clock.Time - start);
            yield return point;
        }

        finish?.Invoke();
    }

    static IEnumerable<Wait> Periods(float seconds, Action<int, float> update, Action<int>? finish)
    {
        var completed = 0;
        var start = Clock.Time;
        while (true)
        {
            // With periods of 1 second and frames of 0.4, the frame at 1.2 completes the first:
            // finish receives 1, the new period starts at 1.2, and the update receives 1 and 0.
            // One frame completes at most one period.
            if (Clock.Time - start > seconds)
            {
                completed++;
                finish?.Invoke(completed);
                start = Clock.Time;
            }

            update(completed, Clock.Time - start);
            yield return Wait.NextFrame;
        }
    }

    static IEnumerable<Wait> AwaitFlag(Func<bool> flag, Action<bool> activated, float timeout)
    {
        // An infinite timeout makes the end infinite too. A negative one puts it in the past, so
        // the loop is skipped and the action receives false without a wait.
        var end = Clock.Time + timeout;
        var isSet = false;
        while (!isSet && Clock.Time <= end)
        {
            yield return Wait.NextFrame;
            // Read after the wait and before the time is tested again, so a flag set in the very
            // frame where the time runs out still counts as true.
            isSet = flag();
        }

        activated(isSet);
    }
}
