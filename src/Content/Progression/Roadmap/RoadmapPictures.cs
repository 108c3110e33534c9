namespace Pizza.Content;

/// <summary>The road and the things that stand on it.</summary>
static class RoadmapPictures
{
    const float RoadWidth = 34;

    static Color Card => Color.Hex(0xF0C98E);

    public static Sprite OpenBox => Picture.Icon("open box", s =>
    {
        s.Toy(Shape.Svg("M22 9 H78 L80 42 H20Z").Grow(3), Color.Hex(0xFFFCF4), 3);
        s.Fill(Shape.Box(28, 15, 44, 22, 4), Palette.Cream.Deeper(0.08f));
        s.Toy(Shape.Svg("M19 45 H81 L91 79 V89 H9 V79Z").Grow(3), Color.Hex(0xFFFCF4), 3);
        s.Fill(Shape.Svg("M22 48 H78 L86 76 H14Z").Grow(1), Card.Deeper(0.25f), Card);
    });

    public static Sprite ShutBox => Picture.Icon("shut box", s =>
    {
        var lid = Shape.Svg("M19 27 H81 L91 68 H9Z");
        s.Toy((lid + Shape.Box(9, 68, 82, 15)).Grow(3), Palette.Tomato.Deeper(0.2f), 3);
        s.Shade(lid.Grow(3), Palette.Tomato);
        s.Fill(Shape.Oval(50, 47, 24, 17), Palette.Cream);
        s.Stamp(PizzeriaIcons.Slice, 50, 48, 28);
        s.Toy(Shape.Circle(80, 76, 16), Palette.Basil, 3);
        s.Stamp(SignIcons.Tick, 80, 75, 24);
    });

    public static Sprite Token => Picture.Icon("road token", s => s.Toy(Shape.Circle(50, 50, 45), Color.White));

    /// <summary>Open at its left, where it joins a <see cref="Token"/>.</summary>
    public static Sprite Pointer => Picture.Icon("token pointer", s =>
    {
        var tip = Shape.Svg("M0 10 L78 50 L0 90Z");
        s.Inside(Shape.Box(26, 0, 74, 100), () => s.Outline(tip, 11));
        s.Fill(tip, Color.White.Deeper(0.06f));
    });

    public static Sprite Crown => Picture.Icon("crown", s =>
    {
        s.Toy(Shape.Svg("M18 76 L11 32 L34 50 L50 20 L66 50 L89 32 L82 76Z").Grow(4) + Shape.Circle(11, 29, 7).Mirrored() + Shape.Circle(50, 18, 8), Palette.Gold);
        s.Toy(Shape.Box(15, 73, 70, 14, 6), Palette.Tomato);
        s.Toy(Shape.Oval(50, 55, 6, 8), Palette.Teal, 2);
    });

    public static Sprite Gift => Picture.Icon("gift", s =>
    {
        s.Toy(Shape.Oval(35, 22, 16, 10).Turn(25, 35, 22).Mirrored(), Palette.Gold);
        s.Toy(Shape.Box(18, 44, 64, 46, 6), Palette.Teal);
        s.Toy(Shape.Box(11, 32, 78, 20, 6), Palette.Teal.Paler(0.15f));
        s.Toy(Shape.Box(43, 31, 14, 59, 2), Palette.Gold, 2);
    });

    /// <summary>A stretch of road along SVG path data, cut off square where it reaches the sides of its box.</summary>
    public static Sprite Road(string path, Vector2 size) => Picture.Sprite($"road {path}", size.X, size.Y, s =>
    {
        s.Line(path, RoadWidth, Palette.Walnut);
        s.Line(path, RoadWidth - 8, Palette.Honey.Paler(0.2f));
    });
}
