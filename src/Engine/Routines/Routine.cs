namespace Pizza.Engine.Routines;

/// <summary>
/// A sequence that runs across steps. It belongs to a component and ends silently when that one's node goes. Ended early, it runs
/// no <c>finally</c> block: what must be undone is undone in the component's own hooks.
/// </summary>
public sealed class Routine
{
    // Keeps a wait of exactly n steps from taking n + 1 through rounding.
    const double Tolerance = 1e-4;

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int epoch;
    Wait wait;
    double secondsLeft;
    int yieldedAt;
    bool isDone;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !isDone && epoch == owner.RoutineEpoch;

    /// <summary>Ends the routine at its current wait. Harmless when it has ended, and from inside itself.</summary>
    public void Stop() => isDone = true;

    internal void ResumeIfDue(RoutinePass pass, App app)
    {
        if (wait.Pass != pass || !IsRunning || owner.Node.IsHeld)
        {
            return;
        }

        if (pass != RoutinePass.EndOfFrame && yieldedAt == app.Clock.Frame)
        {
            return;
        }

        secondsLeft -= Clock.StepSeconds * (wait.IsReal ? 1 : app.Clock.Scale);
        if (secondsLeft <= Tolerance)
        {
            Advance(app);
        }
    }

    internal void Advance(App app)
    {
        try
        {
            if (wait.Condition?.Invoke() == false)
            {
                return;
            }

            if (!steps.MoveNext())
            {
                isDone = true;
                return;
            }

            wait = steps.Current;
            secondsLeft = wait.Duration;
            yieldedAt = app.Clock.Frame;
        }
        catch (Exception exception)
        {
            isDone = true;
            app.Log.Write(exception);
        }
    }
}
