namespace Pizza.Content;

/// <summary>A pale coin of zucchini in its dark skin.</summary>
sealed class ZucchiniSlice : Food
{
    protected override float Across => 1.2f;

    protected override Solid Carve(Knife knife) => knife.Slice(11, 16);

    protected override void Paint(Sketch s)
    {
        // Unlike a cucumber: a speckled skin, thick cream flesh and hardly any seeds.
        Background(s, Color.Hex(0x2E7A2A));
        Specks(s, Color.Hex(0x9CCB5C), 90, 1.6f, 50, 0.4f);
        s.Fill(Shape.Circle(50, 50, 43), Color.Hex(0x8CC450));
        s.Glow(Shape.Circle(50, 50, 40.5f), Color.Hex(0xFFF6D8), Color.Hex(0xFCF0C8), Color.Hex(0xF8E8B4), Color.Hex(0xF0E2A0),
            Color.Hex(0xD8DC88));
        Radiate(5, Shape.Oval(50, 36, 1.6f, 3.2f), seed => s.Fill(seed, Color.Hex(0xE2D69A)));
    }

    protected override void PaintBaked(Sketch s)
    {
        base.PaintBaked(s);
        GrillMarks(s, "M22 44 L46 20 M28 68 L70 28 M52 80 L80 54", 4.5f);
    }
}
