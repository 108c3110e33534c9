/*
 * Paints the street backdrop that StreetFront hangs behind the openings. Draw works from back to
 * front, since later shapes cover earlier ones: sky and clouds, paving, houses, trees and finally
 * the scooter. House, Window and Tree take positions in picture units, where y grows downwards.
 * KerbY is the line on which the houses stand, so heights above the street are written as KerbY
 * minus something.
 */
namespace Pizza.Content;

/// <summary>
/// The sunny street, painted on a backdrop behind the door and the window. One unit of the picture is one of the shop.
/// </summary>
static class StreetView
{
    public const float Width = 180;
    public const float Height = 120;

    const float KerbY = 88;
    const float HouseWidth = 20;

    static readonly Color[] Fronts =
        [Color.Hex(0xFFD36B), Color.Hex(0xF9A08B), Color.Hex(0x9FDCC8), Color.Hex(0xFFF0D2), Color.Hex(0xF7B267)];

    static readonly Color Glass = Color.Hex(0x6FB4D8);
    static readonly Color Leaves = Color.Hex(0x6DBE5A);

    public static Material Material => Prints.Of("Street", Width, Height, 9, Draw, Finish.Glow);

    static void Draw(Sketch s)
    {
        s.Fill(Shape.Box(0, 0, Width, KerbY), Color.Hex(0x3FB0F0), Color.Hex(0xDDF5FF));
        foreach (var (x, y) in new[] { (42, 24), (60, 30), (122, 27), (143, 21), (141, 34), (165, 30), (16, 30) })
        {
            s.Fill(Shape.Box(x - 8, y, 16, 3.6f, 1.8f) + Shape.Circle(x - 2, y, 3.4f)
                + Shape.Circle(x + 3, y + 0.8f, 2.5f), Color.White);
        }

        s.Fill(Shape.Box(0, KerbY, Width, Height - KerbY), Color.Hex(0xF6E3BE), Color.Hex(0xE8C99A));
        // Odd rows shift by 3, half of the 6 unit pitch, so the joints of neighbouring rows do not
        // line up.
        Prints.Grid(30, 10, (x, y) =>
            s.Fill(Shape.Box((x * 6) + (y % 2 * 3), KerbY + 3 + (y * 2.8f), 5, 1.9f, 0.9f), Color.White.WithAlpha(0.3f)));
        // Nine houses of HouseWidth 20 fill the picture's 180 exactly; changing one of the three
        // numbers means adjusting the others.
        Prints.Grid(9, 1, (i, _) => House(s, i));
        Tree(s, 58);
        Tree(s, 150);
        s.Stamp(PizzeriaIcons.Scooter, 136, KerbY - 3, 11);
    }

    static void House(Sketch s, int index)
    {
        // The term index * 2 % 3 * 3 gives 0, 6, 3 and repeats, so the tops lie at 43, 49 and 46.
        // Colours repeat after five houses and heights after three, so no two of the nine share
        // both.
        var (left, top, front) = (index * HouseWidth, 43f + (index * 2 % 3 * 3), Fronts[index % Fronts.Length]);
        // The chimney comes before the roof, which then hides its foot.
        s.Fill(Shape.Box(left + 14, top - 7, 2.4f, 6), front.Deeper(0.15f));
        s.Fill(Shape.Box(left, top, HouseWidth, KerbY - top), front.Paler(0.15f), front);
        s.Fill(Shape.Box(left, top, HouseWidth, 1.4f) + Shape.Box(left, top, 0.7f, KerbY - top), front.Deeper(0.12f));
        // Left and top are whole numbers here, so the path text contains no decimal sign, which
        // would otherwise depend on the current culture.
        s.Fill(Shape.Svg($"M{left - 1} {top} l4 -5 h14 l4 5 Z").Grow(0.3f), Color.Hex(0xEE7F55), Color.Hex(0xD65F3C));
        Prints.Grid(2, 2, (x, y) => Window(s, left + 5.5f + (x * 9), top + 5 + (y * 11), index % 2 == 0 ? Palette.Teal : Leaves));

        s.Fill(Shape.Circle(left + 4.5f, KerbY - 8, 2.5f) + Shape.Box(left + 2, KerbY - 8, 5, 8), Palette.Walnut.Paler(0.15f));
        s.Fill(Shape.Box(left + 9, KerbY - 10, 9, 7.5f, 0.5f), Glass, Glass.Paler(0.5f));
        // Five stripes of 2 run from left + 8.5 to left + 18.5 and overhang the shop window by
        // half a unit on both sides. They start at KerbY - 12.5, below the upper windows even on
        // the lowest house.
        Prints.Grid(5, 1, (i, _) => s.Fill(
            Shape.Box(left + 8.5f + (i * 2), KerbY - 12.5f, 2, 3) + Shape.Circle(left + 9.5f + (i * 2), KerbY - 9.5f, 1),
            i % 2 == 1 ? Color.White : index % 2 == 0 ? Palette.Tomato.Paler(0.2f) : Palette.Teal));
    }

    /// <summary>
    /// The layers go from back to front: the shutters are widest, and the narrower frame and glass
    /// leave only their sides visible. The flower box comes last, over the sill.
    /// </summary>
    static void Window(Sketch s, float x, float top, Color shutters)
    {
        s.Fill(Shape.Box(x - 3.3f, top, 6.6f, 6, 0.4f), shutters);
        s.Fill(Shape.Box(x - 1.9f, top - 0.3f, 3.8f, 6.6f, 0.4f), Color.White);
        s.Fill(Shape.Box(x - 1.4f, top + 0.2f, 2.8f, 5.4f), Glass, Glass.Paler(0.5f));
        s.Fill(Shape.Box(x - 2.4f, top + 5.2f, 4.8f, 1.6f, 0.8f), Leaves);
        Prints.Grid(3, 1, (i, _) => s.Fill(Shape.Circle(x - 1.4f + (i * 1.4f), top + 5.3f, 0.6f), Palette.Tomato));
    }

    static void Tree(Sketch s, float x)
    {
        s.Fill(Shape.Oval(x, KerbY + 2, 6, 1), Palette.Walnut.WithAlpha(0.25f));
        s.Fill(Shape.Box(x - 0.8f, KerbY - 10, 1.6f, 12, 0.5f), Palette.Walnut);
        // The six circles have radius 4 and lie 4 from the crown's centre, so they meet there
        // without a hole. Drawn after the trunk, they hide its upper end.
        s.Fill(Shape.Circle(x, KerbY - 18, 4).Around(6, x, KerbY - 14), Leaves.Paler(0.25f), Leaves.Deeper(0.15f));
    }
}
