namespace Pizza.Content;

/// <summary>The steam and smoke of a hot pizza.</summary>
public static class Vapours
{
    static Material Cloud => Resources.Shared("Vapour", () => Material.Flat(Texture.SoftDot()));

    /// <summary>Thin wisps that keep rising.</summary>
    public static BaseEffect Steam(Node parent, string name) => Add(parent, name, new ParticleEmitter
    {
        Loops = true,
        Rate = 6f,
        Radius = 3.2f,
        Spread = 12f,
        Lifetime = (1.4f, 2f),
        Speed = (1.6f, 2.4f),
        Size = (1.1f, 1.7f),
        Stretch = 1.8f,
        Angle = (-14f, 14f),
        AlphaOverLife = Fading(0.26f),
    });

    public static BaseEffect Smoke(Node parent) => Add(parent, "Smoke", new ParticleEmitter
    {
        Loops = true,
        Rate = 8f,
        Radius = 3f,
        Lifetime = (1.2f, 1.8f),
        Speed = (2.5f, 4f),
        Size = (2f, 3f),
        StartColor = Color.Hex(0x3A322E),
        AlphaOverLife = Fading(0.7f),
    });

    /// <summary>The cloud that follows a pizza out of the oven.</summary>
    public static BaseEffect Puff(Node parent) => Add(parent, "Puff", new ParticleEmitter
    {
        Duration = 0.6f,
        Rate = 22f,
        Radius = 4.5f,
        Spread = 35f,
        Lifetime = (0.6f, 0.9f),
        Speed = (2f, 4f),
        Size = (1.8f, 2.8f),
        AlphaOverLife = Fading(0.35f),
    });

    static Curve Fading(float peak) => Curve.Smooth((0f, 0f), (0.3f, peak), (1f, 0f));

    static BaseEffect Add(Node parent, string name, ParticleEmitter emitter)
    {
        emitter.Material = Cloud;
        emitter.IsWorldSpace = true;
        emitter.SizeOverLife = Curve.Straight((0f, 0.6f), (1f, 1.5f));
        var node = parent.AddChild(name, Vector3.UnitY * 0.8f);
        node.Add(emitter);
        return node.Add(new BaseEffect());
    }
}
