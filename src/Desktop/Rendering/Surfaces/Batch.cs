namespace Pizza.Desktop;

/// <summary>A run of instances drawn with one call; <paramref name="Item"/> is the index of the first one's draw item.</summary>
readonly record struct Batch(int Item, Features Features, bool IsMirrored, int First, int Count);
