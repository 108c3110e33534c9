namespace Pizza.Content;

/// <summary>A slice of tomato with its seed chambers.</summary>
sealed class TomatoSlice : Food
{
    const int Chambers = 5;

    protected override float Across => 1.55f;

    protected override float Gloss => 0.7f;

    protected override float Browning => 0.35f;

    protected override Solid Carve(Knife knife) => knife.Slice(8);

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0xA8140C));
        s.Glow(Shape.Circle(50, 50, 42.5f), Color.Hex(0xFFC4A4), Color.Hex(0xFF9470), Color.Hex(0xFF7C58), Color.Hex(0xFC6444));
        Radiate(Chambers, Shape.Svg("M50 35 L37.5 20 Q50 13.5 62.5 20Z").Grow(3.2f), chamber =>
        {
            s.Outline(chamber, 0.9f, Color.Hex(0xFF8E6C));
            s.Glow(chamber, Color.Hex(0xDC5018), Color.Hex(0xBE2410));
        });
        var seed = Shape.Oval(50, 23, 1.5f, 3);
        Radiate(Chambers, seed + seed.Turn(-32, 50, 36) + seed.Turn(32, 50, 36), seeds => s.Fill(seeds, Color.Hex(0xFFDB6E)));
    }
}
