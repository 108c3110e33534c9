namespace Pizza.Engine.Scenes;

/// <summary>A run's tree of nodes, and the bookkeeping that gives their components each hook at its time.</summary>
sealed class SceneGraph(App app)
{
    readonly Dictionary<string, Action> scenes = [];
    readonly HookList[] hookLists = [new(Hook.Update), new(Hook.LateUpdate), new(Hook.PhysicsStep), new(Hook.Paused), new(Hook.Quit)];
    readonly List<Component> waking = [];
    readonly List<Component> beginning = [];
    readonly Queue<Node> doomedNodes = new();
    readonly Queue<Component> doomedComponents = new();
    int deferrals;
    long serial;
    string? pendingScene;

    public List<Node> Roots { get; } = [];

    /// <summary>Counts the changes to nodes' own poses, parents and layers; see <see cref="Node.LocalStamp"/>.</summary>
    public long LocalChanges { get; set; }

    public string SceneName { get; private set; } = "";

    public long NextSerial() => ++serial;

    public void Register(string name, Action build) => scenes[name] = build;

    public void RequestLoad(string name) =>
        pendingScene = scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    public void Call(Hook hook) => hookLists[(int)hook].Call();

    /// <summary>Holds back creation and enabling hooks until the outermost batch is disposed.</summary>
    public HookBatch DeferHooks()
    {
        deferrals++;
        return new HookBatch(this, waking.Count);
    }

    public void Wake(Component component)
    {
        if (deferrals > 0)
        {
            waking.Add(component);
        }
        else
        {
            component.Refresh();
        }
    }

    public void OnLiveChanged(Component component)
    {
        foreach (var list in hookLists)
        {
            if (component.IsLive)
            {
                list.Add(component);
            }
            else
            {
                list.Remove(component);
            }
        }

        if (component is { IsLive: true, HasBegun: false })
        {
            beginning.Add(component);
        }
    }

    public void BeginNewComponents(bool evenIfHeld = false)
    {
        // What one round of hooks creates begins in the next round, still before the update.
        var held = 0;
        while (beginning.Count > held)
        {
            var end = beginning.Count;
            beginning.Sort(held, end - held, Component.CallOrder);
            for (var i = held; i < end; i++)
            {
                if (!evenIfHeld && beginning[i].Node.IsHeld)
                {
                    beginning[held++] = beginning[i];
                }
                else
                {
                    beginning[i].Begin();
                }
            }

            beginning.RemoveRange(held, end - held);
        }
    }

    public void DestroyLater(Node node) => doomedNodes.Enqueue(node);

    public void DestroyLater(Component component) => doomedComponents.Enqueue(component);

    public void DestroyPending()
    {
        while (doomedComponents.Count + doomedNodes.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
            {
                component.DestroyNow();
                component.Node.Remove(component);
            }
            else
            {
                doomedNodes.Dequeue().DestroyNow();
            }
        }
    }

    public bool LoadPendingScene()
    {
        if (pendingScene is not { } name)
        {
            return false;
        }

        pendingScene = null;

        // A farewell hook may reach for a singleton and so make a new root, which must not outlive its scene either.
        while (Roots.FindLast(root => !root.IsKept) is { } root)
        {
            root.DestroyNow();
        }

        DestroyPending();
        SceneName = name;
        using var batch = DeferHooks();
        try
        {
            scenes[name]();
        }
        catch (Exception exception)
        {
            app.Log.Write(exception);
        }

        return true;
    }

    void EndBatch(int start)
    {
        if (--deferrals > 0)
        {
            return;
        }

        // A hook may open a batch of its own, which uses and gives back the list's tail.
        var count = waking.Count - start;
        waking.Sort(start, count, Component.CallOrder);
        for (var i = start; i < start + count; i++)
        {
            waking[i].Refresh();
        }

        waking.RemoveRange(start, count);
    }

    public readonly ref struct HookBatch(SceneGraph graph, int start)
    {
        public void Dispose() => graph.EndBatch(start);
    }
}
