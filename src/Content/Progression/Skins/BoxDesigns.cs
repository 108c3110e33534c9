/*
 * Describes the look of each pizza box: an outline, a lining colour, a finish and two callbacks
 * that paint the lid and the side. Reading a property makes a new BoxDesign but paints nothing,
 * since the callbacks run only once the box asks for its prints and models. Later strokes cover
 * earlier ones, so the order of calls within a callback is part of the picture. The outlines are
 * sized from Half, which keeps them in step with the width over which BoxDesign spreads its
 * prints.
 */
namespace Pizza.Content;

/// <summary>The shapes and prints of the pizza boxes.</summary>
static class BoxDesigns
{
    const float Half = BoxDesign.Width / 2;

    static readonly Color Card = Color.Hex(0xFFFAEE);
    static readonly Color Kraft = Color.Hex(0xF1DDB8);
    static readonly Color Sea = Color.Hex(0x2C8FD6);
    static readonly Color Night = Color.Hex(0x2B2F77);
    static readonly Color Pink = Color.Hex(0xFF8DB5);
    static readonly Color Ginger = Color.Hex(0xFFAE4A);
    static readonly Color Plum = Color.Hex(0x8E4BD0);
    static readonly Color Velvet = Color.Hex(0xA81F3D);

    public static BoxDesign Classic => new("Forno", Square, Kraft, s =>
    {
        s.Ground(Card);
        s.Fill(Shape.Box(5, 5, 90, 90, 6).Edge(4), Palette.Tomato);
        s.Fill(Shape.Box(10.5f, 10.5f, 79, 79, 3).Edge(1.5f), Palette.Basil);
        s.Fill(Shape.Circle(50, 40, 24), Palette.Teal);
        s.Stamp(PizzeriaIcons.Slice, 50, 41, 46);
        s.Fill(Shape.Words("FORNO", 50, 76, 21), Palette.Tomato);
    }, s =>
    {
        s.Ground(Palette.Tomato);
        s.Fill(Shape.Words("FORNO", 50, 7.5f, 12), Card);
        // Alpha is 0 or 1 by turns, so the red ground shows through as the other half of the
        // checks. Six columns of 4.5 from x = 1 end at 28, and their mirror image begins at 72,
        // which leaves the middle free for the word.
        Prints.Grid(6, 2, (x, y) =>
            s.Fill(Shape.Box((x * 4.5f) + 1, 3 + (y * 4.5f), 4.5f, 4.5f).Mirrored(), Card.WithAlpha((x + y) % 2)));
    });

    public static BoxDesign Picnic => new("Picnic", Octagon, Kraft, s =>
    {
        s.Gingham(Palette.Basil, 7);
        s.Toy(Shape.Star(50, 50, 30, 27, 18).Grow(1), Card, 1);
        s.Toy(Shape.Oval(50, 53, 19, 16.5f), Palette.Tomato, 1.5f);
        s.Toy(Shape.Star(50, 38, 10, 4), Palette.Basil, 1.2f);
        s.Shine("M37 51 Q37 46 41 44", 2.5f);
    }, s => s.Gingham(Palette.Basil, 10));

    public static BoxDesign Seaside => new("Seaside", Square, Card, s =>
    {
        s.Fill(Shape.Box(0, 0, 100, 100), Color.Hex(0x8FDCF5), Color.Hex(0xFFF0C2));
        s.Fill(Shape.Star(76, 22, 18, 13, 12), Palette.Gold.Paler(0.4f));
        s.Fill(Shape.Circle(76, 22, 11), Palette.Gold);
        s.Toy(Shape.Svg("M42 16 L42 54 L18 54 Z"), Color.White, 1.2f);
        s.Toy(Shape.Svg("M47 26 L64 54 L47 54 Z"), Palette.Gold, 1.2f);
        s.Toy(Shape.Svg("M16 58 L68 58 L59 72 L25 72 Z"), Palette.Tomato, 1.2f);
        // Rows start at 67, 78 and 89, each nearer and darker than the last, and each painted over
        // the foot of the one before. A shift of 8 is half a wave, so crests stand above troughs.
        Prints.Grid(1, 3, (_, row) => Waves(s, 67 + (row * 11), row * 8, Sea.Paler(0.4f - (row * 0.2f))));
    }, s =>
    {
        s.Ground(Card);
        Waves(s, 3, 0, Sea);
    });

    public static BoxDesign Melon => new("Melon", Round, Pink, s =>
    {
        s.Ground(Color.Hex(0x2E8B45));
        s.Fill(Shape.Circle(50, 50, 45), Color.Hex(0xE4F7C0));
        s.Glow(Shape.Circle(50, 50, 40), Color.Hex(0xFF7A7A), Color.Hex(0xF8485A));
        var pip = Shape.Svg("M50 30 Q44 20 50 19 Q56 20 50 30 Z");
        // Ten outer pips stand 36 degrees apart. The inner five are turned by 18, half that step,
        // so each falls between two outer ones.
        s.Fill(pip.Around(10) + pip.Move(0, 14).Turn(18).Around(5), Palette.Cocoa);
    }, s =>
    {
        s.Ground(Color.Hex(0x6CC551));
        // Runs from -1 to 15 so that neither end of the stripe shows on a side 14 high.
        s.Line("M49 -1 L51 4 L49 9 L51 15", 5, Color.Hex(0x23773A));
    })
    { Finish = Finish.Glossy };

