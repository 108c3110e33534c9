namespace Pizza.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="Scenes.Node"/>.</summary>
public abstract class Component
{
    internal static readonly IComparer<Component> CallOrder =
        Comparer<Component>.Create((a, b) => (a.Order, a.serial).CompareTo((b.Order, b.serial)));

    long serial;
    bool enabled = true;
    bool isCreated;
    bool isLeaving;

    public Node Node { get; private set; } = null!;

    public App App => Node.App;

    /// <summary>A disabled component gets no updates, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled != value)
            {
                enabled = value;
                Node?.App.Graph.Wake(this);
            }
        }
    }

    /// <summary>Created, enabled and on an active node: true from <see cref="OnEnabled"/> to <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    internal bool IsDestroyed { get; private set; }

    internal bool HasBegun { get; private set; }

    /// <summary>Counts up to end all routines at once, without keeping a list of them.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Lower numbers get each hook first; equal ones in the order they were added. It must not change.</summary>
    protected virtual int Order => 0;

    public T? Get<T>() where T : class => Node.Get<T>();

    public T Require<T>() where T : class => Node.Require<T>();

    /// <summary>Runs a routine at once, up to its first wait. On an inactive node it does not start.</summary>
    public Routine Run(IEnumerable<Wait> steps) => App.Routines.Start(this, steps);

    public void Stop(Routine? routine) => routine?.Stop();

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Removes this component, but not its node, at the end of the step.</summary>
    public void Destroy() => App.Graph.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Runs once, inside the call that adds, instantiates or first activates the component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnBegin() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>A collider on this node and <paramref name="other"/>, at least one of them a trigger, have begun to overlap.</summary>
    protected virtual void OnTriggered(Collider other) { }

    /// <summary>A collider on this node has come into contact with <paramref name="other"/>.</summary>
    protected virtual void OnContact(Collider other) { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnPaused(bool isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>Runs only on a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Runs first of all on a component made by <see cref="Node.Copy"/>, to let go of what it must not share.</summary>
    protected virtual void OnCopied() { }

    /// <summary>The node's world pose changed. Not called again until someone has read the new one.</summary>
    internal virtual void OnPoseInvalidated() { }

    /// <summary>Runs inside <see cref="Node.Add"/>, even while other hooks are deferred; not on a copy.</summary>
    internal virtual void OnAttached() { }

    /// <summary>The node itself got another parent.</summary>
    internal virtual void OnReparented(bool keptWorldPose) { }

    internal virtual void OnLayerChanged() { }

    /// <summary>The node or one of its ancestors got another parent.</summary>
    internal virtual void OnAncestorsChanged() { }

    internal void AttachTo(Node node)
    {
        if (Node is not null)
        {
            throw new InvalidOperationException($"{this} cannot be added to a second node.");
        }

        Node = node;
        serial = node.App.Graph.NextSerial();
    }

    internal Component CloneDetached()
    {
        var clone = (Component)MemberwiseClone();
        clone.Node = null!;
        clone.isCreated = clone.IsLive = clone.HasBegun = false;
        return clone;
    }

    /// <summary>Runs whichever of the creation, enabling and disabling hooks the node's state now calls for.</summary>
    internal void Refresh()
    {
        if (!isCreated && !isLeaving && Node.IsActiveInScene)
        {
            isCreated = true;
            Call(Hook.Create);
        }

        var isLive = isCreated && enabled && !isLeaving && Node.IsActiveInScene;
        if (isLive != IsLive)
        {
            IsLive = isLive;
            App.Graph.OnLiveChanged(this);
            Call(isLive ? Hook.Enabled : Hook.Disabled);
        }
    }

    internal void Begin()
    {
        if (IsLive && !HasBegun)
        {
            HasBegun = true;
            Call(Hook.Begin);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        // A farewell hook that switches the component back on must not return it to the update lists.
        (isLeaving, enabled) = (true, false);
        if (isCreated)
        {
            Refresh();
            Call(Hook.Destroyed);
        }

        IsDestroyed = true;
        StopRoutines();
    }

    internal void Call(Hook hook, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Paused: OnPaused(App.IsPaused); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Begin: OnBegin(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Copied: OnCopied(); break;
                case Hook.Triggered: OnTriggered(other!); break;
                case Hook.Contact: OnContact(other!); break;
            }
        }
        catch (Exception exception)
        {
            App.Log.Write(exception);
        }
    }
}
