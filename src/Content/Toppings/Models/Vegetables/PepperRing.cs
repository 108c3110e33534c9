namespace Pizza.Content;

/// <summary>A lobed ring cut across a bell pepper.</summary>
sealed class PepperRing(int lobes, Color skin, Color flesh, float iconTurn = 0) : Food
{
    public override float IconTurn => iconTurn;

    protected override float Across => 1.55f;

    protected override float Gloss => 0.7f;

    protected override float Browning => 0.45f;

    protected override Shape Outline => Line(72).Grow(6);

    protected override bool IsHollow => true;

    protected override Solid Carve(Knife knife) => Knife.Hoop(Outlines.Polar(knife.Count(24), Radius), 12, 10);

    Shape Skin => Line(72).Grow(6).Edge(12) - Line(72);

    protected override Solid Bake(Solid raw, Knife knife) => raw.Scaled(0.92f, 0.8f, 0.92f).Roughened(1.5f, 9);

    // A dark lip outside and a pale pith inside keep even a red ring apart from tomato sauce.
    protected override void Paint(Sketch s)
    {
        Background(s, skin);
        s.Blur(Line(72).Grow(6).Edge(3), skin.Darker(0.45f), 1);
        s.Blur(Line(72), flesh, 1.3f);
        s.Blur(Line(72).Grow(-3.5f), flesh.Paler(0.75f), 1);
        s.Inside(Skin, () => Radiate(lobes * 2, Shape.Oval(50, 12, 5, 1.6f).Turn(20), glint =>
            s.Blur(glint, Color.White.WithAlpha(0.7f), 1.2f)));
    }

    // The skin blisters: pale bubbles ringed with char.
    protected override void PaintBaked(Sketch s)
    {
        Paint(s);
        Brown(s);
        s.Inside(Skin, () =>
        {
            Specks(s, Char.WithAlpha(0.75f), 26, 4.2f, 48, 1.2f);
            Specks(s, skin.Paler(0.35f).WithAlpha(0.8f), 26, 2.6f, 48, 0.8f);
        });
    }

    float Radius(float angle) => 29.5f + 11 * MathF.Pow(MathF.Abs(MathF.Sin(angle * lobes / 2)), 0.85f);

    Shape Line(int points) => Shape.Polygon(Outlines.Polar(points, Radius).Select(point => new Vector2(50 + point.X, 50 - point.Y)));
}
