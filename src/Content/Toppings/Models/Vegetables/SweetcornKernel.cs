namespace Pizza.Content;

/// <summary>One kernel of sweetcorn. Hundreds lie on a pizza, so it has very few triangles.</summary>
sealed class SweetcornKernel : Food
{
    protected override float Across => 0.38f;

    protected override float Gloss => 0.7f;

    protected override float Browning => 0.25f;

    protected override Solid Carve(Knife knife) => knife.Spindle(6, new(0, 97), new(36, 76), new(44, 24), new(0, 2)).Scaled(1, 0.62f, 1);

    protected override void Paint(Sketch s)
    {
        s.Fill(Shape.Box(0, 0, 100, 100), Color.Hex(0xFFB400), Color.Hex(0xFFDC3C));
        s.Blur(Shape.Oval(50, 88, 18, 22), Color.Hex(0xFFF6C8), 6);
    }
}
