/*
 * Cuts a flat slab from the outline and leaves the rest to the paint: flesh, gills and stem are
 * layers over a brown ground.
 */
namespace Pizza.Content;

/// <summary>A button mushroom, sliced through cap and stem.</summary>
sealed class MushroomSlice : Food
{
    protected override float Across => 1.35f;

    public override float IconTurn => 15;

    protected override float Gloss => 0.25f;

    protected override float Browning => 0.85f;

    protected override Shape Outline => Shape.Svg(
        "M50 8 C78 8 97 30 96 52 C95 66 80 67 63 60 L67 88 Q50 97 33 88 L37 60 C20 67 5 66 4 52 C3 30 22 8 50 8Z");

    protected override Solid Carve(Knife knife) => knife.Slab(Outline, 22, 9, 2);

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0x9A6640));
        // Smaller than the outline, so that brown remains as the skin: the flesh spans 9 to 91
        // where the cap spans 4 to 96.
        s.Blur(Shape.Oval(50, 49, 41, 34) + Shape.Box(30, 50, 40, 50), Color.Hex(0xF8EAD2), 1.4f);
        s.Blur(Shape.Box(30, 88, 40, 12), Color.Hex(0xC9A478), 2.5f);
        // Only the left gill is drawn and the right one is its mirror image, but the fine lines
        // over them are written out for both sides.
        var gills = Shape.Svg("M38 62 C41 42 26 40 16 50 C12 56 20 66 38 62Z").Mirrored();
        s.Blur(gills, Color.Hex(0x5E3A26), 0.9f);
        s.Line("M36 59 L19 53 M36 57 L25 48 M37 55 L32 47 M64 59 L81 53 M64 57 L75 48 M63 55 L68 47", 0.9f, Color.Hex(0xA07A58));
        s.Blur(Shape.Line("M45 56 L43 84 M55 56 L57 84", 1.2f), Color.Hex(0xDCC4A0), 0.6f);
    }
}
