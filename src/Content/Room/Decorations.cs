/*
 * Builds the clock, bunting, lamps and sign that hang in the shop, each added to a parent node by
 * its own method. The shapes come from private builders that work around a local origin, except
 * the garlands, whose ends are given in the parent's space. The clock and the sign are in two
 * layers, a body and a printed face just in front. Things face -z, so in front means a smaller z.
 */
namespace Pizza.Content;

/// <summary>What hangs high up in the shop.</summary>
static class Decorations
{
    const float LampY = 40f;
    const float LampZ = 58f;
    const float SignWidth = 40f;
    const float SignHeight = 13f;

    static readonly Color Bulb = Color.Hex(0xFFF6C8);
    static readonly Color[] Pennants = [Palette.Basil, Color.White, Palette.Tomato];

    public static Node AddClock(Node parent)
    {
        var clock = parent.AddScenery("Decorations/Clock", () => Solids.Torus(6.2f, 1.1f, 20, 6).Upright().Painted(Palette.Honey),
            at: new Vector3(0, 74.5f, FloorPlan.StreetWallZ - 1));
        clock.AddScenery("Decorations/Dial", () => Solids.Flat(Outlines.Circle(6)).Upright(), Prints.Of("Dial", 100, 100, 2, Dial));
        return clock;
    }

    /// <summary>
    /// The big garland is built for the left and mirrored to the right. The counter's is one third
    /// of the span from -14 to 14, repeated at steps of 28 / 3 so that the ends meet.
    /// </summary>
    public static void AddBunting(Node parent) => parent.AddScenery("Decorations/Bunting", () =>
        Garland(new(FloorPlan.LeftWallX, 80, 140), new(-9, 80, 153), sag: 7, flags: 11).Paired()
        // The counter's garland stops short of the round buttons at the screen's sides.
        + Garland(new(-14, 6.1f, 8.75f), new(-14f / 3, 6.1f, 8.75f), sag: 0.6f, flags: 6).Repeated(3, new Vector3(28f / 3, 0, 0)));

    public static void AddLamps(Node parent)
    {
        // Near enough to the middle that the upgrade button in the corner does not stand on one.
        foreach (var x in (float[])[-11f, 11f])
        {
            parent.AddScenery("Decorations/Lamp", Lamp, at: new Vector3(x, LampY, LampZ))
                .AddHalo(new Vector3(0, -1.2f, -4.2f), 9, 4.5f);
        }
    }

    public static void AddSign(Node parent)
    {
        var sign = parent.AddScenery("Decorations/Sign", SignBoard, at: new Vector3(0, 69.5f, 138));
        // The board is 2 thick, so its face is at -1 and the lettering floats 0.1 before it. The
        // quad of 33 by 9 has the same proportions as the print of 110 by 30; keep them alike or
        // the word is stretched.
        sign.AddScenery("Decorations/Lettering", () => Solids.Quad(SignWidth - 7, SignHeight - 4).At(0, 0, -1.1f),
            Prints.Of("Sign", 110, 30, 5, Lettering, Finish.Glow));
        // Behind the board, so that the glow shows around it and not over the letters.
        sign.AddHalo(new Vector3(0, 0, 2), SignWidth * 1.7f, SignHeight * 2.6f);
    }

    /// <summary>
    /// Needs at least one flag, as the count is a divisor, and should run towards +x: the flags'
    /// slope is taken from x and y, and a garland going the other way would turn them upside down.
    /// </summary>
    static Solid Garland(Vector3 from, Vector3 to, float sag, int flags)
    {
        // The term 4t(1 - t) is 0 at both ends and 1 in the middle, so the cord drops by just sag
        // there; with a sag of 7 it is 5.25 down at a quarter of the way. One point more than
        // there are flags gives each flag its own stretch.
        var path = Enumerable.Range(0, flags + 1).Select(i => (float)i / flags)
            .Select(t => Vector3.Lerp(from, to, t) - (Vector3.UnitY * sag * 4 * t * (1 - t))).ToArray();
        // Nine tenths of a stretch, which leaves a gap between flags.
        var width = Vector3.Distance(from, to) / flags * 0.9f;
        return Solids.Tube(path, width * 0.03f, 4).Painted(Palette.Cocoa) + Solid.Many(flags, i =>
        {
            var along = path[i + 1] - path[i];
            return Solids.Flat([new(-0.5f, 0), new(0, -1.15f), new(0.5f, 0)]).Scaled(width).Upright()
                .Turned(12, 0, MathF.Atan2(along.Y, along.X) * Scalar.RadToDeg)
                .At(path[i] + (along / 2)).Painted(Pennants[i % Pennants.Length], Finish.Clay);
        });
    }

    static Solid Lamp()
    {
        var shade = Solids.Dome(3.8f, 16).Scaled(1, 0.85f, 1);
        // The shade is a thin shell, so a slightly smaller copy turned inside out serves as its
        // glowing inner face. The cord's length is taken from the ceiling, so it still reaches
        // when LampY changes.
        return shade.Painted(Palette.Tomato, Finish.Glossy) + shade.Scaled(0.97f).InsideOut().Painted(Palette.Gold, Finish.Glow)
            + (Solids.Cylinder(0.8f, 1.4f, sides: 8).At(0, 3.7f, 0) + Solids.Torus(3.8f, 0.2f, 16, 4))
                .Painted(Palette.Gold, Finish.Glossy)
            + Solids.Sphere(1.3f, 10).At(0, -0.3f, 0).Painted(Bulb, Finish.Glow)
            + Solids.Rod(new(0, 4, 0), new(0, FloorPlan.CeilingY - LampY, 0), 0.13f, 4).Painted(Palette.Cocoa);
    }

    static Solid SignBoard()
    {
        var bulb = Solids.Dome(0.62f, 6).Upright();
        // Nine bulbs from -16 to 16, used for both the top and the bottom edge.
        var row = bulb.At(-16, 0, 0).Repeated(9, new Vector3(4, 0, 0));
        return Solids.Extrude(Outlines.Rectangle(SignWidth, SignHeight, 4), 2, 0.4f).Upright()
            .Painted(Palette.Gold.Deeper(0.15f), Finish.Glossy)
            + (row.At(0, 5.4f, 0) + row.At(0, -5.4f, 0) + bulb.At(18.3f, -2, 0).Repeated(2, new Vector3(0, 4, 0)).Paired())
                .At(0, 0, -1).Painted(Bulb, Finish.Glow)
            + Solids.Rod(new(13, 6, 0), new(13, 19, 0), 0.25f, 4).Paired().Painted(Palette.Cocoa);
    }

    static void Dial(Sketch s)
    {
        s.Ground(Palette.Tomato);
        s.Fill(Shape.Circle(50, 50, 39), Palette.Gold.Paler(0.4f));
        s.Fill(Shape.Circle(50, 21, 5.5f).Around(8), Palette.Tomato);
        // The hands belong to the print, so the clock shows one fixed time.
        s.Line("M35 41 L50 50 L70 34", 6);
    }

    static void Lettering(Sketch s)
    {
        var name = Shape.Words("FORNO", 55, 15, 30);
        s.Ground(Palette.Teal.Deeper(0.45f));
        // The blurred edge goes under the white letters, or it would dull them.
        s.Blur(name.Edge(2), Palette.Gold, 2f);
        s.Fill(name, Color.White, Bulb);
    }
}
