/*
 * Furnishes the walls and corners with shelves, posters, a sideboard, flour sacks and firewood.
 * Build is the entry point, called by ShopRoom, and adds everything under the room node. The
 * private recipes return solids around their own origin, and Build or Hang then places and turns
 * them. Wall pieces are made for a wall behind them at z = 0, with their fronts towards -z, so a
 * yaw of 90 suits the right wall.
 */
namespace Pizza.Content;

/// <summary>What hangs on the walls and stands in the kitchen's corners.</summary>
static class Shelves
{
    const float Length = 32;

    static readonly Color Sacking = Color.Hex(0xF0E0C0);

    public static void Build(Node room)
    {
        Hang(room, new Vector3(0, 6, FloorPlan.StreetWallZ), yaw: 0);
        // The negative x scale mirrors the upper shelf, so its goods stand in the opposite order
        // from those on the shelf below.
        Hang(room, new Vector3(0, 20, FloorPlan.StreetWallZ), yaw: 0).LocalScale = new Vector3(-1, 1, 1);
        Hang(room, new Vector3(FloorPlan.RightWallX, 17, 30), yaw: 90);

        foreach (var z in (float[])[68, 102, 136])
        {
            var picture = room.AddScenery("Room/Poster frame", () =>
                Solids.Box(22, 28, 2, 0.6f).Painted(Palette.Walnut), at: new(FloorPlan.RightWallX, 24, z));
            // The frame is 2 deep, so its front is at -1, and the poster at -1.1 lies just before
            // it. Its 19 by 25 has the same proportions as the 76 by 100 picture; change one and
            // the print gets stretched.
            picture.AddScenery("Room/Poster", () => Solids.Quad(19, 25).At(0, 0, -1.1f), Prints.Of("Poster", 76, 100, 3, Poster));
            // The poster is a child of the frame, so this one turn carries both round to the right
            // wall.
            picture.LocalEuler = new Vector3(0, 90, 0);
        }

        room.AddScenery("Room/Sideboard", Sideboard, KitchenSurfaces.FlouredWood);
        room.AddScenery("Room/Flour", () =>
            Sack().Turned(0, 30, 0) + Sack().Scaled(0.8f).At(7, 0, 0.5f), at: new Vector3(27, 0, 5.2f));
        room.AddScenery("Room/Firewood", Firewood, at: new Vector3(46, 0, 5.2f));
    }

    static Node Hang(Node room, Vector3 at, float yaw)
    {
        var shelf = room.AddScenery("Room/Shelf", Shelf, at: at);
        shelf.LocalEuler = new Vector3(0, yaw, 0);
        return shelf;
    }

    static Solid Shelf()
    {
        var goods = Bottle(Palette.Basil.Deeper(0.2f)).At(-13, 0, 0) + Bottle(Palette.Gold).At(-9, 0, 0)
            + Jar(Palette.Tomato).At(-4, 0, 0)
            + Solids.Cylinder(3.2f, 2.4f, 0.5f, 10).At(2.5f, 1.2f, 0).Repeated(2, new Vector3(0.4f, 2.4f, 0)).Painted(Palette.Gold)
            + Jar(Palette.Basil).At(8.6f, 0, 0) + Jar(Palette.Tomato).At(13.2f, 0, 0);
        // The board's top is at y = 0, which lets the goods stand on it without an offset. The
        // board reaches from z = 0 to -6, and the goods move to its middle at -3.
        return (Solids.Box(Length, 1.2f, 6).At(0, -0.6f, -3) + Solids.Box(1.2f, 3, 3).At(11, -2.5f, -1.5f).Paired())
            .Painted(Palette.Walnut)
            + goods.At(0, 0, -3);
    }

    static Solid Bottle(Color color) =>
        Solids.Lathe([new(1.5f, 0), new(1.5f, 5), new(0.55f, 6.6f), new(0.55f, 9), new(0, 9)], 8).Painted(color, Finish.Glossy)
            + Label(1.56f, 2.6f);

    static Solid Jar(Color color) =>
        Solids.Lathe([new(1.9f, 0), new(1.9f, 4.4f), new(1.4f, 5)], 8).Painted(color, Finish.Glossy) + Label(1.96f, 2.3f)
        + Solids.Cylinder(1.7f, 0.9f, sides: 8).At(0, 5.3f, 0).Painted(Palette.Honey);

    /// <summary>
    /// Callers pass a radius 0.06 larger than the glass (1.56 round 1.5, 1.96 round 1.9), so the
    /// paper lies outside it instead of in the same surface.
    /// </summary>
    static Solid Label(float radius, float y) => Solids.Lathe([new(radius, y - 1), new(radius, y + 1)], 8).Painted(Palette.Cream);

    /// <summary>Fills the gap between the hearth and the counter.</summary>
    static Solid Sideboard()
    {
        const float Width = FloorPlan.RightWallX - FloorPlan.TableRightX;
        var hearthEdge = FloorPlan.Oven.Z + FloorPlan.HearthHalfWidth;
        // Half of FloorY as the centre and -FloorY as the height put the top at y = 0 and the foot
        // on the floor. This relies on FloorY being negative.
        return Solids.Box(Width, -FloorPlan.FloorY, FloorPlan.CounterNearZ - hearthEdge)
            .At(FloorPlan.TableRightX + (Width / 2), FloorPlan.FloorY / 2, (FloorPlan.CounterNearZ + hearthEdge) / 2);
    }

    static Solid Sack() =>
        Solids.Lathe(Splines.Profile(2, new(2.6f, 0), new(3.3f, 2), new(2.9f, 5), new(1, 7), new(1.7f, 8.4f), new(0, 8)), 10)
            .Painted(Sacking, Finish.Clay)
        + Solids.Torus(1.1f, 0.3f, 8, 4).At(0, 7, 0).Painted(Palette.Tomato);

    static Solid Firewood()
    {
        // The pale core is 0.1 longer than the bark, so it sticks out by 0.05 at both ends and
        // shows as cut wood.
        var log = Solids.Cylinder(1.3f, 7, sides: 7).Painted(Palette.Walnut, Finish.Clay)
            + Solids.Cylinder(1.05f, 7.1f, sides: 7).Painted(Palette.Honey);
        // The rows hold 4, 3 and 2 logs, spaced by a log's width of 2.6. Each row starts 1.3
        // further along, so its logs rest in the hollows of the row below, and rises only 2.2.
        return Solid.Many(3, row =>
            log.Upright().At((row * 1.3f) - 4, 1.3f + (row * 2.2f), 0).Repeated(4 - row, new Vector3(2.6f, 0, 0)));
    }

    static void Poster(Sketch s)
    {
        s.Ground(Palette.Teal);
        // The rays reach 90 from the centre while the farthest corner is about 69 away, so they
        // run off the poster on every side.
        s.Fill(Shape.Star(38, 42, 90, 14, 12), Palette.Teal.Paler(0.25f));
        s.Stamp(PizzeriaIcons.Slice, 38, 42, 64);
        s.Fill(Shape.Words("PIZZA", 38, 86, 20), Palette.Cream);
    }
}
