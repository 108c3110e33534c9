namespace Pizza.Content;

/// <summary>One kernel of sweetcorn. Hundreds lie on a pizza, so it has very few triangles.</summary>
sealed class SweetcornKernel : Food
{
    static readonly Color Gold = Color.Hex(0xFFB400);

    protected override float Across => 0.38f;

    protected override float Gloss => 0.75f;

    protected override float Shine => 1.1f;

    protected override float Browning => 0.25f;

    protected override Solid Carve(Knife knife) => knife.Pillow(Outline, 12, 26, 18);

    protected override Shape Outline => Shape.Svg("M50 2 C76 2 95 16 94 36 C93 60 66 86 50 97 C34 86 7 60 6 36 C5 16 24 2 50 2Z");

    // Deeper sides and a pale heel give each kernel a rim of its own, where plain gold would melt into the cheese.
    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0xE88A00));
        s.Fill(Outline.Grow(-10), Gold, Color.Hex(0xFFDC3C));
        s.Blur(Shape.Oval(50, 88, 18, 22), Color.Hex(0xFFF6C8), 6);
        s.Blur(Shape.Oval(42, 30, 10, 7), Color.Hex(0xFFF2A8, 0.8f), 4);
    }

    // A kernel this small would vanish if it shrank like a slice; plump, it keeps its size.
    protected override Solid Bake(Solid raw, Knife knife) => raw;

    // Roasted, a kernel turns a deeper orange-gold, far from the pale melted cheese, with a toasted patch.
    protected override void PaintBaked(Sketch s)
    {
        Background(s, Color.Hex(0xA84E00));
        s.Fill(Outline.Grow(-10), Color.Hex(0xFFA800), Color.Hex(0xFFCC2A));
        s.Blur(Shape.Oval(50, 88, 16, 20), Color.Hex(0xFFE6A0), 6);
        s.Blur(Shape.Oval(64, 50, 9, 7), Toast.WithAlpha(0.45f), 5);
        s.Blur(Shape.Oval(40, 28, 9, 6), Color.Hex(0xFFF2C0, 0.85f), 3);
    }
}
