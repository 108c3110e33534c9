/*
 * Models a squid in the flat drawing coordinates that its outline, solid and paint share. Fins and
 * Arms feed both the outline and the carved slabs, so a change to either shape reaches both, but
 * the painted face and freckles have to be moved by hand.
 */
namespace Pizza.Content;

/// <summary>A whole little squid, freckled and wide-eyed.</summary>
sealed class BabySquid : Food
{
    protected override float Across => 1.75f;

    public override float IconTurn => 40;

    protected override float Gloss => 0.65f;

    protected override float Browning => 0.45f;

    protected override Shape Outline => Fins + Shape.Oval(50, 42, 17, 30) + Arms;

    static Shape Fins => Shape.Svg("M50 2 L77 26 L50 37 L23 26Z");

    static Shape Arms => Shape.Svg(
        "M38 64 H62 Q68 78 81 77 Q72 88 60 76 Q62 88 69 95 Q57 94 54 79 "
        + "Q55 90 50 98 Q45 90 46 79 Q43 94 31 95 Q38 88 40 76 Q28 88 19 77 Q32 78 38 64Z");

    /// <summary>
    /// The flattening to 0.55 applies to the round body alone; the fins and arms are added
    /// afterwards at their full thickness.
    /// </summary>
    protected override Solid Carve(Knife knife) =>
        knife.Spindle(8, new(0, 75), new(14, 68), new(13, 58), new(17, 53), new(15, 28), new(0, 4)).Scaled(1, 0.55f, 1)
        + knife.Slab(Fins, 4, 4) + knife.Slab(Arms, 21, 5);

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0xD9799A));
        s.Blur(Shape.Oval(50, 44, 13, 33), Color.Hex(0xFFEFEA), 4);
        // Clipped at 53, just above the line drawn next, so that no freckles land on the eyes or
        // arms.
        s.Inside(Shape.Box(0, 0, 100, 53), () => Specks(s, Color.Hex(0xB04A78, 0.8f), 130, 1.1f, 50));
        s.Line("M33 54 Q50 59 67 54", 1.5f, Color.Hex(0xC2608A));
        s.Fill(Shape.Circle(43, 65, 4.2f).Mirrored(), Color.White);
        s.Fill(Shape.Circle(43.3f, 65.3f, 2.7f).Mirrored(), Color.Hex(0x3A2230));
    }
}
