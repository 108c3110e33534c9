namespace Pizza.Engine.Scenes;

/// <summary>The current run's scene.</summary>
public static class Scene
{
    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public static string Name => Graph.SceneName;

    public static IReadOnlyList<Node> Roots => Graph.Roots;

    static SceneGraph Graph => App.Current.Graph;

    public static void Register(string name, Action build) => Graph.Register(name, build);

    /// <summary>At the end of the step, destroys every node that is not kept and builds the named scene.</summary>
    public static void Load(string name) => Graph.RequestLoad(name);

    /// <summary>Adds to the scene as a load does: no hook runs until the builder has finished.</summary>
    public static void Build(Action build)
    {
        using var batch = Graph.DeferHooks();
        build();
    }

    /// <summary>The first active node of that name.</summary>
    public static Node? FindNode(string name) =>
        Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(node => node.IsActiveInScene && node.Name == name);

    /// <summary>The first component of a class or interface, in tree order.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Graph.Roots)
        {
            if ((includeInactive || root.Active) && root.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Graph.Roots)
        {
            if (includeInactive || root.Active)
            {
                root.CollectInChildren(found, includeInactive);
            }
        }

        return found;
    }
}
