/*
 * Assembles each hat from simple solids around its own origin, painting the parts before they are
 * joined. Most then pass through Worn, which raises the hat onto the head and tilts it. Headscarf
 * and FrogHood skip that step, because they are modelled directly around the head's centre. Sizes
 * are in head radii, so a part must reach beyond 1 from the centre to show outside the skull.
 */
namespace Pizza.Content;

/// <summary>Hats for a head of radius 1. They sit tipped back, so that the brim does not hide the eyes from above.</summary>
static class Hats
{
    const int Sides = 20;

    public static Solid Beanie(Color wool, Color trim) => Worn(
        Solids.Dome(1, Sides).Scaled(0.98f, 0.72f, 0.98f).Painted(wool)
        + Solids.Torus(0.95f, 0.12f, Sides, 6).Scaled(1, 1.5f, 1).Painted(trim)
        + Hair.Puff(0.25f, new(0, 0.86f, 0)).Painted(trim), height: 0.47f, roll: -10);

    public static Solid HardHat(Color color) => Worn(
        Solids.Dome(0.98f, Sides).Scaled(1, 0.8f, 1).Painted(color)
        + Brim(1.14f).Scaled(1, 1, 1.08f).At(0, 0, -0.1f).Painted(color.Darker(0.08f))
        + Solids.Torus(0.93f, 0.12f, 8, 5, 180).Upright().Turned(0, 90, 0).Scaled(1.4f, 0.82f, 1).Painted(color.Lighter(0.25f)),
        height: 0.46f).Finished(Finish.Glossy);

    /// <summary>
    /// The sideways turn comes before Worn, so the peak points off to one side while the cap still
    /// tips straight back.
    /// </summary>
    public static Solid BallCap(Color cloth, Color peak) => Worn(
        (Solids.Dome(1.02f, Sides).Scaled(1, 0.74f, 1).Painted(cloth)
            + (Peak().Turned(10, 0, 0).At(0, 0.06f, -0.85f)
                + Hair.Puff(0.1f, new(0, 0.77f, 0), 6)).Painted(peak))
        .Turned(0, -52, 0), height: 0.42f);

    public static Solid Captain() => Worn(
        Solids.Lathe(Splines.Profile(2, new(0.88f, 0.2f), new(1.15f, 0.42f), new(0.9f, 0.6f), new(0, 0.66f)), Sides).Painted(Dyes.Snow)
        + (Solids.Lathe([new(0.93f, -0.04f), new(0.92f, 0.26f)], Sides) + Solids.Ellipsoid(0.78f, 0.05f, 0.55f, 12).At(0, 0, -0.68f))
            .Painted(Dyes.Navy)
        + Badge(0.2f).At(0, 0.3f, -1.1f), height: 0.5f, roll: 5);

    /// <summary>
    /// Lifting by the square of x curls the brim up at the sides only: by 0.225 at its edge of 1.5,
    /// and by nothing at front and back.
    /// </summary>
    public static Solid Straw(Color band) => Worn(
        (Brim(1.5f).Lifted((x, _) => x * x * 0.1f) + Solids.Dome(0.9f, 16).Scaled(1, 0.95f, 1)).Painted(Dyes.Butter.Darker(0.06f))
        + Solids.Lathe([new(0.93f, 0.04f), new(0.87f, 0.28f)], 16).Painted(band), height: 0.52f, tip: 17);

    public static Solid Beret(Color felt) => Worn(
        (Solids.Ellipsoid(1.12f, 0.36f, 1.02f, 18).At(0.1f, 0.14f, 0) + Solids.Rod(new(0.1f, 0.45f, 0), new(0.14f, 0.68f, 0), 0.055f, 5))
        .Painted(felt), height: 0.7f, roll: -20);

    public static Solid TopHat(Color silk, Color band) => Worn(
        (Brim(1.2f).Lifted((x, _) => x * x * 0.12f) + Solids.Cone(0.68f, 0.84f, 0.9f, 0.06f, 18).At(0, 0.45f, 0)).Painted(silk)
        + Solids.Lathe([new(0.72f, 0.05f), new(0.77f, 0.36f)], 18).Painted(band)
        + Badge(0.24f).At(0, 0.3f, -0.8f), height: 0.68f, tip: 12, roll: 14);

