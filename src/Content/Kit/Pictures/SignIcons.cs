/*
 * Each recipe paints one sign in a 100 by 100 square with y down, building shapes first and then
 * handing them to the sketch. Later paint covers earlier, so details follow the body they sit on.
 */
namespace Pizza.Content;

/// <summary>Recipes for the white signs that stand on buttons and point the way.</summary>
public static class SignIcons
{
    /// <summary>
    /// Reaches outside the shape: the video's box spans 6 to 94, so its outline ends at 1 and 99.
    /// </summary>
    const float Weight = 5;

    static Color Ivory => Color.Hex(0xFFFCF4);

    public static void Play(Sketch s) => s.Toy(Shape.Svg("M29 20 L79 50 L29 80Z").Grow(9), Ivory, Weight);

    public static void Video(Sketch s)
    {
        s.Toy(Shape.Box(6, 16, 88, 68, 13), Ivory, Weight);
        // Runs at y 25, 42 and 59, and mirroring gives three holes down each side.
        for (var y = 25; y < 70; y += 17)
        {
            s.Fill(Shape.Box(13, y, 10, 11, 3).Mirrored(), Palette.Cocoa);
        }

        s.Toy(Shape.Svg("M40 34 L63 48 L40 62Z").Grow(4), Palette.Tomato, 2);
    }

    public static void Tick(Sketch s) => s.Toy(Shape.Line("M18 53 L40 74 L82 27", 22), Ivory, Weight);

    public static void Cross(Sketch s) => s.Toy(Shape.Box(39, 3, 22, 94, 11).Turn(45).Mirrored(), Ivory, Weight);

    public static void Plus(Sketch s) => s.Toy(Shape.Box(38, 10, 24, 80, 11) + Shape.Box(10, 38, 80, 24, 11), Ivory, Weight);

    /// <summary>
    /// Zero points right and 90 down; turning the shape, not the canvas, keeps the light from
    /// above.
    /// </summary>
    public static void Arrow(Sketch s, float degrees) =>
        s.Toy(Shape.Svg("M16 41 H48 V19 L85 50 L48 81 V59 H16Z").Grow(7).Turn(degrees), Ivory, Weight);

    /// <summary>
    /// The hole is subtracted last, since the disc would otherwise fill it.
    /// </summary>
    public static void Gear(Sketch s) =>
        s.Toy(Shape.Box(40.5f, 7, 19, 24, 6).Around(8) + Shape.Circle(50, 50, 33) - Shape.Circle(50, 50, 15), Ivory, Weight);

    public static void Sound(Sketch s)
    {
        s.Toy(Shape.Svg("M13 40 H26 L45 22 V78 L26 60 H13Z").Grow(6), Ivory, Weight);
        s.Toy(Shape.Line("M64 39 Q71 50 64 61", 8) + Shape.Line("M77 25 Q97 50 77 75", 8), Ivory, Weight - 1);
    }

    public static void Vibration(Sketch s)
    {
        s.Toy(Shape.Box(30, 11, 40, 78, 10), Ivory, Weight);
        s.Fill(Shape.Box(36, 20, 28, 48, 4), Palette.Teal.Paler(0.3f), Palette.Teal);
        s.Fill(Shape.Circle(50, 77, 3.5f), Palette.Cocoa);
        s.Toy(Shape.Line("M16 30 Q4 50 16 70", 7).Mirrored(), Ivory, Weight - 1);
    }

    public static void Hand(Sketch s) => s.Stamp(Glove, 49, 49, 94, -20);

    static void Glove(Sketch s)
    {
        // Fingers run down into the palm, so their union gets one outline.
        var fingers = Shape.Line("M39 13 V58", 17) + Shape.Line("M54 43 V58", 16) + Shape.Line("M67 47 V60", 15)
            + Shape.Line("M79 53 V64", 14);
        var palm = Shape.Svg("M31 52 H86 V64 Q86 82 72 88 H44 Q34 82 31 72Z") + Shape.Line("M19 56 Q28 64 40 77", 16);
        s.Toy(fingers + palm, Ivory, 3.5f);
        // Redraws the creases that the union swallowed, such as x 47 where the first two fingers
        // overlap.
        s.Line("M47 38 V52 M61 41 V54 M73.5 47 V57 M30.5 52 V62", 2.6f);
        s.Toy(Shape.Box(38, 84, 41, 13, 6), Palette.Tomato, 3.5f);
    }
}