    public static BoxDesign Kitten => new("Kitten", Outlines.Rectangle(Half * 2, Half * 2, 2.2f), Kraft, s =>
    {
        s.Ground(Ginger);
        s.Fill(Shape.Line("M50 0 L50 22 M37 0 L39 15 M0 36 L10 38", 6).Mirrored(), Ginger.Deeper(0.2f));
        s.Fill(Shape.Oval(50, 78, 32, 24), Card);
        s.Fill(Shape.Oval(29, 47, 7.5f, 9.5f).Mirrored(), Palette.Cocoa);
        // Not mirrored, unlike the eyes at 29 and 71: both glints sit 2 left of their eye's
        // middle, as if lit from one side.
        s.Fill(Shape.Circle(27, 43, 3) + Shape.Circle(69, 43, 3), Color.White);
        s.Fill(Shape.Oval(16, 62, 8, 5).Mirrored() + Shape.Svg("M45 60 L55 60 L50 65 Z").Grow(2), Pink);
        s.Fill(Shape.Line("M50 67 Q48 78 38 73 M24 71 L7 70 M25 77 L10 82", 2.2f).Mirrored(), Palette.Cocoa);
    }, s =>
    {
        s.Ground(Ginger);
        Prints.Grid(7, 1, (i, _) => s.Line($"M{8 + (i * 14)} 0 v8", 5, Ginger.Deeper(0.2f)));
    })
    {
        // The ear's foot lies on the lid and is sunk by 0.06 so that no gap shows, while its tip
        // reaches past the edge: 3.6 + 2 * cos 25° is about 5.4, against a Half of 4.4.
        Trim = () => (Solids.Extrude([new(-1.3f, 0), new(1.3f, 0), new(0, 2)], 0.18f, 0.05f).Painted(Ginger)
            + Solids.Flat([new(-0.7f, 0.35f), new(0.7f, 0.35f), new(0, 1.45f)]).At(0, 0.1f, 0).Painted(Pink))
            .Turned(0, 25, 0).At(2.6f, -0.06f, 3.6f).Paired(),
    };

    public static BoxDesign Starry => new("Starry", Octagon, Night.Paler(0.5f), s =>
    {
        s.Fill(Shape.Box(0, 0, 100, 100), Night, Plum.Deeper(0.2f));
        Stars(s, 30, 100);
        // Painted whole first, so that the planet hides its far side.
        var ring = Shape.Oval(50, 50, 36, 10).Edge(4.5f);
        s.Fill(ring.Turn(-20), Pink);
        s.Shade(Shape.Circle(50, 50, 21), Palette.Gold);
        s.Fill(Shape.Circle(42, 41, 4.5f) + Shape.Circle(58, 45, 3.5f) + Shape.Circle(54, 65, 3), Palette.Tomato);
        // The near half of the ring goes over the planet. It is cut before it is turned, by the
        // same -20 as the whole ring, or the two would not line up.
        s.Fill((ring & Shape.Box(0, 50, 100, 50)).Turn(-20), Pink);
    }, s =>
    {
        s.Ground(Night);
        Stars(s, 14, 14);
    });

    public static BoxDesign Doughnut => new("Doughnut", Round, Kraft, s =>
    {
        s.Ground(Palette.Honey);
        s.Shade(Shape.Circle(50, 16, 11).Around(12) + Shape.Circle(50, 50, 38), Pink);
        Color[] sugar = [Color.White, Palette.Gold, Sea.Paler(0.3f), Palette.Basil.Paler(0.3f)];
        // Each sprinkle is first turned about its own middle, by 67 degrees more than the last so
        // that they look strewn, and then carried round the doughnut. The inner ring is half a
        // step of 360 / 13 further on, so its sprinkles fall between the outer ones.
        Prints.Grid(13, 2, (i, ring) =>
            s.Fill(Shape.Box(46, 14 + (ring * 11), 8, 2.8f, 1.4f).Turn(i * 67, 50, 15 + (ring * 11))
                .Turn((i + (ring / 2f)) * 360 / 13), sugar[(i + ring) % 4]));
        // The hole comes after the icing and sugar because it has to cover the icing's middle.
        s.Fill(Shape.Circle(50, 50, 15), Palette.Honey);
        s.Fill(Shape.Circle(50, 50, 10), Palette.Cocoa, Palette.Walnut);
    }, s =>
    {
        s.Ground(Palette.Honey);
        // A wall shows only the middle of this picture. With 28 walls each is about 0.99 wide, or
        // 11 of the 100 units, so the drop of 9 fits and is seen once on every wall.
        s.Fill(Shape.Box(0, 0, 100, 4) + Shape.Circle(50, 4, 4.5f), Pink);
    })
    { Finish = Finish.Glossy };

