/*
 * Tests triggers against solids and against one another in each step, and reports a pair, once in
 * each direction, when it begins to overlap. Polling comes first and gathers what has changed,
 * which then limits the pairs tested. A trigger's Visitors carry its overlaps from step to step,
 * so a lasting one is not reported again.
 */
namespace Pizza.Engine.Physics;

/// <summary>
/// Finds the colliders that have entered a trigger. A pair is tested only in a step in which one of the two has changed.
/// </summary>
sealed class TriggerWatch
{
    readonly List<ColliderEntry> changedSolids = [];
    readonly List<int> changedTriggers = [];

    public void Step(List<ColliderEntry> triggers, List<ColliderEntry> solids, List<(Collider, Collider)> entered)
    {
        if (triggers.Count == 0)
        {
            return;
        }

        Poll(triggers, solids);
        for (var i = 0; i < triggers.Count; i++)
        {
            var trigger = triggers[i];
            trigger.Visitors.RemoveAll(static visitor => !visitor.IsCurrent);
            foreach (var solid in trigger.HasChanged ? solids : changedSolids)
            {
                Test(trigger, solid, entered);
            }
        }

        // The list keeps its order, so of two triggers it is always the older that remembers the other.
        foreach (var changed in changedTriggers)
        {
            for (var other = 0; other < triggers.Count; other++)
            {
                // Skips the trigger itself and pairs already tested from their lower index. With 1
                // and 3 changed, their pair is tested at 1 and passed over at 3.
                if (other > changed || !triggers[other].HasChanged)
                {
                    Test(triggers[Math.Min(changed, other)], triggers[Math.Max(changed, other)], entered);
                }
            }
        }

        changedSolids.Clear();
        changedTriggers.Clear();
    }

    static void Test(ColliderEntry trigger, ColliderEntry other, List<(Collider, Collider)> entered)
    {
        var (a, b) = (trigger.Collider, other.Collider);
        // The shape test comes last, so it runs only for pairs that pass the rest. Failing any of
        // these forgets the visitor, so a later meeting is reported anew.
        if (!a.Bounds.Overlaps(b.Bounds) || !trigger.World.Collides(trigger, other) || a.Node == b.Node || !Overlap(a, b))
        {
            trigger.Visitors.Remove(other);
        }
        else if (!trigger.Visitors.Contains(other))
        {
            trigger.Visitors.Add(other);
            entered.Add((a, b));
            entered.Add((b, a));
        }
    }

    /// <summary>
    /// A surface mesh that comes first is tested against the other's solid; in all other cases the
    /// second collider is tested against the first's.
    /// </summary>
    static bool Overlap(Collider a, Collider b) =>
        a is MeshCollider { IsSurface: true } ? a.Overlaps(b.Solid, b.Bounds) : b.Overlaps(a.Solid, a.Bounds);

    void Poll(List<ColliderEntry> triggers, List<ColliderEntry> solids)
    {
        foreach (var solid in solids)
        {
            solid.PollChange();
            if (solid.HasChanged)
            {
                changedSolids.Add(solid);
            }
        }

        for (var i = 0; i < triggers.Count; i++)
        {
            triggers[i].PollChange();
            if (triggers[i].HasChanged)
            {
                changedTriggers.Add(i);
            }
        }
    }
}
