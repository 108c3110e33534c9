namespace Pizza.Content;

/// <summary>One kernel of sweetcorn. Hundreds lie on a pizza, so it has very few triangles.</summary>
sealed class SweetcornKernel : Food
{
    protected override float Across => 0.38f;

    protected override float Gloss => 0.7f;

    protected override float Browning => 0.25f;

    protected override Solid Carve(Knife knife) => knife.Pillow(Outline, 12, 26, 18);

    protected override Shape Outline => Shape.Svg("M50 2 C76 2 95 16 94 36 C93 60 66 86 50 97 C34 86 7 60 6 36 C5 16 24 2 50 2Z");

    protected override void Paint(Sketch s)
    {
        s.Fill(Shape.Box(0, 0, 100, 100), Color.Hex(0xFFB400), Color.Hex(0xFFDC3C));
        s.Blur(Shape.Oval(50, 88, 18, 22), Color.Hex(0xFFF6C8), 6);
    }
}
