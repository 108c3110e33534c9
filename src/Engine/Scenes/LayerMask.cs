/*
 * Stores one bit per layer index, so sets combine and test membership by bitwise operations.
 */
namespace Pizza.Engine.Scenes;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask None => default;

    /// <summary>
    /// Layer 3 gives 8. The shift uses the index's low five bits, so 32 gives 1.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}
