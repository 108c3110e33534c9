namespace Pizza.Engine.Graphics;

/// <summary>A source of light.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.Hex(0xFFF6E8);

    /// <summary>A sun of 1, with the default ambient, shows a surface that faces it in its own colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Where a point light has faded out.</summary>
    public float Range { get; set; } = 10;

    /// <summary>How much of the sun a shadow takes away; 0 draws no shadows.</summary>
    public float ShadowStrength { get; set; } = 0.9f;

    /// <summary>How far from the camera shadows reach; the less, the finer they are.</summary>
    public float ShadowDistance { get; set; } = 90;
}
