/*
 * Builds the street side of the shop: the door, the window, the menu board, the view outside and
 * the sunlight on the floor. Models are made relative to the wall's plane, with -z towards the
 * room, and OnWall moves them into place. Door and Window both start from Arch, which is made
 * round x = 0 and shifted to -ArchX or ArchX afterwards. Opening gives ShopRoom the matching holes
 * for its wall, and AddAwnings is the later upgrade.
 */
namespace Pizza.Content;

/// <summary>
/// The wall towards the street: an arched door on the left, an arched window on the right and the menu between them.
/// </summary>
static class StreetFront
{
    public const float ArchX = 38f;
    public const float ArchRadius = 17f;

    /// <summary>
    /// The height where the straight jambs end and the half circle begins, so an arch's crown is at
    /// 50 + 17 = 67.
    /// </summary>
    const float SpringY = 50f;
    const float TransomY = 30f;
    // High and compact between the clock and the arches, so that a customer's order bubble leaves the board readable.
    const float MenuY = 58f;
    /// <summary>
    /// Used for both the hole in the wall and the moulding round it, so that their corners fall in
    /// the same places.
    /// </summary>
    const int ArchSteps = 12;
    const int AwningStripes = 9;

    static readonly Vector3 OnWall = new(0, 0, FloorPlan.StreetWallZ);

    public static void Build(Node room)
    {
        // The backdrop stands 16 behind the wall, and being 120 high round y = 28 it reaches from
        // -32 to 88.
        room.AddScenery("Street/View", () =>
            Solids.Quad(StreetView.Width, StreetView.Height).At(0, 28, 16), StreetView.Material, OnWall);
        room.AddScenery("Street/Window", () => Window().At(ArchX, 0, 0), at: OnWall);
        room.AddScenery("Street/Door", () => Door().At(-ArchX, 0, 0), at: OnWall);
        room.AddScenery("Street/Menu frame", () => Solids.Box(28, 17.5f, 2, 0.7f).At(0, MenuY, 0).Painted(Palette.Walnut), at: OnWall);
        // The frame's front is at -1, so the board at -1.2 lies before it. Its 25 by 15 matches
        // the proportions of the 100 by 60 picture.
        room.AddScenery("Street/Menu", () =>
            Solids.Quad(25, 15).At(0, MenuY, -1.2f), Prints.Of("Menu", 100, 60, 5, Menu, Finish.Clay), OnWall);
        // The patches are mirrored before they are slanted, so both columns lean the same way, as
        // light from one window does. They lie 0.1 above the floor to stay clear of its surface.
        room.AddScenery("Street/Sunlight", Sunlight, Material.Flat(blend: Blend.Additive), OnWall);
    }

    /// <summary>The notch that an arch cuts into the wall, from left to right.</summary>
    public static Vector2[] Opening(float x) =>
    [
        new(x - ArchRadius, FloorPlan.FloorY),
        .. Outlines.Arc(ArchRadius, 180, 0, ArchSteps, new Vector2(x, SpringY)),
        new(x + ArchRadius, FloorPlan.FloorY),
    ];

    public static void AddAwnings(Node parent)
    {
        // Pairing after the shift to ArchX puts the mirrored awning at -ArchX, over the door.
        parent.AddScenery("Street/Awnings", () => Awning().At(ArchX, 0, 0).Paired(), at: OnWall);
        parent.AddScenery("Street/Window box", () => Greenery.WindowBox().At(ArchX, ShopRoom.DadoY + 1, -3), at: OnWall);
    }

    /// <summary>
    /// Makes the frame from footY up, so the door can start at the floor and the window at the
    /// dado. It has to be built round x = 0, because Paired mirrors the jambs about that line.
    /// </summary>
    static Solid Arch(float footY)
    {
        var jamb = Solids.Box(3.6f, SpringY - footY, 3.6f, 0.6f).At(ArchRadius, (SpringY + footY) / 2, 0);
        var surround = Solids.Torus(ArchRadius, 1.9f, ArchSteps, 6, 180).Upright().At(0, SpringY, 0) + jamb.Paired()
            + Solids.Box(5, 2, 4.6f, 0.4f).At(ArchRadius, SpringY, 0).Paired()
            + Solids.Box(3.6f, 5.5f, 5, 0.4f).Tapered(1.4f).At(0, SpringY + ArchRadius, 0);
        // A spoke is 17 - 6 = 11 long and centred 11.5 out, so it spans 6 to 17, from the small
        // inner ring to the arch. The three are turned by -45, 0 and 45 degrees.
        var fan = Solid.Many(3, i => Bar(0.7f, ArchRadius - 6).At(0, (ArchRadius / 2) + 3, 0).Turned(0, 0, (i - 1) * 45))
            + Solids.Torus(6, 0.5f, 8, 4, 180).Upright() + Bar(2 * ArchRadius, 1.2f);
        return surround.Painted(Color.Hex(0xFFFBF0)) + fan.At(0, SpringY, 0).Painted(Palette.Teal);
    }

