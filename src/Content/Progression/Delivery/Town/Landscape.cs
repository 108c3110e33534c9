/*
 * Builds the ground and planting of the town as joined shapes, placed from the streets and widths
 * in TownPlan. Ground lays raised blocks between flat roads, while Garden, Park and Woods are
 * separate solids that the layout adds on top. Variety comes from seeds and indices through
 * remainders, not from chance, so the same number gives the same garden or tree. Heights are
 * layered by small steps: road at 0, stripes at 0.04, pavement at 0.25 and grass at 0.3.
 */
using static Pizza.Content.Solids;

namespace Pizza.Content;

/// <summary>Everything in the town that is not a building: lawns, roads, gardens, the park and the woods.</summary>
public static class Landscape
{
    const float Pavement = 1.1f;
    const float PavementHeight = 0.25f;

    static readonly Color Grass = Color.Hex(0x8FCB5E);
    static readonly Color Asphalt = Color.Hex(0x8B8589);
    static readonly Color Paving = Color.Hex(0xEFDFC0);

    public static Solid Ground()
    {
        var streets = TownPlan.Streets;
        // Four streets leave three gaps. Each gets a block on the right, from the main street's
        // edge at x = 2.5, and its mirror on the left.
        var blocks = Solid.Many(streets.Count - 1, i => Block(streets[i], streets[i + 1], TownPlan.RoadWidth / 2).Paired());
        var roads = Solid.Many(streets.Count, i => Road(TownPlan.HalfWidth * 2, TownPlan.RoadWidth).At(0, 0, streets[i])
            + Dashes(streets[i]))
            + Solid.Many(streets.Count - 1, i => MainStreet(streets[i], streets[i + 1]));
        // Beyond the first and last streets the main street stops, so one block spans the full
        // width, from -40 to 40.
        return (blocks + roads + Block(streets[^1], 90, -TownPlan.HalfWidth) + Block(-60, streets[0], -TownPlan.HalfWidth))
            .Finished(Finish.Clay);
    }

    /// <summary>A path, a fence, flowers and trees for a house that stands on the origin.</summary>
    public static Solid Garden(int seed)
    {
        // Puts both trees on one side and the bush on the other: an even seed has its trees on the
        // left. Seeds must not be negative, as the remainder below is an array index.
        var side = seed % 2 == 0 ? -1 : 1;
        // Posts stand from x = 1.6 to 6.4. With the mirrored half, the rails leave a gap of 2.8 at
        // the middle for the path, which is 1.9 wide.
        var fence = Box(0.35f, 1.2f, 0.2f).At(1.6f, 0.8f, -5.4f).Repeated(7, new Vector3(0.8f, 0, 0))
            + Box(5.2f, 0.2f, 0.12f).At(4, 0.95f, -5.3f);
        var hedge = Box(5.2f, 1.2f, 0.9f, 0.35f).At(4, 0.75f, -5.2f).Painted(Color.Hex(0x4E9E48), Finish.Clay);
        var petals = new[] { Palette.Tomato, Palette.Gold, Color.Hex(0xFF9EC4) }[seed % 3];
        // The second tree's seed is 7 more, which shifts the remainder by 3 by one, so the two
        // trees differ in kind.
        return (seed % 3 == 1 ? hedge : fence).Paired()
            + Box(1.9f, 0.1f, 3.2f).At(0, 0.33f, -4.4f).Painted(Paving)
            + Solid.Many(3, i => Flower(petals).At(2 + i * 1.1f, 0, -4.1f)).Paired()
            + Tree(seed).At(side * 8.4f, 0, 2.5f) + Bush().At(side * -6.6f, 0, -2.5f) + Tree(seed + 7).Scaled(0.8f).At(side * 12, 0, -2);
    }

    /// <summary>
    /// Rim and water share one lobed outline, 0.7 apart, and the water lies just above the stone's
    /// top at 0.4.
    /// </summary>
    public static Solid Park() =>
        Extrude(Outlines.Polar(36, angle => 4.6f + 0.6f * MathF.Sin(angle * 3)), 0.8f, 0.2f).Scaled(1.2f, 1, 0.85f).Painted(Paving)
        + Flat(Outlines.Polar(36, angle => 3.9f + 0.6f * MathF.Sin(angle * 3))).Scaled(1.2f, 1, 0.85f)
            .At(0, 0.43f, 0).Painted(Color.Hex(0x5EC3DD), Finish.Glossy)
        + Duck().At(-1.4f, 0.5f, 0.4f) + Duck().Scaled(0.6f).At(0.5f, 0.5f, -0.5f) + Duck().Scaled(0.6f).At(1.7f, 0.5f, -0.1f)
        + Tree(3).At(7.5f, 0, 3) + Tree(4).Scaled(0.8f).At(-6.3f, 0, 4.2f) + Bush().At(6.5f, 0, -4) + Bush().At(-6.2f, 0, -4.2f);

