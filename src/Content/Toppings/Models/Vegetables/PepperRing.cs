namespace Pizza.Content;

/// <summary>A lobed ring cut across a bell pepper.</summary>
sealed class PepperRing(int lobes, Color skin, Color flesh, Color roasted, float iconTurn = 0) : Food
{
    // The wall is thick and grows inwards only, so that the ring shows more of itself within the same outer edge.
    const float Wall = 17;
    const float Inset = 2.5f;
    const float Reach = Wall / 2 - Inset;

    static readonly Color Pith = Color.Hex(0xFFF6DA);

    public override float IconTurn => iconTurn;

    protected override float Across => 1.55f;

    protected override float Gloss => 0.75f;

    protected override float Browning => 0.3f;

    protected override Shape Outline => Line(Reach);

    protected override bool IsHollow => true;

    protected override Solid Carve(Knife knife) =>
        Knife.Hoop(Outlines.Polar(knife.Count(24), angle => Radius(angle) - Inset), Wall, 10);

    Shape Skin => Line(Reach) - Line(0);

    protected override Solid Bake(Solid raw, Knife knife) => raw.Scaled(0.92f, 0.8f, 0.92f).Roughened(1.5f, 9);

    // A dark lip outside, a band of glossy skin, the flesh, and a pale pith inside: the ring keeps its own edges even where its
    // colour is the sauce's.
    protected override void Paint(Sketch s) => PaintRing(s, skin, flesh);

    // Roasted, the skin deepens and blisters, pale bubbles ringed with char, so that a yellow ring stays apart from the cheese.
    protected override void PaintBaked(Sketch s)
    {
        PaintRing(s, roasted, Color.Lerp(flesh, roasted, 0.55f));
        Brown(s);
        s.Inside(Skin, () =>
        {
            Specks(s, Char.WithAlpha(0.8f), 26, 4.2f, 48, 1.2f);
            Specks(s, roasted.Paler(0.45f).WithAlpha(0.85f), 26, 2.6f, 48, 0.8f);
        });
    }

    void PaintRing(Sketch s, Color outside, Color inside)
    {
        Background(s, outside);
        s.Blur(Line(Reach).Edge(5), outside.Darker(0.5f), 1.2f);
        s.Blur(Line(-1), inside, 1.3f);
        s.Blur(Line(-8), Color.Lerp(inside, Pith, 0.85f), 1);
        s.Inside(Skin, () => Radiate(lobes * 2, Shape.Oval(50, 12, 5.5f, 1.8f).Turn(20), glint =>
            s.Blur(glint, Color.White.WithAlpha(0.8f), 1.1f)));
    }

    float Radius(float angle) => 29.5f + 11 * MathF.Pow(MathF.Abs(MathF.Sin(angle * lobes / 2)), 0.85f);

    /// <summary>The ring's middle line moved outwards by <paramref name="offset"/>.</summary>
    Shape Line(float offset) => Shape.Polygon(Outlines.Polar(72, angle => Radius(angle) + offset)
        .Select(point => new Vector2(50 + point.X, 50 - point.Y)));
}