    public static Solid Crown()
    {
        const int Points = 7;
        var wall = Solids.Surface(Points * 4, 1, (u, v) =>
        {
            // The zigzag has four columns to a point, so tips and valleys fall exactly on columns.
            // The last factor is 2 at a tip and 0 halfway between, giving heights of 0.6 and 0.32.
            var height = v * (0.32f + 0.14f * MathF.Abs(u * Points * 4 % 4 - 2));
            // The wall leans outwards as it rises, to a radius of about 0.81 at the tips, which is
            // where the balls at 0.82 sit. Changing the slope or height means moving balls and
            // jewels too.
            return Hair.OnHead(-u * 360, 0, 0.62f + height * 0.32f).WithY(height);
        });
        var gold = wall + wall.InsideOut() + Solids.Torus(0.63f, 0.07f, 14, 4)
            + Solids.Sphere(0.085f, 6).At(0, 0.63f, -0.82f).Around(Points);
        var jewels = Trinkets.Bead(0.1f).Scaled(1, 1.3f, 0.8f).At(0, 0.25f, -0.7f).Around(Points);
        return Worn(gold.Painted(Palette.Gold) + jewels.Painted(Palette.Tomato), height: 0.88f, tip: 4, roll: -9).Finished(Finish.Glossy);
    }

    /// <summary>
    /// Only the front half of the cap is kept, as the cloth covers the rest. The cloth is swept
    /// round the front-to-back axis, and its last profile point, about 0.97 from the centre, tucks
    /// the edge just under the skin.
    /// </summary>
    public static Solid Headscarf(Color cloth, Color cap) =>
        Hair.Shell(1.04f, bearing => 44 - MathF.Abs(bearing) * 0.25f).Where(point => point.Z < 0).Painted(cap)
        + Solids.Lathe([.. Outlines.Arc(1.13f, -90, 39, 7), new(0.8f, 0.55f)], 28).Upright().Painted(cloth);

    /// <summary>
    /// Each eye is three balls set further and further forward: the green one reaches 0.36, the
    /// white 0.43 and the pupil 0.48, so each shows through the one before.
    /// </summary>
    public static Solid FrogHood() =>
        Solids.Lathe(Outlines.Arc(1.2f, -90, 36, 7), 24).Upright().Painted(Palette.Basil)
        + Solids.Torus(0.93f, 0.12f, 24, 5).At(0, 0.62f, 0).Upright().Painted(Palette.Basil.Lighter(0.3f))
        + (Hair.Puff(0.36f, Vector3.Zero).Painted(Palette.Basil)
            + Hair.Puff(0.25f, new(0, 0.02f, -0.18f)).Painted(Dyes.Snow)
            + Hair.Puff(0.13f, new(-0.02f, 0.03f, -0.35f), 8).Painted(Dyes.DarkHair)).At(0.6f, 1.1f, -0.3f).Paired();

    /// <summary>A cap's peak: many sides round its outline, which shows, and few across its thickness, which does not.</summary>
    static Solid Peak() => Solids.Lathe(Outlines.Arc(1, -90, 90, 5), 28).Smoothed().Scaled(0.74f, 0.08f, 0.8f);

    /// <summary>
    /// A ring with a rounded rim whose outer edge is at the radius. The hole of 0.6 must stay
    /// hidden under the hat's crown.
    /// </summary>
    static Solid Brim(float radius) =>
        Solids.Lathe([new(0.6f, -0.04f), .. Outlines.Arc(0.05f, -70, 70, 2, new(radius - 0.05f, 0)), new(0.6f, 0.06f)], Sides + 4);

    static Solid Badge(float radius) => Solids.Extrude(Outlines.Star(radius, radius / 2), 0.06f).Upright().Painted(Palette.Gold);

    /// <summary>
    /// Raising before turning makes the hat swing about the head's centre and so slide over the
    /// skull; in the other order it would tilt on the spot and lift off at one side.
    /// </summary>
    static Solid Worn(Solid hat, float height, float tip = 17, float roll = 0) => hat.At(0, height, 0).Turned(tip, 0, roll);
}
