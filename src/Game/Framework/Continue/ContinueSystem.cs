/*
 * Counts down on real time, so game time running slower does not stretch it. ResistAction replaces
 * all four callbacks together, and StartCountDown restarts any count in progress.
 */
namespace Pizza.Framework;

/// <summary>A count-down on real time, which the player ends by continuing or giving up.</summary>
public sealed class ContinueSystem : Component
{
    Action<float>? onCountDown;
    Action? onTimeOut;
    Action? onContinue;
    Action? onCancel;
    bool counting;
    float timeLimit;

    public void ResistAction(Action<float> countDown, Action timeOut, Action doContinue, Action cancel) =>
        (onCountDown, onTimeOut, onContinue, onCancel) = (countDown, timeOut, doContinue, cancel);

    public void StartCountDown(float duration) => (counting, timeLimit) = (true, Clock.RealTime + duration);

    public void DoContinue() => End(onContinue);

    public void DoCancel() => End(onCancel);

    public void Clear() => (counting, timeLimit) = (false, 0);

    protected override void OnUpdate()
    {
        if (!counting)
        {
            return;
        }

        if (Clock.RealTime > timeLimit)
        {
            End(onTimeOut);
        }

        // After a time-out Clear has zeroed timeLimit, so the listener gets a last call with 0.
        onCountDown?.Invoke(MathF.Max(0, timeLimit - Clock.RealTime));
    }

    /// <summary>
    /// Clears first, so that a callback may start a new countdown without having it wiped.
    /// </summary>
    void End(Action? callback)
    {
        Clear();
        callback?.Invoke();
    }
}
