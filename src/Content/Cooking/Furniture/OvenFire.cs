/*
 * Builds the oven's fire under one node in a single call to Build, which nothing here needs to
 * follow up. The logs and coals become one still model, while each entry of Tongues becomes a
 * flame node of its own. The flames, the point light and the glow on the dome are gathered as they
 * are made and handed to one FireFlicker, so they must exist before it is added. Two particle
 * emitters, for sparks and embers, stand apart from it.
 */
namespace Pizza.Content;

/// <summary>The logs at the back of the oven, with their flames, sparks and light.</summary>
public static class OvenFire
{
    // Three rows, tall and deep behind the logs, small and bright in front of them, so that the fire has depth.
    static readonly (float X, float Z, float Height)[] Tongues =
    [
        (-4.4f, 1.8f, 4.4f), (-1.2f, 2.2f, 6.4f), (1.4f, 2.1f, 5.8f), (4.2f, 1.7f, 4.6f),
        (-5.2f, -0.6f, 2.6f), (-3.7f, 0.3f, 3.8f), (-2f, 0.6f, 4.6f), (0f, 0.9f, 5.4f),
        (1.9f, 0.6f, 4.4f), (3.6f, 0.3f, 4f), (5.1f, -0.6f, 2.8f),
        (-2.8f, -1.9f, 1.5f), (-0.6f, -2f, 1.9f), (1.6f, -1.9f, 1.6f), (3.4f, -1.8f, 1.3f),
    ];

    public static void Build(Node fire)
    {
        fire.AddModel("Oven/Logs", () => Logs() + Embers());
        var flame = Resources.Shared("Flame", () => new Material { IsUnlit = true });
        // Each flame is kept as a pair, its node and its full scale. The scale is not set on the
        // node here but goes to FireFlicker with it. The flame model is one unit high, so the Y
        // scale is the height itself: a tongue of 6.4 gets (5.12, 6.4, 2.56).
        var flames = Array.ConvertAll(Tongues, tongue =>
        {
            var node = fire.AddModel("Oven/Flame", Flame, new Vector3(tongue.X, 0.3f, tongue.Z), flame);
            node.Require<MeshRenderer>().CastsShadows = false;
            return (node, new Vector3(tongue.Height * 0.8f, tongue.Height, tongue.Height * 0.4f));
        });
        // This quad stands upright at Z 3.5, behind the rearmost flames at 2.2. It is the one glow
        // that FireFlicker receives.
        var glow = AddGlow(fire, "Oven/Heat", new Vector3(0f, 4f, 3.5f), new Vector3(17f, 11f, 1f), 0.5f);
        // The quarter turn about X lays the quad flat, so its 9 units of height become depth, from
        // Z -5.5 to 3.5. It lies 0.08 up to stay clear of the floor's plane.
        AddGlow(fire, "Oven/Embers glow", new Vector3(0f, 0.08f, -1f), new Vector3(16f, 9f, 1f), 0.45f).LocalEuler = new Vector3(90, 0, 0);
        var light = fire.AddChild("Glow", new Vector3(0f, 3.5f, -1.5f))
            .Add(new Light { Kind = LightKind.Point, Color = Palette.Fire, Range = 15f });
        fire.Add(new FireFlicker { Flames = flames, Light = light, Glow = glow });
        fire.AddChild("Sparks", Vector3.UnitY * 2f).Add(new ParticleEmitter
        {
            Material = Resources.Shared("Spark", () => Material.Flat(Texture.SoftDot(), Blend.Additive)),
            PlaysOnStart = true,
            Loops = true,
            Rate = 12f,
            Box = new Vector3(10f, 1f, 1f),
            Lifetime = (0.7f, 1.4f),
            Speed = (2.5f, 5f),
            Size = (0.15f, 0.35f),
            StartColor = Palette.Gold,
            EndColor = Palette.Tomato,
        });

        // Embers drift up slowly from the bed of coals and fade as they cool.
        fire.AddChild("Embers", new Vector3(0f, 0.6f, -0.5f)).Add(new ParticleEmitter
        {
            Material = Resources.Shared("Spark", () => Material.Flat(Texture.SoftDot(), Blend.Additive)),
            PlaysOnStart = true,
            Loops = true,
            Rate = 7f,
            Box = new Vector3(11f, 0.4f, 3f),
            Lifetime = (1.6f, 2.8f),
            Speed = (0.6f, 1.6f),
            Size = (0.1f, 0.22f),
            StartColor = Palette.Fire,
            EndColor = Palette.Tomato.WithAlpha(0f),
        });
    }

