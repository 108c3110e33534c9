/*
 * Builds the potted herbs, the lemon trees and the flowering window box from simple solids.
 * AddHerbs and AddTrees place finished models under a parent node, while WindowBox only returns a
 * solid, which StreetFront positions. Pot and Dotted are the shared pieces: the plants stand in
 * the one and get their fruit or flowers from the other.
 */
namespace Pizza.Content;

/// <summary>The shop's plants.</summary>
static class Greenery
{
    static readonly Color Terracotta = Color.Hex(0xD9744A);
    static readonly Color Lemon = Color.Hex(0xFFDD3C);
    static readonly Color Blossom = Color.Hex(0xFF6F9C);

    public static void AddHerbs(Node parent)
    {
        parent.AddModel("Plants/Basil", () => Herb(Palette.Basil, Terracotta), new Vector3(10.6f, FloorPlan.CounterTopY, 11.2f));
        parent.AddModel("Plants/Chillies", () =>
            (Herb(Palette.Basil.Deeper(0.15f), Palette.Cream) + Dotted(7, 1.9f, 0.36f, Palette.Tomato).At(0, 3.7f, 0))
            .Scaled(0.7f), new Vector3(-10.6f, 0, 7.6f));
    }

    public static void AddTrees(Node parent)
    {
        parent.AddFurniture("Plants/Lemon tree", Tree, x: 44, z: 122, footprint: 11);
        parent.AddFurniture("Plants/Lemon tree", Tree, x: -19, z: 143, footprint: 11);
        parent.AddFurniture("Plants/Lemon tree", Tree, x: 20, z: 146, footprint: 11);
    }

    /// <summary>
    /// The domes stand 5.8 apart from -11.6 to 11.6; with a radius of 3.3 the outer ones reach
    /// 14.9, just inside the box's half length of 15.
    /// </summary>
    public static Solid WindowBox() =>
        Solids.Box(30, 3.6f, 4.5f, 0.4f).At(0, 1.8f, 0).Painted(Terracotta)
        + Solid.Many(5, i => (Solids.Dome(3.3f, 8).Painted(Palette.Basil)
            + Dotted(4, 3.2f, 0.95f, i % 2 == 0 ? Blossom : Color.White))
            .At((i - 2) * 5.8f, 3.4f, 0));

    /// <summary>
    /// The soil's radius of 0.85 is wider than the lip's 0.8 above it, so no gap shows round its
    /// edge.
    /// </summary>
    static Solid Pot(float radius, float height, Color color) => Solids.Lathe(
        [new(radius * 0.68f, 0), new(radius * 0.9f, height * 0.75f), new(radius, height * 0.75f), new(radius, height),
            new(radius * 0.8f, height)], 12)
        .Painted(color) + Solids.Flat(Outlines.Circle(radius * 0.85f, 8)).At(0, height * 0.95f, 0).Painted(Palette.Cocoa);

    static Solid Herb(Color leaves, Color pot)
    {
        const int Count = 20;
        var leaf = Solids.Ellipsoid(0.62f, 0.16f, 0.95f, 6).Turned(48, 0, 0).At(0, 0, 1.4f);
        // Leaf i climbs from the side (0 degrees) towards the top (76 degrees for the last) and
        // gets paler on the way. The 137.5 degree step round the stem keeps leaves from stacking
        // above one another.
        return Pot(1.7f, 2.6f, pot) + Solids.Sphere(1.3f, 6).At(0, 3.4f, 0).Painted(leaves.Deeper(0.3f))
            + Solid.Many(Count, i =>
                leaf.Turned(-80f * i / Count, i * 137.5f, 0).At(0, 3.4f, 0).Painted(leaves.Paler(0.3f * i / Count)));
    }

    static Solid Tree()
    {
        var crown = Solids.Sphere(6.4f, 10) + Solid.Many(5, i => Solids.Sphere(4, 8).At(0, 4.4f, -1).Turned(0, 0, i * 72));
        // The trunk runs from 8, under the soil at 8.55, to 24, inside the crown whose main ball
        // starts at 20.6, so neither end shows.
        return Pot(4.8f, 9, Terracotta) + Solids.Rod(new(0, 8, 0), new(0, 24, 0), 0.8f, 6).Painted(Palette.Walnut)
            + (crown.Graded(Palette.Basil.Deeper(0.25f), Palette.Basil.Paler(0.15f))
                + Dotted(8, 7, 1.15f, Lemon).Turned(-35, 0, 0)).At(0, 27, 0);
    }

    /// <summary>Fruit or flowers spread over the side of a ball that faces the cook.</summary>
    static Solid Dotted(int count, float radius, float size, Color color) => Solid.Many(count, i =>
        Solids.Sphere(size, 6).At(0, radius, 0).Turned(0, 0, 75 * MathF.Sqrt((i + 0.5f) / count)).Turned(0, i * 137.5f, 0))
        .Turned(-45, 0, 0).Painted(color);
}
