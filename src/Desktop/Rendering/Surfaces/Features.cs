namespace Pizza.Desktop;

/// <summary>What a variant of the surface shader does. Each name is defined, in capitals, in the variants that have it.</summary>
[Flags]
enum Features
{
    None = 0,
    Colored = 1 << 0,
    Lit = 1 << 1,
    Textured = 1 << 2,
    Mixed = 1 << 3,
    Bumped = 1 << 4,
    Masked = 1 << 5,
    Dissolving = 1 << 6,
    Cutout = 1 << 7,
    Blended = 1 << 8,
    Metallic = 1 << 9,
    Shadowed = 1 << 10,
    Glowing = 1 << 11,
    Decal0 = 1 << 12,
    Decal1 = 1 << 13,

    /// <summary>With <see cref="Glowing"/>: the view holds more than one glow.</summary>
    ManyGlows = 1 << 14,
}