    // A soft light seen round the flames: on the back of the dome, and on the floor before the logs.
    static Node AddGlow(Node fire, string key, Vector3 at, Vector3 size, float strength)
    {
        var material = Resources.Shared("Oven/Glow", () => Material.Flat(Texture.SoftDot(), Blend.Additive));
        // The strength goes into the quad's paint, not the material, so that both glows can share
        // one material. Glows of different strength therefore need different keys.
        var node = fire.AddModel(key, () => Solids.Quad(1f, 1f).Painted(Palette.Fire.WithAlpha(strength)), at, material);
        node.Require<MeshRenderer>().CastsShadows = false;
        node.LocalScale = size;
        return node;
    }

    static Solid Flame()
    {
        // The sway grows with height and is zero at Y 0, so the foot of the flame stays centred
        // while the upper part bends by at most 0.07.
        var drop = Solids.Lathe(Splines.Profile(2, new(0f, 0f), new(0.24f, 0.12f), new(0.27f, 0.36f), new(0.12f, 0.7f), new(0f, 1f)), 8)
            .Deformed(point => point.WithX(point.X + (0.07f * point.Y * MathF.Sin(point.Y * 6f))));
        // The pale core is the same drop at 0.62 of the size. Moved 0.22 forward, it reaches Z
        // -0.39 where the outer drop ends at -0.27, so it shows in front instead of being hidden
        // inside.
        return drop.Graded(Color.Hex(0xFFB024), Color.Hex(0xF2501C))
            + drop.Graded(Color.Hex(0xFFF6C0), Color.Hex(0xFFC83A)).Scaled(0.62f).At(0f, 0.03f, -0.22f);
    }

    static Solid Logs() =>
        Log(5.5f).Turned(0, -16, 0).At(-3.2f, 0.6f, -1.2f)
        + Log(5.5f).Turned(0, 18, 0).At(3.2f, 0.6f, -1.2f)
        + Log(4.6f).Turned(0, 10, 16).At(-1.2f, 1.1f, -0.7f)
        + Log(4.2f).Turned(0, -24, -18).At(1.6f, 1.1f, -0.9f);

    /// <summary>
    /// The glowing core is 0.06 longer than the bark, so it stands out by 0.03 at each end and the
    /// cut faces look alight. The last turn lays the upright cylinder along X.
    /// </summary>
    static Solid Log(float length) =>
        (Solids.Cylinder(0.62f, length, 0.12f, 9).Painted(Color.Hex(0x5A3520), Finish.Clay).Mottled(0.45f, 0.7f)
            + Solids.Cylinder(0.45f, length + 0.06f, sides: 8).Painted(Palette.Fire, Finish.Glow)).Turned(0, 0, 90);

    static Solid Embers()
    {
        // A constant start gives the same bed of coals each time. Dark coals, those with i
        // divisible by 3, draw no colour value, so changing that test also shifts the places of
        // the coals after them.
        var random = new RandomSource(3);
        return Solid.Many(22, i => Solids.Sphere(random.Range(0.16f, 0.36f), 5)
            .Painted(i % 3 == 0 ? Palette.Cocoa : Color.Lerp(Palette.Tomato, Palette.Gold, random.Value), Finish.Glow)
            .At(random.Range(-6f, 6f), 0.1f, random.Range(-2.6f, -1.6f)));
    }
}
