namespace Pizza.Engine.Graphics;

/// <summary>How a surface meets what is already drawn.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below a half.</summary>
    Cutout,

    Alpha,

    /// <summary>Adds light: fire, sparkles, glows.</summary>
    Additive,

    /// <summary>Darkens: stains and soft contact shadows.</summary>
    Multiply,

    /// <summary>Invisible, but hides what later queues draw behind it.</summary>
    DepthOnly,
}
