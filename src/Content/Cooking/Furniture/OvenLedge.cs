namespace Pizza.Content;

/// <summary>
/// What lies on the oven's ledge between orders: a floured board with a pizza wheel where the paddle lays the pizza down,
/// and oil and two shakers by the mouth. In the oven's space, as in <see cref="Oven"/>.
/// </summary>
public static class OvenLedge
{
    const float BoardRadius = 5.6f;
    const float BoardThickness = 0.55f;
    const float ThingsZ = -12.6f;

    // The middle of the board, just nearer than the pizza's own place, so that the goal view holds it whole.
    static Vector3 Board => new(0f, 0f, -18.6f);

    // The table's wood in narrower strips, so that the board does not read as a piece of the table.
    static Material BoardWood => Resources.Shared("Oven/Board wood", () => new Material
    {
        Texture = KitchenSurfaces.FlouredWood.Texture,
        Mapping = Mapping.TopDown,
        Tiling = new Vector2(1f / 7f),
        Gloss = 0.25f,
        Specular = 0.4f,
    });

    public static void Build(Node oven)
    {
        var set = oven.AddChild("Ledge set");
        set.AddModel("Oven/Ledge board", BoardWithHandle, Board, BoardWood);
        set.AddModel("Oven/Ledge things", Things);
        set.Active = false;
        oven.Add(new BetweenPizzas { Props = set });
    }

    static Solid BoardWithHandle()
    {
        const float HandleLength = 3.4f;
        var disc = Solids.Cylinder(BoardRadius, BoardThickness, 0.22f, 28);
        var handle = Solids.Box(2.2f, BoardThickness, HandleLength + 1f, 0.22f).At(0f, 0f, -BoardRadius - (HandleLength / 2f) + 0.5f);
        var hole = Solids.Torus(0.45f, 0.16f, 12, 6).At(0f, (BoardThickness / 2f) - 0.05f, -BoardRadius - HandleLength + 0.6f);
        // A darker, oiled edge outlines the board against the tiles and the table alike.
        var top = (BoardThickness / 2f) - 0.12f;
        return (disc + handle).Painted(point => point.Y < top ? Palette.Walnut.Lighter(0.2f) : Color.White).At(0f, BoardThickness / 2f, 0f)
            + hole.Painted(Palette.Walnut.Deeper(0.3f)).At(0f, BoardThickness / 2f, 0f);
    }

    static Solid Things() => Cutter().Turned(0, 28, 0).At(Board + new Vector3(1.2f, BoardThickness, 0.6f))
        + Bottle().At(-5.9f, 0f, ThingsZ)
        + Shaker(Palette.Tomato.Deeper(0.1f), 3).At(4.3f, 0f, ThingsZ + 0.4f)
        + Shaker(Color.Hex(0x6B8E3A), 5).At(5.8f, 0f, ThingsZ - 1.4f);

    // A steel wheel in a fork on a red handle, lying flat with its blade just off the board.
    static Solid Cutter()
    {
        var wheel = Solids.Cylinder(1.5f, 0.12f, 0.05f, 24).Painted(Color.Hex(0x8E969E), Finish.Metal).At(0f, 0.2f, 0f)
            + Solids.Torus(1.5f, 0.07f, 24, 4).Painted(Color.Hex(0xF2F4F6), Finish.Metal).At(0f, 0.2f, 0f);
        var hub = Solids.Cylinder(0.35f, 0.4f, 0.1f, 10).Painted(Color.Hex(0x9AA0A6), Finish.Metal).At(0f, 0.25f, 0f);
        var fork = Solids.Box(2.4f, 0.16f, 0.5f, 0.06f).Painted(Color.Hex(0x5E666E), Finish.Metal).At(1.2f, 0.33f, 0f);
        var handle = Solids.Capsule(0.42f, 4f, 10).Turned(0, 0, 90).Painted(Palette.Tomato, Finish.Glossy).At(4f, 0.42f, 0f);
        return wheel + hub + fork + handle;
    }

    // Olive oil in a tall green-gold bottle with a pouring spout.
    static Solid Bottle() =>
        Solids.Lathe([new(0f, 0f), new(1.05f, 0f), new(1.15f, 0.2f), new(1.15f, 3.3f), new(0.5f, 4.4f), new(0.42f, 5.4f), new(0f, 5.4f)], 18)
            .Graded(Color.Hex(0x8A8F2A), Color.Hex(0xC9B440)).Finished(Finish.Glossy)
        + Solids.Lathe([new(1.17f, 1.1f), new(1.17f, 2.6f)], 18).Painted(Palette.Cream, Finish.Clay)
        + Solids.Cone(0.46f, 0.18f, 1f, 0.05f, 10).Painted(Color.Hex(0xB7BDC3), Finish.Metal).At(0f, 5.85f, 0f);

    // A glass shaker whose flakes show through, under a steel cap with holes.
    static Solid Shaker(Color flakes, int seed) =>
        Solids.Lathe([new(0f, 0f), new(0.8f, 0f), new(0.88f, 0.15f), new(0.88f, 2.1f), new(0.7f, 2.4f), new(0f, 2.4f)], 16)
            .Painted(flakes, Finish.Glossy).Mottled(0.35f, 0.25f, seed)
        + Solids.Cylinder(0.78f, 0.5f, 0.15f, 16).Painted(Color.Hex(0xC3C8CD), Finish.Metal).At(0f, 2.55f, 0f);
}
