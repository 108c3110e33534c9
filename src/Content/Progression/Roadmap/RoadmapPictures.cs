namespace Pizza.Content;

/// <summary>The road and the things that stand on it.</summary>
static class RoadmapPictures
{
    const float RoadWidth = 34;

    static Color Card => Color.Hex(0xF0C98E);

    public static Sprite OpenBox => Picture.Icon("open box", s =>
    {
        s.Toy(Shape.Svg("M19 10 H81 L79 36 H21Z").Grow(3), Palette.Tomato, 3);
        s.Fill(Shape.Oval(50, 21, 17, 10), Palette.Cream);
        s.Stamp(PizzeriaIcons.Slice, 50, 22, 18);
        s.Toy(Shape.Svg("M19 39 H81 L91 79 V89 H9 V79Z").Grow(3), Palette.Tomato, 3);
        s.Fill(Shape.Svg("M20 40 H80 L89 77 H11Z").Grow(1), Card.Deeper(0.15f), Card);
        s.Fill(Shape.Oval(50, 59, 29, 15), Card.Deeper(0.3f), Card.Deeper(0.12f));
    });

    public static Sprite ShutBox => Picture.Icon("shut box", s =>
    {
        var lid = Shape.Svg("M19 27 H81 L91 68 H9Z");
        s.Toy((lid + Shape.Box(9, 68, 82, 15)).Grow(3), Palette.Basil.Deeper(0.2f), 3);
        s.Shade(lid.Grow(3), Palette.Basil);
        s.Fill(Shape.Oval(50, 47, 24, 17), Palette.Cream);
        s.Stamp(PizzeriaIcons.Slice, 50, 48, 28);
        s.Toy(Shape.Circle(80, 76, 16), Palette.Gold, 3);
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

    /// <summary>A stretch of road along SVG path data, cut off square where it reaches the sides of its box.</summary>
    public static Sprite Road(string path, Vector2 size) => Picture.Sprite($"road {path}", size.X, size.Y, s =>
    {
        s.Line(path, RoadWidth, Palette.Walnut);
        s.Line(path, RoadWidth - 8, Palette.Honey.Paler(0.2f));
    });
}
