namespace Pizza.Engine.Scenes;

/// <summary>A named place in the scene's tree, with a pose and components.</summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    bool active = true;

    /// <summary>Creates an active node at its parent's origin, or at the root of the scene.</summary>
    public Node(string name, Node? parent = null)
    {
        App = parent?.App ?? App.Current;
        Name = name;
        Parent = parent;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        Siblings.Add(this);
        Stamp();
    }

    public App App { get; }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            Stamp();
            foreach (var component in components)
            {
                component.OnLayerChanged();
            }
        }
    }

    /// <summary>The node's own switch. Turning it off ends the routines of everything below it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether this node and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Exempts this node and its descendants from <see cref="App.Hold"/>.</summary>
    public bool RunsWhileHeld { get; set; }

    /// <summary>Whether the node stands still just now because the game is held.</summary>
    public bool IsHeld => App.IsHeld && !RunsWhileHeld && (Parent?.IsHeld ?? true);

    /// <summary>True from <see cref="Destroy"/> on, while the node is still there for the rest of the step.</summary>
    public bool IsDestroyPending { get; private set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The place among its parent's children; later ones are drawn on top. Out-of-range values are clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                NotifyAncestorsChanged();
            }
        }
    }

    internal bool IsDestroyed { get; private set; }

    internal bool IsKept { get; private set; }

    bool IsDormant { get; set; }

    List<Node> Siblings => Parent?.children ?? App.Graph.Roots;

    public Node AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public Node? FindChild(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == name);

    public IEnumerable<Node> SelfAndDescendants()
    {
        var stack = new Stack<Node>([this]);
        while (stack.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                stack.Push(node.children[i]);
            }
        }
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerDeep(Layer layer)
    {
        Layer = layer;
        foreach (var child in children)
        {
            child.SetLayerDeep(layer);
        }
    }

    /// <summary>Makes the node the last child of another, or a root of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Stamp();
        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        for (var i = 0; i < components.Count; i++)
        {
            components[i].OnReparented(keepWorldPose);
        }

        NotifyAncestorsChanged();
        RefreshActivity();
    }

    /// <summary>A deep copy at the root of the scene, in which references inside the original point inside the copy.</summary>
    public Node Copy() => NodeCopier.Copy(this);

    /// <summary>Moves the node to the root and lets it outlive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsKept = true;
    }

    /// <summary>Removes the node and everything below it at the end of the step.</summary>
    public void Destroy()
    {
        if (!IsDestroyPending)
        {
            IsDestroyPending = true;
            App.Graph.DestroyLater(this);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Takes a new root out of the scene for good, so that nothing below it ever wakes.</summary>
    internal void MakeDormant()
    {
        Siblings.Remove(this);
        IsDormant = true;
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyPending = true;

        // Farewell hooks may still add components and children, which must go too.
        for (var next = 0; next < components.Count || children.Count > 0;)
        {
            if (next < components.Count)
            {
                components[next++].DestroyNow();
            }
            else
            {
                children[^1].DestroyNow();
            }
        }

        IsDestroyed = true;
        IsActiveInScene = false;
        var index = Siblings.LastIndexOf(this);
        if (index >= 0)
        {
            Siblings.RemoveAt(index);
        }
    }

    bool ShouldBeActive() => active && !IsDormant && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    void RefreshActivity()
    {
        if (ShouldBeActive() != IsActiveInScene)
        {
            // The whole branch changes before any hook runs, so that each hook sees a consistent tree.
            using var batch = App.Graph.DeferHooks();
            SpreadActivity();
        }
    }

    void SpreadActivity()
    {
        if (ShouldBeActive() == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        foreach (var component in components)
        {
            if (!IsActiveInScene)
            {
                component.StopRoutines();
            }

            App.Graph.Wake(component);
        }

        foreach (var child in children)
        {
            child.SpreadActivity();
        }
    }

    void NotifyAncestorsChanged()
    {
        foreach (var component in components)
        {
            component.OnAncestorsChanged();
        }

        foreach (var child in children)
        {
            child.NotifyAncestorsChanged();
        }
    }
}
