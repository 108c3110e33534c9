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
    readonly List<(ColliderEntry Source, bool SparesRiders)> disturbances = [];
    readonly Predicate<BodyEntry> isCarried;
    readonly Predicate<BodyEntry> isCarriedFromOutside;
    (Node? Node, Vector3 Position, Quaternion Rotation) carrierSeen;
    CarrierStep carry = CarrierStep.None;
    Solver? solver;

    public Simulation(PhysicsWorld world, List<ColliderEntry> solids)
    {
        (this.world, this.solids) = (world, solids);

        // Made once: the bodies are asked in every step.
        isCarried = body => !body.HasLostFooting(carry, out _);
        isCarriedFromOutside = body => !body.HasLostFooting(carry, out _) && !(body.IsPending = false);
    }

    public int AwakeCount => awake.Count;

    public int HeldPairs => solver?.HeldPairs ?? 0;

    public int SweptCount => awake.Count == 0 ? 0 : solver?.SweptCount ?? 0;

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
        carry = FollowCarrier();
        if (bodies.Count == 0)
        {
            return;
        }

        WakeDisturbed();
        foreach (var body in bodies)
        {
            if (body.IsResting && body.HasLostFooting(carry, out var isUnsure))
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
