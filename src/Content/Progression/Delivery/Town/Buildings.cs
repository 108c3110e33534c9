/*
 * Builds the town's houses, its shop and the windmill's sails by joining simple shapes. Of picks a
 * house by its plot's name, and the house methods add shared pieces, such as walls, roofs, doors
 * and windows, to shapes of their own. A piece is modelled about the origin and then moved, with
 * the front wall at minus half the depth. Paired mirrors across x = 0, so its place in a chain
 * matters: a move after it shifts both copies together.
 */
using static Pizza.Content.Solids;

namespace Pizza.Content;

/// <summary>The town's toy buildings. Each stands on the origin and faces -z.</summary>
public static class Buildings
{
    static readonly Color Glass = Color.Hex(0x8FD3E8);
    static readonly Color Stone = Color.Hex(0xD8CBB6);

    /// <summary>
    /// A name without a case gets the manor, so a new plot needs a case here to have its own house.
    /// </summary>
    public static Solid Of(TownPlan.Plot plot) => plot.Name switch
    {
        "Cottage" => Cottage(),
        "Villa" => Villa(),
        "Townhouse" => Townhouse(),
        "Farmhouse" => Farmhouse(),
        "Windmill" => Windmill(),
        _ => Manor(),
    };

    /// <summary>
    /// The nine awning slats run from x = -5.2 to 5.2, and even ones are red, so both ends are red.
    /// The sign is a flat disc, tipped so that its face leans towards -z, where the camera is.
    /// </summary>
    public static Solid Pizzeria() =>
        Walls(12, 6.5f, 7, Palette.Cream)
        + Box(12.8f, 0.9f, 7.8f, 0.3f).At(0, 6.6f, 0).Painted(Palette.Tomato)
        + Box(11.2f, 0.2f, 6.2f).At(0, 7.05f, 0).Painted(Palette.Honey)
        + Solid.Many(9, i => Box(1.3f, 0.3f, 2.2f, 0.12f).Turned(-28, 0, 0).At((i - 4) * 1.3f, 5, -4.2f)
            .Painted(i % 2 == 0 ? Palette.Tomato : Color.White))
        + Door(Palette.Basil).At(0, 0, -3.5f)
        + Window(3, 2).At(3.6f, 2.2f, -3.5f).Paired()
        + Chimney().At(4, 7.8f, 1.5f)
        + PizzaSign().Turned(-50, 0, 0).At(-1, 9.4f, 0);

    /// <summary>
    /// Laid out flat around the hub and stood up last. The hub stays at the origin because the
    /// layout spins the sails about it.
    /// </summary>
    public static Solid Sails() =>
        ((Box(0.3f, 0.25f, 5.2f).At(0, 0, 2.6f).Painted(Palette.Walnut) + Box(1.5f, 0.12f, 3.7f).At(0.85f, 0, 3.3f).Painted(Color.White))
            .Around(4)
            + Sphere(0.6f, 8).Painted(Palette.Tomato)).Upright();

    static Solid Cottage() =>
        Gabled(8, 4.2f, 6, Color.Hex(0xFFE2A0), Palette.Tomato) + Front(6, Palette.Teal, 2.5f)
        + RoundWindow().At(0, 5.3f, -3) + Chimney().At(2.4f, 6.6f, 1);

    static Solid Villa() =>
        Walls(9, 5, 6, Color.Hex(0xFFC9B8)) + Hipped(10.4f, 3, 7.4f, Palette.Teal).At(0, 5, 0) + Front(6, Palette.Walnut, 2.9f)
        + Box(3, 0.35f, 1.6f, 0.12f).At(0, 3.6f, -3.6f).Painted(Color.White)
        + Cylinder(0.2f, 3.5f, sides: 6).At(1.2f, 1.75f, -4.1f).Paired();

    /// <summary>
    /// The two houses meet at x = 0.5: -2.2 + 2.7 on the left, 2.7 - 2.2 on the right. The upper
    /// windows are mirrored before they move, so they end at x = -1 and -3.4.
    /// </summary>
    static Solid Townhouse() =>
        Gabled(5.4f, 7.5f, 6, Color.Hex(0xA9D6F0), Color.Hex(0x46639C)).At(-2.2f, 0, 0)
        + Gabled(4.4f, 5, 5.4f, Color.Hex(0xFFF0C2), Palette.Brick).At(2.7f, 0, 0.3f)
        + Door(Palette.Tomato).At(-1.1f, 0, -3) + Window().At(-3.5f, 2.2f, -3) + Window().At(1.2f, 5.5f, -3).Paired().At(-2.2f, 0, 0)
        + Window(2.2f).At(2.8f, 2.6f, -2.4f);

    static Solid Farmhouse() =>
        Gabled(7.5f, 4.4f, 6, Color.Hex(0xD9533F), Color.Hex(0x6E5A52)) + Front(6, Color.White, 2.4f) + RoundWindow().At(0, 5.4f, -3)
        + (Cylinder(1.7f, 6.5f, sides: 12).Grounded().Painted(Stone) + Dome(1.85f, 12).At(0, 6.5f, 0).Painted(Palette.Teal, Finish.Glossy))
            .At(5.7f, 0, 1);

    /// <summary>
    /// The rod is the axle. It ends at z = -3.6, and the layout hangs the sails at height 8 and z =
    /// -3.7, so move both together.
    /// </summary>
    static Solid Windmill() =>
        Cone(3.5f, 2.3f, 8, sides: 12).Grounded().Painted(Palette.Cream)
        + Cone(3, 0.1f, 3.2f, 0.2f, 12).At(0, 9.5f, 0).Painted(Palette.Brick)
        + Door(Palette.Teal).At(0, 0, -3.35f) + Rod(new(0, 8, -1), new(0, 8, -3.6f), 0.3f, 6).Painted(Palette.Walnut);

