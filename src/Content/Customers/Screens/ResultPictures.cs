/*
 * Draws the result screens' sprites in code from vector shapes, with y growing downwards. Each
 * picture gives Picture a name and a drawing routine, and where the drawing varies, by width or
 * star count, the name contains that value, so a new parameter belongs in the name too. The
 * private icon routines draw in a square of about 100 units, which Stamp then places on a card.
 * The size constants are public because the screens lay out their nodes with them.
 */
namespace Pizza.Content;

/// <summary>The pictures of the result screens and the topping shop.</summary>
static class ResultPictures
{
    public const float CardSize = 128;
    public const float GradeSize = 180;
    public const float AwningHeight = 130;

    static Color Dough => Color.Hex(0xFBE7BE);

    /// <summary>The cards for stretching, topping and baking.</summary>
    public static IReadOnlyList<Sprite> PhaseCards =>
        [PhaseCard("stretch", Stretching), PhaseCard("topping", PizzeriaIcons.Slice), PhaseCard("bake", Oven)];

    /// <summary>Laid over a card: a face and one, two or three stars, for a bad, a good and a perfect phase.</summary>
    public static IReadOnlyList<Sprite> Grades => [Grade(1, FaceIcons.Sad), Grade(2, FaceIcons.Neutral), Grade(3, FaceIcons.Laugh)];

    public static Sprite Spinner => Picture.Icon("spinner", s =>
    {
        for (var i = 0; i < 8; i++)
        {
            // Each dot is turned 45 degrees further than the last, growing from radius 6 to 11.6
            // and from 0.3 to full opacity, which makes a trail with a bright head.
            s.Fill(Shape.Circle(50, 14, 6 + (i * 0.8f)).Turn(-45 * i), Color.White.WithAlpha(0.3f + (i * 0.1f)));
        }
    });

    public static Sprite Shine => Picture.Icon("shine", s =>
    {
        // Two parallel slanted bands, 38 and 12 wide, each shifted 40 to the left from top to
        // bottom.
        s.Fill(Shape.Svg("M40 0H78L38 100H0Z"), Color.White.WithAlpha(0.4f));
        s.Fill(Shape.Svg("M88 0H100L60 100H48Z"), Color.White.WithAlpha(0.3f));
    });

    /// <summary>A market stall's striped, scalloped awning.</summary>
    public static Sprite Awning(float width) => Picture.Sprite($"awning {width}", width, AwningHeight, s =>
    {
        const int Stripes = 9;
        const float Margin = 8;
        var stripe = (width - (Margin * 2)) / Stripes;
        // For a width of 740 each flap is about 80.4 wide. Flaps run from -60 to 112, and the
        // corner radius of half a stripe rounds their lower ends into scallops; the rounded tops
        // are cut away by the box below, which starts at Margin. The rest of the 130 leaves room
        // for outline and shadow.
        var flaps = Enumerable.Range(0, Stripes).Select(i => Shape.Box(Margin + (i * stripe), -60, stripe, 172, stripe / 2)).ToList();
        var cloth = flaps.Aggregate((all, flap) => all + flap) & Shape.Box(Margin, Margin, width - (Margin * 2), 300, 40);
        s.Blur(cloth.Move(0, 10), Palette.Cocoa.WithAlpha(0.3f), 4);
        s.Outline(cloth, 5);
        s.Inside(cloth, () =>
        {
            // Nine is odd, so both outer stripes come out in tomato.
            for (var i = 0; i < Stripes; i++)
            {
                s.Shade(flaps[i], i % 2 == 0 ? Palette.Tomato : Color.Hex(0xFFFAF0));
            }
        });
    });

    // Round, because the cards are tilted and their grades are not.
    static Sprite PhaseCard(string name, Action<Sketch> icon) => Picture.Sprite($"{name} card", CardSize, CardSize, s =>
    {
        const float Middle = CardSize / 2;
        s.Toy(Shape.Circle(Middle, Middle, Middle - 5), Palette.Cream);
        s.Stamp(icon, Middle, Middle - 6, 80);
    });

    static Sprite Grade(int stars, Action<Sketch> face) => Picture.Sprite($"grade {stars}", GradeSize, GradeSize, s =>
    {
        const float Middle = GradeSize / 2;
        s.Stamp(face, Middle + 54, Middle - 30, 58);
        s.Fill(Shape.Box(Middle - 70, Middle + 30, 140, 48, 24), Palette.Cocoa);
        for (var i = 0; i < StarJudgement.MaxStars; i++)
        {
            // Centres the row on its second place, which fits exactly three stars: x is 49, 90 and
            // 131. Grade 2 thus draws two stars and then a dot at 131.
            var x = Middle + (41 * (i - 1));
            if (i < stars)
            {
                s.Stamp(RewardIcons.Star, x, Middle + 53, 44);
            }
            else
            {
                s.Fill(Shape.Circle(x, Middle + 54, 7), Palette.Walnut);
            }
        }
    });

    static void Stretching(Sketch s)
    {
        s.Toy(Shape.Oval(50, 56, 44, 36), Dough);
        s.Shade(Shape.Oval(50, 55, 33, 25), Dough.Deeper(0.06f));
        // Handle and barrel share the centre (50, 46) and the same turn, so they stay in line; the
        // thicker barrel goes on top.
        s.Toy(Shape.Box(4, 41, 92, 10, 5).Turn(-28), Palette.Walnut, 3.5f);
        s.Toy(Shape.Box(21, 34, 58, 24, 7).Turn(-28), Palette.Honey, 3.5f);
    }

    static void Oven(Sketch s)
    {
        // The chimney is drawn before the dome, which hides its foot.
        s.Toy(Shape.Box(60, 8, 18, 30, 3), Palette.Brick.Deeper(0.15f));
        s.Toy(Shape.Svg("M8 84V62A42 42 0 0 1 92 62V84Z"), Palette.Brick);
        s.Fill(Shape.Svg("M24 84V66A26 26 0 0 1 76 66V84Z"), Palette.Cocoa);
        s.Stamp(PizzeriaIcons.Flame, 50, 64, 44);
        s.Toy(Shape.Box(4, 83, 92, 11, 4), Palette.Honey, 3.5f);
    }
}
