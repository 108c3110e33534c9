namespace Pizza.Engine.Physics;

/// <summary>Decides which bodies must move in a step, and leaves the solver alone when none does.</summary>
sealed class Simulation(PhysicsWorld world, List<ColliderEntry> solids) : IDisposable
{
    const float WakeMargin = 0.02f;

    readonly List<BodyEntry> bodies = [];
    readonly List<BodyEntry> awake = [];
    readonly List<BodyEntry> unsure = [];
    readonly List<ColliderEntry> resting = [];
    readonly List<(ColliderEntry Source, bool SparesRiders)> disturbances = [];
    Solver? solver;

    public int AwakeCount => awake.Count;

    public int HeldPairs => solver?.HeldPairs ?? 0;

    public int SweptCount => awake.Count == 0 ? 0 : solver?.SweptCount ?? 0;

    public int RefiledCount => awake.Count == 0 ? 0 : solver?.RefiledCount ?? 0;

    public BodyEntry Add(Body body)
    {
        bodies.Add(new BodyEntry(body));
        return bodies[^1];
    }

    public void Remove(BodyEntry entry)
    {
        bodies.Remove(entry);
        entry.Solver?.Remove();
    }

    public void Step(float seconds, List<(Collider, Collider)> contacts)
    {
        awake.Clear();
        if (bodies.Count == 0)
        {
            return;
        }

        WakeDisturbed();
        foreach (var body in bodies)
        {
            if (body.IsResting && body.HasLostFooting(out var isUnsure))
            {
                if (isUnsure)
                {
                    unsure.Add(body);
                }
                else
                {
                    body.Wake();
                }
            }
        }

        AskAgain();
        foreach (var body in bodies)
        {
            body.IsKicked = false;
            if (body.IsAwake)
            {
                awake.Add(body);
            }
        }

        if (awake.Count > 0)
        {
            solver ??= new Solver(world, contacts);
            solver.Step(seconds, solids, awake);
        }
    }

    public void Dispose() => solver?.Dispose();

    /// <summary>Asks the bodies that lie on others carried after them once more, as many times as that carries one more.</summary>
    void AskAgain()
    {
        for (var count = -1; count != unsure.Count;)
        {
            count = unsure.Count;
            unsure.RemoveAll(static body => !body.HasLostFooting(out _));
        }

        // Those left lie on each other: each goes with what holds it from outside their group, then carries the others on it.
        unsure.ForEach(static body => body.IsPending = true);
        for (var count = -1; count != unsure.Count;)
        {
            count = unsure.Count;
            unsure.RemoveAll(static body => !body.HasLostFooting(out _) && !(body.IsPending = false));
        }

        foreach (var body in unsure)
        {
            body.IsPending = false;
            body.Wake();
        }

        unsure.Clear();
    }

    /// <summary>Wakes the resting bodies near a collider that the game has made, reshaped, moved or kicked.</summary>
    void WakeDisturbed()
    {
        foreach (var solid in solids)
        {
            var (isReshaped, hasMoved, body) = (solid.PollReshape(), solid.PollLocalMove(), solid.Body?.Entry);
            if (body is { IsResting: true })
            {
                resting.Add(solid);
            }

            if (body is { Body.IsKinematic: false } ? body.IsKicked || (isReshaped && body.IsResting) : isReshaped || hasMoved)
            {
                disturbances.Add((solid, !isReshaped));
            }
        }

        for (var i = 0; i < resting.Count && disturbances.Count > 0; i++)
        {
            if (IsDisturbed(resting[i]))
            {
                resting[i].Body!.Entry!.Wake();
            }
        }

        resting.Clear();
        disturbances.Clear();
    }

    bool IsDisturbed(ColliderEntry sleeper)
    {
        var reach = sleeper.Collider.Bounds.Grown(WakeMargin);
        foreach (var (source, sparesRiders) in disturbances)
        {
            if (source.Collider.Bounds.Overlaps(reach) && world.Collides(source, sleeper)
                && !(sparesRiders && sleeper.Collider.Node.IsWithin(source.Collider.Node)))
            {
                return true;
            }
        }

        return false;
    }
}
