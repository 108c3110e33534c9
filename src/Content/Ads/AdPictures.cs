/*
 * Draws the television and the pizzas by code in a square of 100 by 100 units with y pointing
 * down, whatever the pixel size. DrawPizza lays the base and stamps whichever topping it is given,
 * so the still pizzas and the turning one share it. Each topping is drawn over a full square of
 * its own and shrunk by the stamp.
 */
namespace Pizza.Content;

/// <summary>The pictures of the ad cards.</summary>
public static class AdPictures
{
    const int Large = 640;

    public static Sprite Television => Picture.Icon("television", DrawTelevision, Large);

    public static IReadOnlyList<Sprite> Pizzas =>
    [
        Picture.Icon("pepperoni pizza", s => DrawPizza(s, Pepperoni), Large),
        Picture.Icon("basil pizza", s => DrawPizza(s, Basil), Large),
        Picture.Icon("olive pizza", s => DrawPizza(s, Olive), Large),
    ];

    /// <summary>One picture of a pizza that turns before a sunburst.</summary>
    public static Sprite TurningPizza(float degrees) => Picture.Icon($"turning pizza {degrees}", s =>
    {
        s.Fill(Shape.Box(0, 0, 100, 100), Palette.Teal);
        // Twelve rays stand 30 degrees apart and turn the other way at half the pizza's speed.
        // When the pizza has turned 120 degrees the rays have turned 60, two whole steps, so the
        // burst looks as it did at 0 and a clip can loop there.
        s.Fill(Shape.Svg("M50 50 L38 -30 H62 Z").Around(12).Turn(-degrees / 2), Palette.Teal.Paler(0.25f));
        s.Stamp(pizza => DrawPizza(pizza, Pepperoni), 50, 50, 78, degrees);
    });

    static void DrawTelevision(Sketch s)
    {
        const float Line = 2;
        s.Line("M50 24 L36 8 M50 24 L66 6", Line);
        s.Toy(Shape.Circle(36, 8, 2.5f) + Shape.Circle(66, 6, 2.5f), Palette.Gold, Line * 0.75f);
        s.Toy(Shape.Oval(50, 25, 10, 6), Palette.Walnut, Line);
        s.Toy(Shape.Line("M26 84 L22 94", 5).Mirrored(), Palette.Walnut, Line);
        s.Toy(Shape.Box(5, 25, 90, 62, 13), Palette.Tomato, Line);

        // Serves as both outline and clip. Its middle is near (42, 56), where the rays and the
        // slice are centred; the rays run up to y = 10, far above the screen's top at 32, so they
        // need the clip.
        var screen = Shape.Box(12, 32, 60, 47, 9);
        s.Outline(screen, Line);
        s.Inside(screen, () =>
        {
            s.Fill(screen, Palette.Teal.Paler(0.2f), Palette.Teal);
            s.Fill(Shape.Svg("M42 56 L36 10 H48 Z").Around(12, 42, 56), Color.White.WithAlpha(0.22f));
            s.Stamp(PizzeriaIcons.Slice, 42, 56, 42);
        });
        s.Shine("M16 43 Q16 36 23 36", Line);
        s.Toy(Shape.Circle(84, 41, 4.2f) + Shape.Circle(84, 55, 4.2f), Palette.Cream, Line * 0.75f);
        s.Line("M80 67 H88 M80 72 H88 M80 77 H88", Line);
    }

    static void DrawPizza(Sketch s, Action<Sketch> topping)
    {
        s.Toy(Shape.Circle(50, 50, 47), Palette.Honey.Paler(0.15f), 2);
        s.Fill(Shape.Circle(50, 50, 40), Palette.Tomato);
        // The twelve small circles have their centres 29 from the middle and reach 37.5. They make
        // the edge of the 35-unit disc wavy, yet leave a rim of sauce, which reaches 40.
        var cheese = Shape.Circle(50, 50, 35) + Shape.Circle(50, 21, 8.5f).Around(12);
        s.Fill(cheese, Palette.Gold.Paler(0.45f), Palette.Gold.Paler(0.1f));
        s.Fill(Shape.Oval(50, 34, 2.4f, 1.6f).Turn(30).Around(6), Palette.Fire.WithAlpha(0.45f));
        s.Stamp(topping, 50, 50, 17);
        for (var degrees = 0; degrees < 360; degrees += 60)
        {
            // The angle runs clockwise from the top: 0 gives (50, 26) and 60 gives about (70.8,
            // 38).
            var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad);
            // The piece turns with its place on the ring, plus 40 degrees so that it differs from
            // the one in the middle.
            s.Stamp(topping, 50 + 24 * sin, 50 - 24 * cos, 17, degrees + 40);
        }
    }

    static void Pepperoni(Sketch s)
    {
        s.Fill(Shape.Circle(50, 50, 46), Palette.Tomato.Deeper(0.35f));
        s.Fill(Shape.Circle(50, 50, 39), Palette.Tomato);
        s.Fill(Shape.Circle(38, 34, 6) + Shape.Circle(66, 48, 5) + Shape.Circle(44, 68, 5), Palette.Cream.WithAlpha(0.7f));
    }

    static void Basil(Sketch s)
    {
        s.Toy(Shape.Svg("M50 2 C92 30 86 80 50 94 C14 80 8 30 50 2 Z"), Palette.Basil, 0);
        s.Line("M50 24 V90", 6, Palette.Basil.Deeper(0.35f));
    }

    /// <summary>
    /// Subtracting the inner circle leaves a ring, with the cheese showing through the hole.
    /// </summary>
    static void Olive(Sketch s) => s.Shade(Shape.Circle(50, 50, 36) - Shape.Circle(50, 50, 15), Palette.Cocoa);
}
