/*
 * Builds the room's shell and first furnishings, and keeps the six nodes that upgrades later
 * replace. Build adds the fixed parts first, then passes the replaceable ones to the record, which
 * ShopUpgrades.Build needs as input. Strips such as panelling and rails are made once for a given
 * length, and ClosedWalls and AlongWalls spread them round the room. AddWalls is public because
 * the brick upgrade puts up the same walls in another material.
 */
namespace Pizza.Content;

/// <summary>The shop as it is on its first day, and those of its pieces that an upgrade replaces.</summary>
sealed record ShopRoom(Node Plaster, Node PlainTiles, Node WoodenTop, Node Bell, Node Clock, Node Crates)
{
    public const float DadoY = -5f;

    /// <summary>
    /// LeftWallX has to equal -RightWallX: ClosedWalls makes the left wall by mirroring the right
    /// one about x = 0.
    /// </summary>
    const float Width = FloorPlan.RightWallX - FloorPlan.LeftWallX;
    const float Depth = FloorPlan.StreetWallZ - FloorPlan.KitchenWallZ;
    const float MiddleZ = (FloorPlan.StreetWallZ + FloorPlan.KitchenWallZ) / 2;
    const float Height = FloorPlan.CeilingY - FloorPlan.FloorY;
    const float DadoHeight = DadoY - FloorPlan.FloorY;
    /// <summary>
    /// The door's arch is the one at -ArchX, so the gap in the strips runs from -38 - 17 = -55 to
    /// -38 + 17 = -21.
    /// </summary>
    const float DoorLeft = -StreetFront.ArchX - StreetFront.ArchRadius;
    const float DoorRight = -StreetFront.ArchX + StreetFront.ArchRadius;

    public static ShopRoom Build(Node layout)
    {
        var room = layout.AddChild("Room");
        room.AddScenery("Room/Floor", Floor, RoomSurfaces.Chequers);
        room.AddScenery("Room/Ceiling", Ceiling);
        room.AddScenery("Room/Panelling", () => AlongWalls(Panelling), RoomSurfaces.Panels);
        room.AddScenery("Room/Mouldings", () => AlongWalls(DadoRail) + Cornice());
        room.AddScenery("Room/Oven tiles", OvenTiles, RoomSurfaces.WhiteTiles);
        StreetFront.Build(room);
        Shelves.Build(room);
        return new ShopRoom(
            AddWalls(room, RoomSurfaces.Plaster),
            ShopCounter.AddPlainTiles(room),
            ShopCounter.AddWoodenTop(room),
            ShopCounter.AddBell(room),
            Decorations.AddClock(room),
            DiningCorner.AddCrates(room));
    }

    public static Node AddWalls(Node parent, Material material) => parent.AddScenery("Room/Walls", Walls, material);

    /// <summary>
    /// The quad is turned by 45 degrees only while the picture is laid on it, then turned back. The
    /// floor keeps its place and the chequers run diagonally.
    /// </summary>
    static Solid Floor() => Solids.Quad(Width, Depth).Turned(90, 0, 0).At(0, FloorPlan.FloorY, MiddleZ)
        .Turned(0, 45, 0).Tiled(22).Turned(0, -45, 0);

    static Solid Ceiling() =>
        (Solids.Quad(Width, Depth).Turned(-90, 0, 0).At(0, 0, MiddleZ).Painted(Palette.Cream)
            + Solids.Box(Width, 3, 4).At(0, -1.5f, -40).Repeated(7, new Vector3(0, 0, 30)).Painted(Palette.Walnut))
                .At(0, FloorPlan.CeilingY, 0);

    static Solid Walls()
    {
        // The outline goes along the foot of the wall from left to right, through the door's notch
        // and then the window's, and back along the ceiling. The order matters, since swapping the
        // notches would make the outline cross itself. The window's notch also goes down to the
        // floor; the panelling covers it up to DadoY.
        Vector2[] street =
        [
            new(FloorPlan.LeftWallX, FloorPlan.FloorY),
            .. StreetFront.Opening(-StreetFront.ArchX),
            .. StreetFront.Opening(StreetFront.ArchX),
            new(FloorPlan.RightWallX, FloorPlan.FloorY), new(FloorPlan.RightWallX, FloorPlan.CeilingY),
            new(FloorPlan.LeftWallX, FloorPlan.CeilingY),
        ];
        return (Solids.Flat(street).Upright().At(0, 0, FloorPlan.StreetWallZ)
            + ClosedWalls(length => Solids.Quad(length, Height).At(0, FloorPlan.FloorY + (Height / 2), 0))).Tiled(32);
    }

    /// <summary>Puts a strip, made facing -z for a given length, on the three walls without openings.</summary>
    static Solid ClosedWalls(Func<float, Solid> strip) =>
        strip(Depth).Turned(0, 90, 0).At(FloorPlan.RightWallX, 0, MiddleZ).Paired()
            + strip(Width).Turned(0, 180, 0).At(0, 0, FloorPlan.KitchenWallZ);

    /// <summary>The same on all four walls, sparing the door.</summary>
    static Solid AlongWalls(Func<float, Solid> strip) =>
        ClosedWalls(strip)
        + strip(DoorLeft - FloorPlan.LeftWallX).At((DoorLeft + FloorPlan.LeftWallX) / 2, 0, FloorPlan.StreetWallZ)
        + strip(FloorPlan.RightWallX - DoorRight).At((DoorRight + FloorPlan.RightWallX) / 2, 0, FloorPlan.StreetWallZ);

    /// <summary>
    /// Rounding fits a whole number of panels into the strip, so none is cut at a corner: a length
    /// of 60 gives 60 / 11 = 5.45, hence 5 panels of 12. A strip must be longer than 5.5, or the
    /// count becomes 0. The offset of -0.4 keeps the panels in front of the wall.
    /// </summary>
    static Solid Panelling(float length) => Solids.Quad(length, DadoHeight).At(0, FloorPlan.FloorY + (DadoHeight / 2), -0.4f)
        .Map(vertex => vertex with { Uv = vertex.Uv.WithX(vertex.Uv.X * MathF.Round(length / 11)) });

    static Solid DadoRail(float length) =>
        (Solids.Box(length, 1.4f, 2, 0.3f).At(0, DadoY, 0) + Solids.Box(length, 2, 1.6f).At(0, FloorPlan.FloorY + 1, 0))
            .Painted(Palette.Cream);

    static Solid Cornice()
    {
        // The beam passes above the door, so the street side takes one full-width piece instead of
        // the two that AlongWalls would give.
        return ClosedWalls(Beam) + Beam(Width).At(0, 0, FloorPlan.StreetWallZ);

        static Solid Beam(float length) =>
            Solids.Box(length, 3.5f, 3, 0.5f).At(0, FloorPlan.CeilingY - 1.75f, 0).Painted(Palette.Walnut);
    }

    static Solid OvenTiles()
    {
        const float Length = FloorPlan.CounterNearZ - FloorPlan.KitchenWallZ;
        // The slab is centred on the wall's plane, so half of its thickness of 1 stands out into
        // the room. It rises from DadoY by 36 and runs from the kitchen wall to the counter.
        return Solids.Box(1, 36, Length).At(FloorPlan.RightWallX, DadoY + 18, FloorPlan.CounterNearZ - (Length / 2)).Tiled(12);
    }
}
