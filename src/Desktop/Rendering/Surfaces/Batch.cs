namespace Pizza.Desktop;

/// <summary>
/// A run of instances of a mesh drawn with one call; <paramref name="Item"/> is the index of the first one's draw item, whose
/// mesh it is or stands in for.
/// </summary>
readonly record struct Batch(int Item, Mesh Mesh, Features Features, bool IsMirrored, int First, int Count);
