/*
 * Makes glasses, earrings and small ornaments. Eyewear shares Rim, which frames a single eye;
 * Glasses mirrors it, and Monocle uses it as it is. Bow and Flower stay at the origin for the
 * caller to place.
 */
namespace Pizza.Content;

/// <summary>Glasses and ornaments for a head of radius 1.</summary>
static class Trinkets
{
    /// <summary>
    /// Just outside the ball, about 1.06 from its axis, and level with the eye that FacePainter
    /// paints. A face's EyeGap does not shift it.
    /// </summary>
    static readonly Vector3 BeforeEye = new(0.39f, 0.01f, -0.99f);

    /// <summary>The front half of a ball: round in outline for few triangles.</summary>
    public static Solid Bead(float radius, int sides = 10) => Solids.Dome(radius, sides).Upright();

    public static Solid RoundGlasses(Color color) => Glasses(Outlines.Circle(0.31f, 16), color);

    public static Solid SquareGlasses(Color color) => Glasses(Outlines.Rectangle(0.6f, 0.52f, 0.15f), color);

    public static Solid Monocle() => Rim(Outlines.Circle(0.29f, 16)).Painted(Palette.Gold);

    public static Solid Hoops() => Solids.Torus(0.17f, 0.04f, 12, 4).Upright().At(1.04f, -0.45f, -0.08f).Paired().Painted(Palette.Gold);

    public static Solid Studs(Color color) => Bead(0.085f).At(1.04f, -0.33f, -0.1f).Paired().Painted(color);

    /// <summary>At the origin, facing front, and about 1 wide.</summary>
    public static Solid Bow(Color color) =>
        Solids.Lathe([new(0.05f, 0), new(0.27f, 0.42f), new(0.19f, 0.53f), new(0, 0.55f)], 8).Smoothed()
            .Turned(0, 0, 90).Scaled(1, 1, 0.5f).Paired().Painted(color)
        + Bead(0.16f).At(0, 0, -0.04f).Painted(color.Darker(0.15f));

    /// <summary>At the origin, facing front.</summary>
    public static Solid Flower(Color petals) =>
        Solids.Dome(0.125f, 9).Scaled(1, 0.5f, 1.15f).At(0, 0, 0.17f).Around(5).Upright().Painted(petals)
        + Bead(0.1f).At(0, 0, -0.03f).Painted(Palette.Gold);

    /// <summary>
    /// The bridge already spans both sides, so it is added after the mirroring; inside, it would be
    /// doubled.
    /// </summary>
    static Solid Glasses(Vector2[] lens, Color color) =>
        ((Rim(lens) + Solids.Rod(new(0.68f, 0.06f, -0.92f), new(1, 0.1f, -0.2f), 0.03f, 4)).Paired()
            + Solids.Rod(new(-0.11f, 0.06f, -1.05f), new(0.11f, 0.06f, -1.05f), 0.03f, 4)).Painted(color);

    /// <summary>
    /// Repeating the first point closes the loop. The turn of 13 degrees lets the frame follow the
    /// curve of the face.
    /// </summary>
    static Solid Rim(Vector2[] lens) =>
        Solids.Tube([.. lens.Append(lens[0]).Select(point => new Vector3(point, 0))], 0.032f, 4).Turned(0, -13, 0).At(BeforeEye);
}
