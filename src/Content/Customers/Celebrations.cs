/*
 * Makes twinkles and confetti, each as an emitter paired with a BaseEffect on one node, which the
 * caller receives. Twinkles reuses Sparkles by scaling its node, whereas Confetti is written
 * directly in the screen's much larger units.
 */
namespace Pizza.Content;

/// <summary>Particles for good news.</summary>
public static class Celebrations
{
    /// <summary>Twinkles round a thing about ten units across.</summary>
    public static BaseEffect Sparkles(Node parent) => Effect(parent.AddChild("Sparkles"), new ParticleEmitter
    {
        Material = Material.Flat(Icons.Sparkle.Texture),
        Loops = true,
        Rate = 9,
        Box = new Vector3(12, 12, 1),
        Speed = 0.5f,
        Lifetime = (0.6f, 1f),
        Size = (1.4f, 2.8f),
        Angle = 0,
        SizeOverLife = Curve.Pulse,
        Colors = [Color.White, Palette.Gold.Lighter(0.4f)],
    });

    /// <summary>Twinkles on a screen, round a thing <paramref name="size"/> across.</summary>
    public static BaseEffect Twinkles(Node screen, At at, float size)
    {
        var sparkles = Sparkles(screen.Box("Twinkles", at));
        // Sparkles suits a thing ten units across, so a size of 300 gives a scale of 30 and
        // spreads its box of 12 over 360.
        sparkles.Node.LocalScale = new Vector3(size / 10);
        return sparkles;
    }

    /// <summary>A party popper on a screen, fired along <paramref name="degrees"/> from upright.</summary>
    public static BaseEffect Confetti(Node screen, At at, float degrees)
    {
        var node = screen.Box("Confetti", at);
        // Turning the node aims the whole burst, so the emitter's own settings serve for any
        // direction.
        node.LocalEuler = new Vector3(0, 0, degrees);
        return Effect(node, new ParticleEmitter
        {
            Material = Material.Flat(Texture.Solid(Color.White)),
            Burst = 90,
            Spread = 32,
            Speed = (900, 2200),
            Drag = 1.9f,
            Acceleration = new Vector3(0, -620, 0),
            Lifetime = (2.2f, 3.2f),
            Size = (14, 22),
            Stretch = 1.6f,
            Spin = (200, 600),
            Tumbles = true,
            AlphaOverLife = Curve.Straight((0, 1), (0.8f, 1), (1, 0)),
            Colors = [Palette.Tomato, Palette.Gold, Palette.Basil, Palette.Teal, Color.White],
        });
    }

    /// <summary>
    /// The emitter joins the node first, so it is already there when the BaseEffect is added.
    /// </summary>
    static BaseEffect Effect(Node node, ParticleEmitter emitter)
    {
        node.Add(emitter);
        return node.Add(new BaseEffect());
    }
}
