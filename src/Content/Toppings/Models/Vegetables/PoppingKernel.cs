namespace Pizza.Content;

/// <summary>A hard, amber kernel whose baked form is a puff of popcorn.</summary>
sealed class PoppingKernel : Food
{
    static readonly Vector4[] Puffs = [new(48, 0, 24, 54), new(-44, -4, 36, 56), new(-8, 0, -52, 54), new(6, 46, -2, 50)];

    protected override float Across => 0.36f;

    // Hard and polished: a bright point of light sets a kernel apart from the soft, dull shreds around it.
    protected override float Gloss => 0.9f;

    protected override float Shine => 1.6f;

    // Popped, it is soft and dull.
    protected override float BakedGloss => 0.45f;

    protected override float BakedShine => 0.6f;

    protected override Solid Carve(Knife knife) => knife.Pillow(Outline, 12, 30, 24);

    protected override Shape Outline => Shape.Svg("M50 2 C70 2 87 12 86 34 C85 58 64 86 50 98 C36 86 15 58 14 34 C13 12 30 2 50 2Z");

    protected override Solid Bake(Solid raw, Knife knife) =>
        Solid.Join(Puffs.Select(puff => knife.Ball(puff.W, puff.W, puff.W, 8).At(puff.AsVector3()))).Roughened(4, 40)
            .MappedFromAbove(220, 220);

    // A dark brown hull round an amber kernel, already bursting white at its broad end: so small a piece needs that puff
    // to be told from sweetcorn, which is all gold.
    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0x7A3406));
        s.Fill(Outline.Grow(-5), Color.Hex(0xEC9810), Color.Hex(0xFFC634));
        s.Blur(Shape.Circle(50, 30, 22) + Shape.Circle(32, 22, 15) + Shape.Circle(68, 22, 15) + Shape.Circle(50, 12, 13),
            Color.White, 2.5f);
        s.Blur(Shape.Circle(58, 40, 8), Color.Hex(0xF0E2C0), 3);
        s.Blur(Shape.Oval(46, 66, 7, 5), Color.Hex(0xFFD890, 0.8f), 3);
    }

    protected override void PaintBaked(Sketch s)
    {
        Background(s, Color.Hex(0xFFFBEA));
        Specks(s, Color.Hex(0xFFDC78, 0.8f), 6, 10, 36, 4);
        s.Blur(Shape.Oval(42, 42, 6, 4), Color.Hex(0xB8702A), 1.5f);
    }
}
