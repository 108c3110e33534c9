namespace Pizza.Framework;

/// <summary>The template of each kind of object in one group.</summary>
public sealed record SpawnerTable(SpawnerType MySpawnerType, IReadOnlyList<ObjectInfo> InfoList)
{
    public string Name => NameOf(MySpawnerType);

    public static string ResourcePath(SpawnerType type) => $"Spawner/{NameOf(type)}";

    public ObjectInfo? GetObjectInfo(ObjectType type) => InfoList.FirstOrDefault(info => info.Type == type);

    static string NameOf(SpawnerType type) => $"SpawnerTable_{type}";
}
