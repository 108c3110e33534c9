/*
 * Hands out scene objects by kind, with one Spawner for each ObjectType in a dictionary that
 * PutObject fills on demand. PutObject finds the group's table, makes a spawner from the matching
 * row if the kind has none yet, takes a node from it and activates the node's MapObject, if there
 * is one. The bulk calls start from a group's table and reach those of its kinds that already have
 * spawners.
 */
namespace Pizza.Framework;

/// <summary>The scene's pools by kind of object, built from the spawner tables as they are needed.</summary>
public sealed class ObjectPutter : SingletonBehaviour<ObjectPutter>
{
    readonly Dictionary<ObjectType, Spawner> spawnerDict = [];

    /// <summary>
    /// Loaded on the first read unless set at initialisation. A group whose table is not in the
    /// resources is left out, and FindTable then gives null for it.
    /// </summary>
    public IReadOnlyList<SpawnerTable> TableList { get => field ??= LoadTables(); init; }

    public bool HasSpawner(ObjectType objType) => spawnerDict.ContainsKey(objType);

    public Spawner? GetSpawner(ObjectType type) => spawnerDict.GetValueOrDefault(type);

    /// <summary>An activated object of the kind; a disposable one is made outside the pool.</summary>
    public Node? PutObject(SpawnerType spawnerType, ObjectType objType, bool isDisposable = false)
    {
        // Once this check has passed, spawnerDict holds objType, which the indexers in Spawn and
        // SpawnNow rely on. A kind that already has a spawner is not looked up in the table again.
        if (FindTable(spawnerType) is not { } table || !(HasSpawner(objType) || CreateSpawner(table, objType)))
        {
            return null;
        }

        return isDisposable ? SpawnNow(objType) : Spawn(objType);
    }

    public bool CreateSpawner(SpawnerTable table, ObjectType objType)
    {
        if (table.GetObjectInfo(objType) is not { } info)
        {
            Log.Error($"error. has't {objType} in {table.Name}");
            return false;
        }

        var node = Node.AddChild($"{info.Template.Name}Spawner");
        spawnerDict[objType] = node.Add(new Spawner { MyObjectType = objType, MyTemplate = info.Template });
        return true;
    }

    public Node Spawn(ObjectType objType) => Activated(spawnerDict[objType].Pop(), objType);

    public Node SpawnNow(ObjectType objType) => Activated(spawnerDict[objType].SpawnNow(), objType);

    public void RemoveAllOnSpawnerType(SpawnerType spawnerType)
    {
        foreach (var spawner in SpawnersOf(spawnerType) ?? [])
        {
            spawner.RemoveAll();
        }
    }

    public List<Node>? GetAllCurrentActiveObjs(SpawnerType spawnerType) =>
        SpawnersOf(spawnerType)?.SelectMany(spawner => spawner.GetCurrentActiveObjList()).ToList();

    public int CountAllCurrentActiveObj(SpawnerType spawnerType) => GetAllCurrentActiveObjs(spawnerType)?.Count ?? 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.LevelDesign);
        // Spawners already below this node are registered first, so that PutObject uses them
        // instead of making its own. If two share a kind, the one found later is kept.
        foreach (var spawner in Node.GetAllInChildren<Spawner>())
        {
            spawnerDict[spawner.MyObjectType] = spawner;
        }
    }

    static List<SpawnerTable> LoadTables() =>
        [.. Enum.GetValues<SpawnerType>().Select(SpawnerTable.ResourcePath).Select(Resources.Load<SpawnerTable>).OfType<SpawnerTable>()];

    static Node Activated(Node node, ObjectType objType)
    {
        node.Get<MapObject>()?.Activate(objType);
        return node;
    }

    SpawnerTable? FindTable(SpawnerType type) => TableList.FirstOrDefault(table => table.MySpawnerType == type);

    /// <summary>
    /// Null means that the group has no table; an empty sequence means that none of the kinds in
    /// its table has a spawner yet.
    /// </summary>
    IEnumerable<Spawner>? SpawnersOf(SpawnerType type) => FindTable(type)?.InfoList.Select(info => GetSpawner(info.Type)).OfType<Spawner>();
}
