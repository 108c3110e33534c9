namespace Pizza.Content;

/// <summary>A fibrous ring of pineapple, which caramelises.</summary>
sealed class PineappleRing : Food
{
    protected override float Across => 1.4f;

    protected override float Gloss => 0.6f;

    protected override float Browning => 0.5f;

    protected override bool IsHollow => true;

    protected override Solid Carve(Knife knife) => Solids.Lathe(
        [new(47, 0), new(46.5f, 8), new(43, 12), new(17, 12), new(13, 0)], knife.Count(18));

    protected override void Paint(Sketch s)
    {
        Background(s, Color.Hex(0xF2AE14));
        Radiate(12, Shape.Circle(50, 17, 11.5f), segment => s.Fill(segment, Color.Hex(0xFFD42E)));
        s.Glow(Shape.Circle(50, 50, 38), Color.Hex(0xFFF8C0), Color.Hex(0xFFF6B0), Color.Hex(0xFFE458), Color.Hex(0xFFD42E));
        Radiate(36, Shape.Oval(50, 21, 0.6f, 10).Turn(5), fibre => s.Fill(fibre, Color.Hex(0xFFF6B8, 0.85f)));
        Radiate(12, Shape.Oval(50, 16, 1, 14).Turn(15), seam => s.Fill(seam, Color.Hex(0xE89E10, 0.85f)));
        s.Blur(Shape.Circle(50, 50, 15), Color.Hex(0xEDB42A), 1);

        // A deep golden rim and a toasted inner edge set the ring off from the cheese, which is as yellow as the flesh.
        s.Blur(Shape.Circle(50, 50, 46).Edge(8), Color.Hex(0xC86A04, 0.9f), 2);
        s.Blur(Shape.Circle(50, 50, 17).Edge(5), Color.Hex(0xB05A06, 0.8f), 1.5f);
    }
}
