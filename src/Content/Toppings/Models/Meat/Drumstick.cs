namespace Pizza.Content;

/// <summary>A toy-sized leg of roast chicken.</summary>
sealed class Drumstick : Food
{
    protected override float Across => 1.55f;

    public override float IconTurn => 40;

    protected override Shape Outline => Shape.Oval(50, 34, 27, 32);

    // The bone is thick enough to rise out of the sauce: without it, the leg is only a brown lump.
    protected override Solid Carve(Knife knife) =>
        knife.Spindle(10, new(8, 88), new(8, 72), new(12, 68), new(17, 55), new(27, 35), new(24, 16), new(13, 5), new(0, 3))
            .Scaled(1, 0.52f, 1)
        + knife.Ball(8, 6, 8, 6).At(Knife.At(56, 89)).Paired();

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0xC97A30));
        s.Blur(Shape.Oval(48, 32, 17, 23), Color.Hex(0xF0B560), 6);
        Specks(s, Color.Hex(0xB2601F, 0.55f), 110, 1.3f, 50, 0.3f);
        Specks(s, Color.Hex(0x4F7A26), 21, 1.1f);
        s.Fill(Shape.Svg("M0 70 H40 L45 72 L50 69 L55 72 L60 70 H100 V100 H0Z"), Color.Hex(0xEBD5B2), Color.Hex(0xFFFBEE));
    }

    protected override void PaintBaked(Sketch s)
    {
        base.PaintBaked(s);
        GrillMarks(s, "M33 25 L56 14 M31 40 L68 23 M39 52 L68 39", 3);
    }
}
