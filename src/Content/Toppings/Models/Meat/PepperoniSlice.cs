/*
 * Models a round slice of pepperoni whose baked form starts from the raw mesh and picture, then
 * cups the one and chars the rim of the other.
 */
namespace Pizza.Content;

/// <summary>A slice of pepperoni, which cups in the oven.</summary>
sealed class PepperoniSlice : Food
{
    protected override float Across => 1.45f;

    protected override Solid Carve(Knife knife) => knife.Slice(7).Roughened(1.2f, 30);

    /// <summary>
    /// The lift grows with the square of the distance from the middle, so the rim rises while the
    /// middle stays: 40 units out it is 1600 / 190, about 8.4.
    /// </summary>
    protected override Solid Bake(Solid raw, Knife knife) => base.Bake(raw, knife).Lifted((x, z) => (x * x + z * z) / 190);

    protected override void PaintBaked(Sketch s)
    {
        Paint(s);
        Brown(s);
        s.Blur(Shape.Circle(50, 50, 46).Edge(9), Color.Hex(0x2E0804, 0.85f), 2);
        s.Blur(Shape.Circle(50, 50, 28), Color.Hex(0xFF9A2A, 0.3f), 8);
        Specks(s, Color.Hex(0xFFD070, 0.55f), 9, 3, 26, 1);
    }

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0x64100C));
        s.Glow(Shape.Circle(50, 50, 43), Color.Hex(0xC02E20), Color.Hex(0xB4261C), Color.Hex(0x921A14));
        Specks(s, Color.Hex(0x9E2016, 0.6f), 40, 3, 40, 0.9f);
        Specks(s, Color.Hex(0xEE7C58, 0.8f), 55, 1.3f, 41);
        Specks(s, Color.Hex(0xFBBE9C), 17, 3.5f, 37, 0.15f);
        Specks(s, Color.Hex(0x54140E), 14, 0.9f, 38);
    }
}
