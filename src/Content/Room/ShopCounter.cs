/*
 * Builds the counter in separate layers: a tiled body, a top and the ornaments on it. ShopRoom
 * adds the plain tiles, the wooden top and the bell, and ShopUpgrades later uses the painted tiles
 * and the marble top to replace them. Both versions of a layer take up the same space, so the old
 * node has to be hidden when the new one appears. The constants derive the sizes from FloorPlan,
 * which keeps body, slab and rails together.
 */
namespace Pizza.Content;

/// <summary>The counter between the cook and the customers, from wall to wall.</summary>
static class ShopCounter
{
    const float Length = FloorPlan.RightWallX - FloorPlan.LeftWallX;
    const float Depth = FloorPlan.CounterFarZ - FloorPlan.CounterNearZ;
    const float MiddleZ = (FloorPlan.CounterFarZ + FloorPlan.CounterNearZ) / 2;
    const float Slab = 1f;
    const float Underside = FloorPlan.CounterTopY - Slab;
    const float Overhang = 0.4f;

    // Just clear of an open box's lid.
    static readonly Vector3 PrizedSpot = new(9.3f, FloorPlan.CounterTopY, 17.6f);

    public static Node AddBell(Node room) => room.AddModel("Counter/Bell", Bell, PrizedSpot);

    /// <summary>
    /// The tile picture has 4 rows, so a repeat of 4/3 of Underside makes one row a third of
    /// Underside high.
    /// </summary>
    public static Node AddPlainTiles(Node parent) =>
        parent.AddScenery("Counter/Plain tiles", () => Body(Underside / 3 * 4), RoomSurfaces.TealTiles);

    /// <summary>
    /// The painted picture has 2 rows and a repeat equal to Underside, so a tile is half of
    /// Underside high.
    /// </summary>
    public static void AddPaintedTiles(Node parent) =>
        parent.AddScenery("Counter/Painted tiles", () => Body(Underside), RoomSurfaces.Majolica);

    public static Node AddWoodenTop(Node parent) => parent.AddScenery("Counter/Top", Top, RoomSurfaces.Boards);

    /// <summary>
    /// The trophy takes the bell's spot, which is why this upgrade has to erase the bell along with
    /// the wooden top.
    /// </summary>
    public static void AddMarbleTop(Node parent)
    {
        parent.AddScenery("Counter/Top", Top, RoomSurfaces.Marble);
        parent.AddScenery("Counter/Brass", Brass);
        parent.AddModel("Counter/Trophy", Trophy, PrizedSpot);
    }

    static Solid Body(float repeat) =>
        Solids.Box(Length, Underside - FloorPlan.FloorY, Depth).At(0, (Underside + FloorPlan.FloorY) / 2, MiddleZ).Tiled(repeat);

    /// <summary>
    /// The picture is laid from positions, 22 units along x and 14 in depth. Adding Y to Z makes it
    /// carry on down the front edge, where Z alone hardly changes and would smear it.
    /// </summary>
    static Solid Top() => Solids.Box(Length, Slab, Depth + (2 * Overhang), 0.25f).At(0, Underside + (Slab / 2), MiddleZ)
        .Map(vertex => vertex with { Uv = new Vector2(vertex.Position.X / 22, (vertex.Position.Z + vertex.Position.Y) / 14) });

    static Solid Brass()
    {
        var rail = Solids.Cylinder(0.3f, Length).Turned(0, 0, 90);
        return (rail.At(0, Underside, FloorPlan.CounterNearZ - Overhang) + rail.At(0, 0.1f, FloorPlan.CounterNearZ))
            .Painted(Palette.Gold, Finish.Metal);
    }

    static Solid Bell() =>
        Solids.Cylinder(1.3f, 0.4f, 0.1f, 12).At(0, 0.2f, 0).Painted(Palette.Cocoa)
        + (Solids.Dome(1.15f, 12).At(0, 0.4f, 0) + Solids.Sphere(0.25f, 6).At(0, 1.7f, 0)).Painted(Palette.Gold, Finish.Metal);

    static Solid Trophy()
    {
        var cup = Solids.Lathe(Splines.Profile(2, new(1, 1), new(0.3f, 1.5f), new(0.35f, 2.2f), new(1.25f, 3), new(1.55f, 4.8f)),
            14);
        var ear = Solids.Torus(0.75f, 0.15f, 10, 5).Upright().At(1.5f, 3.7f, 0);
        // The lathed cup is an open shell, so the InsideOut copy supplies the faces seen when
        // looking into it.
        return Solids.Box(2.5f, 1, 2.5f, 0.15f).At(0, 0.5f, 0).Painted(Palette.Cocoa)
            + (cup + cup.InsideOut() + ear.Paired()).Painted(Palette.Gold, Finish.Metal)
            + Solids.Extrude(Outlines.Star(0.7f, 0.32f), 0.3f).Upright().At(0, 3.8f, -1.45f).Painted(Palette.Tomato, Finish.Glossy);
    }
}
