/*
 * Builds what a person wears on the face, ears and hair, placed for a unit head that looks along
 * -z. Things that come in twos are made for one side and mirrored by Paired, then painted. Both
 * pairs of glasses go through Glasses, which shares Rim with the monocle.
 */
namespace Pizza.Content;

/// <summary>Glasses and ornaments for a head of radius 1.</summary>
static class Trinkets
{
    static readonly Vector3 BeforeEye = new(0.39f, 0.01f, -0.99f);

    public static Solid RoundGlasses(Color color) => Glasses(Outlines.Circle(0.3f, 16), color);

    public static Solid SquareGlasses(Color color) => Glasses(Outlines.Rectangle(0.6f, 0.52f, 0.15f), color);

    public static Solid Monocle() => Rim(Outlines.Circle(0.29f, 16)).Painted(Palette.Gold);

    /// <summary>
    /// The ring's top is at -0.28, a little above the ear's lower edge at -0.33, so it hangs
    /// through the lobe.
    /// </summary>
    public static Solid Hoops() => Solids.Torus(0.17f, 0.04f, 12, 4).Upright().At(1.04f, -0.45f, -0.08f).Paired().Painted(Palette.Gold);

    public static Solid Studs(Color color) => Solids.Sphere(0.085f, 6).At(1.04f, -0.33f, -0.1f).Paired().Painted(color);

    public static Solid Headphones(Color color) =>
        Solids.Torus(1.16f, 0.08f, 12, 5, 180).Upright().Painted(Dyes.Snow)
        + Solids.Cylinder(0.37f, 0.34f, 0.1f, 12).Turned(0, 0, 90).At(1.1f, -0.08f, 0).Paired().Painted(color);

    /// <summary>At the origin, facing front, and about 1 wide.</summary>
    public static Solid Bow(Color color) =>
        Solids.Lathe([new(0.05f, 0), new(0.27f, 0.42f), new(0.19f, 0.53f), new(0, 0.55f)], 8).Smoothed().Turned(0, 0, 90).Scaled(1, 1, 0.5f)
            .Paired().Painted(color)
        + Solids.Sphere(0.15f, 6).Painted(color.Darker(0.15f));

    /// <summary>At the origin, facing front.</summary>
    public static Solid Flower(Color petals) =>
        (Solids.Ellipsoid(0.11f, 0.05f, 0.14f, 6).At(0, 0, 0.17f).Around(5).Painted(petals)
            + Solids.Sphere(0.09f, 6).At(0, 0.03f, 0).Painted(Palette.Gold)).Upright();

    /// <summary>
    /// The bridge is added after Paired because it already spans both sides.
    /// </summary>
    static Solid Glasses(Vector2[] lens, Color color) =>
        ((Rim(lens) + Solids.Rod(new(0.68f, 0.06f, -0.92f), new(1, 0.1f, -0.2f), 0.03f, 4)).Paired()
            + Solids.Rod(new(-0.11f, 0.06f, -1.05f), new(0.11f, 0.06f, -1.05f), 0.03f, 4)).Painted(color);

    /// <summary>
    /// The first point is repeated at the end to close the ring, so the outline must not be empty.
    /// The turn comes before the move, so that the rim pivots about its own middle.
    /// </summary>
    static Solid Rim(Vector2[] lens) =>
        Solids.Tube([.. lens.Append(lens[0]).Select(point => new Vector3(point, 0))], 0.036f, 4).Turned(0, -13, 0).At(BeforeEye);
}
