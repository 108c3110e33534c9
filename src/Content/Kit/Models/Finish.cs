namespace Pizza.Content;

/// <summary>The stock surfaces. They take their colour from the paint on a <see cref="Solid"/>.</summary>
public enum Finish
{
    /// <summary>Satin, like painted wood; what a solid has unless told otherwise.</summary>
    Painted,

    /// <summary>Matte, like clay, cloth, brick and card.</summary>
    Clay,

    /// <summary>Glaze, plastic and eyes.</summary>
    Glossy,

    Metal,

    /// <summary>Shines by itself: bulbs, embers, signs.</summary>
    Glow,
}
