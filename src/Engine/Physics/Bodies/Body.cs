namespace Pizza.Engine.Physics;

/// <summary>
/// Lets its node fall and be pushed, with the shape of the colliders on and below it. A body that has come to rest costs nothing,
/// rides along with its ancestors, and is solid ground to others until it is given a push or loses its footing.
/// </summary>
public sealed class Body : Component
{
    Vector3 velocity;
    Vector3 angularVelocity;

    /// <summary>A kinematic body goes only where its node is put; it still pushes others aside.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            Change(ref field, value);
            if (value)
            {
                SetMotion(default, default);
            }
        }
    }

    public bool UsesGravity { get; set => Change(ref field, value); } = true;

    public Axes Frozen
    {
        get;
        set
        {
            // Taking freedom away gives a resting body no reason to stir.
            if ((field & ~value) != 0)
            {
                Entry?.Wake();
            }

            field = value;
        }
    }

    /// <summary>
    /// Sweeps the body's whole path whenever it moves more than a touch in a step. Without it, that is done only while the body is
    /// fast for its size.
    /// </summary>
    public bool IsContinuous { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>The rate per second at which the air slows the body.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public Vector3 Velocity
    {
        get => velocity;
        set => Change(ref velocity, IsKinematic ? default : value);
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Change(ref angularVelocity, IsKinematic ? default : value);
    }

    public bool IsAsleep => Entry is not { IsAwake: true };

    internal BodyEntry? Entry { get; private set; }

    /// <summary>Changes the velocity at once, whatever the mass, and shakes loose what lies on the body.</summary>
    public void AddVelocity(Vector3 change)
    {
        Velocity += change;
        Entry?.IsKicked = true;
    }

    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    /// <summary>Pushes for the length of one step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.StepSeconds);

    internal static Body? Above(Node? node) =>
        node is null ? null : node.Get<Body>() is { Entry: not null } body ? body : Above(node.Parent);

    internal void SetMotion(Vector3 linear, Vector3 angular) => (velocity, angularVelocity) = (linear, angular);

    protected override void OnCopied() => Entry = null;

    protected override void OnEnabled()
    {
        Entry = PhysicsWorld.Current.Simulation.Add(this);
        RehomeColliders();
    }

    protected override void OnDisabled()
    {
        if (Entry is { } entry)
        {
            Entry = null;
            RehomeColliders();
            PhysicsWorld.Current.Simulation.Remove(entry);
            SetMotion(default, default);
        }
    }

    void RehomeColliders() => Rehome(Node);

    // Walked without a list: every new piece that falls switches a body on.
    static void Rehome(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { IsDestroyed: false } collider)
            {
                collider.Entry?.FindBody();
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Rehome(children[i]);
        }
    }

    void Change<T>(ref T value, T newValue)
    {
        if (!EqualityComparer<T>.Default.Equals(value, newValue))
        {
            value = newValue;
            Entry?.Wake();
        }
    }
}
