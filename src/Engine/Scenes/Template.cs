namespace Pizza.Engine.Scenes;

/// <summary>A recipe for a branch of nodes. No hook runs until the whole branch has been built.</summary>
public class Template(string name, Action<Node> build)
{
    Node? prototype;

    public string Name => name;

    /// <summary>An instance outside the scene on which no hook ever runs, to read authored data from.</summary>
    public Node Prototype => prototype ??= Build(null, isDormant: true);

    /// <summary>Whether <see cref="Prototype"/> has been built.</summary>
    public bool HasPrototype => prototype is not null;

    /// <summary>Builds an instance; under a parent, its authored pose is the local one.</summary>
    public Node Instantiate(Node? parent = null) => Build(parent, isDormant: false);

    Node Build(Node? parent, bool isDormant)
    {
        using var batch = App.Current.Graph.DeferHooks();
        var root = new Node(name, parent);
        if (isDormant)
        {
            root.MakeDormant();
        }

        build(root);
        return root;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<Node, T> build) : Template(name, root => build(root)) where T : Component
{
    public new T Prototype => base.Prototype.Require<T>();

    public new T Instantiate(Node? parent = null) => base.Instantiate(parent).Require<T>();
}
