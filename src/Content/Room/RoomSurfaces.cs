/*
 * Draws the room's surface pictures with code, as materials that the counter and the room lay
 * repeatedly over large solids. Each property hands Prints.Of a name, a size, a drawing callback
 * and sometimes a finish. Bricks and both plain tile patterns share Courses, which lays staggered
 * rows, and the two painted tiles share Tile, which draws their ground and corners. Because the
 * pictures repeat, whatever is drawn at one edge has to continue at the opposite one.
 */
namespace Pizza.Content;

/// <summary>The repeating pictures of the floor, the walls and the counter.</summary>
static class RoomSurfaces
{
    static readonly Color Grout = Color.Hex(0xF4E8D0);
    static readonly Color Cobalt = Color.Hex(0x2860B8);
    static readonly Color Ochre = Color.Hex(0xFFDFA6);

    /// <summary>
    /// The squares are 51 wide on a pitch of 50, so they overlap by 1 and no background line shows
    /// between them.
    /// </summary>
    public static Material Chequers => Prints.Of("Chequers", 100, 100, 3, s =>
        Prints.Grid(2, 2, (x, y) => s.Fill(Shape.Box(x * 50, y * 50, 51, 51), x == y ? Color.Hex(0xD2603F) : Palette.Cream)));

    public static Material Plaster => Prints.Of("Plaster", 100, 100, 3, s =>
    {
        s.Ground(Ochre);
        // Stripes cover 5 to 15, 25 to 35 and so on. The 5 left bare at either edge join to a gap
        // of 10 when the picture repeats, the same as between the stripes.
        Prints.Grid(5, 1, (i, _) => s.Fill(Shape.Box((i * 20) + 5, 0, 10, 100), Ochre.Paler(0.3f)));
    }, Finish.Clay);

    public static Material Bricks => Prints.Of("Bricks", 100, 100, 4, s =>
        Courses(s, 4, 10, 0.5f, Color.Hex(0xF0D2AE), dice => Color.Hex(0xE58A5A).Paler(dice.Range(0f, 0.25f))), Finish.Clay);

    public static Material WhiteTiles => Prints.Of("White tiles", 100, 100, 4, s =>
        Courses(s, 2, 4, 0.5f, Palette.Honey, dice => Color.Lerp(Color.White, Palette.Cream, dice.Value)));

    public static Material TealTiles => Prints.Of("Teal tiles", 100, 100, 6, s =>
        Courses(s, 4, 4, 0, Grout, dice => Palette.Teal.Paler(dice.Range(0.02f, 0.2f))));

    public static Material Panels => Prints.Of("Panels", 100, 100, 1.5f, s =>
    {
        s.Ground(Palette.Teal);
        s.Fill(Shape.Box(14, 18, 72, 56, 4), Palette.Teal.Deeper(0.2f));
        s.Fill(Shape.Box(18, 23, 66, 49, 3), Palette.Teal.Paler(0.15f));
    });

    public static Material Majolica => Prints.Of("Majolica", 100, 100, 6, s =>
    {
        s.Ground(Grout);
        // The centres lie at 25 and 75 and a tile is 48.5 wide, which leaves 1.5 of grout between
        // tiles and 0.75 at the picture's edge, so the joint is equally wide across the repeat.
        Prints.Grid(2, 2, (x, y) => s.Stamp(x == y ? LemonTile : FlowerTile, 25 + (x * 50), 25 + (y * 50), 48.5f));
    });

    public static Material Boards => Prints.Of("Counter boards", 100, 100, 5, s =>
    {
        var wood = Color.Hex(0xA8683A);
        Prints.Grid(1, 8, (_, row) => s.Fill(Shape.Box(0, row * 12.5f, 100, 13), wood.Deeper(row % 3 * 0.06f)));
        // An oval's centre stays within 25 to 75 and its half length is at most 25, so the grain
        // ends before the left and right edges and is not cut off there.
        Prints.Scatter(70, dice =>
            s.Fill(Shape.Oval(dice.Range(25f, 75f), dice.Range(0f, 100f), dice.Range(10f, 25f), 0.25f),
                Palette.Cocoa.WithAlpha(0.2f)));
    });

    public static Material Marble => Prints.Of("Marble", 100, 100, 5, s =>
    {
        s.Ground(Color.Hex(0xF2E9DE));
        Prints.Scatter(16, dice =>
        {
            var vein = Shape.Line("M25 50 q8 -8 16 -2 t16 0 t18 -4", dice.Range(0.3f, 1.2f));
            s.Blur(vein.Turn(dice.Range(30f, 70f)).Move(dice.Range(-30f, 30f), dice.Range(-28f, 28f)), Color.Hex(0x8C8C9C, 0.7f),
                0.4f);
        });
    }, Finish.Glossy);

    /// <summary>
    /// Lays rows of rounded faces over a mortar ground, shifting odd rows by stagger times a face's
    /// width. With a stagger the row count must be even, or the last row and the first row of the
    /// next repeat would line up.
    /// </summary>
    static void Courses(Sketch s, int columns, int rows, float stagger, Color mortar, Func<RandomSource, Color> glaze)
    {
        const float Joint = 0.55f;
        var (width, height, dice) = (100f / columns, 100f / rows, new RandomSource(rows));
        s.Ground(mortar);
        Prints.Grid(columns, rows, (x, y) =>
        {
            // For the last brick of an odd row (4 columns, stagger 0.5) the left side is (3 + 0.5)
            // * 25 + 0.55 = 88.05 and the width 23.9, so it ends at 111.95. The copy moved by -100
            // supplies the part up to 11.95.
            var face = Shape.Box(((x + (y % 2 * stagger)) * width) + Joint, (y * height)
                + Joint, width - (2 * Joint), height - (2 * Joint), 1.8f);
            // The colour is drawn once and used for both copies; a second draw would give the two
            // halves of a wrapped brick different shades.
            var color = glaze(dice);

            // What leaves the picture on the right comes in again on the left.
            s.Shade(face, color);
            s.Shade(face.Move(-100, 0), color);
        });
    }

    static void LemonTile(Sketch s) => Tile(s, Color.White, Cobalt, () =>
    {
        s.Fill(Shape.Oval(62, 28, 15, 7).Turn(-20, 62, 28) + Shape.Oval(38, 27, 12, 6).Turn(25, 38, 27), Palette.Basil);
        s.Toy((Shape.Oval(50, 55, 25, 19) + Shape.Oval(50, 55, 31, 6)).Turn(-20), Color.Hex(0xFFD83C), 1.5f);
    });

    static void FlowerTile(Sketch s) => Tile(s, Cobalt, Palette.Gold, () =>
    {
        s.Fill(Shape.Oval(50, 27, 7.5f, 16).Around(8), Color.White);
        s.Fill(Shape.Circle(50, 50, 12), Palette.Gold);
        s.Fill(Shape.Circle(50, 50, 5), Palette.Tomato);
    });

    static void Tile(Sketch s, Color ground, Color corners, Action motif) => s.Inside(Shape.Box(0, 0, 100, 100, 5), () =>
    {
        s.Ground(ground);
        // The rounds are centred on the tile's corners, so a quarter of each survives the
        // clipping, and four neighbouring tiles together show a full round.
        s.Fill((Shape.Circle(0, 0, 15) + Shape.Circle(0, 0, 22).Edge(3)).Around(4), corners);
        motif();
    });
}
