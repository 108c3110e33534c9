namespace Pizza.Engine.Physics;

/// <summary>Decides which bodies must move in a step, and leaves the solver alone when none does.</summary>
sealed class Simulation : IDisposable
{
    const float WakeMargin = 0.02f;

    readonly PhysicsWorld world;
    readonly List<ColliderEntry> solids;
    readonly List<BodyEntry> bodies = [];
    readonly List<BodyEntry> awake = [];
    readonly List<BodyEntry> unsure = [];
    readonly List<ColliderEntry> resting = [];
    static readonly Comparison<(ColliderEntry Source, bool SparesRiders, Bounds Box)> ByLeft =
        static (a, b) => a.Box.Min.X.CompareTo(b.Box.Min.X);

    readonly List<(ColliderEntry Source, bool SparesRiders, Bounds Box)> disturbances = [];
    readonly Riding riding = new();
    readonly Predicate<BodyEntry> isCarried;
    readonly Predicate<BodyEntry> isCarriedFromOutside;
    (Node? Node, Vector3 Position, Quaternion Rotation) carrierSeen;
    CarrierStep carry = CarrierStep.None;
    float widestDisturbance;
    Solver? solver;

    public Simulation(PhysicsWorld world, List<ColliderEntry> solids)
    {
        (this.world, this.solids) = (world, solids);

        // Made once: the bodies are asked in every step.
        isCarried = body => !body.HasLostFooting(carry, out _);
        isCarriedFromOutside = body => !body.HasLostFooting(carry, out _) && !(body.IsPending = false);
    }

    public int AwakeCount => awake.Count;

    public int RidingCount { get; private set; }

    public int HeldPairs => solver?.HeldPairs ?? 0;

    public int SweptCount => awake.Count == 0 ? 0 : solver?.SweptCount ?? 0;

    public int ClearedCount => awake.Count == 0 ? 0 : solver?.ClearedCount ?? 0;

    public int RefiledCount => awake.Count == 0 ? 0 : solver?.RefiledCount ?? 0;

    public int RefittedCount => awake.Count == 0 ? 0 : solver?.RefittedCount ?? 0;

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
        RidingCount = 0;
        carry = FollowCarrier();
        if (bodies.Count == 0)
        {
            return;
        }

        WakeDisturbed();
        riding.Follow(world);
        foreach (var body in bodies)
        {
            if (!body.IsResting)
            {
                continue;
            }

            if (body.IsRiding(riding))
            {
                RidingCount++;
                continue;
            }

            var changes = riding.Now;
            if (body.HasLostFooting(carry, out var isUnsure))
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
            else if (riding.Now == changes)
            {
                body.NoteFooting(riding);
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
            solver.Step(seconds, solids, awake, riding);
        }
    }

    public void Dispose() => solver?.Dispose();

    /// <summary>The carrier's move since the last step, or since it became the carrier.</summary>
    CarrierStep FollowCarrier()
    {
        if (world.Carrier is not { IsDestroyed: false, IsActiveInScene: true } carrier)
        {
            carrierSeen = default;
            return CarrierStep.None;
        }

        var (from, facing) = carrier == carrierSeen.Node ? (carrierSeen.Position, carrierSeen.Rotation) : world.CarrierStart;
        carrierSeen = (carrier, carrier.Position, carrier.Rotation);
        return new CarrierStep(from, Quaternion.Normalize(carrier.Rotation * Quaternion.Conjugate(facing)), carrier.Position);
    }

    /// <summary>Asks the bodies that lie on others carried after them once more, as many times as that carries one more.</summary>
    void AskAgain()
    {
        for (var count = -1; count != unsure.Count;)
        {
            count = unsure.Count;
            unsure.RemoveAll(isCarried);
        }

        // Those left lie on each other: each goes with what holds it from outside their group, then carries the others on it.
        unsure.ForEach(static body => body.IsPending = true);
        for (var count = -1; count != unsure.Count;)
        {
            count = unsure.Count;
            unsure.RemoveAll(isCarriedFromOutside);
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
                disturbances.Add((solid, !isReshaped, solid.Collider.Bounds));
            }
        }

        // Sorted along x, so that each of hundreds of sleepers is tested against the few disturbances near it: a room that comes
        // in with the oven brings dozens of new colliders at once.
        disturbances.Sort(ByLeft);
        widestDisturbance = 0;
        foreach (var (_, _, box) in disturbances)
        {
            widestDisturbance = MathF.Max(widestDisturbance, box.Max.X - box.Min.X);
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

        // Only a disturbance that starts less than the widest one's width left of the sleeper can reach it.
        var (low, high) = (0, disturbances.Count);
        var from = reach.Min.X - widestDisturbance;
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            (low, high) = disturbances[middle].Box.Min.X < from ? (middle + 1, high) : (low, middle);
        }

        for (var i = low; i < disturbances.Count && disturbances[i].Box.Min.X <= reach.Max.X; i++)
        {
            var (source, sparesRiders, box) = disturbances[i];
            if (box.Overlaps(reach) && world.Collides(source, sleeper)
                && !(sparesRiders && sleeper.Collider.Node.IsWithin(source.Collider.Node)))
            {
                return true;
            }
        }

        return false;
    }
}
