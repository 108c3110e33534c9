namespace Pizza.Engine.Physics;

/// <summary>The colliders and bodies of one run, and the rules by which they meet.</summary>
public sealed class PhysicsWorld : IDisposable
{
    const int LayerCount = 32;

    readonly List<ColliderEntry>[] layers = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<ColliderEntry>())];
    readonly uint[] ignored = new uint[LayerCount];
    readonly List<ColliderEntry> solids = [];
    readonly List<ColliderEntry> triggers = [];
    readonly List<(Collider Receiver, Collider Other)> events = [];
    readonly TriggerWatch triggerWatch = new();

    public PhysicsWorld() => Simulation = new Simulation(this, solids);

    public static PhysicsWorld Current => App.Current.State<PhysicsWorld>();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>
    /// A node that carries a heap about, such as a tray. The solver follows its moves, so that what rides on it, at rest or not,
    /// need not be moved inside the solver in every step.
    /// </summary>
    public Node? Carrier
    {
        get;
        set
        {
            // Taken as it is set, before the carrier moves: the solver's frame starts from the pose in which it last saw the heap.
            if (value != field)
            {
                (field, CarrierStart) = (value, value is null ? default : (value.Position, value.Rotation));
                SetupVersion++;
            }
        }
    }

    internal (Vector3 Position, Quaternion Rotation) CarrierStart { get; private set; }

    /// <summary>Counts the changes to how layers meet and to what carries the heap.</summary>
    internal int SetupVersion { get; private set; }

    /// <summary>How many bodies the last step had to move.</summary>
    public int AwakeBodies => Simulation.AwakeCount;

    /// <summary>How many resting bodies the last step knew to lie on the carrier as they lay before, and so left alone.</summary>
    public int RidingBodies => Simulation.RidingCount;

    /// <summary>How many pairs of shapes the solver keeps watch over, each of which it looks at in every step.</summary>
    public int HeldPairs => Simulation.HeldPairs;

    /// <summary>How many bodies the last step swept along their whole path.</summary>
    public int SweptBodies => Simulation.SweptCount;

    /// <summary>How many pairs of shapes whose boxes met the last step found apart without the solver's dearer contact test.</summary>
    public int ClearedPairs => Simulation.ClearedCount;

    /// <summary>How many resting or lone colliders the last step had to move or reshape inside the solver.</summary>
    public int RefiledColliders => Simulation.RefiledCount;

    /// <summary>How many resting or lone colliders inside the solver the last step had to measure anew against their nodes.</summary>
    public int RefittedColliders => Simulation.RefittedCount;

    internal Simulation Simulation { get; }

    /// <summary>
    /// Sets whether colliders on <paramref name="layer"/> touch and trigger those on <paramref name="others"/>. At first all do.
    /// </summary>
    public void SetCollides(Layer layer, LayerMask others, bool collides)
    {
        for (var other = 0; other < LayerCount; other++)
        {
            if (others.Contains(new Layer(other)))
            {
                Set(layer.Index, other);
                Set(other, layer.Index);
            }
        }

        SetupVersion++;

        void Set(int row, int column) => ignored[row] = collides ? ignored[row] & ~(1u << column) : ignored[row] | 1u << column;
    }

    public bool Collides(Layer a, Layer b) => (ignored[a.Index] >> b.Index & 1) == 0;

    public void Dispose() => Simulation.Dispose();

    internal bool Collides(ColliderEntry a, ColliderEntry b) => (ignored[a.LayerIndex] >> b.LayerIndex & 1) == 0;

    internal LayerWalk CollidersOn(LayerMask mask) => new(layers, mask.Bits);

    internal void Add(Collider collider)
    {
        var entry = collider.Entry = new ColliderEntry(this, collider) { LayerIndex = collider.Node.Layer.Index };
        entry.FindBody();
        layers[entry.LayerIndex].Add(entry);
        (collider.IsTrigger ? triggers : solids).Add(entry);
    }

    internal void Remove(Collider collider)
    {
        if (collider.Entry is { } entry)
        {
            collider.Entry = null;
            layers[entry.LayerIndex].Remove(entry);
            (collider.IsTrigger ? triggers : solids).Remove(entry);
            entry.Detach();

            // What lay on it has lost it.
            collider.Node.Stamp();
        }
    }

    internal void Refile(ColliderEntry entry)
    {
        layers[entry.LayerIndex].Remove(entry);
        entry.LayerIndex = entry.Collider.Node.Layer.Index;
        layers[entry.LayerIndex].Add(entry);
        entry.ForceChange();
    }

    internal void Step(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        // A carrier that is gone would keep its scene from being collected.
        if (Carrier is { IsDestroyed: true })
        {
            Carrier = null;
        }

        Simulation.Step(seconds, events);
        Deliver(Hook.Contact);
        triggerWatch.Step(triggers, solids, events);
        Deliver(Hook.Triggered);
    }

    // Hooks run only after the search, since they may add, move and remove colliders.
    void Deliver(Hook hook)
    {
        foreach (var (receiver, other) in events)
        {
            var components = receiver.Node.Components;
            for (var i = 0; i < components.Count && receiver.Node.IsActiveInScene; i++)
            {
                components[i].Call(hook, other);
            }
        }

        events.Clear();
    }
}
