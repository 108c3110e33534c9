namespace Pizza.Content;

/// <summary>A slice of tomato with its seed chambers.</summary>
sealed class TomatoSlice : Food
{
    const int Chambers = 5;

    protected override float Across => 1.55f;

    protected override float Gloss => 0.7f;

    protected override float Browning => 0.35f;

    protected override Solid Carve(Knife knife) => knife.Slice(8);

    protected override Solid Bake(Solid raw, Knife knife) => base.Bake(raw, knife).Lifted((x, z) => (x * x + z * z) / 700);

    // Red flesh alone is lost on tomato sauce: the pale walls, the golden jelly and the dark skin make it a slice.
    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0x8A0E08));
        s.Blur(Shape.Circle(50, 50, 46).Edge(3), Color.Hex(0x5A0804), 1);
        s.Glow(Shape.Circle(50, 50, 42.5f), Color.Hex(0xFFE4CC), Color.Hex(0xFFB898), Color.Hex(0xFF7C58), Color.Hex(0xF2462C));
        Radiate(Chambers, Shape.Svg("M50 35 L37.5 20 Q50 13.5 62.5 20Z").Grow(3.2f), chamber =>
        {
            s.Outline(chamber, 1.4f, Color.Hex(0xFFD8C0));
            s.Glow(chamber, Color.Hex(0xF8B040), Color.Hex(0xE86A1C));
        });
        var seed = Shape.Oval(50, 23, 1.5f, 3);
        Radiate(Chambers, seed + seed.Turn(-32, 50, 36) + seed.Turn(32, 50, 36), seeds =>
        {
            s.Outline(seeds, 0.6f, Color.Hex(0xA85A10));
            s.Fill(seeds, Color.Hex(0xFFF0A8));
        });
        s.Blur(Shape.Line("M24 36 Q32 24 44 20", 3), Color.White.WithAlpha(0.6f), 1.2f);
    }
}
