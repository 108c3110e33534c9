namespace Pizza.Content;

/// <summary>A small picture of each kind of dough, baked.</summary>
public static class DoughPictures
{
    const int Pieces = 12;

    static readonly Color Crust = Color.Hex(0xEBAE5C);

    public static Sprite Plain => Pizza("Plain", sketch => sketch.Toy(Shape.Circle(50, 50, 45) - Shape.Circle(50, 50, 34), Crust, 2.5f));

    public static Sprite Buns => Ringed("Buns", (sketch, turn) =>
    {
        sketch.Toy(Shape.Circle(50, 13, 10).Turn(turn), Crust, 2f);
        sketch.Fill(Shape.Oval(50, 12, 4, 3).Turn(turn), Palette.Cream);
    });

    public static Sprite Twists => Ringed("Twists", (sketch, turn) =>
        sketch.Toy(Shape.Oval(50, 13, 14, 6.5f).Turn(35, 50, 13).Turn(turn), Crust, 2f));

    public static Sprite SausageRolls => Ringed("SausageRolls", (sketch, turn) =>
    {
        sketch.Toy(Shape.Box(45, 3, 10, 24, 5).Turn(turn), Palette.Brick, 2f);
        sketch.Toy(Shape.Box(41.5f, 9, 17, 12, 5).Turn(turn), Crust, 2f);
    });

    static Sprite Ringed(string name, Action<Sketch, float> piece) => Pizza(name, sketch =>
    {
        for (var i = 0; i < Pieces; i++)
        {
            piece(sketch, i * 360f / Pieces);
        }
    });

    static Sprite Pizza(string name, Action<Sketch> rim) => Picture.Icon($"Dough{name}", sketch =>
    {
        sketch.Fill(Shape.Circle(50, 50, 38), Palette.Tomato);
        sketch.Shade(Shape.Circle(50, 50, 22) + Shape.Circle(50, 30, 9).Around(9), Palette.Gold);
        sketch.Toy(Shape.Circle(47, 35, 4.5f).Around(5), Palette.Tomato, 0.8f);
        sketch.Toy(Shape.Oval(50, 50, 6, 3.2f).Turn(-30), Palette.Basil, 0.8f);
        rim(sketch);
    }, pixels: 512);
}
