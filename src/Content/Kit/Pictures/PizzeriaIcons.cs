/*
 * Paints the shop's icons onto a Sketch in a square of 100 units, with y growing downwards. The
 * order of calls is the depth: what comes later covers what came before, and many parts run on
 * beneath their neighbours to hide their ends. Inside keeps details within a shape. Slice is both
 * an icon of its own and the emblem on the scooter's box, so a change to it shows in both.
 */
namespace Pizza.Content;

/// <summary>Recipes for things of the shop.</summary>
public static class PizzeriaIcons
{
    const float Fine = 3;

    public static void Flame(Sketch s)
    {
        var flame = Shape.Svg("M47 6 C66 15 70 30 68 42 Q75 39 77 31 C95 56 86 93 50 93 C16 93 8 62 23 37 Q25 46 31 48 C29 30 49 26 47 6Z");
        s.Outline(flame);
        s.Fill(flame, Palette.Fire, Palette.Tomato);
        s.Fill(Shape.Svg("M51 38 C56 54 71 58 71 72 C71 93 29 93 29 72 Q29 65 33 60 Q36 65 40 65 C39 54 49 50 51 38Z"),
            Palette.Gold, Palette.Fire.Paler(0.2f));
        s.Fill(Shape.Svg("M50 63 C54 70 60 73 60 79 C60 90 40 90 40 79 C40 73 47 70 50 63Z"), Palette.Cream);
    }

    public static void Clock(Sketch s)
    {
        // The stem reaches down to y 24 and the case starts at y 20, so the case has to be painted
        // after it to hide its foot.
        s.Toy(Shape.Box(44, 10, 12, 14), Palette.Gold, Fine);
        s.Toy(Shape.Box(37, 5, 26, 9, 4), Palette.Gold, Fine);
        s.Toy(Shape.Circle(50, 57, 37), Palette.Tomato);
        s.Outline(Shape.Circle(50, 56, 26), 2);
        s.Fill(Shape.Circle(50, 56, 26), Palette.Cream.Deeper(0.08f), Color.White);
        // Twelve marks, 30 degrees apart, on a circle of radius 56 - 35 = 21 round the dial's
        // centre.
        s.Fill(Shape.Circle(50, 35, 1.7f).Around(12, 50, 56), Palette.Honey);
        // One stroke makes both hands, bending at the dial's centre (50, 56); they show about four
        // o'clock.
        s.Line("M50 40 V56 L61 63", 5);
    }

    public static void Shop(Sketch s)
    {
        s.Toy(Shape.Box(15, 36, 70, 54, 5), Palette.Cream);
        s.Toy(Shape.Svg("M57 89 V66 A9.5 9.5 0 0 1 76 66 V89Z"), Palette.Teal, 2.5f);
        s.Toy(Shape.Box(24, 59, 24, 19, 3), Color.Hex(0xA9E2F0), 2.5f);
        s.Shine("M30 72 L37 64", 2.5f);

        // Stripes are 13 wide at the top and 18 at the bottom, so the awning flares. Neighbours
        // share an edge: stripe 0 ends at x 31 above and 23 below, just where stripe 1 begins.
        Shape Stripe(int i) => Shape.Svg($"M{18 + i * 13} 13 h13 L{23 + i * 18} 38 v3 a9 9 0 0 1 -18 0 v-3Z");
        var stripes = Enumerable.Range(0, 5).Select(Stripe).ToList();
        // All outlines go down before any fill, or a stripe's outline would run over the neighbour
        // painted before it.
        stripes.ForEach(stripe => s.Outline(stripe, 3.5f));
        for (var i = 0; i < stripes.Count; i++)
        {
            var color = i % 2 == 0 ? Palette.Tomato : Color.White;
            s.Fill(stripes[i], color.Paler(0.15f), color);
            // Darkens the hanging flap below the fold at y 38; the clip keeps the wide box to this
            // stripe's rounded end.
            s.Inside(stripes[i], () => s.Fill(Shape.Box(0, 38, 100, 14), color.Deeper(0.16f)));
        }
    }

    public static void Scooter(Sketch s)
    {
        foreach (var x in (float[])[25, 81])
        {
            s.Toy(Shape.Circle(x, 79, 12), Color.Hex(0x6B5548), Fine);
            s.Shade(Shape.Circle(x, 79, 6), Palette.Cream);
        }

        s.Toy(Shape.Box(7, 21, 30, 27, 4), Palette.Gold, Fine);
        // Runs the Slice recipe in small, in the middle of the delivery box.
        s.Stamp(Slice, 22, 34, 22);
        s.Line("M73 26 L60 21", 6);
        s.Toy(Shape.Box(22, 48, 30, 8, 4), Palette.Walnut, Fine);
        var body = Shape.Svg("M8 75 Q7 55 26 55 H47 Q46 69 54 69 H59 Q70 66 67 30 H76 L81 61 Q95 63 95 74 Q78 66 66 78 H42 Q38 75 30 75Z");
        // Comes after the wheels, seat and handlebar, as it covers the wheels' tops and the seat's
        // lower edge.
        s.Toy(body.Grow(1), Palette.Tomato, Fine);
        s.Toy(Shape.Box(66, 20, 16, 14, 6), Palette.Tomato, Fine);
        s.Toy(Shape.Oval(82, 27, 3.5f, 6), Palette.Cream, 2);
        s.Shine("M16 66 Q18 61 25 61", Fine);
    }

    public static void ChefHat(Sketch s)
    {
        var white = Color.Hex(0xFFFCF4);
        // Joined into one shape and drawn once, so that no puff paints its edge across another.
        s.Toy(Shape.Circle(26, 41, 19).Mirrored() + Shape.Circle(50, 31, 23) + Shape.Box(26, 42, 48, 36), white);
        s.Line("M38 54 L39 68 M50 52 V68 M62 54 L61 68", Fine, Color.Hex(0xDCC9AE));
        s.Toy(Shape.Box(23, 73, 54, 18, 5), Palette.Tomato);
    }

    public static void Slice(Sketch s)
    {
        var wedge = Shape.Svg("M17 27 Q50 11 83 27 L50 91Z").Grow(3);
        s.Toy(wedge + Shape.Line("M68 55 V69", 8), Color.Hex(0xFFD25A), 3.5f);
        // Clips to the wedge without the cheese drip, which trims the sauce's ends at x 12 and 88.
        s.Inside(wedge, () =>
        {
            s.Line("M12 33 Q50 14 88 33", 9, Palette.Tomato);
            foreach (var (x, y, radius) in ((float, float, float)[])[(39, 43, 8.5f), (66, 46, 8), (48, 67, 7.5f)])
            {
                s.Outline(Shape.Circle(x, y, radius), 1.2f, Palette.Tomato.Deeper(0.4f));
                s.Shade(Shape.Circle(x, y, radius), Palette.Tomato);
                s.Fill(Shape.Circle(x - 3, y - 1, 1.2f) + Shape.Circle(x + 2.5f, y + 2, 1), Color.Hex(0xFFB59A));
            }

            s.Shade(Shape.Oval(54, 36, 4.5f, 2.4f).Turn(-30, 54, 36) + Shape.Oval(52, 54, 4.5f, 2.4f).Turn(35, 52, 54),
                Palette.Basil);
        });
        // Last, to cover the sauce's upper edge: at x 50 the crust ends at y 21.5 and the sauce at
        // y 28, which leaves a strip of 6.5.
        s.Toy(Shape.Line("M16 24 Q50 5 84 24", 14), Color.Hex(0xE8A558), 3.5f);
    }
}
