namespace Pizza.Content;

/// <summary>A wedge of camembert: a white rind over a buttery heart that shows at the cuts.</summary>
sealed class CamembertWedge : Food
{
    protected override float Across => 1.35f;

    protected override float Gloss => 0.3f;

    protected override float Browning => 0.4f;

    protected override Shape Outline => Shape.Svg("M50 92 L12 20 Q50 -2 88 20Z").Grow(3);

    static Shape Rind => Shape.Svg("M50 72 L20 18 Q50 1 80 18Z").Grow(3);

    protected override Solid Carve(Knife knife) => knife.Slab(Outline, 14, 22, 7);

    protected override Solid Bake(Solid raw, Knife knife) => raw.Scaled(1.1f, 0.75f, 1.05f).Roughened(2, 25);

    static Shape RindAndBack => Rind.Grow(1) + Shape.Svg("M0 0 H100 V34 Q50 -4 0 34Z");

    protected override void Paint(Sketch s) => Cheese(s, Color.Hex(0xF9D677), 0);

    // The bloomy white rind stays white in the oven; the heart runs out at the cuts, and only the rind's tips colour.
    protected override void PaintBaked(Sketch s)
    {
        Cheese(s, Color.Hex(0xFFE08A), 1);
        s.Blur(Outline.Edge(7), Color.Hex(0xE8B050, 0.7f), 2);
    }

    void Cheese(Sketch s, Color heart, float melt)
    {
        Background(s, heart);
        Specks(s, Color.Hex(0xE0AE48).WithAlpha(1 - melt * 0.6f), 60, 1.3f, 50);
        s.Blur(Outline.Edge(10), Color.Hex(0xFFF4C8).WithAlpha(melt * 0.8f), 2);
        s.Outline(RindAndBack, 1, Color.Hex(0xDDB670));
        s.Fill(RindAndBack, Color.Hex(0xFFFDF6));
        var ridges = Shape.Line("M10 20 H90 M10 30 H90 M10 40 H90 M10 50 H90 M10 60 H90", 2).Turn(-20);
        s.Inside(Rind, () =>
        {
            s.Blur(ridges, Color.Hex(0xE6D9BC), 0.8f);
            Specks(s, Color.Hex(0xE8E0CC, 0.8f), 70, 2.2f, 50, 1);
            Specks(s, Color.Hex(0xD8A860).WithAlpha(melt * 0.45f), 14, 3.5f, 40, 1);
        });
    }
}
