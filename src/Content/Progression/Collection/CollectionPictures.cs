/*
 * Draws the tabs, the question mark and the dice. TabOn and TabOff come from one function and have
 * the same measurements, so a button can swap them without a jump.
 */
namespace Pizza.Content;

/// <summary>The pictures that only the collection uses.</summary>
static class CollectionPictures
{
    const float TabCorner = 34;

    public static Sprite TabOn => Tab("open", Palette.Tomato, Palette.Cream);

    public static Sprite TabOff => Tab("shut", Palette.Teal.Deeper(0.42f), null);

    public static Sprite QuestionMark => Picture.Icon("question mark", s =>
        s.Fill(Shape.Line("M31 33 C31 9 69 9 69 33 C69 48 50 46 50 62", 16) + Shape.Circle(50, 85, 9.5f), Color.Hex(0xE0C8A4)));

    public static Sprite Dice => Picture.Icon("dice", s =>
    {
        s.Toy(Shape.Box(14, 14, 72, 72, 17).Turn(-12), Palette.Cream);
        // The pips turn by the same angle as the cube, or they would sit askew on it.
        s.Fill((Shape.Circle(33, 33, 7.5f).Around(4, 50, 50) + Shape.Circle(50, 50, 7.5f)).Turn(-12), Palette.Tomato);
    });

    static Sprite Tab(string key, Color color, Color? rim)
    {
        // The picture is two corners and 4 more, so with the corner as its border only a strip of
        // 4 is stretched.
        const float Side = (TabCorner * 2) + 4;
        const float Rim = 5;
        return Picture.Sprite($"tab {key}", Side, Side, s =>
        {
            if (rim is { } edge)
            {
                s.Fill(Shape.Box(0, 0, Side, Side, TabCorner), edge);
            }

            // The inset is kept even without a rim, and the corner shrinks from 34 to 29 to stay
            // parallel to the outer one.
            s.Fill(Shape.Box(Rim, Rim, Side - (Rim * 2), Side - (Rim * 2), TabCorner - Rim), color);
        }, border: TabCorner);
    }
}
