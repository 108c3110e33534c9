namespace Pizza.Content;

/// <summary>One piece of a topping, before and after the oven. It lies flat, with its origin in its middle.</summary>
public sealed record ToppingLook(Mesh Raw, Material RawMaterial, Mesh Baked, Material BakedMaterial)
{
    const float SmallPiece = 0.5f;
    const float SoleShare = 0.7f;
    const float SoleThickness = 0.03f;

    /// <summary>The size of the box around the raw piece.</summary>
    public Vector3 Size => Raw.Bounds.Size;

    /// <summary>
    /// The box that the piece collides with: a thin sole under its middle. Soft food nestles into itself, whereas whole boxes
    /// stack so high that the upper pieces no longer count as lying on the dough.
    /// </summary>
    public Bounds Sole => Size.X < SmallPiece
        ? Raw.Bounds
        : Bounds.Around(Vector3.UnitY * (SoleThickness - Size.Y) / 2, (Size * SoleShare).WithY(SoleThickness) / 2);
}
