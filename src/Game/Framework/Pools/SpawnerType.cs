namespace Pizza.Framework;

/// <summary>The groups of objects, each with a spawner table of its own.</summary>
public enum SpawnerType
{
    MapObject,
    Effect,
    Scene,
}
