/*
 * Draws five moods onto a Sketch, in a square that runs from 0 to 100 with y growing downwards.
 * Each recipe paints the head first and the features after it, since later shapes cover earlier
 * ones. The helpers take what differs between moods, such as the skin colour and the height of the
 * eyes.
 */
namespace Pizza.Content;

/// <summary>Recipes for the round faces that show a mood.</summary>
public static class FaceIcons
{
    const float Stroke = 5;

    static Color Yellow => Color.Hex(0xFFD04A);

    public static void Glad(Sketch s)
    {
        Head(s, Yellow);
        Cheeks(s);
        Eyes(s, 41);
        // The control point lies below the ends, so the mouth smiles: its middle is at y (60 + 2 *
        // 80 + 60) / 4 = 70.
        s.Line("M32 60 Q50 80 68 60", Stroke);
    }

    public static void Laugh(Sketch s)
    {
        Head(s, Yellow);
        Cheeks(s);
        s.Fill(Shape.Line("M26 42 Q34 29 42 42", Stroke).Mirrored(), Palette.Cocoa);
        var mouth = Shape.Svg("M30 55 H70 Q68 79 50 79 Q32 79 30 55Z").Grow(2);
        s.Fill(mouth, Palette.Cocoa);
        // The smaller clip leaves a dark rim, and trims the tongue, which reaches down to y 89.
        s.Inside(mouth.Scale(0.86f, 50, 66), () =>
        {
            s.Fill(Shape.Oval(50, 79, 14, 10), Color.Hex(0xF2695C));
            s.Fill(Shape.Box(28, 50, 44, 11), Color.White);
        });
    }

    public static void Neutral(Sketch s)
    {
        Head(s, Color.Hex(0xF7DC9A));
        Eyes(s, 43);
        s.Line("M36 67 H64", Stroke);
    }

    public static void Sad(Sketch s)
    {
        Head(s, Color.Hex(0x9CCBEA));
        Eyes(s, 47);
        s.Fill(Shape.Line("M25 36 Q34 35 40 29", 4).Mirrored(), Palette.Cocoa);
        s.Line("M36 73 Q50 60 64 73", Stroke);
        s.Toy(Shape.Svg("M74 55 Q81 65 80 68 A6 6 0 0 1 68 68 Q67 65 74 55Z"), Color.Hex(0xE4F6FF), 1.6f);
    }

    public static void Angry(Sketch s)
    {
        Head(s, Color.Hex(0xF4694A));
        Eyes(s, 49);
        // Brows that drop towards the nose look angry; Sad's rise instead.
        s.Fill(Shape.Line("M24 33 L43 42", 6).Mirrored(), Palette.Cocoa);
        s.Line("M35 74 Q50 61 65 74", Stroke);
    }

    static void Head(Sketch s, Color color)
    {
        s.Toy(Shape.Circle(50, 50, 44), color);
        s.Shine("M20 28 Q25 19 35 15");
    }

    static void Cheeks(Sketch s) => s.Blur(Shape.Oval(22, 56, 8, 5.5f).Mirrored(), Color.Hex(0xFF7A5C).WithAlpha(0.7f), 1.5f);

    static void Eyes(Sketch s, float y)
    {
        s.Fill(Shape.Oval(35, y, 5.5f, 7.5f).Mirrored(), Palette.Cocoa);
        // Placed by hand, not mirrored, so that both glints sit 1.4 left of their eye's centre.
        s.Fill(Shape.Circle(33.6f, y - 3, 2) + Shape.Circle(63.6f, y - 3, 2), Color.White);
    }
}