    static Solid Bar(float width, float height) => Solids.Box(width, height, 1);

    static Solid Window() =>
        Arch(ShopRoom.DadoY)
        + (Bar(0.9f, SpringY - ShopRoom.DadoY).At(0, (SpringY + ShopRoom.DadoY) / 2, 0)
            + Bar(2 * ArchRadius, 0.9f).At(0, TransomY, 0)).Painted(Palette.Teal)
        + Solids.Box((2 * ArchRadius) + 6, 1.8f, 8, 0.5f).At(0, ShopRoom.DadoY + 0.3f, -1).Painted(Palette.Honey);

    static Solid Door()
    {
        // Two leaves of 15.4 fill 30.8 of the 34 wide opening; the jambs, which reach 1.8 inwards,
        // cover the rest.
        const float Leaf = ArchRadius - 1.6f;
        const float Height = TransomY - FloorPlan.FloorY;
        var frame = Bar(2.4f, Height).At((Leaf / 2) - 1.3f, Height / 2, 0).Paired() + Bar(Leaf, 3).At(0, Height - 1.5f, 0)
            + Bar(Leaf - 1, 15).At(0, 7.5f, 0);
        // Nothing fills the frame above the lower panel, so the street shows through there. The
        // handle sits at -6.3, near the edge where the leaves meet.
        var leaf = frame.Painted(Palette.Tomato)
            + Solids.Box(Leaf - 6, 9, 2, 0.5f).At(0, 8, 0).Painted(Palette.Tomato.Deeper(0.15f))
            + Solids.Capsule(0.6f, 7, 6).At((-Leaf / 2) + 1.4f, 21, -1.2f).Painted(Palette.Gold, Finish.Glossy);
        // Moving the leaf by half its width brings its inner edge to x = 0, and pairing adds the
        // other leaf. The handles end up 1.4 to either side of the middle.
        return Arch(FloorPlan.FloorY) + leaf.At(Leaf / 2, FloorPlan.FloorY, 0).Paired()
            + Solids.Box(26, 0.4f, 12).At(0, FloorPlan.FloorY, -8).Painted(Palette.Walnut, Finish.Clay);
    }

    /// <summary>The bright patches that the window's panes throw on the floor.</summary>
    static Solid Sunlight() =>
        Solids.Quad(14, 20).Turned(90, 0, 0).At(8, 0, -22).Repeated(2, new Vector3(0, 0, -22)).Paired()
            .Deformed(point => point.WithX(point.X + (point.Z * 0.2f))).At(ArchX, FloorPlan.FloorY + 0.1f, 0)
            .Painted(Color.Hex(0xFFD890, 0.22f));

    static Solid Awning()
    {
        const float Stripe = ((2 * ArchRadius) + 6) / AwningStripes;
        // The integer division 9 / 2 = 4 centres the stripes, with i - 4 running from -4 to 4.
        // Stripe is 40 / 9, about 4.44, so the awning spans 20 to either side, and with an odd
        // count both ends are teal. The cloth is raised by half its length before it is tilted,
        // which keeps its lower edge at the origin, where the scallop hangs.
        return Solid.Many(AwningStripes, i =>
            (Solids.Box(Stripe, 13, 0.3f).At(0, 6.5f, 0).Turned(40, 0, 0)
                + Solids.Flat([new(Stripe / 2, 0), new(-Stripe / 2, 0),
                    .. Outlines.Arc(Stripe / 2, 180, 360, 6, new Vector2(0, -1.6f))]).Upright())
            .At((i - (AwningStripes / 2)) * Stripe, 0, 0).Painted(i % 2 == 0 ? Palette.Teal : Color.White, Finish.Clay))
                .At(0, SpringY + 10, -11.5f);
    }

    static void Menu(Sketch s)
    {
        s.Ground(Color.Hex(0x2F4A44));
        s.Fill(Shape.Words("MENU", 50, 10, 14), Palette.Gold);
        s.Fill(Shape.Line("M8 10 q5 -4 9 0 t9 0", 1.2f).Mirrored(), Palette.Cream);
        s.Stamp(PizzeriaIcons.Slice, 19, 38, 34, -10);
        foreach (var (i, dish) in ((string[])["Margherita", "Diavola", "Funghi"]).Index())
        {
            var words = Shape.Words(dish, 0, 26 + (i * 12), 9);
            // Subtracting the measured left bound lines the dishes up at x = 38, whatever their
            // widths.
            s.Fill(words.Move(38 - words.Bounds.Left, 0), Palette.Cream);
            s.Fill(Shape.Star(91, 25.5f + (i * 12), 3.6f, 1.8f), Palette.Gold);
        }
    }
}
