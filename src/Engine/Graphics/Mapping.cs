namespace Pizza.Engine.Graphics;

/// <summary>Where a material's texture coordinates come from.</summary>
public enum Mapping
{
    /// <summary>The mesh's own.</summary>
    Uv,

    /// <summary>The vertex's local x and z, with the picture's centre at the origin; tiling is repeats per unit.</summary>
    TopDown,
}
