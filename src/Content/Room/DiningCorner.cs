/*
 * Furnishes the same patch of floor in two ways, with a stack of crates or with two laid tables.
 * Each method adds furniture to a parent node, and the private builders make the shapes around an
 * origin on the floor. A table's cloth is a separate child because it carries a print, while the
 * rest is painted in plain colours. Heights hang together through TableHeight, which places the
 * stem, the setting and the cloth.
 */
namespace Pizza.Content;

/// <summary>The floor right of the queue: crates of vegetables at first, and later tables.</summary>
static class DiningCorner
{
    const float TableHeight = 16;
    const float TableRadius = 9;

    /// <summary>
    /// The third crate stands at y = 7, the height of a crate's end boards, on top of the one made
    /// without produce.
    /// </summary>
    public static Node AddCrates(Node parent) => parent.AddFurniture("Dining/Crates", () =>
        Crate(Palette.Basil).Turned(0, -12, 0).At(-2, 0, -8) + Crate(null).At(4, 0, 6)
            + Crate(Palette.Tomato).Turned(0, 10, 0).At(4, 7, 6),
        x: 29, z: 104, footprint: 20);

    public static void AddTables(Node parent)
    {
        foreach (var (x, z) in new[] { (25, 88), (14, 132) })
        {
            var table = parent.AddFurniture("Dining/Table", Table, x, z, footprint: 20);
            table.AddScenery("Dining/Cloth", Cloth,
                Prints.Of("Tablecloth", 100, 100, 4, s => s.Gingham(Palette.Tomato, 9), Finish.Clay));
        }
    }

    /// <summary>
    /// Null gives a crate with nothing heaped in it. The slats leave a slit between 3 and 3.7,
    /// through which the dark inner box shows. The twelve domes rise by 0.5 with each row towards
    /// +z, so the back rows can be seen over the front one.
    /// </summary>
    static Solid Crate(Color? produce)
    {
        var slats = Solids.Box(14, 2.8f, 10).At(0, 1.6f, 0).Repeated(2, new Vector3(0, 3.5f, 0)).Painted(Palette.Honey)
            + Solids.Box(13.4f, 6, 9.4f).At(0, 3, 0).Painted(Palette.Cocoa)
            + Solids.Box(1.6f, 7, 10.6f).At(6.5f, 3.5f, 0).Paired().Painted(Palette.Honey.Deeper(0.12f));
        return produce is not { } color ? slats
            : slats + Solids.Dome(1.7f, 8).At(-4.5f, 6.6f, -2.8f).Repeated(4, new Vector3(3, 0, 0))
                .Repeated(3, new Vector3(0, 0.5f, 2.8f))
                .Painted(color, Finish.Glossy);
    }

    /// <summary>
    /// There is no table top here, as the cloth forms it. The chair is moved out by 11 before it is
    /// turned, which swings it round the table, and is then mirrored to the other side.
    /// </summary>
    static Solid Table() =>
        Solids.Lathe([new(4.5f, 0), new(4, 1), new(1, 2), new(1, TableHeight - 1)], 10).Painted(Palette.Cocoa)
        + Chair().At(0, 0, 11).Turned(0, -62, 0).Paired()
        + Setting().At(0, TableHeight, 0);

    /// <summary>
    /// The back is on +z, away from the table. The half ring of radius 3.2 is centred at the top of
    /// the side rods, so that it joins them into an arch.
    /// </summary>
    static Solid Chair() =>
        Solids.Cylinder(4.2f, 1.4f, 0.5f, 10).At(0, 9.5f, 0).Painted(Palette.Gold)
        + (Solids.Rod(new(2.4f, 9, 2.4f), new(3.2f, 0, 3.2f), 0.5f, 5).Around(4)
            + Solids.Rod(new(3.2f, 9, 2.6f), new(3.2f, 18, 3.2f), 0.5f, 5).Paired()
            + Solids.Rod(new(0, 9, 3.4f), new(0, 21, 3.2f), 0.4f, 5)
            + Solids.Torus(3.2f, 0.55f, 8, 5, 180).Upright().At(0, 18, 3.2f)).Painted(Palette.Teal);

    /// <summary>
    /// The candle stands in the bottle's neck: its foot is at 5.1, just under the rim at 5.2.
    /// </summary>
    static Solid Setting() =>
        Solids.Cone(2, 2.9f, 0.5f, sides: 10).At(4.8f, 0.3f, -2).Paired().Painted(Color.White, Finish.Glossy)
        + Solids.Lathe([new(1.2f, 0), new(1.9f, 1.6f), new(0.6f, 3.8f), new(0.6f, 5.2f)], 8)
            .Painted(Palette.Basil.Deeper(0.2f), Finish.Glossy)
        + Solids.Cylinder(0.45f, 2.6f, sides: 6).At(0, 6.4f, 0).Painted(Palette.Cream)
        + Solids.Ellipsoid(0.55f, 1, 0.55f, 6).At(0, 8.6f, 0).Painted(Palette.Fire, Finish.Glow);

    // Checked while it lies flat, and then let fall over the table's edge in folds.
    static Solid Cloth()
    {
        const float Drop = 5;
        // Rings at 9 and 9.6 put vertices where the cloth bends, which keeps the top flat and the
        // edge tight. With 24 sides each of the 12 folds has two vertices, the fewest that can
        // show it.
        return Solids.Lathe([new(TableRadius + Drop, 0), new(TableRadius + 0.6f, 0), new(TableRadius, 0), new(0, 0)], 24)
            .MappedFromAbove(2 * (TableRadius + Drop), 2 * (TableRadius + Drop))
            .Map(vertex =>
            {
                var (flat, reach) = (vertex.Position.Normalized(), vertex.Position.Length());
                // Cloth beyond the table's radius becomes drop instead of reach. The hem, at 14,
                // hangs 5 and so ends at a height of 11, just above the chairs' seats.
                var hanging = MathF.Max(0, reach - TableRadius);
                // Folds widen with the drop: nothing at the table's edge, and between 0.3 and 1.3
                // outwards at the hem.
                var fold = hanging * (0.16f + (0.1f * MathF.Cos(12 * MathF.Atan2(flat.Z, flat.X))));
                return vertex with { Position = (flat * (reach - hanging + fold)).WithY(TableHeight - hanging) };
            }).Smoothed();
    }
}
