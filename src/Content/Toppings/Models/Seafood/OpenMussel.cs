/*
 * Joins a slab cut from the shell's outline with a stretched dome for the meat, then paints both
 * from above in the same coordinates.
 */
namespace Pizza.Content;

/// <summary>A mussel on its blue-black half shell.</summary>
sealed class OpenMussel : Food
{
    protected override float Across => 1.55f;

    public override float IconTurn => 40;

    protected override float Gloss => 0.75f;

    protected override float Browning => 0.4f;

    protected override Shape Outline => Shape.Svg("M47 97 C34 86 22 58 24 32 C26 10 42 2 55 4 C72 7 80 26 76 48 C72 70 60 88 47 97Z");

    /// <summary>
    /// The dome has radius 1, so the scale gives its half-widths directly: 15 by 26 around (50,
    /// 42). Paint draws the meat's rim with the same numbers, and the two must move together.
    /// </summary>
    protected override Solid Carve(Knife knife) =>
        knife.Slab(Outline, 14, 9, 3.5f) + Solids.Dome(1, knife.Count(10)).Scaled(15, 9, 26).At(Knife.At(50, 42, 4));

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0x1E2238));
        // Each layer is the same outline shrunk further, 4.5 and then 8.5, so the earlier colours
        // stay visible as bands along the rim.
        s.Fill(Outline.Grow(-4.5f), Color.Hex(0x4C6498), Color.Hex(0x39446E));
        s.Blur(Outline.Grow(-8.5f), Color.Hex(0xCFDDEA), 1.2f);
        s.Outline(Shape.Oval(50, 42, 15, 26), 1.2f, Color.Hex(0x6A3316));
        s.Fill(Shape.Oval(50, 42, 14.5f, 25.5f), Color.Hex(0xFFA238), Color.Hex(0xF0761E));
        s.Blur(Shape.Oval(46, 38, 5, 15), Color.Hex(0xFFC676), 2.5f);
        s.Line("M53 22 Q60 32 55 42 T54 62", 1.6f, Color.Hex(0xA04816));
    }
}
