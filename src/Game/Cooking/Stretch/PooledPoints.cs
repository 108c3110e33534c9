namespace Pizza.Cooking;

/// <summary>The scene's pools of the points by which stretching and topping are judged.</summary>
static class PooledPoints
{
    public static T Put<T>(ObjectType type, Vector3 position) where T : Component
    {
        var point = ObjectPutter.Instance.PutObject(SpawnerType.MapObject, type, isDisposable: false)
            ?? throw new InvalidOperationException($"The scene has no template for {type}.");
        point.Position = position;
        return point.Require<T>();
    }

    public static void RemoveAll(ObjectType type) => ObjectPutter.Instance.GetSpawner(type)?.RemoveAll();
}
