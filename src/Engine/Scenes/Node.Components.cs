namespace Pizza.Engine.Scenes;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.OnAttached();
        App.Graph.Wake(component);
        return component;
    }

    /// <summary>The first component of a class or interface on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first match on this node or its nearest ancestor that has one.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first match on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every match on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="GetAllInChildren"/>, into a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.active)
            {
                child.CollectInChildren(found, includeInactive);
            }
        }
    }

    internal Component AddCopyOf(Component original)
    {
        var copy = original.CloneDetached();
        copy.AttachTo(this);
        components.Add(copy);
        App.Graph.Wake(copy);
        return copy;
    }

    internal void Remove(Component component) => components.Remove(component);
}
