namespace Pizza.Engine.Physics;

/// <summary>Visits the colliders of some layers without allocating, each refreshed to its node's present pose.</summary>
struct LayerWalk(List<ColliderEntry>[] layers, uint bits)
{
    List<ColliderEntry>? layer;
    int next;

    public Collider Current { get; private set; } = null!;

    public readonly LayerWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        while (layer is null || next >= layer.Count)
        {
            if (bits == 0)
            {
                return false;
            }

            (layer, next) = (layers[BitOperations.TrailingZeroCount(bits)], 0);
            bits &= bits - 1;
        }

        Current = layer[next++].Collider;
        Current.CatchUp();
        return true;
    }
}