    static Solid Manor() =>
        Walls(9, 7, 6, Color.Hex(0xE6D6F7)) + Hipped(10, 3, 7.2f, Color.Hex(0x7A5AA8)).At(0, 7, 0) + Front(6, Palette.Gold, 2.4f)
        + Window().At(-2.4f, 5.2f, -3).Repeated(3, new Vector3(2.4f, 0, 0))
        + (Cylinder(1.6f, 8.5f, sides: 10).Grounded().Painted(Color.Hex(0xF3EAFB))
            + Cone(2.1f, 0.05f, 3.4f, sides: 10).At(0, 10.2f, 0).Painted(Color.Hex(0x7A5AA8)))
            .At(5, 0, -1.2f).Paired();

    static Solid Walls(float width, float height, float depth, Color color) =>
        Box(width, height, depth, 0.25f).Grounded().Painted(color, Finish.Clay)
        + Box(width + 0.3f, 0.6f, depth + 0.3f).Grounded().Painted(Stone);

    /// <summary>A house whose gable faces the street, with a roof of overlapping boards.</summary>
    static Solid Gabled(float width, float height, float depth, Color walls, Color roof)
    {
        const int Boards = 4;
        const float Pitch = 38;
        // The gable's height follows from the pitch: a width of 8 gives 4 * tan 38, about 3.1.
        var rise = width / 2 * MathF.Tan(Pitch * Scalar.DegToRad);
        // The slope's length plus 0.8 of eaves, shared among the boards: for a width of 8, (5.08 +
        // 0.8) / 4, about 1.47. Each board is made 0.2 longer than its share so that it overlaps
        // the next.
        var board = (width / 2 / MathF.Cos(Pitch * Scalar.DegToRad) + 0.8f) / Boards;
        var slope = Solid.Many(Boards, i =>
            Box(board + 0.2f, 0.42f, depth + 1.2f, 0.15f).Turned(0, 0, 6).At((i + 0.5f) * board, 0, 0).Painted(roof.Darker(i % 2 * 0.08f)));
        return Walls(width, height, depth, walls)
            + Extrude([new(-width / 2, 0), new(width / 2, 0), new(0, rise)], depth).Upright()
                .At(0, height - 0.15f, 0).Painted(walls, Finish.Clay)
            + slope.Turned(0, 0, -Pitch).At(0, height + rise + 0.1f, 0).Paired()
            + Rod(new(0, 0, -depth / 2 - 0.65f), new(0, 0, depth / 2 + 0.65f), 0.35f, 6)
                .At(0, height + rise + 0.15f, 0).Painted(roof.Darker(0.15f));
    }

    /// <summary>
    /// Tiers are 0.1 taller than their step and start 0.1 low, so no gap shows between them: at
    /// height 3 the first spans -0.1 to 1 and the second 0.9 to 2.
    /// </summary>
    static Solid Hipped(float width, float height, float depth, Color color) =>
        Solid.Many(3, i => Box(width * (1 - i * 0.25f), height / 3 + 0.1f, depth * (1 - i * 0.29f), 0.15f)
            .Grounded().Tapered(0.78f - i * 0.12f)
            .At(0, i * height / 3 - 0.1f, 0).Painted(color.Lighter(i * 0.07f)));

    /// <summary>
    /// The depth must equal that of the walls, or the door and windows sink in or float.
    /// </summary>
    static Solid Front(float depth, Color door, float windowX) =>
        (Door(door) + Window().At(windowX, 2.3f, 0).Paired()).At(0, 0, -depth / 2);

    static Solid Door(Color color) =>
        Box(1.8f, 3, 0.5f, 0.2f).Grounded().Painted(color) + Sphere(0.16f, 6).At(0.5f, 1.5f, -0.3f).Painted(Palette.Gold, Finish.Metal);

    /// <summary>
    /// Frame, glass and bars grow deeper in turn (0.25, 0.32, 0.4), so that no two faces share a
    /// plane and flicker.
    /// </summary>
    static Solid Window(float width = 1.4f, float height = 1.6f) =>
        Box(width + 0.35f, height + 0.35f, 0.25f) + Box(width, height, 0.32f).Painted(Glass, Finish.Glossy)
        + Box(0.14f, height, 0.4f) + Box(width, 0.14f, 0.4f);

    static Solid RoundWindow() =>
        (Cylinder(0.8f, 0.25f, sides: 10) + Cylinder(0.58f, 0.32f, sides: 10).Painted(Glass, Finish.Glossy)).Upright();

    static Solid Chimney() => Box(1.1f, 2.4f, 1.1f).Painted(Palette.Brick) + Box(1.45f, 0.4f, 1.45f).At(0, 1.2f, 0).Painted(Stone);

    /// <summary>
    /// Smaller discs are thicker, so each stands proud of the one around it and leaves a ring of
    /// that one showing.
    /// </summary>
    static Solid PizzaSign() =>
        Cylinder(3, 0.5f, 0.2f, 20).Painted(Palette.Honey) + Cylinder(2.55f, 0.58f, sides: 20).Painted(Palette.Tomato)
        + Cylinder(2.35f, 0.64f, sides: 20).Painted(Palette.Gold)
        + Cylinder(0.45f, 0.76f, sides: 10).At(1.5f, 0, 0).Around(6).Painted(Palette.Tomato)
        + Ellipsoid(0.5f, 0.42f, 0.28f, 8).Painted(Palette.Basil);
}