    /// <summary>
    /// Two staggered rows of ten, by whole-number division: tree 13 is fourth in the second row, at
    /// x = 3 * 6.6 - 31 + 3 = -8.2. The last three trees are placed by hand.
    /// </summary>
    public static Solid Woods() =>
        Solid.Many(20, i => Tree(i).Scaled(1.1f + 0.25f * Noise.At(new Vector2(i, 0.5f)))
            .At(i % 10 * 6.6f - 31 + i / 10 * 3, 0, 50 + i / 10 * 7 + 2 * MathF.Sin(i * 2.4f)))
        + Tree(1).At(-2.6f, 0, 40) + Tree(5).At(3, 0, 43) + Tree(2).At(-21.5f, 0, -17);

    static Solid Road(float width, float depth) => Flat(Outlines.Rectangle(width, depth)).Painted(Asphalt);

    static Solid Stripe(float width, float depth) => Flat(Outlines.Rectangle(width, depth)).At(0, 0.04f, 0).Painted(Palette.Cream);

    static Solid Dashes(float z) => Stripe(1.6f, 0.25f).At(5.5f, 0, z).Repeated(8, new Vector3(3.2f, 0, 0)).Paired();

    /// <summary>
    /// The extra 3 of width runs 1.5 under the block on either side, so asphalt shows where the
    /// blocks' corners are rounded. The stripes sit at fixed distances from the first street and
    /// rely on a gap of about 20.
    /// </summary>
    static Solid MainStreet(float from, float to) =>
        Road(TownPlan.RoadWidth + 3, to - from - TownPlan.RoadWidth).At(0, 0, (from + to) / 2)
        + Stripe(0.25f, 1.6f).At(0, 0, from + 8).Repeated(3, new Vector3(0, 0, 3.2f))
        + Stripe(0.5f, 1.9f).At(-1.8f, 0, from + 4.4f).Repeated(5, new Vector3(0.9f, 0, 0));

    /// <summary>A lawn inside its pavement, between two streets and from <paramref name="left"/> to the town's edge.</summary>
    static Solid Block(float from, float to, float left)
    {
        // From -29 to -9 the depth is 20 - 5 = 15, as half a road is left free at each end.
        var (width, depth) = (TownPlan.HalfWidth - left, to - from - TownPlan.RoadWidth);
        return (Extrude(Outlines.Rectangle(width, depth, 1.4f), PavementHeight * 2, 0.1f).Painted(Paving)
            + Flat(Outlines.Rectangle(width - Pavement * 2, depth - Pavement * 2, 0.8f)).At(0, PavementHeight + 0.05f, 0).Painted(Grass))
            .At(left + width / 2, 0, (from + to) / 2);
    }

    static Solid Tree(int seed)
    {
        var crown = seed % 3 == 0
            ? Solid.Many(3, i => Cone(2.4f - i * 0.55f, 0.05f, 2.6f, sides: 8).At(0, 3 + i * 1.3f, 0))
                .Graded(Color.Hex(0x2F7F4F), Color.Hex(0x57AE62))
            : (Sphere(2.2f, 10).At(0, 4.2f, 0) + Sphere(1.4f, 8).At(1.4f, 3.2f, -0.6f))
                .Graded(Color.Hex(0x3F9445), Color.Hex(seed % 3 == 1 ? 0x8AD058u : 0xC3D84Eu));
        // The crown is graded before the trunk joins it, so the trunk keeps its walnut. The turn
        // by seed hides that crowns of a kind are alike.
        return (Cylinder(0.42f, 3, sides: 6).Grounded().Painted(Palette.Walnut) + crown).Turned(0, seed * 67, 0).Finished(Finish.Clay);
    }

    static Solid Bush() => (Dome(1.3f, 8) + Dome(0.95f, 8).At(1.2f, 0, -0.3f)).At(0, 0.3f, 0)
        .Graded(Color.Hex(0x3F9445), Color.Hex(0x74C055)).Finished(Finish.Clay);

    static Solid Flower(Color petals) => Sphere(0.36f, 6).At(0, 0.75f, 0).Painted(petals);

    static Solid Duck() =>
        (Ellipsoid(0.8f, 0.5f, 0.55f, 8) + Sphere(0.38f, 8).At(-0.55f, 0.6f, 0)).Painted(Color.Hex(0xFFE066))
        + Box(0.4f, 0.14f, 0.3f).At(-1, 0.58f, 0).Painted(Palette.Fire);
}
