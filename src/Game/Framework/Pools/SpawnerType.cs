namespace Pizza.Framework;

public enum SpawnerType
{
    MapObject,
    Effect,
    Scene,
}
