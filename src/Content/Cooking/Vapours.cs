/*
 * Makes the vapours as particle emitters that differ in rate, size and opacity, and passes each
 * through Add for the settings they share. Steam and smoke loop, while the puff emits for 0.6
 * seconds, about 13 particles at 22 a second. Callers get a BaseEffect on a new child of the
 * parent they gave.
 */
namespace Pizza.Content;

/// <summary>The steam and smoke of a hot pizza.</summary>
public static class Vapours
{
    static Material Cloud => Resources.Shared("Vapour", () => Material.Flat(Texture.SoftDot()));

    static Material Wisp => Resources.Shared("Wisp", () => Material.Flat(Picture.Icon("wisp", sketch =>
    {
        var curl = Shape.Svg("M50 94C14 66 70 48 46 6C96 44 40 64 50 94Z");
        sketch.Blur(curl, Color.White, 3.5f);
    }, 96).Texture));

    /// <summary>Thin wisps that keep rising.</summary>
    public static BaseEffect Steam(Node parent, string name) => Add(parent, name, Wisp, new ParticleEmitter
    {
        Loops = true,
        Rate = 4f,
        Radius = 3.2f,
        Spread = 12f,
        Lifetime = (1.4f, 2f),
        Speed = (1.6f, 2.4f),
        Size = (1.3f, 1.8f),
        Stretch = 1.5f,
        Angle = (-14f, 14f),
        AlphaOverLife = Fading(0.32f),
    });

    public static BaseEffect Smoke(Node parent) => Add(parent, "Smoke", Wisp, new ParticleEmitter
    {
        Loops = true,
        Rate = 7f,
        Radius = 3f,
        Lifetime = (1.2f, 1.8f),
        Speed = (2.5f, 4f),
        Size = (2.4f, 3.4f),
        Stretch = 1.3f,
        Angle = (-14f, 14f),
        StartColor = Color.Hex(0x3A3430),
        AlphaOverLife = Fading(0.8f),
    });

    /// <summary>The cloud that follows a pizza out of the oven.</summary>
    public static BaseEffect Puff(Node parent) => Add(parent, "Puff", Cloud, new ParticleEmitter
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

    /// <summary>
    /// Opacity starts and ends at zero so that no particle pops in or out; one that lives 2 seconds
    /// is at its peak after 0.6.
    /// </summary>
    static Curve Fading(float peak) => Curve.Smooth((0f, 0f), (0.3f, peak), (1f, 0f));

    static BaseEffect Add(Node parent, string name, Material material, ParticleEmitter emitter)
    {
        emitter.Material = material;
        // In world space, vapour already in the air stays behind when the pizza moves.
        emitter.IsWorldSpace = true;
        // Particles swell as they rise: one of size 1.8 starts at 1.08 and ends at 2.7.
        emitter.SizeOverLife = Curve.Straight((0f, 0.6f), (1f, 1.5f));
        var node = parent.AddChild(name, Vector3.UnitY * 0.8f);
        node.Add(emitter);
        return node.Add(new BaseEffect());
    }
}
