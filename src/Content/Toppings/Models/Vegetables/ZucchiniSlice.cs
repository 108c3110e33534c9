namespace Pizza.Content;

/// <summary>A pale coin of zucchini in its dark skin.</summary>
sealed class ZucchiniSlice : Food
{
    protected override float Across => 1.2f;

    protected override Solid Carve(Knife knife) => knife.Slice(11, 16);

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0x1F6226));
        Radiate(14, Shape.Oval(50, 5, 1.4f, 4), streak => s.Fill(streak, Color.Hex(0x5C9E42)));
        s.Glow(Shape.Circle(50, 50, 40.5f), Color.Hex(0xEFEBAA), Color.Hex(0xF6F2BE), Color.Hex(0xF8F6CE), Color.Hex(0xE6EFAE),
            Color.Hex(0xAED46A));
        Radiate(9, Shape.Oval(50, 31, 2.3f, 5), seed =>
        {
            s.Outline(seed, 0.9f, Color.Hex(0xCFCB78));
            s.Fill(seed, Color.Hex(0xFFFCE4));
        });
    }

    protected override void PaintBaked(Sketch s)
    {
        base.PaintBaked(s);
        s.Blur(Shape.Line("M22 44 L46 20 M28 68 L70 28 M52 80 L80 54", 4), Toast.WithAlpha(0.6f), 1.2f);
    }
}
