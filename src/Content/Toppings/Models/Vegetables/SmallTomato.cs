/*
 * Stacks a squashed dome on a short tapered base and tops it with a stalk. The leaves are only
 * painted, as a star seen from above.
 */
namespace Pizza.Content;

/// <summary>A cherry tomato that still wears its green star.</summary>
sealed class SmallTomato : Food
{
    protected override float Across => 1.05f;

    protected override float Gloss => 0.85f;

    protected override float Browning => 0.3f;

    protected override bool IsHollow => true;

    /// <summary>
    /// The base widens from 34 to 46 at height 0, which is the dome's own radius, so the two meet
    /// without a step.
    /// </summary>
    protected override Solid Carve(Knife knife) =>
        Solids.Dome(46, knife.Count(18)).Scaled(1, 0.85f, 1)
        + Solids.Lathe([new(34, -12), new(46, 0)], knife.Count(18)).Smoothed()
        + Solids.Cone(3, 4, 12, sides: knife.Count(4)).At(0, 43, 0);

    /// <summary>
    /// Spreads by 3 percent while sinking to 80 percent of its height, so the tomato slumps.
    /// </summary>
    protected override Solid Bake(Solid raw, Knife knife) => raw.Scaled(1.03f, 0.8f, 1.03f).Roughened(2, 22);

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0xE82A12));
        s.Blur(Shape.Circle(50, 50, 29), Color.Hex(0xFF6E30), 6);

        // Without a dark edge and a glint it is lost on tomato sauce.
        s.Blur(Outline.Edge(9), Color.Hex(0x560C08, 0.85f), 1.6f);
        s.Blur(Shape.Line("M21 44 Q24 27 40 21", 6), Color.White.WithAlpha(0.75f), 1.5f);
        var star = Shape.Star(50, 50, 28, 8).Grow(1.6f);
        // A slightly larger dark star goes under the green one and shows as a shadow around it.
        s.Blur(star.Grow(1.5f), Color.Hex(0x8E1408), 1.5f);
        s.Glow(star, Color.Hex(0x7CC244), Color.Hex(0x2F8A2C));
    }
}
