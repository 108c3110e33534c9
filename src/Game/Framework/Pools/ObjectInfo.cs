namespace Pizza.Framework;

/// <summary>A row of a spawner table.</summary>
public sealed record ObjectInfo(ObjectType Type, Template Template);
