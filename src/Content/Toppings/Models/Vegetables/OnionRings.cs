/*
 * Carves two separate hoops and paints them with nested discs, each covering the middle of the one
 * before.
 */
namespace Pizza.Content;

/// <summary>Two rings of red onion, one slipped inside the other.</summary>
sealed class OnionRings : Food
{
    protected override float Across => 1.45f;

    protected override float Gloss => 0.6f;

    protected override float Browning => 0.4f;

    protected override bool IsHollow => true;

    /// <summary>
    /// The inner ring reaches 29 and is shifted by about 5.7, so it stays within the outer ring's
    /// inner edge at 36.5.
    /// </summary>
    protected override Solid Carve(Knife knife) =>
        Knife.Hoop(Outlines.Circle(42, knife.Count(18)), 11, 9) + Knife.Hoop(Outlines.Circle(24, knife.Count(12)), 10, 8).At(4, 0, -4);

    protected override void Paint(Sketch s)
    {
        var (skin, flesh) = (Color.Hex(0x8E2478), Color.Hex(0xFAE8F4));
        Background(s, skin);
        s.Blur(Shape.Circle(50, 50, 41), flesh, 1.2f);
        s.Fill(Shape.Circle(54, 54, 30), skin.Paler(0.15f));
        s.Blur(Shape.Circle(54, 54, 23), flesh, 1.2f);
    }
}
