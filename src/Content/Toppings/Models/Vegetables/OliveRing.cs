/*
 * Carves a thick hoop and paints it dark, with paler bands for its sheen.
 */
namespace Pizza.Content;

/// <summary>A slice of black olive.</summary>
sealed class OliveRing : Food
{
    protected override float Across => 0.85f;

    protected override float Gloss => 0.7f;

    protected override float Browning => 0.25f;

    protected override bool IsHollow => true;

    /// <summary>
    /// The circle is the middle of the wall, so a wall of 26 around radius 34 reaches from 21 to
    /// 47.
    /// </summary>
    protected override Solid Carve(Knife knife) => Knife.Hoop(Outlines.Circle(34, knife.Count(16)), 26, 18);

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0x261C26));
        s.Blur(Shape.Circle(50, 50, 33).Edge(13), Color.Hex(0x4C3A46), 2.5f);
        s.Blur(Shape.Circle(50, 50, 23).Edge(5), Color.Hex(0x6A5058), 1.5f);
    }
}
