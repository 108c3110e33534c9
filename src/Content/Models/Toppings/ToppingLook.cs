namespace Pizza.Content;

/// <summary>One piece of a topping, before and after the oven. It lies flat, with its origin in its middle.</summary>
public sealed record ToppingLook(Mesh Raw, Material RawMaterial, Mesh Baked, Material BakedMaterial)
{
    /// <summary>The size of the box around the raw piece.</summary>
    public Vector3 Size => Raw.Bounds.Size;
}
