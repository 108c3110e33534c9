namespace Pizza.Framework;

/// <summary>A pool of one template's instances. An instance is free whenever its own node is switched off.</summary>
public class Spawner : Component
{
    public ObjectType MyObjectType { get; set; }

    public Template? MyTemplate { get; set; }

    /// <summary>The pooled instances that still exist, oldest first.</summary>
    protected List<Node> SpawnList
    {
        get
        {
            field.RemoveAll(static node => !node.IsAlive());
            return field;
        }
    } = [];

    public void Init(ObjectType objType, Template targetTemplate) => (MyObjectType, MyTemplate) = (objType, targetTemplate);

    public void UpdateTemplate(Template newTemplate) => MyTemplate = newTemplate;

    /// <summary>The oldest free instance, just as it was put away, or else a new one.</summary>
    public virtual Node Pop()
    {
        if (SpawnList.Find(static node => !node.Active && !node.IsDestroyPending) is { } free)
        {
            free.Active = true;
            return free;
        }

        var created = SpawnNow();
        SpawnList.Add(created);
        return created;
    }

    public Node Spawn() => Pop();

    public Node Spawn(Vector3 pos)
    {
        var node = Pop();
        node.LocalPosition = pos;
        return node;
    }

    public Node Spawn(Vector3 pos, Vector3 rotation)
    {
        var node = Spawn(pos);
        node.LocalEuler = rotation;
        return node;
    }

    /// <summary>A new instance that the pool does not keep track of.</summary>
    public Node SpawnNow()
    {
        var node = (MyTemplate ?? throw new InvalidOperationException($"{this} has no template.")).Instantiate();
        node.Active = true;
        node.SetParent(Node);
        return node;
    }

    public void Remove(Node obj) => obj.Active = false;

    public void RemoveAll() => GetCurrentActiveObjList().ForEach(Remove);

    /// <summary>Forgets the pool and destroys every child, pooled or not.</summary>
    public void DeleteAll()
    {
        Clear();
        foreach (var child in Node.Children)
        {
            child.Destroy();
        }
    }

    /// <summary>Forgets the pool; its instances stay as they are.</summary>
    public void Clear() => SpawnList.Clear();

    public List<Node> GetCurrentActiveObjList() => SpawnList.FindAll(static node => node.Active);

    public int GetCountOfCurrentActivateObj() => SpawnList.Count(static node => node.Active);

    /// <summary>Every active node below the spawner, at any depth; null when there is none.</summary>
    public List<Node>? GetChildrenActiveObjList() =>
        Node.SelfAndDescendants().Skip(1).Where(node => node.IsActiveInScene).ToList() is { Count: > 0 } nodes ? nodes : null;
}
