/*
 * Paints prizes and the things around them onto a Sketch in a square of 100 units, with y growing
 * downwards. Depth comes from layering: a copy of a shape, moved down a little and in another
 * shade, reads as a shadow, a lit rim or a hollow. Later calls cover earlier ones, so their order
 * matters. Sunburst and Sparkle use nothing but white and its alpha, which lets a tint colour
 * them.
 */
namespace Pizza.Content;

/// <summary>Recipes for what the player wins.</summary>
public static class RewardIcons
{
    /// <summary>
    /// Shared by Star and StarEmpty so that their outlines stay alike; built anew on each read.
    /// </summary>
    static Shape StarShape => Shape.Star(50, 53, 39, 20.5f).Grow(7);

    public static void Coin(Sketch s)
    {
        s.Toy(Shape.Circle(50, 50, 44), Palette.Gold);
        var dish = Shape.Circle(50, 48, 31);
        // Shows as a light rim, 2 units high, below the darker dish painted over it.
        s.Fill(dish.Move(0, 2), Palette.Gold.Paler(0.6f));
        s.Fill(dish, Palette.Gold.Deeper(0.3f));
        // The copy moved down by 3.5 leaves a dark crescent at the top, so the dish looks sunken.
        // The clip stops it from spilling out below.
        s.Inside(dish, () => s.Fill(dish.Move(0, 3.5f), Palette.Gold.Deeper(0.15f), Palette.Gold.Deeper(0.06f)));
        var star = Shape.Star(50, 50, 18, 9).Grow(3.5f);
        s.Fill(star.Move(0, 3), Palette.Gold.Deeper(0.34f));
        s.Fill(star, Palette.Gold.Paler(0.8f), Palette.Gold.Paler(0.3f));
        s.Shine("M16 35 Q21 22 33 15");
    }

    public static void Star(Sketch s)
    {
        s.Toy(StarShape, Palette.Gold, 3.5f);
        s.Fill(Shape.Star(50, 51, 22, 11.5f).Grow(4), Palette.Gold.Paler(0.6f), Palette.Gold.Paler(0.15f));
        s.Shine("M42 28 L48 17", 3.5f);
        s.Shine("M17 41 L27 39.5", 3.5f);
    }

    public static void StarEmpty(Sketch s)
    {
        s.Outline(StarShape, 3.5f, Color.Hex(0x7A573C));
        s.Fill(StarShape, Color.Hex(0xA8886A));
        // As with the coin's dish, the 6 units left dark at the top make the star look like an
        // empty hollow.
        s.Inside(StarShape, () => s.Fill(StarShape.Move(0, 6), Color.Hex(0xC4A887), Color.Hex(0xD6BE9E)));
    }

    public static void Heart(Sketch s)
    {
        s.Toy(Shape.Svg("M50 89 C42 89 7 64 7 37 C7 11 40 5 50 29 C60 5 93 11 93 37 C93 64 58 89 50 89Z"), Color.Hex(0xF2495C));
        s.Shine("M18 37 Q18 25 29 24", 6);
    }

    public static void Key(Sketch s)
    {
        var blade = Shape.Box(43, 34, 14, 68, 6) + Shape.Box(50, 70, 22, 11, 4) + Shape.Box(50, 87, 22, 11, 4);
        // The hole is subtracted last, from the joined shape; parts added after it could fill it
        // again.
        var key = Shape.Circle(50, 23, 25) + blade + Shape.Box(37, 47, 26, 9, 4.5f) - Shape.Circle(50, 21, 11);
        // Built upright, the key runs from y -2 to 102, too long for the picture, so it is turned
        // onto the diagonal and shrunk. The shine below is given in final coordinates.
        s.Toy(key.Turn(-45).Scale(0.95f, 10, 30), Palette.Gold);
        s.Shine("M13 29 Q14 18 24 14", 3.5f);
    }

    public static void Lock(Sketch s)
    {
        s.Toy(Shape.Line("M31 50 V33 A19 19 0 0 1 69 33 V50", 12), Color.Hex(0xD5DCE0));
        // Covers the shackle's open ends, which reach down to y 50.
        s.Toy(Shape.Box(15, 43, 70, 50, 13), Palette.Gold);
        s.Fill(Shape.Circle(50, 62, 8) + Shape.Box(46, 62, 8, 18, 4), Palette.Cocoa);
        s.Shine("M23 62 V57 Q23 52 28 52");
    }

    public static void Chest(Sketch s)
    {
        var wood = Color.Hex(0xB8683A);
        var body = Shape.Box(9, 44, 82, 44, 7);
        var lid = Shape.Svg("M7 48 V38 Q7 14 29 14 H71 Q93 14 93 38 V48Z");
        s.Toy(body, wood.Deeper(0.12f), 3.5f);
        s.Toy(lid, wood, 3.5f);
        s.Line("M12 27 H88 M9 38 H91 M11 64 H89 M11 75 H89", 1.4f, wood.Deeper(0.45f));
        s.Toy(Shape.Box(19, 12.5f, 12, 77, 3).Mirrored(), Palette.Gold, 2.2f);
        // Hides the seam where the lid overlaps the body, between y 44 and 48, and crosses the two
        // upright bands.
        s.Toy(Shape.Box(5, 44, 90, 10, 4), Palette.Gold, 2.6f);
        s.Toy(Shape.Svg("M40 41 H60 V58 Q60 67 50 69 Q40 67 40 58Z").Grow(2), Palette.Gold.Paler(0.2f), 2.6f);
        s.Fill(Shape.Circle(50, 51, 4.2f) + Shape.Box(48, 51, 4, 11, 2), Palette.Cocoa);
        // Rivets sit at x 25, the middle of the band that spans 19 to 31; mirroring serves the
        // other band.
        s.Fill((Shape.Circle(25, 22, 1.8f) + Shape.Circle(25, 35, 1.8f) + Shape.Circle(25, 64, 1.8f) + Shape.Circle(25, 79, 1.8f))
            .Mirrored(),
            Palette.Gold.Deeper(0.42f));
        s.Line("M38 20.5 H54", 2.6f, Color.White.WithAlpha(0.45f));
    }

    public static void Sunburst(Sketch s)
    {
        var (white, disc) = (Color.White, Shape.Circle(50, 50, 50));
        // Twelve rays, 30 degrees apart and about 16 wide, leave gaps of about 14. Their tips pass
        // the centre by 1 so that they overlap there, and the glow fades to nothing at the disc's
        // edge, so no hard end shows.
        s.Inside(Shape.Svg("M50 51 L42.5 -2 H57.5Z").Around(12), () =>
            s.Glow(disc, white, white.WithAlpha(0.6f), white.WithAlpha(0)));
        s.Glow(disc, white, white.WithAlpha(0.4f), white.WithAlpha(0.08f), white.WithAlpha(0));
    }

    public static void Sparkle(Sketch s)
    {
        s.Glow(Shape.Circle(50, 50, 36), Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0));
        s.Fill(Shape.Svg("M50 3 Q55 45 97 50 Q55 55 50 97 Q45 55 3 50 Q45 45 50 3Z"), Color.White);
    }
}
