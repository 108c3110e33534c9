/*
 * Runs a new routine to its first wait, then offers it later passes until an end-of-frame pass
 * drops it as ended.
 */
namespace Pizza.Engine.Routines;

/// <summary>Resumes a run's routines in the order in which they were started.</summary>
sealed class RoutineScheduler(App app)
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        if (!owner.IsAlive() || !owner.Node.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        // Listed before it advances, so routines that it starts in turn come after it.
        routines.Add(routine);
        routine.Advance(app);
        return routine;
    }

    public void Resume(RoutinePass pass)
    {
        // The count is fixed beforehand, so routines started during this pass are not resumed in
        // it.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].ResumeIfDue(pass, app);
        }

        if (pass == RoutinePass.EndOfFrame)
        {
            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