    /// <summary>
    /// The raised ribbon is 1.3 wide because the printed one takes 14.8 of 100 units, which is 1.3
    /// on a box 8.8 wide; change both together. The bow is squashed to 0.45 of its height to keep
    /// the trim low.
    /// </summary>
    public static BoxDesign Present => new("Present", Square, Pink.Paler(0.5f), s => Wrapping(s, 8), s => Wrapping(s, 1))
    {
        Finish = Finish.Glossy,
        Trim = () => (Solids.Box(1.3f, 0.04f, Half * 2).Around(4).Painted(Palette.Gold, Finish.Glossy)
            + (Solids.Torus(1.1f, 0.42f, 12, 6).Scaled(1.25f, 1, 0.75f).At(1.6f, 0, 0).Turned(0, -22, 0).Paired()
                + Solids.Capsule(0.42f, 3, 6).Upright().At(0, 0, -1.5f).Turned(0, 32, 0).Paired()
                + Solids.Sphere(0.7f, 10)).Scaled(1, 0.45f, 1).At(0, 0.1f, 0).Painted(Palette.Fire, Finish.Glossy)),
    };

    /// <summary>Its trim is that of one door.</summary>
    public static BoxDesign Treasure => new("Treasure", Square, Velvet, s =>
    {
        s.Ground(Palette.Gold);
        s.Fill(Shape.Box(8, 8, 84, 84, 5), Velvet.Paler(0.08f), Velvet.Deeper(0.2f));
        s.Fill(Shape.Line("M30 38 C14 40 14 20 26 22 C32 24 28 31 25 29", 2).Mirrored(), Palette.Gold);
        s.Shade(Shape.Svg("M37 38 L34 19 L43 27 L50 15 L57 27 L66 19 L63 38 Z").Grow(1), Palette.Gold);
        s.Fill(Shape.Words("FORNO", 50, 74, 20), Palette.Gold);
        // This band lies along the seam where the doors meet, so that each door carries half of
        // it.
        s.Fill(Shape.Box(0, 46, 100, 8), Palette.Gold);
    }, s =>
    {
        s.Fill(Shape.Box(0, 0, 100, 14), Palette.Gold.Paler(0.3f), Palette.Gold.Deeper(0.15f));
        Prints.Grid(5, 1, (i, _) => s.Toy(Shape.Star(14 + (i * 18), 7.5f, 4, 2.9f, 4), i % 2 == 0 ? Velvet : Palette.Teal, 0.6f));
    })
    {
        Finish = Finish.Glossy,
        Trim = () => (Gem(0.5f, Palette.Teal).At(3.7f, 0, 3.7f).Paired() + Gem(0.42f, Sea).At(0, 0, 0.55f)),
    };

    /// <summary>
    /// Starts at one corner and goes anticlockwise, the order in which BoxDesign turns its walls to
    /// face outwards.
    /// </summary>
    static Vector2[] Square => [new(-Half, -Half), new(Half, -Half), new(Half, Half), new(-Half, Half)];

    /// <summary>
    /// A single step cuts each corner straight instead of rounding it.
    /// </summary>
    static Vector2[] Octagon => Outlines.Rectangle(Half * 2, Half * 2, 2, steps: 1);

    static Vector2[] Round => Outlines.Circle(Half, 28);

    static Solid Gem(float radius, Color color) =>
        Solids.Cylinder(radius * 1.35f, 0.1f, sides: 8).Painted(Palette.Gold, Finish.Metal)
        + Solids.Cone(radius, radius * 0.5f, 0.2f, sides: 6).Faceted().At(0, 0.12f, 0).Painted(color, Finish.Glossy);

    static void Waves(Sketch s, float top, float shift, Color color)
    {
        // Eight waves of 16 reach from -20 to 108, so a shift may be anything from 0 to 20 without
        // baring the left edge.
        var swell = Shape.Svg($"M-20 {top} {string.Concat(Enumerable.Repeat("q8 9 16 0 ", 8))} V110 H-20 Z").Move(shift, 0);
        s.Outline(swell, 1.2f, Color.White);
        s.Fill(swell, color);
    }

    static void Stars(Sketch s, int count, float height) => Prints.Scatter(count, dice =>
    {
        // Height is that of the picture, 100 for a lid and 14 for a side. The middles keep 3 from
        // top and bottom, so on a side they fall between 3 and 11.
        var size = dice.Range(1.5f, 4f);
        s.Fill(Shape.Star(dice.Range(4f, 96f), dice.Range(3f, height - 3), size, size * 0.4f, 4), Palette.Gold.Paler(dice.Value));
    });

    static void Wrapping(Sketch s, int rows)
    {
        s.Ground(Plum);
        // Odd rows move by half a step of 12.5. With one row the dots lie at y = 7, the middle of
        // a side.
        Prints.Grid(9, rows, (x, y) => s.Fill(Shape.Circle((x + (y % 2 / 2f)) * 12.5f, (y * 12.5f) + 7, 2.6f), Card));
        s.Fill(Shape.Box(42.6f, 0, 14.8f, 100), Palette.Gold);
    }
}
